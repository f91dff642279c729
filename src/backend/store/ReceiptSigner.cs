using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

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
        if (File.Exists(file))
            key.ImportFromPem(File.ReadAllText(file));
        else
            WritePrivately(file, key.ExportPkcs8PrivateKeyPem());
    }

    public (string PurchaseData, string Signature) Sell(string product)
    {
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
        Span<byte> bytes = stackalloc byte[64];
        if (!Convert.TryFromBase64String(signature, bytes, out int length))
            return null;
        lock (gate)
        {
            if (!key.VerifyData(data, bytes[..length], HashAlgorithmName.SHA256))
                return null;
        }

        var purchase = JsonBody.Parse(data);
        return new Receipt(purchase.Text("orderId"), purchase.Text("productId"));
    }

    public void Dispose() => key.Dispose();

    /// <summary>Written aside and moved into place, so that a crash cannot leave half a key.</summary>
    internal static void WritePrivately(string file, string text)
    {
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(file + ".new", creation))
        {
            stream.Write(Encoding.ASCII.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(file + ".new", file);
    }
}
