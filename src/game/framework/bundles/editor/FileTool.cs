/*
 * Gathers file names from folders. Each StartAddFileList overload ends in Scan, which appends to
 * one list in a repeatable order. Nothing is cleared between calls, so a folder scanned twice is
 * listed twice unless Clear is called.
 */
namespace kestavEditor;

/// <summary>A file's name with and without its extension, and its folder.</summary>
public record struct stFileItem(string strFileName, string strPureFileName, string strFilePath);

/// <summary>Collects the files of some folders, extension by extension. A folder's path is the local path followed by its name.</summary>
public class FileTool
{
    readonly List<stFileItem> m_listFile = [];

    /// <summary>
    /// The two strings are joined as they are, so the local path needs its closing separator.
    /// </summary>
    public static bool IsExistFile(string _strFolder, string _strPattern, string _strLocalPath) =>
        Directory.Exists(_strLocalPath + _strFolder) && Directory.EnumerateFiles(_strLocalPath + _strFolder, _strPattern).Any();

    public void StartAddFileList(IEnumerable<string> _folders, string _strExtension, string _strLocalPath) =>
        StartAddFileList(_folders, [_strExtension], _strLocalPath);

    public void StartAddFileList(IEnumerable<string> _folders, IReadOnlyList<string> _extensions, string _strLocalPath)
    {
        foreach (string folder in _folders)
            Scan(_strLocalPath + folder, _extensions, subfolders: false);
    }

    /// <summary>Subfolders come before the folder's own files.</summary>
    public void StartAddFileList(string _strFolder, string _strExtensions, string _strLocalPath, bool _bSubFolders)
    {
        List<string> extensions = [];
        KestavFunction.ParsingStringSpit(extensions, _strExtensions, ',');
        Scan(_strLocalPath + _strFolder, extensions, _bSubFolders);
    }

    /// <summary>
    /// Compares the name with its extension and ignores case: "Icon.PNG" matches "icon.png".
    /// </summary>
    public bool IsExistFileName(string _strFileName) =>
        m_listFile.Exists(file => file.strFileName.Equals(_strFileName, StringComparison.OrdinalIgnoreCase));

    public void Clear() => m_listFile.Clear();

    /// <summary>
    /// Hands out the list itself, so later scans and Clear show up in it.
    /// </summary>
    public List<stFileItem> GetList() => m_listFile;

    void Scan(string path, IReadOnlyList<string> extensions, bool subfolders)
    {
        // A folder that does not exist adds nothing.
        if (!Directory.Exists(path))
            return;
        foreach (string below in (subfolders ? Directory.GetDirectories(path) : []).Order(StringComparer.Ordinal))
            Scan(below, extensions, subfolders);
        // Extension order outranks name order: for png, then jpg, b.png comes before a.jpg.
        var files = extensions.SelectMany(extension => Directory.GetFiles(path, $"*.{extension}").Order(StringComparer.Ordinal));
        foreach (string file in files)
            m_listFile.Add(new(Path.GetFileName(file), Path.GetFileNameWithoutExtension(file), Path.GetFullPath(path)));
    }
}
