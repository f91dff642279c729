/*
 * Reads its file again on each access, so callers should keep the result.
 */
using System.Text;

namespace Zorvel.Engine;

/// <summary>A packaged ".bytes" file.</summary>
public sealed class DataAsset(string file) : EngineObject
{
    public byte[] Bytes => File.ReadAllBytes(file);

    public string Text => Encoding.UTF8.GetString(Bytes);
}
