using System.Security.Cryptography;
using System.Text;

namespace Zorvel;

/// <summary>Facts about this device. Each profile counts as a device of its own.</summary>
public static class Device
{
    public static string Model => $"Desktop ({System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier})";

    /// <summary>Two lower-case letters.</summary>
    public static string Region =>
        Application.Settings("Region") is { Length: 2 } region && region.All(char.IsAsciiLetter) ? region.ToLowerInvariant() : "us";

    /// <summary>The key to the guest account, so it has a file of its own that no damaged setting can take with it.</summary>
    public static string UniqueId
    {
        get
        {
            string file = Path.Combine(Application.DataFolder, "device-id");
            if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } stored)
                return stored;
            string id = RandomNumberGenerator.GetHexString(32, lowercase: true);
            AtomicFile.Write(file, Encoding.UTF8.GetBytes(id));
            return id;
        }
    }

    public static string StorePage => "market://details?id=" + Application.Identifier;
}
