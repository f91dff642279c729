/*
 * Signs purchase data with an ECDSA P-256 key that is kept in store-key.pem across restarts, and
 * later tells whether a text was signed with that key. The constructor settles which key is in use
 * before Sell or Verify can run. Sell signs the UTF-8 bytes of the JSON it builds, and Verify
 * checks the same bytes of the text it is given. Both share the one key object, so they take turns
 * through the lock.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Store;

public sealed record Receipt(string OrderId, string Product);

/// <summary>Signs the store's receipts and checks them for the game server, with a key made at the first start.</summary>
public sealed class ReceiptSigner : IDisposable
{
    readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    readonly Lock gate = new();
    readonly TimeProvider time;

    public ReceiptSigner(BackendOptions options)
    {
        time = options.Time;
        string file = Path.Combine(options.DataFolder, "store-key.pem");
        PrivateFiles.RefuseLink(file);
        if (!File.Exists(file))
        {
            // The field already holds a fresh key, so a first start only has to save it; on later
            // starts the import below replaces that fresh key.
            PrivateFiles.Write(file, key.ExportPkcs8PrivateKeyPem());
            return;
        }

        try
        {
            key.ImportFromPem(File.ReadAllText(file));
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            throw new InvalidOperationException(
                $"The store's signing key in {file} cannot be read: it holds no private key in PEM form. Put back a copy of the file, or move it aside to have a new key made; receipts that the old key signed are then refused.",
                error);
        }
    }

    public (string PurchaseData, string Signature) Sell(string product)
    {
        // The signature covers this exact text, so it must travel unchanged: even the same JSON
        // with other spacing would fail in Verify.
        string data = new JsonObject
        {
            ["orderId"] = Guid.NewGuid().ToString(),
            ["productId"] = product,
            ["purchaseTime"] = time.GetUtcNow().ToUnixTimeMilliseconds(),
            ["purchaseToken"] = RandomNumberGenerator.GetHexString(32, lowercase: true),
        }.ToJsonString();
        lock (gate)
            return (data, Convert.ToBase64String(key.SignData(Encoding.UTF8.GetBytes(data), HashAlgorithmName.SHA256)));
    }

    /// <summary>None unless this store signed exactly this text.</summary>
    public Receipt? Verify(string purchaseData, string signature)
    {
        byte[] data = Encoding.UTF8.GetBytes(purchaseData);
        // A P-256 signature is two 32-byte numbers. Text that is not Base64, or decodes to more
        // than 64 bytes, makes the conversion return false and gives null, not an exception.
        Span<byte> bytes = stackalloc byte[64];
        if (!Convert.TryFromBase64String(signature, bytes, out int length))
            return null;
        lock (gate)
        {
            if (!key.VerifyData(data, bytes[..length], HashAlgorithmName.SHA256))
                return null;
        }

        // Parsing waits until the signature holds, so only JSON that was signed with this key is
        // read.
        var purchase = JsonBody.Parse(data);
        return new Receipt(purchase.Text("orderId"), purchase.Text("productId"));
    }

    public void Dispose() => key.Dispose();
}
