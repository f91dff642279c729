using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend;

/// <summary>What HTTPS is served with: the certificate that the settings name, or the backend's own, made at its first start.</summary>
static class ServerCertificate
{
    /// <summary>The backend's own certificate and its private key, in the data folder, readable by its owner alone.</summary>
    public const string OwnFile = "tls.pem";

    public static X509Certificate2 Load(BackendOptions options)
    {
        var settings = options.Settings;
        if (settings["ServerCertificate"] is { Length: > 0 } named)
            return WithKey(FromFile(named, settings["ServerCertificateKey"], settings["ServerCertificatePassword"]), named);

        string own = Path.Combine(options.DataFolder, OwnFile);
        PrivateFiles.RefuseLink(own);
        if (!File.Exists(own))
            PrivateFiles.Write(own, MakeOwn());
        return WithKey(FromFile(own, null, null), own);
    }

    /// <summary>SHA-256 of the certificate, in pairs of hexadecimal digits: what a player names to trust it.</summary>
    public static string Fingerprint(X509Certificate2 certificate) =>
        string.Join(':', Convert.ToHexString(SHA256.HashData(certificate.RawData)).Chunk(2).Select(pair => new string(pair)));

    static X509Certificate2 FromFile(string file, string? keyFile, string? password)
    {
        try
        {
            if (Path.GetExtension(file).ToLowerInvariant() is ".pfx" or ".p12")
                return X509CertificateLoader.LoadPkcs12FromFile(file, password);
            return string.IsNullOrEmpty(password)
                ? X509Certificate2.CreateFromPemFile(file, keyFile)
                : X509Certificate2.CreateFromEncryptedPemFile(file, password, keyFile);
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException($"The certificate in {file} cannot be used: {error.Message}", error);
        }
    }

    static X509Certificate2 WithKey(X509Certificate2 certificate, string file)
    {
        if (certificate.HasPrivateKey)
            return certificate;
        certificate.Dispose();
        throw new InvalidOperationException($"The certificate in {file} comes without its private key.");
    }

    /// <summary>
    /// Players trust it by its fingerprint, not by its names or dates, so it is made to last; the names only spare a browser's
    /// complaint on this machine.
    /// </summary>
    static string MakeOwn()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Zorvel backend", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        try
        {
            names.AddDnsName(Dns.GetHostName());
        }
        catch (ArgumentException)
        {
            // A host name that is no DNS name is left out; the fingerprint is what counts.
        }

        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        var now = TimeProvider.System.GetUtcNow();
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(30));
        return certificate.ExportCertificatePem() + "\n" + key.ExportPkcs8PrivateKeyPem() + "\n";
    }
}
