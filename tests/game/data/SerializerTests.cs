/*
 * Checks how the serializer base classes and KestavFunction turn text into values and back,
 * including input that is broken, foreign or out of range. Two small records at the end, Sample
 * for JSON and Round for XML, supply the overrides that the Start methods drive. Decoding writes
 * into an existing record, so the tests give fields a known starting value and look at what is
 * left after success or failure. The fixture's Lines list shows whether a problem was logged.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Xml;

namespace Zorvel.Tests.Game.Data;

public sealed class SerializerTests : GameDataFixture
{
    /// <summary>
    /// The three dates name one instant: 08:30 at +09:00 is 23:30 UTC on the day before, and a date
    /// without an offset counts as UTC even when the zone is Seoul.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2026-03-01T23:30:00Z")]
    [InlineData("Asia/Seoul", "2026-03-01T23:30:00")]
    [InlineData("America/Los_Angeles", "2026-03-02T08:30:00+09:00")]
    public void Json_keeps_order_ids_and_dates_in_any_zone_and_culture(string zone, string date)
    {
        var (lastZone, lastCulture) = (Environment.GetEnvironmentVariable("TZ"), CultureInfo.CurrentCulture);
        // With these separators, any conversion that used the current culture would write 1,5 and
        // 23.30.00.
        Move(zone, new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," }, DateTimeFormat = { TimeSeparator = "." } });
        try
        {
            var record = new Sample();
            // The Id is the largest ulong, which would lose digits if it passed through a double.
            // Rate comes as a string and the names are out of order, yet the output below has a
            // number and the order of JsonEncode.
            Assert.True(record.StartJsonDecode($$"""{"At": "{{date}}", "Rate": "1.5", "Id": 18446744073709551615, "Name": "별"}"""));
            Assert.Equal(DateTimeKind.Utc, record.At.Kind);
            // A local time makes the encoder convert back to UTC instead of just printing the
            // fields.
            record.At = record.At.ToLocalTime();
            // Encoding twice checks that the first pass leaves nothing behind: JsonObject.Add
            // throws when "List" is already present.
            record.StartJsonEncode();
            // Split without arguments cuts at white space, so the joined text does not depend on
            // indentation.
            Assert.Equal("""{"Name":"별","Id":18446744073709551615,"Count":0,"Rate":1.5,"At":"2026-03-01T23:30:00Z","List":[0]}""",
                string.Concat(record.StartJsonEncodeToString().Split()));
        }
        finally
        {
            // Zone and culture reach beyond this record, so they are put back even when an
            // assertion fails.
            Move(lastZone, lastCulture);
        }

        static void Move(string? zone, CultureInfo culture)
        {
            Environment.SetEnvironmentVariable("TZ", zone);
            // TimeZoneInfo remembers the local zone, and a changed TZ would go unnoticed until
            // that cache is cleared.
            TimeZoneInfo.ClearCachedData();
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Empty text fails silently, while "null" and broken JSON log a warning. Names are
    /// case-sensitive, so "name" leaves "old" in place. Numbers may be quoted or written as 3.0, a
    /// null string becomes "", and an empty date is no error. "abc" stops at Count after Name was
    /// already set, and 3000000000 exceeds int's 2147483647.
    /// </summary>
    [Theory]
    [InlineData("", false, "old", 7, 0)]
    [InlineData("null", false, "old", 7, 1)]
    [InlineData("{", false, "old", 7, 1)]
    [InlineData("""{"name": "x", "Count": "12", "At": ""}""", true, "old", 12, 0)]
    [InlineData("""{"Name": null, "Count": 3.0}""", true, "", 3, 0)]
    [InlineData("""{"Name": "new", "Count": "abc"}""", false, "new", 7, 1)]
    [InlineData("""{"Count": 3000000000}""", false, "old", 7, 1)]
    public void Json_is_decoded_in_place(string text, bool decoded, string name, int count, int warnings)
    {
        var record = new Sample { Name = "old", Count = 7 };
        // The decode call stands first in the tuple, so the fields after it are read as decoding
        // left them.
        Assert.Equal((decoded, name, count, warnings), (record.StartJsonDecode(text), record.Name, record.Count, Lines.Count));
    }

    /// <summary>
    /// Each text fails to decode, through a Count that is no number or through a missing end, and
    /// so gets logged. The escaped quotes inside SECRET\"SECRET check that hiding does not stop at
    /// the first quote, and the last two that it copes with a value that is never closed.
    /// </summary>
    [Theory]
    [InlineData("""{"accessToken": "SECRET", "Count": "shown"}""")]
    [InlineData("""{"receipt": "{\"id\":\"SECRET\\\"SECRET\"}", "Count": "shown"}""")]
    [InlineData("""{"data": "{\"signature\":\"SECRET\\\"SECRET\",\"a\":\"shown\"}", "Count": "x"}""")]
    [InlineData("""{"Name": "shown", "receipt": {"id": "SECRET" """)]
    [InlineData("""{"Name": "shown", "refresh_token": "SECRET""")]
    public void The_decode_warning_hides_secrets(string text)
    {
        new Sample().StartJsonDecode(text);
        Assert.DoesNotContain("SECRET", Assert.Single(Lines));
        // The harmless part must stay readable, so blanking the whole text would not pass.
        Assert.Contains("shown", Lines[0]);
    }

    [Fact]
    public void An_enciphered_file_reads_back_and_a_missing_one_is_reported()
    {
        string path = Path.Combine(Application.DataFolder, "account");
        var copy = new Sample();
        Assert.False(SerializerLib.LoadToBinaryJson(path, copy, decipher: true));
        SerializerLib.SaveToBinaryJson(path, new Sample { Name = "plain" }, encipher: true);
        Assert.DoesNotContain("plain", File.ReadAllText(path));
        Assert.True(SerializerLib.LoadToBinaryJson(path, copy, decipher: true));
        // The one line comes from the first, missing read; saving and reading back add none.
        Assert.Equal(("plain", "File is null - Path :" + path), (copy.Name, Assert.Single(Lines)));
    }

    /// <summary>
    /// Move starts at 7 and keeps it when the attribute is absent or the text is rejected. An
    /// unreadable number is no failure: "abc" gives 0 and the decode still succeeds. The entity
    /// would yield 4 if document types were accepted.
    /// </summary>
    [Theory]
    [InlineData("""<round move="4" time="1.5"/>""", true, 4)]
    [InlineData("<round/>", true, 7)]
    [InlineData("""<round move="abc"/>""", true, 0)]
    [InlineData("<round", false, 7)]
    [InlineData("""<!DOCTYPE round [<!ENTITY n "4">]><round move="&n;"/>""", false, 7)]
    public void Xml_is_decoded_in_place_and_without_document_types(string text, bool decoded, int move)
    {
        var round = new Round();
        Assert.Equal((decoded, move, decoded), (round.StartXmlDecode(text), round.Move, Lines.Count == 0));
    }

    [Fact]
    public void Xml_is_written_as_attributes_and_elements() =>
        Assert.Equal("""<round move="7"><last>True</last></round>""", new Round().StartXmlEncode());

    [Fact]
    public void Texts_convert_leniently()
    {
        // An unreadable part becomes 0 and keeps its place, so later values do not shift.
        Assert.Equal([1, 0, -3], KestavFunction.ParsingBracketSplitToInt("[1, x, -3]", ','));
        // A fraction is no int, 256 is one above a byte's range, and "2,5" must not be read as 25;
        // all three give 0.
        Assert.Equal((0, 0, 2.5f, 0f),
            (KestavFunction.ToInt("2.5"), (int)KestavFunction.ToByte("256"), KestavFunction.ToFloat(" +2.5 "), KestavFunction.ToFloat("2,5")));
        // Only the exact name counts: "5" is Friday's value but is refused like the wrong case,
        // leaving 0.
        Assert.Equal([DayOfWeek.Friday, 0, 0], new[] { "Friday", "friday", "5" }.Select(KestavFunction.ToEnum<DayOfWeek>));
        // The plus becomes a space, %EB%b3%84 is one UTF-8 character, %u0041 is A, and the
        // incomplete %z stays as it is. The input is 20 bytes long.
        Assert.Equal("a b별A%z", KestavFunction.UrlDecode("a+b%EB%b3%84%u0041%z"u8.ToArray(), 0, 20, Encoding.UTF8));

        byte[] field = new byte[4];
        // Six characters are cut to the field's four, leaving no zero at the end; reading back
        // stops at a zero or at the end of the array.
        KestavFunction.ToBytes("abcdef", field);
        Assert.Equal(("abcd", "a"), (KestavFunction.ToString(field), KestavFunction.ToString([97, 0, 98])));
    }

    [Fact]
    public void Texts_that_are_no_finite_number_read_as_zero()
    {
        // A reply's "NaN" would otherwise spread through every sum it joins.
        foreach (string text in new[] { "NaN", "nan", "-NaN", "Infinity", "-Infinity", "+infinity", "∞", "1e400", "-1e400" })
        {
            var read = (KestavFunction.ToFloat(text), KestavFunction.ToDouble(text), KestavFunction.ToDecimal(text));
            // The text stands in both tuples so that a failure names the case.
            Assert.Equal((text, 0f, 0d, 0m, false), (text, read.Item1, read.Item2, read.Item3, KestavFunction.IsNumber(text)));
            Assert.Equal([0f, 0f], KestavFunction.ParsingStringSpitTofloat($"{text},{text}", ','));
            Assert.Equal([1.5f, 0f], KestavFunction.ParsingBracketSplitFloat($"[1.5, {text}]", ','));
        }

        // Beyond a float's range is no float, though a double.
        Assert.Equal((0f, 1e38f, 1e39, -2.5e-3f),
            (KestavFunction.ToFloat("1e39"), KestavFunction.ToFloat("1e38"), KestavFunction.ToDouble("1e39"), KestavFunction.ToFloat(" -2.5E-3 ")));
    }

    sealed class Sample : SerializerJson
    {
        public string Name = "";
        public ulong Id;
        public int Count;
        public float Rate;
        public DateTime At;

        public override JsonObject JsonEncode()
        {
            // The order of these calls is the order of the names in the output.
            SetJsonValue("Name", Name);
            SetJsonValue("Id", Id);
            SetJsonValue("Count", Count);
            SetJsonValue("Rate", Rate);
            SetJsonValue("At", At);
            m_TempJsonArray = GetNextJsonArray();
            m_TempJsonArray.Add(Count);
            m_JsonObject.Add("List", m_TempJsonArray);
            return m_JsonObject;
        }

        public override void JsonDecode()
        {
            // Name is read before Count, which is why a bad Count leaves a new Name behind. A name
            // missing from the text leaves its field untouched.
            GetJsonValue("Name", ref Name);
            GetJsonValue("Id", ref Id);
            GetJsonValue("Count", ref Count);
            GetJsonValue("Rate", ref Rate);
            GetJsonValue("At", ref At);
        }
    }

    sealed class Round : SerializerXml
    {
        public int Move = 7;

        public override void XmlDecode() => GetNodeAttributeValue(SelectSingleNode("/round")!, "move", ref Move);

        public override void XmlEncode(XmlDocument doc)
        {
            // The node has to exist before the attribute and the child are set on it, and it joins
            // the document only through AppendChild.
            CreateNode(doc, "round");
            SetNodeAttributeValue(doc, "move", Move);
            SetNodeValue(doc, "last", true);
            doc.AppendChild(m_node!);
        }
    }
}
