/*
 * Turns the store's rows and links into enciphered files. GetBodyLanguageLink divides the tables
 * into content and text, EncodeStream codes each part in the order the loader expects, and
 * WriteFiles seals the results. Each file is first written as a draft beside its target, and the
 * drafts replace the targets only when the whole set is ready. A failed encoding is passed along
 * as null, which makes WriteFiles refuse the set.
 */
using System.Globalization;
using kestavData.Util;
using static kestavData.rtDataEnum;

namespace kestavData.Engine;

// Every save is all or nothing: it returns false and leaves the old files alone when coding or writing fails.
public partial class rtDataMethod
{
    /// <summary>Writes the content file and, beside it, one file for each text table.</summary>
    public bool SaveToBinary(string fileName)
    {
        GetBodyLanguageLink(out var body, out var languages, out var links);
        var names = languages.Keys.ToDictionary(language => language, language => LanguageFileName(fileName, language));
        // A null means that the file name lacks the stem; stopping here avoids encoding streams
        // that could not be named.
        if (names.ContainsValue(null))
            return false;
        return WriteFiles(verify: true,
        [
            (fileName, EncodeStream(body, links)),
            .. languages.Select(language => (names[language.Key]!, EncodeStream(language.Value, []))),
        ]);
    }

    public bool SaveToBinary(string fileName, List<rtData> body, List<rtDataLink> links) =>
        WriteFiles(verify: true, [(fileName, EncodeStream(body, links))]);

    /// <summary>False, and nothing written, when the name holds no "TemplateData" to make the text table's name from.</summary>
    public bool SaveToBinaryLanguage(string fileName, TABLE language, List<rtData> rows) =>
        LanguageFileName(fileName, language) is { } name && SaveToBinary(name, rows, []);

    /// <summary>
    /// Skips reading the draft back, which is the only difference from SaveToFile.
    /// </summary>
    public bool EncypteFile(byte[] plain, string fileName) => WriteFiles(verify: false, [(fileName, plain)]);

    /// <summary>Enciphers a plain stream into a file and checks that it reads back.</summary>
    public bool SaveToFile(byte[] plain, string fileName) => WriteFiles(verify: true, [(fileName, plain)]);

    /// <summary>
    /// Splits the indexed rows by table. A language that SetLanguage has made current is no longer
    /// in the index, so it does not appear in the result.
    /// </summary>
    public void GetBodyLanguageLink(out List<rtData> body, out Dictionary<TABLE, List<rtData>> languages, out List<rtDataLink> links)
    {
        (body, languages) = ([], []);
        foreach (var (table, rows) in m_dicTable)
        {
            if (textTables.Contains(table))
                languages[table] = [.. rows.Values];
            else
                body.AddRange(rows.Values);
        }

        // Only content rows contribute links, and rows without any have a null dictionary, hence
        // the empty fallback.
        links = [.. body.SelectMany(row => row.Links?.Values.AsEnumerable() ?? [])];
    }

    /// <summary>
    /// Inserts the table name after the stem, so "out/TemplateData.bin" becomes
    /// "out/TemplateData_LanguageEnglish.bin". Only the last path segment is changed, even if a
    /// folder contains the stem too.
    /// </summary>
    static string? LanguageFileName(string fileName, TABLE language)
    {
        const string Stem = theManagerData.DefaultFileName;
        string name = Path.GetFileName(fileName);
        return name.Contains(Stem) ? fileName[..^name.Length] + name.Replace(Stem, $"{Stem}_{language}") : null;
    }

