using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zorvel;

/// <summary>
/// Which HTTPS servers the game talks to: those the system trusts, and the one whose certificate has the SHA-256 fingerprint
/// of the setting ServerCertificateFingerprint, as a backend that made its own certificate prints it at its start.
/// </summary>
public static class ServerTrust
{
    public const string FingerprintSetting = "ServerCertificateFingerprint";

    /// <summary>The transport's words for a server that this game does not trust.</summary>
    public const string NotTrusted = "Server not trusted";

    public const string Advice =
        "To trust the server, start the game with the environment variable ZORVEL_" + FingerprintSetting + ", or the setting " + FingerprintSetting
        + ", set to the fingerprint that the backend printed at its start.";

    static int warned;

    public static bool Accepts(X509Certificate? certificate, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
            return true;
        if (certificate != null && Pinned() is { } pinned && FingerprintOf(certificate).SequenceEqual(pinned))
            return true;

        // Every request would say the same, and the player sees the network error anyway.
        if (Interlocked.Exchange(ref warned, 1) == 0)
        {
            Log.Warning($"The server's certificate is not trusted ({errors}). {Advice}");
        }

        return false;
    }

    /// <summary>What a player does about a failed transfer, for the lines of the log that report one; empty where there is nothing to do.</summary>
    public static string AdviceFor(string transportError) => transportError == NotTrusted ? Advice : "";

    public static SocketsHttpHandler Apply(SocketsHttpHandler handler)
    {
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, errors) => Accepts(certificate, errors);
        return handler;
    }

    static byte[] FingerprintOf(X509Certificate certificate) => SHA256.HashData(certificate.GetRawCertData());

    /// <summary>Read at each use, so a changed setting takes effect at once. Colons, spaces and the case of the digits do not matter.</summary>
    static byte[]? Pinned()
    {
        string digits = string.Concat((Application.Settings(FingerprintSetting) ?? "").Where(letter => letter is not (':' or ' ')));
        var fingerprint = new byte[SHA256.HashSizeInBytes];
        return Convert.FromHexString(digits, fingerprint, out _, out int written) == System.Buffers.OperationStatus.Done
            && written == fingerprint.Length ? fingerprint : null;
    }
}
