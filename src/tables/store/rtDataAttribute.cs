namespace kestavData.Engine;

/// <summary>Names the table of a row class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class rtDataAttribute(rtDataEnum.TABLE table) : Attribute
{
    public rtDataEnum.TABLE Table { get; } = table;
}
