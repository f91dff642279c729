namespace yarvLib.Network;

/// <summary>The steps that every sender shares.</summary>
/// <param name="AccessToken">Null for a call that needs no login.</param>
readonly record struct AccountCall(Method Method, string Path, string? AccessToken, params (string Key, string? Value)[] Body)
{
    public static YarvData Data => Yarv.Instance.m_YarvData;

    /// <summary>
    /// Decodes the reply into a record. One that cannot be read is a failure, or the caller would get an earlier reply's values.
    /// </summary>
    public bool Send<T>(T record, Action<T>? success, Action<YarvDataFail>? fail) where T : Util.SerializerJson => Send(reply =>
    {
        if (record.StartDecode(reply))
            success?.Invoke(record);
        else
            Fail("", fail);
    }, fail);

    /// <summary>False, with nothing sent, while another request of the library is in flight.</summary>
    public bool Send(Action<string>? success, Action<YarvDataFail>? fail)
    {
        if (WebNetwork.Instance.IsSending())
            return false;
        Dictionary<string, string>? headers = AccessToken == null ? null : new() { ["Authorization"] = "Bearer " + AccessToken };
        WebSend.StartJson();
        foreach (var (key, value) in Body)
            WebSend.SetJsonValue(key, value ?? "");
        WebNetwork.Instance.SendAuthRequest(Path, Method, headers, WebSend.GetJsonString(), success, reply => Fail(reply, fail));
        return true;
    }

    static void Fail(string reply, Action<YarvDataFail>? fail)
    {
        Data.SetFailInfo(reply);
        fail?.Invoke(Data.m_FailInfo);
    }
}