    /// <summary>
    /// Writes header, rows, links and footer in the order LoadFromBinary reads them. Coding carries
    /// on after a failure, but one false result turns the whole stream into null.
    /// </summary>
    static byte[]? EncodeStream(List<rtData> body, List<rtDataLink> links)
    {
        using var coder = new rtDataEncodeDecode();
        new fileDataHeader { m_biVersion = theManagerData.theVersion_Data, m_strDate = DateTime.Now.ToString(CultureInfo.InvariantCulture) }
            .EncodeDecode(ENCODEDECODE.Encode, coder);
        bool coded = EncodeRows(coder, body, row => row.EncodeDecode(ENCODEDECODE.Encode, coder));
        // Written even when there are no links, as for text files, because the loader demands this
        // section.
        new fileDataBody { m_eData = BODYTYPE.Link, m_nCount = links.Count }.EncodeDecode(ENCODEDECODE.Encode, coder);
        foreach (var link in links)
            coded &= EncodeLink(coder, link);
        coded &= new fileDataFooter().EncodeDecode(ENCODEDECODE.Encode, coder);
        coder.GetEncodeInfo(out byte[] plain, out _);
        return coded ? plain : null;
    }

    /// <summary>
    /// Writes the count, then each row's address and columns. The caller supplies the column coder,
    /// so full saves and patch dumps share this layout.
    /// </summary>
    static bool EncodeRows(rtDataEncodeDecode coder, List<rtData> rows, Func<rtData, bool> encodeColumns)
    {
        bool coded = new fileDataBody { m_eData = BODYTYPE.Body, m_nCount = rows.Count }.EncodeDecode(ENCODEDECODE.Encode, coder);
        foreach (var row in rows)
        {
            new fileDataProto { m_eTable = row.Table, m_nIndex = row.Index }.EncodeDecode(ENCODEDECODE.Encode, coder);
            coded &= encodeColumns(row);
        }

        return coded;
    }

    /// <summary>
    /// Writes the owner, link name and anchor count, then the anchors, matching ReadLink. An
    /// exception from a broken link is logged and becomes false, so that EncodeStream discards the
    /// stream.
    /// </summary>
    static bool EncodeLink(rtDataEncodeDecode coder, rtDataLink link)
    {
        try
        {
            var owner = link.m_ownerData;
            var ship = new fileDataLinkShip { m_eTable = owner.Table, m_nIndex = owner.Index };
            (ship.m_strLinkname, ship.m_sCount) = (link.m_strLinkname, link.GetCount());
            ship.EncodeDecode(ENCODEDECODE.Encode, coder);
            link.EncodeDecodeAnchor(coder);
            return true;
        }
        catch (Exception error)
        {
            npLogger.Error("link Error : {0}", error.Message);
            return false;
        }
    }

    static bool WriteFiles(bool verify, List<(string Name, byte[]? Plain)> files)
    {
        // A fresh GUID keeps the drafts of separate saves from colliding, and a draft beside its
        // target keeps the later move within one folder.
        string suffix = $".{Guid.NewGuid():N}.tmp";
        try
        {
            // All stops at the first missing stream, directory in the way or failed draft, before
            // a target has been replaced. The directory test belongs here because the move would
            // only fail later.
            if (!files.All(file => file.Plain != null && !Directory.Exists(file.Name)
                && WriteDraft(file.Name + suffix, file.Plain, verify)))
                return false;
            foreach (var (name, _) in files)
                File.Move(name + suffix, name, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            npLogger.Error("{0}", error.Message);
            return false;
        }
        finally
        {
            // Drafts that were moved no longer exist under this name, so only leftovers of a
            // failed save are deleted.
            foreach (string draft in files.Select(file => file.Name + suffix).Where(File.Exists))
                File.Delete(draft);
        }
    }

    static bool WriteDraft(string draft, byte[] plain, bool verify)
    {
        if (TableContainer.Seal(plain) is not { } container)
            return false;
        File.WriteAllBytes(draft, container);
        // Deciphers the draft from disk and compares it with the input. If Open returns null the
        // comparison sees an empty span, which does not match a non-empty stream.
        return !verify || plain.AsSpan().SequenceEqual(TableContainer.Open(File.ReadAllBytes(draft)));
    }
}
