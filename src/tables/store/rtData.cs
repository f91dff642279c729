using System.Globalization;

namespace kestavData.Engine;

/// <summary>One row of a table.</summary>
public abstract class rtData(rtDataEnum.TABLE table, int index)
{
    public int Index { get; } = index;

    public rtDataEnum.TABLE Table { get; } = table;

    /// <summary>The row's links in the order of their registration; null for a row without any.</summary>
    public OrderedDictionary<string, rtDataLink>? Links { get; private set; }

    /// <summary>The current language's text for <see cref="GetDataName"/>.</summary>
    public string Name => theManagerData.Method?.GetLanguageByKey(GetDataName()) ?? GetDataName();

    /// <summary>Codes the columns in file order, those of the base class first.</summary>
    public abstract bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder);

    public virtual string GetDataName() => Index.ToString(CultureInfo.InvariantCulture);

    public virtual bool IsRemovable() => false;

    public virtual bool PatchData(ENCODEDECODE direction, rtDataEncodeDecode coder) => true;

    public virtual bool PatchData(rtData data) => true;

    public OrderedDictionary<string, rtDataLink>? GetLinks() => Links;

    public void AppendLinkname(string name, rtDataLink link) => (Links ??= []).TryAdd(name, link);

    public rtDataEnum.Error AppendLinkData(string? name, rtData? data)
    {
        if (string.IsNullOrEmpty(name))
            return rtDataEnum.Error.Success;
        if (Links == null)
            throw new InvalidDataException($"m_dicLink is null : {Table},{name}");
        if (!Links.TryGetValue(name, out var link))
            return rtDataEnum.Error.LinkNameNotFound;
        return data == null ? rtDataEnum.Error.InputDataIsNull : link.AppendLinkData(data.Index, data);
    }
}
