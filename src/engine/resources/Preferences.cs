/*
 * Keeps a dictionary of strings in step with a JSON file in the application's data folder. Reads
 * and changes go through Values, which loads the file on first use and again whenever the data
 * folder differs from the loaded one. Numbers are stored as invariant-culture text, so a file
 * reads the same under any locale. Failures to read or write the file are logged, and the values
 * in memory carry on.
 */
using System.Globalization;
using System.Text.Json;

namespace Zorvel.Engine;

/// <summary>Small stored values of one profile. Every change is written at once.</summary>
public static class Preferences
{
    static Dictionary<string, string> values = [];
    static string? loadedFolder;

    static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    static Dictionary<string, string> Values
    {
        get
        {
            if (loadedFolder != Application.DataFolder)
                Reload();
            return values;
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is not an integer gives the fallback, just as a missing key does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// Parsing can accept NaN and infinities, so the finite check turns those into the fallback
    /// too.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // An unchanged value skips the file write, so setting the same value repeatedly is cheap.
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    public static void Reload()
    {
        // Set before reading, so that a failed load is not tried again on each access.
        loadedFolder = Application.DataFolder;
        values = [];
        try
        {
            if (!File.Exists(FilePath))
                return;
            using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            // A number or other non-string value throws here, and so does a repeated name; either
            // way the whole file is passed over. A JSON null becomes empty text.
            values = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The preferences could not be read; using the defaults.");
        }
    }

    /// <summary>
    /// Writes the field directly, so callers must have gone through Values first to have the
    /// current folder's entries loaded.
    /// </summary>
    static void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The preferences could not be saved: " + error.Message);
        }
    }
}
