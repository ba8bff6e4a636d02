/*
 * Pins down the JSON text that JsonUtility writes for records and what it makes of text it reads,
 * including partial, odd and broken text. Nested sample types give their fields distinctive
 * defaults, so a test can tell a value that was read from one left alone. JsonUtilityTests covers
 * records, missing members, dates, enumerations and errors, and JsonPlainFieldTests covers single
 * values, sequences and the memory used by the check for an unchanged record. Expected texts are
 * compared whole, so adding, moving or changing a field of a sample type means changing its text
 * too.
 */
using System.Text.Json;
using Engine;

namespace Engine.Tests.Serialization;

public class JsonUtilityTests
{
    /// <summary>
    /// The gap before Blue shows whether a value or a position is written: Blue must come out as 7,
    /// not 2.
    /// </summary>
    public enum Colour { Red = 0, Green = 1, Blue = 7 }
    public enum Small : byte { None = 0, Top = 255 }
    /// <summary>
    /// The top value does not fit a long, so it fails if enumerations are passed through a signed
    /// number.
    /// </summary>
    public enum Huge : ulong { None = 0, Top = ulong.MaxValue }

    public class Enums
    {
        public Colour colour;
        public Small small;
        public Huge huge;
    }

    /// <summary>
    /// A new item has id 0 and num 1, unlike the items a new Record holds (ids 9 and 5), which
    /// shows whether an item was made anew or kept.
    /// </summary>
    public class Item
    {
        public int id;
        public int num = 1;
    }

    public class BaseRecord
    {
        public int level = 3;
        public string name = "shop";
    }

    /// <summary>
    /// Mixes fields that are saved with members that are not: the dictionary, the property, and the
    /// read-only, NonSerialized and static fields. The base class shows where inherited fields go.
    /// </summary>
    public class Record : BaseRecord
    {
        public Colour colour = Colour.Green;
        public List<int> counts = new() { 1, 2 };
        public Item[] items = { new Item { id = 9 } };
        public Item best = new() { id = 5 };
        public Dictionary<string, int> byName = new() { ["a"] = 1 };
        public DateTime when = new(2020, 1, 2, 3, 4, 5);
        public long bigTime = 1_750_000_000_123;
        public double money = 12.5;
        public bool open = true;
        public Vector3 place = new(1, 2.5f, -3);
        public int Property { get; set; } = 42;
        public readonly int fixedValue = 8;
        [NonSerialized] public int transientValue = 4;
        public static int shared = 6;
    }

    [Theory]
    [InlineData("{\"level\": 1}", true)]
    [InlineData("{\"unknown\": {\"level\": 1}, \"money\": 2}", true)]
    [InlineData("{\"lev\\u0065l\": 1}", true)]
    [InlineData("{\"unknown\": 1, /* a comment */ \"open\": false,}", true)]
    [InlineData("{\"unknown\": 1}", false)]
    [InlineData("{\"unknown\": {\"level\": 1}}", false)]
    [InlineData("{\"Level\": 1}", false)]
    [InlineData("{\"byName\": {}, \"fixedValue\": 1, \"Property\": 2, \"shared\": 3}", false)]
    [InlineData("{}", false)]
    [InlineData("[{\"level\": 1}]", false)]
    [InlineData("\"level\"", false)]
    [InlineData("", false)]
    public void ATextNamesAMemberOfARecordOnlyByAFieldItSavesAtItsTopLevel(string json, bool names)
    {
        Assert.Equal(names, JsonUtility.NamesAMemberOf(json, typeof(Record)));
    }

