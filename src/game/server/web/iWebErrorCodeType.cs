namespace kestavLib;

/// <summary>The result codes below 1000, which are the client's own.</summary>
public enum iWebErrorCodeType
{
    ECT_WEB_SERVER_ERROR = -2,
    ECT_WEB_NETWORK_ERROR = -1,
    ECT_WEB_SUCCESS = 0,
    ECT_WEB_UNKNOWN = 1,
    ECT_WEB_INFO_ERROR = 8,
    ECT_WEB_DB_ERROR = 9,
}
