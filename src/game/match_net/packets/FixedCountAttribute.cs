namespace OkrumSocket;

/// <summary>How many elements an array field of a record takes on the wire.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FixedCountAttribute(int count) : Attribute
{
    public int Count => count;
}
