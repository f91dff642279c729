/*
 * Builds request bodies in one shared JSON object: StartJson empties it, SetJsonValue adds keys
 * and GetJsonString gives the text. Without StartJson the previous body's keys remain, and adding
 * one of them again throws.
 */
using System.Text.Json.Nodes;

namespace yarvLib.Network;

/// <summary>The one request body, which every sender rebuilds.</summary>
public static class WebSend
{
    static readonly WebSendJson g_WebSend = new();

    public static void StartJson() => g_WebSend.StartEncode();

    public static void SetJsonValue<T>(string key, T value) where T : IParsable<T> => g_WebSend.SetJsonValue(key, value);

    public static string GetJsonString() => g_WebSend.GetJsonString();

    public sealed class WebSendJson : Util.SerializerJson
    {
        public override JsonObject JsonEncode() => m_JsonObject;

        public override void JsonDecode()
        {
        }
    }
}
