namespace kestavData.Util;

public static class dataStringToenum
{
    /// <summary>Parses a name in any letter case, or a number that fits the enumeration's storage.</summary>
    public static T GetStringToEnum<T>(string text) where T : struct =>
        Enum.TryParse(text, ignoreCase: true, out T value) ? value : throw new InvalidDataException($"\"{text}\" is no {typeof(T).Name}");

    public static T GetIntToEnum<T>(int value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);
}
