/*
 * Reads a table container into the store. LoadFromFile fetches the bytes, LoadFromBinary deciphers
 * them and walks the stream in its fixed order: header, row section, link section, footer. Rows
 * enter the index as they are read, so the link section can look up both ends of each link.
 * PreProcessData runs only after the whole stream has been accepted. Ordinary failures to open or
 * decipher return false, while a damaged stream throws.
 */
using System.Diagnostics.CodeAnalysis;
using kestavData.Util;
using static kestavData.rtDataEnum;

namespace kestavData.Engine;

public partial class rtDataMethod
{
    public bool LoadFromFile(string fileName, bool isLanguage)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(fileName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only failures to read the file end here; an InvalidDataException from the decoding
            // below reaches the caller.
            npLogger.Error("{0}", error.Message);
            return false;
        }

        return LoadFromBinary(bytes, bytes.Length, isLanguage);
    }

    /// <summary>Loads one container. False when it cannot be deciphered.</summary>
    /// <exception cref="InvalidDataException">The deciphered stream is damaged. Rows read before the damage stay.</exception>
    public bool LoadFromBinary(byte[] bytes, int nSize, bool isLanguage)
    {
        // Content is loaded once, and a repeated call succeeds without touching the bytes. Text
        // containers skip this test because each language comes in its own file.
        if (!isLanguage && m_isLoaded)
            return true;
        if (!DecryptData(bytes, out byte[]? plain))
            return false;

        using (var coder = new rtDataEncodeDecode())
        {
            coder.SetDecodeBuffer(plain, plain.Length);
            ReadHeader(coder);
            // ReadSection runs once, as the loop's initializer, and its count says how many rows
            // follow. With a count of 0 the link section comes next.
            for (int rows = ReadSection(coder, BODYTYPE.Body, "body not exist!!"); rows > 0; rows--)
                ReadRow(coder);
            // Links come after the rows so that an owner and its targets from the same file are
            // already indexed, whatever their order.
            for (int links = ReadSection(coder, BODYTYPE.Link, "link not exist!!"); links > 0; links--)
                ReadLink(coder);
            new fileDataFooter().EncodeDecode(ENCODEDECODE.Decode, coder);
            // Column results are not tested row by row; the coder is asked once here, after the
            // footer.
            if (coder.HasError())
                throw new InvalidDataException("the stream is cut short!!");
        }

        PreProcessData(isLanguage);
        // Set last, so a load that throws leaves the flag as it was. A text load does not change
        // it either.
        m_isLoaded |= !isLanguage;
        return true;
    }

    public bool DecryptData(byte[] source, [NotNullWhen(true)] out byte[]? plain) => (plain = TableContainer.Open(source)) != null;

    static void ReadHeader(rtDataEncodeDecode coder)
    {
        var header = new fileDataHeader();
        header.EncodeDecode(ENCODEDECODE.Decode, coder);
        // The version must match exactly, because the columns carry no description of themselves
        // and another layout would be misread.
        if (header.m_biVersion != theManagerData.theVersion_Data)
        {
            throw new InvalidDataException(
                $"file version mismatched!! : file({header.m_biVersion}) : engine({theManagerData.theVersion_Data})");
        }
    }

    /// <summary>
    /// Checks that the next section is of the expected kind and returns its entry count; a
    /// different kind means the reader and the stream have lost step.
    /// </summary>
    static int ReadSection(rtDataEncodeDecode coder, BODYTYPE kind, string failure)
    {
        var section = new fileDataBody();
        section.EncodeDecode(ENCODEDECODE.Decode, coder);
        return section.m_eData == kind ? section.m_nCount : throw new InvalidDataException(failure);
    }

    static T ReadAddress<T>(rtDataEncodeDecode coder) where T : RowAddress, new()
    {
        var address = new T();
        address.EncodeDecode(ENCODEDECODE.Decode, coder);
        return address;
    }

    /// <summary>
    /// Reads the table and index first, since they decide which row class is made, and only then
    /// lets that row decode its own columns.
    /// </summary>
    void ReadRow(rtDataEncodeDecode coder)
    {
        var proto = ReadAddress<fileDataProto>(coder);
        if (Alloc(proto.m_eTable, proto.m_nIndex, out var error) is { } row)
        {
            row.EncodeDecode(ENCODEDECODE.Decode, coder);
            return;
        }

        string where = $"table({proto.m_eTable}), index({proto.m_nIndex})";
        throw new InvalidDataException(error switch
        {
            Error.AllocateDataFailed => $"data alloc failed : {where}",
            Error.DuplicatedIndex => $"인덱스가 이미 존재합니다.: {where}",
            Error.TableNotFound => $"Table Not Found: {where}",
            _ => $"Error invoked : error({error}), {where}",
        });
    }

    /// <summary>
    /// One entry is an owner's address, a link name and a count, followed by that many target
    /// addresses. A count of 2 means two anchors must be consumed before the next entry begins.
    /// </summary>
    void ReadLink(rtDataEncodeDecode coder)
    {
        var ship = ReadAddress<fileDataLinkShip>(coder);
        // Alloc must have indexed the owner already; without it there is no row to hold the link.
        var owner = GetData(ship.m_eTable, ship.m_nIndex)
            ?? throw new InvalidDataException($"link ship not exist !! : table({ship.m_eTable}), index({ship.m_nIndex})");
        for (int i = 0; i < ship.m_sCount; i++)
        {
            var anchor = ReadAddress<fileDataLinkAnchor>(coder);
            owner.AppendLinkData(ship.m_strLinkname, GetData(anchor.m_eTable, anchor.m_nIndex));
        }
    }
}
