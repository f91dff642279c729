/*
 * Turns request bytes into a JSON object whose values are read by key, and writes JSON replies.
 * ReadAsync buffers the body and hands it to Parse, which accepts only an object; the typed
 * readers then all go through Read. Malformed input at either stage surfaces as BadInputException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zorvel.Backend;

/// <summary>A request's JSON object. Absent and null keys read as empty or zero; a wrong type or range is bad input.</summary>
public readonly struct JsonBody(JsonElement root)
{
    const int MaxTextLength = 2048;

    public static JsonBody Parse(ReadOnlySpan<byte> utf8)
    {
        try
        {
            var root = JsonElement.Parse(utf8);
            return root.ValueKind == JsonValueKind.Object ? new JsonBody(root) : throw new BadInputException("The body is not an object.");
        }
        catch (JsonException)
        {
            throw new BadInputException("The body is not JSON.");
        }
    }

    public static async Task<JsonBody> ReadAsync(HttpRequest request)
    {
        using var buffer = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(buffer);
        }
        catch (IOException)
        {
            // The web server reports a body over its size limit with an exception derived from
            // IOException, so it lands here too.
            throw new BadInputException("The body is too long or cut short.");
        }

        // Zero bytes count as an empty object, but a body of only spaces fails in Parse.
        return Parse(buffer.Length == 0 ? "{}"u8 : buffer.ToArray());
    }

    public static Task WriteAsync(HttpResponse response, int status, JsonNode body)
    {
        response.StatusCode = status;
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(body.ToJsonString());
    }

    /// <summary>
    /// False for {"a":null}, true for {"a":false}: the value's type is not looked at.
    /// </summary>
    public bool Has(string key) => Read(key, false, _ => true);

    public string Text(string key, int maxLength = MaxTextLength) =>
        Read(key, "", value => value.GetString()!) is var text && text.Length <= maxLength ? text : throw Bad(key);

    /// <summary>
    /// The range also applies to the 0 of an absent key, so min = 1 makes the key required.
    /// </summary>
    public int Int(string key, int min = int.MinValue, int max = int.MaxValue) =>
        Read(key, 0, value => value.GetInt32()) is var number && number >= min && number <= max ? number : throw Bad(key);

    public long Id(string key) => Read(key, 0, value => value.GetInt64());

    public bool Bool(string key) => Read(key, false, value => value.GetBoolean());

    /// <summary>
    /// With duplicate keys the last one counts. The getters throw InvalidOperationException for a
    /// wrong type and FormatException for a number such as 1.5 or one too large; both become bad
    /// input.
    /// </summary>
    T Read<T>(string key, T absent, Func<JsonElement, T> convert)
    {
        try
        {
            return root.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? convert(value) : absent;
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw Bad(key);
        }
    }

    static BadInputException Bad(string key) => new($"\"{key}\" is not valid.");
}

/// <summary>A request that cannot be read. The message never quotes the request.</summary>
public sealed class BadInputException(string message) : Exception(message);
