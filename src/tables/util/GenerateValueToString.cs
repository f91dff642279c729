namespace kestavData.Util;

/// <summary>Prints values as parenthesised lists: "(1,a),(2,b)".</summary>
public abstract class GenerateValueToString
{
    public static string GenerateValuesString(IEnumerable<long>? values) => Join(values, value => $"({value})");

    public static string GenerateValuesString(IEnumerable<KeyValuePair<long, long>>? values) =>
        Join(values, entry => $"({entry.Key},{entry.Value})");

    public static string GenerateValuesString(IEnumerable<GenerateValueToString>? values) => Join(values, value => value.GenerateElement());

    public static string GenerateValuesString(long serialTeam, IEnumerable<GenerateValueToString>? values) =>
        Join(values, value => value.GenerateElement(serialTeam));

    public abstract void AppendString(List<string> texts);

    public string GenerateElement() => $"({JoinedTexts()})";

    public string GenerateElement(long serialTeam) => $"({serialTeam},{JoinedTexts()})";

    static string Join<T>(IEnumerable<T>? values, Func<T, string> print) => string.Join(',', (values ?? []).Select(print));

    string JoinedTexts()
    {
        List<string> texts = [];
        AppendString(texts);
        return string.Join(',', texts);
    }
}
