namespace yarvLib;

// The names of the first four are the words on the wire.
public enum IDType { None = 0, GUEST = 1, EMAIL = 2, FACEBOOK = 3, GOOGLE = 4, APPLE = 5 }

public enum DeviceType { None = 0, IOS = 1, ANDROID = 2, FACEBOOK = 3, WINDOWS = 4, AMAZON = 5 }

public enum UserState { None = 0, GUEST = 1, JOINED = 2, WITHDRAW = 3, RESTRICT = 4 }

public enum AuthState { None = 0, JOINED = 1, VERIFYING = 2, WITHDRAW = 3, RESTRICT = 4 }

public enum StatusCode
{
    SC_Unknown = 0,
    SC_Success = 201,
    SC_BadRequest = 400,
    SC_Unauthorized = 401,
    SC_NotFound = 404,
    SC_Conflict = 409,
}
