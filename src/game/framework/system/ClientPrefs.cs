/*
 * Wraps the engine's preferences so that each key gets the product's name in front. Bools are
 * stored as ints and dates as text, by way of the int and string methods, which convert the key;
 * converting it beforehand would add the prefix twice.
 */
using System.Globalization;

namespace kestavLib;

/// <summary>Stored preferences under keys that begin with the product's name.</summary>
public static class ClientPrefs
{
    /// <summary>
    /// Product "Game" and key "Volume" give "Game_Volume". Values stored under one form are not
    /// found under another.
    /// </summary>
    public static string ConvertKey(string _strKey) => $"{Application.ProductName}_{_strKey}";

    public static bool HasKey(string _strKey) => Preferences.HasKey(ConvertKey(_strKey));

    public static int GetInt(string _strKey, int _nDefault = 0) => Preferences.GetInt(ConvertKey(_strKey), _nDefault);

    public static float GetFloat(string _strKey, float _fDefault = 0) => Preferences.GetFloat(ConvertKey(_strKey), _fDefault);

    public static string GetString(string _strKey, string _strDefault = "") => Preferences.GetString(ConvertKey(_strKey), _strDefault);

    public static bool GetBool(string _strKey, bool _bDefault = false) => GetInt(_strKey, _bDefault ? 1 : 0) != 0;

    /// <summary>
    /// A missing or unreadable date gives the default. The culture must match the one SetDateTime
    /// writes with.
    /// </summary>
    public static DateTime GetDateTime(string _strKey, DateTime _dateDefault = default) =>
        DateTime.TryParse(GetString(_strKey), CultureInfo.CurrentCulture, out var stored) ? stored : _dateDefault;

    public static void SetInt(string _strKey, int _nValue) => Preferences.SetInt(ConvertKey(_strKey), _nValue);

    public static void SetFloat(string _strKey, float _fValue) => Preferences.SetFloat(ConvertKey(_strKey), _fValue);

    public static void SetString(string _strKey, string _strValue) => Preferences.SetString(ConvertKey(_strKey), _strValue);

    public static void SetBool(string _strKey, bool _bValue) => SetInt(_strKey, _bValue ? 1 : 0);

    /// <summary>
    /// The "G" format drops fractions of a second, so 10:15:30.75 is read back as 10:15:30.
    /// </summary>
    public static void SetDateTime(string _strKey, DateTime _date) => SetString(_strKey, _date.ToString("G", CultureInfo.CurrentCulture));

    /// <summary>The engine writes every change at once, so nothing is ever left to save.</summary>
    public static void Save() { }

    public static void DeleteKey(string _strKey) => Preferences.DeleteKey(ConvertKey(_strKey));
}