    [Fact]
    public void PrettyTextHoldsSavedFieldsBaseFirstInDeclarationOrder()
    {
        var text = JsonUtility.ToJson(new Record(), prettyPrint: true);

        // Enumerations appear as numbers, the date as an empty object and the vector as its three
        // components. Lines end in \n alone, and the members that are not saved leave no gap.
        Assert.Equal(
            "{\n" +
            "  \"level\": 3,\n" +
            "  \"name\": \"shop\",\n" +
            "  \"colour\": 1,\n" +
            "  \"counts\": [\n    1,\n    2\n  ],\n" +
            "  \"items\": [\n    {\n      \"id\": 9,\n      \"num\": 1\n    }\n  ],\n" +
            "  \"best\": {\n    \"id\": 5,\n    \"num\": 1\n  },\n" +
            "  \"when\": {},\n" +
            "  \"bigTime\": 1750000000123,\n" +
            "  \"money\": 12.5,\n" +
            "  \"open\": true,\n" +
            "  \"place\": {\n    \"x\": 1,\n    \"y\": 2.5,\n    \"z\": -3\n  }\n" +
            "}", text);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"unknown\": [1, {\"x\": 2}], \"other\": \"text\"}")]
    [InlineData("{\"counts\": null, \"items\": null, \"best\": null, \"name\": null}")]
    public void MembersMissingOrNullKeepTheDefaultsOfANewRecord(string text)
    {
        // A null for a list, an array, a record or a string counts as a missing member and does
        // not clear the field.
        var record = JsonUtility.FromJson<Record>(text)!;

        var fresh = new Record();
        Assert.Equal(fresh.level, record.level);
        Assert.Equal("shop", record.name);
        Assert.Equal(Colour.Green, record.colour);
        Assert.Equal(new[] { 1, 2 }, record.counts);
        Assert.Equal(9, Assert.Single(record.items).id);
        Assert.Equal(5, record.best.id);
        Assert.Equal(fresh.bigTime, record.bigTime);
        Assert.True(record.open);
    }

    [Fact]
    public void ReadingReplacesOnlyTheMembersTheTextHas()
    {
        var record = JsonUtility.FromJson<Record>("{\"level\": 11, \"counts\": [], \"best\": {\"num\": 4}, \"colour\": 7, \"place\": {\"y\": 9}}")!;

        Assert.Equal(11, record.level);
        // An empty list is a value, unlike null: it replaces the default of 1 and 2.
        Assert.Empty(record.counts);
        Assert.Equal(Colour.Blue, record.colour);
        // a nested record in the text is a new record: its own missing members take its defaults
        Assert.Equal(0, record.best.id);
        Assert.Equal(4, record.best.num);
        Assert.Equal("shop", record.name);
        // The vector does not start from the field's default either: x and z become 0, not 1 and
        // -3.
        Assert.Equal(new Vector3(0, 9, 0), record.place);
    }

    [Fact]
    public void RoundTripKeepsEveryWrittenValue()
    {
        // Values that are easily damaged: Chinese, quotes, a backslash and a line break in the
        // name, a long too large for a double to hold exactly, and fractions that need enough
        // digits to come back the same.
        var source = new Record
        {
            level = -2,
            name = "枪店 \"quoted\" \\ line\nbreak",
            colour = Colour.Blue,
            counts = new() { 5 },
            items = new[] { new Item { id = 1, num = 2 }, new Item { id = 3, num = 4 } },
            best = new Item { id = 7, num = 8 },
            bigTime = long.MaxValue,
            money = 1e21 + 0.5,
            open = false,
            place = new Vector3(0.1f, -7, 1e-3f),
        };

        var back = JsonUtility.FromJson<Record>(JsonUtility.ToJson(source, prettyPrint: true))!;

        Assert.Equal(source.level, back.level);
        Assert.Equal(source.name, back.name);
        Assert.Equal(source.colour, back.colour);
        Assert.Equal(source.counts, back.counts);
        // Item has no equality of its own, so the items are compared as pairs of numbers.
        Assert.Equal(new[] { (1, 2), (3, 4) }, back.items.Select(i => (i.id, i.num)));
        Assert.Equal((7, 8), (back.best.id, back.best.num));
        Assert.Equal(long.MaxValue, back.bigTime);
        Assert.Equal(source.money, back.money);
        Assert.False(back.open);
        Assert.Equal(source.place, back.place);
    }

    [Theory]
    [InlineData("{\"when\": {}}")]
    [InlineData("{\"when\": \"2024-05-06T07:08:09\"}")]
    [InlineData("{\"when\": {\"Ticks\": 5}}")]
    public void DatesReadBackAsTheZeroDate(string text)
    {
        // A date present in the text replaces the 2020 default with the zero date, whatever its
        // content; a missing one would leave the default.
        Assert.Equal(default, JsonUtility.FromJson<Record>(text)!.when);
    }

    [Fact]
    public void MapsAndNonFieldsAreNeitherWrittenNorRead()
    {
        var text = JsonUtility.ToJson(new Record());
        // Looked for with its quotes, as a member name stands in the text.
        foreach (var absent in new[] { "byName", "Property", "fixedValue", "transientValue", "shared" })
            Assert.DoesNotContain($"\"{absent}\"", text);

        // The values differ from the defaults, so reading any of them would show.
        var record = JsonUtility.FromJson<Record>("{\"byName\": {\"b\": 2}, \"Property\": 1, \"transientValue\": 9}")!;
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1 }, record.byName);
        Assert.Equal(42, record.Property);
        Assert.Equal(4, record.transientValue);
    }

    [Fact]
    public void OverwriteKeepsTheTargetsMembersThatTheTextLacks()
    {
        var target = new Record { level = 20, name = "mine" };

        // Works on the given object, so level stays at the 20 set above instead of going back to
        // the default 3. The null leaves the list alone here too.
        JsonUtility.FromJsonOverwrite("{\"name\": \"theirs\", \"counts\": null}", target);

        Assert.Equal(20, target.level);
        Assert.Equal("theirs", target.name);
        Assert.Equal(new[] { 1, 2 }, target.counts);
    }

    /// <summary>Bad text; the last holds half of a surrogate pair, which no JSON text can carry (kept out of discovery, which would mend it).</summary>
    public static TheoryData<string> BadTexts() => new()
    {
        "{\"level\": ",
        "{\"level\": \"many\"}",
        "[1, 2",
        "not json",
        "{\"name\": \"a\ud800b\"}",
    };

    [Theory]
    [MemberData(nameof(BadTexts), DisableDiscoveryEnumeration = true)]
    public void BadTextThrowsAJsonError(string text)
    {
        // ThrowsAny also accepts types derived from JsonException; Throws would demand exactly
        // that type.
        Assert.ThrowsAny<JsonException>(() => JsonUtility.FromJson<Record>(text));
    }

    /// <summary>An enumeration reads the numbers its underlying type holds, named or not, and refuses those it cannot hold.</summary>
    [Theory]
    [InlineData("{\"colour\": 7}", "Blue", "None", "None")]
    [InlineData("{\"colour\": 3}", "3", "None", "None")]
    [InlineData("{\"small\": 255}", "Red", "Top", "None")]
    [InlineData("{\"small\": 9}", "Red", "9", "None")]
    [InlineData("{\"huge\": 18446744073709551615}", "Red", "None", "Top")]
    [InlineData("{\"small\": 256}", null, null, null)]
    [InlineData("{\"small\": -1}", null, null, null)]
    [InlineData("{\"colour\": 1.5}", null, null, null)]
    [InlineData("{\"huge\": -1}", null, null, null)]
    public void EnumsReadWhatTheirUnderlyingTypeHolds(string json, string? colour, string? small, string? huge)
    {
        // A null name marks a text that must be refused. The other rows name all three fields,
        // where those missing from the text show their zero value: Red, None, None.
        if (colour == null)
        {
            Assert.ThrowsAny<JsonException>(() => JsonUtility.FromJson<Enums>(json));
            return;
        }
        var record = JsonUtility.FromJson<Enums>(json)!;
        // ToString gives the digits for a value without a name, so colour 3 is expected as "3".
        Assert.Equal((colour, small, huge), (record.colour.ToString(), record.small.ToString(), record.huge.ToString()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    public void EmptyTextGivesNoRecord(string text)
    {
        // Blank text and a bare null give no record and no error, unlike the broken texts above.
        Assert.Null(JsonUtility.FromJson<Record>(text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextIsMadeOnlyWhenTheRecordNoLongerEncodesAsTheTextGiven(bool pretty)
    {
        // A long name with Chinese in it crosses the pieces the check decodes the bytes in.
        var record = new Record { name = string.Concat(Enumerable.Repeat("枪店 shop ", 300)) };
        var text = JsonUtility.ToJson(record, pretty);

        // Null means that the given text still fits.
        Assert.Null(JsonUtility.ToJsonUnlessSame(record, pretty, text));
        Assert.Equal(text, JsonUtility.ToJsonUnlessSame(record, pretty, null));
        // A text that is right as far as it goes but one character short, and next one with a
        // character too many, must both count as different.
        Assert.Equal(text, JsonUtility.ToJsonUnlessSame(record, pretty, text[..^1]));
        Assert.Equal(text, JsonUtility.ToJsonUnlessSame(record, pretty, text + " "));
        // The other character has the same length in UTF-8 too, so only its content gives the
        // difference away.
        Assert.Equal(text, JsonUtility.ToJsonUnlessSame(record, pretty, text.Replace("枪", "抢")));

        // The level goes from 3 to 4: one digit changes and the length stays the same.
        record.level++;
        Assert.Equal(JsonUtility.ToJson(record, pretty), JsonUtility.ToJsonUnlessSame(record, pretty, text));
    }

    public class Numbers
    {
        public List<int> ints = new() { 1, -2, int.MaxValue };
        public int[] intArray = { 3, 0 };
        public List<long> longs = new() { 1_750_000_000_123 };
        public long[] longArray = { -5 };
        /// <summary>
        /// JSON has no numbers for NaN and the infinities, so they are expected as quoted words.
        /// </summary>
        public List<float> floats = new() { 1.5f, float.NaN, float.PositiveInfinity };
        public float[] floatArray = { -0.25f, float.NegativeInfinity };
        public List<double> doubles = new() { 2.5, double.NaN };
        public double[] doubleArray = { double.PositiveInfinity, 0.1 };
        public List<short> shorts = new() { 7 };
        public List<int> empty = new();
    }

    [Fact]
    public void NumberListsAndArraysAreWrittenItemByItemAsSingleNumbersAreAndReadBack()
    {
        var json = JsonUtility.ToJson(new Numbers());

        Assert.Equal("{\"ints\":[1,-2,2147483647],\"intArray\":[3,0],\"longs\":[1750000000123],\"longArray\":[-5],"
            + "\"floats\":[1.5,\"NaN\",\"Infinity\"],\"floatArray\":[-0.25,\"-Infinity\"],\"doubles\":[2.5,\"NaN\"],"
            + "\"doubleArray\":[\"Infinity\",0.1],\"shorts\":[7],\"empty\":[]}", json);
        var back = JsonUtility.FromJson<Numbers>(json)!;
        // Compares the texts, which covers every list and array at once.
        Assert.Equal(JsonUtility.ToJson(back), json);
    }
}

/// <summary>
/// Pins the written form of each kind of plain value, alone and in sequences, and the promise that
/// checking an unchanged record allocates nothing.
/// </summary>
public class JsonPlainFieldTests
{
    /// <summary>
    /// 200 is above what a signed byte holds and would turn negative if read as one.
    /// </summary>
    public enum Small : byte { None, Big = 200 }
    public enum Signed : short { Low = -3, High = 3 }
    public enum Wide : ulong { Top = ulong.MaxValue }

    /// <summary>A record with a date among its fields (dates are written as an empty object).</summary>
    public class Dated
    {
        /// <summary>
        /// Fields on both sides of the date show that the commas around the empty object are right.
        /// </summary>
        public int before = 1;
        public DateTime when = new(2020, 1, 2, 3, 4, 5);
        public int after = 2;
    }

    [Fact]
    public void ADateAmongPlainFieldsIsWrittenAsAnEmptyObject() =>
        Assert.Equal("{\"before\":1,\"when\":{},\"after\":2}", JsonUtility.ToJson(new Dated()));

    /// <summary>
    /// Mostly the limits of each type, where a wrong width or sign would change the digits, along
    /// with special floating values and a colour that has no name.
    /// </summary>
    public class Plain
    {
        public int i = -7;
        public long l = long.MinValue;
        public float f = float.NaN;
        public float g = -0.1f;
        public double d = double.NegativeInfinity;
        public double e = 1e-7;
        public bool b = true;
        public byte u8 = 255;
        public sbyte s8 = -128;
        public short s16 = -32768;
        public ushort u16 = 65535;
        public uint u32 = uint.MaxValue;
        public ulong u64 = ulong.MaxValue;
        public decimal m = 1.25m;
        public Small small = Small.Big;
        public Signed signed = Signed.Low;
        public Wide wide = Wide.Top;
        public JsonUtilityTests.Colour colour = (JsonUtilityTests.Colour)5;
    }

    public class Derived : Plain
    {
        public int extra = 4;
        /// <summary>
        /// A struct with a default of its own, written as a nested object after the inherited
        /// fields and extra.
        /// </summary>
        public Place spot = new() { x = 2, open = true };
    }

    public struct Place
    {
        public int x;
        public bool open;
    }

    /// <summary>
    /// Has no braces, so that the same text serves for Plain and as the beginning of Derived.
    /// </summary>
    private const string PlainText = "\"i\":-7,\"l\":-9223372036854775808,\"f\":\"NaN\",\"g\":-0.1,\"d\":\"-Infinity\",\"e\":1E-07,"
        + "\"b\":true,\"u8\":255,\"s8\":-128,\"s16\":-32768,\"u16\":65535,\"u32\":4294967295,\"u64\":18446744073709551615,"
        + "\"m\":1.25,\"small\":200,\"signed\":-3,\"wide\":18446744073709551615,\"colour\":5";

    [Fact]
    public void NumbersTruthValuesAndEnumsInRecordsInheritedFieldsAndStructsAreWrittenByTheirCodecsForm()
    {
        Assert.Equal("{" + PlainText + "}", JsonUtility.ToJson(new Plain()));
        Assert.Equal("{" + PlainText + ",\"extra\":4,\"spot\":{\"x\":2,\"open\":true}}", JsonUtility.ToJson(new Derived()));
        // Each value set here differs from its default. The new Place has open false where the
        // field's default is true, so a false has to be written and read back as well.
        var back = JsonUtility.FromJson<Derived>(JsonUtility.ToJson(new Derived { i = 1, small = Small.None, spot = new Place { x = -1 } }))!;
        Assert.Equal((1, Small.None, -1, false), (back.i, back.small, back.spot.x, back.spot.open));
    }

    /// <summary>Sequences of truth values and of enums of each kind of number, which are written without boxing their items.</summary>
    public class Sequences
    {
        public bool[] seen = { true, false, true };
        public List<bool> open = new() { false, true };
        public bool[] none = Array.Empty<bool>();
        public List<JsonUtilityTests.Colour> colours = new() { JsonUtilityTests.Colour.Blue, (JsonUtilityTests.Colour)9 };
        public Signed[] signs = { Signed.Low, Signed.High };
        public List<Wide> wide = new() { Wide.Top };
        public Small[] small = { Small.Big, Small.None };
    }

    /// <summary>
    /// The colour 9 has no name and is still written as its number; the empty array keeps its
    /// brackets.
    /// </summary>
    private const string SequencesText = "{\"seen\":[true,false,true],\"open\":[false,true],\"none\":[],\"colours\":[7,9],"
        + "\"signs\":[-3,3],\"wide\":[18446744073709551615],\"small\":[200,0]}";

    [Fact]
    public void SequencesOfTruthValuesAndEnumsAreWrittenAndReadAsArraysOfTheirValues()
    {
        Assert.Equal(SequencesText, JsonUtility.ToJson(new Sequences()));
        // Two arrays are made shorter than their defaults, three items to one and two to one. Old
        // items left behind or added to would show in the lengths.
        var back = JsonUtility.FromJson<Sequences>(SequencesText.Replace("[true,false,true]", "[false]").Replace("[-3,3]", "[3]"))!;
        Assert.Equal(new[] { false }, back.seen);
        Assert.Equal(new List<bool> { false, true }, back.open);
        Assert.Equal(new[] { JsonUtilityTests.Colour.Blue, (JsonUtilityTests.Colour)9 }, back.colours);
        Assert.Equal(new[] { Signed.High }, back.signs);
        Assert.Equal(new[] { Wide.Top }, back.wide);
        Assert.Equal(new[] { Small.Big, Small.None }, back.small);
    }

    /// <summary>
    /// Covers single values, sequences and the date, each of which could allocate in its own way.
    /// </summary>
    [Theory]
    [InlineData(typeof(Plain))]
    [InlineData(typeof(Sequences))]
    [InlineData(typeof(Dated))]
    public void CheckingARecordThatHasNotChangedMakesNoGarbage(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        var text = JsonUtility.ToJson(record, prettyPrint: true);
        // The first calls may allocate for work that is done once, so a few are made before
        // measuring.
        for (var i = 0; i < 3; i++) Assert.Null(JsonUtility.ToJsonUnlessSame(record, true, text));

        // Counts this thread alone, so tests running beside it do not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var same = JsonUtility.ToJsonUnlessSame(record, true, text);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The assertions wait until the count is taken, as they could allocate themselves.
        Assert.Null(same);
        Assert.Equal(0, allocated);
    }
}
