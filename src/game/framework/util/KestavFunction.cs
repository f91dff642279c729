using System.Text;

namespace kestavLib;

/// <summary>The library's general operations. Those that build text share these builders, so they are for the main thread only.</summary>
public static partial class KestavFunction
{
    /// <summary>For resource paths.</summary>
    internal static readonly StringBuilder strLocal = new(1024);

    static readonly StringBuilder strKestav = new(1024);
}
