using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>To the service a property's value is just bytes, to be stored and compared.</summary>
static class PropertyMaps
{
    public static bool Holds(this Dictionary<string, byte[]> properties, KeyValuePair<string, byte[]> entry) =>
        properties.TryGetValue(entry.Key, out byte[]? value) && value.AsSpan().SequenceEqual(entry.Value);

    /// <summary>Applies all the changes, or none when the map would grow beyond its bound.</summary>
    public static bool TryMerge(this Dictionary<string, byte[]> properties, Dictionary<string, byte[]> changes)
    {
        if (properties.Keys.Union(changes.Keys).Count() > RoomRules.MaxProperties)
            return false;

        foreach (var (key, value) in changes)
            properties[key] = value;
        return true;
    }
}
