namespace Zorvel.Backend.Accounts;

/// <summary>One way into an account: a device, an e-mail address or a social id.</summary>
sealed record Identity(string Type, string Identifier)
{
    public const string GuestType = "GUEST";
    public const string EmailType = "EMAIL";

    /// <summary>Whoever knows a device id can sign in as its guest, so it is stored like a password.</summary>
    public static Identity Guest(JsonBody body) => new(GuestType, Secrets.Hash(Required(body, "deviceId")));

    public static Identity Email(JsonBody body)
    {
        string email = Required(body, "email").ToLowerInvariant();
        return System.Net.Mail.MailAddress.TryCreate(email, out var parsed) && parsed.Address == email
            ? new Identity(EmailType, email)
            : throw new BadInputException("\"email\" is not an address.");
    }

    public static Identity Read(JsonBody body, string typeKey) => body.Text(typeKey) switch
    {
        GuestType => Guest(body),
        EmailType => Email(body),
        ("FACEBOOK" or "GOOGLE" or "APPLE") and var social => new Identity(social, Required(body, "identifier")),
        _ => throw new BadInputException($"\"{typeKey}\" is not a kind of login."),
    };

    static string Required(JsonBody body, string key) =>
        body.Text(key, maxLength: 256) is { Length: > 0 } text ? text : throw new BadInputException($"\"{key}\" is missing.");
}
