/*
 * Feeds the same input to JsonUtility and to ReferenceJsonForm and requires the same outcome, with
 * the reference deciding what is right. The inputs come from static providers: the data assets on
 * disk, record types filled by RecordFiller, a list of awkward texts and a table of awkward
 * values. Objects are compared through the JSON that the reference writes for them, so the record
 * types need no Equals of their own. Where an input may fail, Outcome turns the result or the
 * error into a string, and the two strings are compared.
 */
using System.Text.Json;

namespace Game.Tests.Core.JsonForm;

/// <summary>
/// The engine's JSON form against the System.Text.Json form it replaced (<see cref="ReferenceJsonForm"/>):
/// every shipped table, every save record and a table of awkward texts must read to the same objects and
/// write to the same bytes, or fail the same way, so that files already on players' disks read as before.
/// </summary>
public class JsonFormCompatibilityTests
{
    /// <summary>
    /// The content folder lies beside the test binaries. Asset paths are kept without their
    /// extension, so the callers add ".json".
    /// </summary>
    private static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    // ---- every data asset that ships ----

    /// <summary>The tables of the built-in list (through the table registry), the list itself and the other data assets read as JSON.</summary>
    public static TheoryData<string, Type> ShippedDataAssets()
    {
        var data = new TheoryData<string, Type> { { ConfigTableList.BuiltInPath, typeof(ConfigTableList) } };
        // Read with the reference form, so that a fault in JsonUtility fails the tests themselves
        // and not the gathering of their data.
        var list = ReferenceJsonForm.FromJson<ConfigTableList>(File.ReadAllText(Path.Combine(ContentRoot, ConfigTableList.BuiltInPath + ".json")))!;
        // Remembers the paths already added, so that the folder scan below does not add the same
        // table again.
        var listed = new HashSet<string>();
        foreach (var entry in list.tables)
        {
            // A type name that the registry does not know stops the gathering, with the name as
            // the message.
            Assert.True(ConfigTableRegistry.TryGetType(entry.type, out var type), entry.type);
            data.Add(entry.path, type);
            listed.Add(entry.path);
        }
        // The language tables, the tables read by their class name (the map tables, the screen list) and the animation data.
        foreach (var file in Directory.GetFiles(ContentRoot, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Turns a file name into an asset path: "Model\Role\X.json" below the content folder
            // becomes "Model/Role/X", the form that the table list uses.
            var path = Path.GetRelativePath(ContentRoot, file).Replace('\\', '/')[..^".json".Length];
            if (listed.Contains(path) || path == ConfigTableList.BuiltInPath) continue;
            // Files in the language folder share one type. Others are looked up by their path, and
            // a file for which no type is found is left out.
            var type = path.StartsWith(Localization.TableFolder, StringComparison.Ordinal) ? typeof(BaseLanguageConfig)
                : DataAssetTypes.Find(path, typeof(ScriptableObject));
            if (type != null) data.Add(path, type);
        }
        // These three are named by hand, each with the type it is to be read as.
        data.Add("Model/Role/NpcAnimator", typeof(RuntimeAnimatorController));
        data.Add(CGViewTemplate.SkeletonPath, typeof(SkeletonData));
        data.Add(BubbleTemplates.ExpressionSkeleton, typeof(SkeletonData));
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedDataAssets))]
    public void EveryShippedDataAssetReadsAndWritesAsBefore(string path, Type type)
    {
        var text = File.ReadAllText(Path.Combine(ContentRoot, path + ".json"));

        var ours = JsonUtility.FromJson(text, type);
        var before = ReferenceJsonForm.FromJson(text, type);

        // With the reference result known not to be null, a null from JsonUtility would be written
        // differently and fail below.
        Assert.NotNull(before);
        foreach (var pretty in new[] { false, true })
        {
            var expected = ReferenceJsonForm.ToJson(before, pretty);
            // Same writer, two readers: this line tests reading. The next one writes the
            // reference's object with JsonUtility and so tests writing, which tells a failure in
            // one from a failure in the other.
            Assert.Equal(expected, ReferenceJsonForm.ToJson(ours, pretty));
            Assert.Equal(expected, JsonUtility.ToJson(before, pretty));
        }
    }

    // ---- every save record, filled ----

    public static TheoryData<Type, int> FilledRecords()
    {
        // Distinct is needed because a type may come from more than one of these sources, and it
        // would then be tested twice.
        var records = StartUpPrefetch.SaveRecords
            .Concat(new[] { typeof(TimerAllData), typeof(JJCData), typeof(RankJsonData), typeof(PlayerSaveData), typeof(ConfigTableList) })
            .Concat(ConfigTableRegistry.Names.Select(name => { ConfigTableRegistry.TryGetType(name, out var t); return t; }))
            .Distinct();
        // Three rows for each type; the round goes to RecordFiller, whose filling is what the
        // comparison runs on.
        var data = new TheoryData<Type, int>();
        foreach (var type in records)
            for (var round = 0; round < 3; round++) data.Add(type, round);
        return data;
    }

    [Theory]
    [MemberData(nameof(FilledRecords))]
    public void FilledRecordsWriteTheSameBytesAndReadBackTheSame(Type type, int round)
    {
        var record = new RecordFiller(round).Fill(type);

        foreach (var pretty in new[] { false, true })
        {
            var text = ReferenceJsonForm.ToJson(record, pretty);
            // The writer is checked first, on the filled record. Both readers then start from the
            // reference's text, so a writing fault cannot hide a reading fault.
            Assert.Equal(text, JsonUtility.ToJson(record, pretty));

            var ours = JsonUtility.FromJson(text, type);
            var before = ReferenceJsonForm.FromJson(text, type);
            Assert.Equal(ReferenceJsonForm.ToJson(before, pretty), ReferenceJsonForm.ToJson(ours, pretty));
            // The full way through JsonUtility, read and written again, against the full way
            // through the reference.
            Assert.Equal(ReferenceJsonForm.ToJson(before, pretty), JsonUtility.ToJson(ours, pretty));
        }
    }

    // ---- awkward texts and values ----

    public enum Shade { Red, Green = 5, Blue }
    /// <summary>
    /// Together with the byte-based Small, this covers enumerations that do not rest on int. Low
    /// and High lie far outside the int range, and a text giving Small the value 300 exceeds its
    /// byte.
    /// </summary>
    public enum Wide : long { Low = long.MinValue, High = long.MaxValue }
    public enum Small : byte { One = 1, Top = 255 }

    /// <summary>
    /// The initial values differ from the type defaults, so a member missing from the text ("part",
    /// 1.5) can be told from one that was set to null or 0.
    /// </summary>
    public class Part
    {
        public int id;
        public string name = "part";
        public float size = 1.5f;
    }

    /// <summary>
    /// A struct without initialisers: a member missing from the text is left at zero, unlike in
    /// Part.
    /// </summary>
    public struct Spot
    {
        public int x;
        public float y;
    }

    public class Base
    {
        public int level = 3;
        public string title = "base";
    }

    /// <summary>
    /// Holds one field for each kind of value that the two forms have to agree on, mostly with a
    /// starting value other than the type's default. A new field here enters the texts, overwrites
    /// and values tested below without further work.
    /// </summary>
    public class Kinds : Base
    {
        public int number = 7;
        /// <summary>
        /// 1L &lt;&lt; 40 is 1099511627776, too large for an int, so cutting it down to 32 bits
        /// would show.
        /// </summary>
        public long big = 1L << 40;
        public short tiny = -2;
        public byte octet = 200;
        public sbyte signed = -100;
        public ushort wideShort = 60000;
        /// <summary>
        /// Above int.MaxValue (2147483647), so the field must be treated as unsigned.
        /// </summary>
        public uint unsigned = 4_000_000_000;
        public ulong huge = ulong.MaxValue;
        public float ratio = 0.5f;
        public double money = 2.5;
        public decimal price = 1.25m;
        public bool open = true;
        public char letter = 'a';
        public char? mark = 'm';
        public string? text = "t";
        public Shade shade = Shade.Green;
        public Wide wide = Wide.High;
        public Small small = Small.One;
        public int? maybe = 4;
        public Shade? maybeShade;
        public DateTime when = new(2020, 1, 2);
        public List<int>? counts = new() { 1, 2 };
        public List<string?>? names = new() { "a" };
        public int[]? slots = { 1 };
        public Part?[]? parts = { new() };
        public List<Part?>? partList = new();
        public Part? best = new() { id = 9 };
        public Spot spot = new() { x = 1, y = 2 };
        public Spot? maybeSpot;
        public List<List<int>>? grid;
        public int[][]? jagged;
        public float[]? floats;
        public List<double>? doubles;
        public object? anything;
        /// <summary>
        /// Declared as the base class but able to hold a Kinds; one of the values below uses this
        /// to compare how members of the derived type are handled.
        /// </summary>
        public Base? declaredBase;
        public Kinds? child;
        public byte[]? blob;
        public Dictionary<string, int> map = new() { ["k"] = 1 };
        /// <summary>
        /// This field, the read-only field and the property are not ordinary public fields. One of
        /// the texts below names all three, and both forms have to treat them alike.
        /// </summary>
        [NonSerialized] public int skipped = 5;
        public readonly int fixedValue = 8;
        public int Property { get; set; } = 42;
    }

    /// <summary>
    /// The string level hides the int of the same name, so a walk over the class and its base meets
    /// two fields called level. The texts try "deep", which suits the string, and 5, which suits
    /// the int.
    /// </summary>
    public class Hiding : Base
    {
        public new string level = "hidden";
        public int after = 1;
    }

    /// <summary>
    /// Nests in two ways: through next each node adds one JSON level, through items it adds two,
    /// the array and the object in it. Depth limits are therefore reached with half as many nodes
    /// through items.
    /// </summary>
    public class Node
    {
        public int v;
        public Node? next;
        public List<Node?>? items;
    }

    /// <summary>
    /// The rows carry no expected result, because the reference form supplies it when the test
    /// runs. To cover another case, add a text and the type to read it as; the overwrite test picks
    /// up the same rows.
    /// </summary>
    public static TheoryData<string, Type> AwkwardTexts()
    {
        var k = typeof(Kinds);
        var data = new TheoryData<string, Type>
        {
            // nulls and missing members keep a new object's values
            { "{}", k },
            { "{\"counts\": null, \"best\": null, \"text\": null, \"maybe\": null, \"mark\": null, \"anything\": null, \"maybeSpot\": null, \"blob\": null}", k },
            { "{\"names\": [null, \"b\"], \"parts\": [null, {\"id\": 3}], \"partList\": [null]}", k },
            { "{\"number\": null}", k },
            { "{\"spot\": null}", k },
            { "{\"when\": null}", k },
            { "{\"counts\": [1, null]}", k },
            { "{\"maybe\": 5, \"maybeShade\": 6, \"maybeSpot\": {\"x\": 4}}", k },
            // unknown members, comments, trailing commas, duplicates, escapes in names
            { "{\"unknown\": [1, {\"x\": [2, {\"y\": null}]}], \"other\": \"text\", \"number\": 8}", k },
            { "/* head */ {\"number\": 9, // line\n \"counts\": [1, 2, ], } /* tail */", k },
            { "{\"number\": 1, \"number\": 2, \"text\": \"a\", \"text\": null}", k },
            { "{\"n\\u0075mber\": 11, \"te\\u0078t\": \"\\u00e9\\n\\ud83d\\ude00\"}", k },
            { "{\"Number\": 12, \"NUMBER\": 13}", k },
            { "{\"map\": {\"b\": 2}, \"skipped\": 9, \"fixedValue\": 1, \"Property\": 0}", k },
            { "{\"level\": 30, \"title\": \"derived\"}", k },
            { "{\"$id\": \"1\", \"number\": 3}", k },
            // numbers from strings, named floating-point values, edges of each kind
            { "{\"number\": \"42\", \"big\": \"-9000000000\", \"ratio\": \"1.5e3\", \"money\": \"NaN\", \"price\": \"2.50\", \"octet\": \"255\"}", k },
            { "{\"ratio\": \"Infinity\", \"money\": \"-Infinity\", \"floats\": [\"NaN\", 1, \"2\"], \"doubles\": [\"-Infinity\"]}", k },
            { "{\"ratio\": 1e39, \"money\": 1e309, \"floats\": [3.4028235e38, -0.0, 1e-46]}", k },
            { "{\"number\": \" 42\"}", k },
            { "{\"number\": \"+42\"}", k },
            { "{\"number\": \"0x10\"}", k },
            { "{\"number\": \"4.0\"}", k },
            { "{\"number\": 4.0}", k },
            { "{\"number\": 2147483648}", k },
            { "{\"octet\": 256}", k },
            { "{\"octet\": -1}", k },
            { "{\"unsigned\": -1}", k },
            { "{\"huge\": 18446744073709551615, \"wide\": -9223372036854775808}", k },
            { "{\"ratio\": \"nan\"}", k },
            { "{\"ratio\": \"1,5\"}", k },
            { "{\"ratio\": \"\"}", k },
            { "{\"money\": \"1e309\"}", k },
            { "{\"price\": 1e30}", k },
            { "{\"price\": \"NaN\"}", k },
            // wrong kinds
            { "{\"number\": \"many\"}", k },
            { "{\"number\": true}", k },
            { "{\"number\": [1]}", k },
            { "{\"text\": 5}", k },
            { "{\"text\": {}}", k },
            { "{\"open\": \"true\"}", k },
            { "{\"open\": 1}", k },
            { "{\"shade\": \"Green\"}", k },
            { "{\"shade\": 6}", k },
            { "{\"shade\": 1.5}", k },
            { "{\"small\": 300}", k },
            { "{\"letter\": \"ab\"}", k },
            { "{\"letter\": \"\"}", k },
            { "{\"letter\": \"\\u00e9\"}", k },
            { "{\"letter\": 65}", k },
            { "{\"counts\": {}}", k },
            { "{\"counts\": 5}", k },
            { "{\"slots\": \"1\"}", k },
            { "{\"best\": []}", k },
            { "{\"best\": 5}", k },
            { "{\"spot\": 3}", k },
            { "{\"blob\": \"AQID\"}", k },
            { "{\"blob\": \"not base64!\"}", k },
            { "{\"blob\": [1, 2]}", k },
            { "{\"when\": \"2024-05-06\", \"maybeSpot\": null}", k },
            { "{\"when\": [1, [2]], \"number\": 4}", k },
            // nested arrays, fields declared as object or as a base class
            { "{\"grid\": [[1, 2], [], [3]], \"jagged\": [[4], [5, 6]]}", k },
            { "{\"grid\": [[1, \"x\"]]}", k },
            { "{\"grid\": [null, [1]]}", k },
            { "{\"anything\": {\"a\": [1, \"b\", null, 2.50]}, \"declaredBase\": {\"level\": 4, \"number\": 1}}", k },
            { "{\"anything\": \"text\\u00e9\"}", k },
            { "{\"anything\": 1.0e2}", k },
            { "{\"child\": {\"child\": {\"number\": 1}}}", k },
            // bad text
            { "{\"number\": ", k },
            { "{\"number\": 1", k },
            { "{\"number\": 1} extra", k },
            { "{\"number\": 1}}", k },
            { "{number: 1}", k },
            { "{'number': 1}", k },
            { "{\"text\": \"open", k },
            { "{\"counts\": [1, 2}", k },
            { "[1, 2", k },
            { "not json", k },
            { "nul", k },
            { "/* only a comment */", k },
            { "{\"a\":1,,}", k },
            { "{\"text\": \"\\ud800\"}", k },
            { "{\"\\ud800x\": 1}", k },
            { "{\"number\": \"\\ud800\"}", k },
            { "{\"letter\": \"\\udc00\"}", k },
            { "{\"anything\": \"\\ud800\", \"other\": \"\\ud800\"}", k },
            { "\n\n  {\"number\": \"x\"}", k },
            { "{\n  \"parts\": [\n    {\"id\": 1},\n    {\"id\": \"two\"}\n  ]\n}", k },
            // null and top-level kinds
            { "null", k },
            { " null ", typeof(Spot) },
            { "null", typeof(int) },
            { "null", typeof(int?) },
            { "[{\"id\": 1}, null, {\"name\": \"x\"}]", typeof(List<Part>) },
            { "[{\"id\": 1}, {\"name\": \"x\"}]", typeof(Part[]) },
            { "[[1], [2, 3]]", typeof(List<int[]>) },
            { "[1, 2]", typeof(Part) },
            { "{\"id\": 1}", typeof(List<Part>) },
            { "\"text\"", typeof(string) },
            { "5", typeof(int) },
            { "\"5\"", typeof(int) },
            { "3", typeof(Shade) },
            { "{\"x\": 1, \"y\": \"2.5\"}", typeof(Spot) },
            { "{\"x\": 1}", typeof(Spot?) },
            { "\"NaN\"", typeof(double) },
            { "{\"level\": \"deep\", \"title\": \"t\", \"after\": 2}", typeof(Hiding) },
            { "{\"level\": 5}", typeof(Hiding) },
            // depth
            { Nested("{\"next\": ", "{}", "}", 63), typeof(Node) },
            { Nested("{\"next\": ", "{}", "}", 64), typeof(Node) },
            { Nested("{\"next\": ", "{\"v\": 1}", "}", 63), typeof(Node) },
            { "{\"unknown\": " + Nested("[", "1", "]", 62) + "}", k },
            { "{\"unknown\": " + Nested("[", "1", "]", 63) + "}", k },
            { "{\"anything\": " + Nested("[", "1", "]", 63) + "}", k },
            { Nested("{\"items\": [", "{}", "]}", 32), typeof(Node) },
            { Nested("{\"items\": [", "{}", "]}", 31), typeof(Node) },
        };
        return data;
    }

    [Theory]
    [MemberData(nameof(AwkwardTexts))]
    public void AwkwardTextsReadAsBeforeOrFailAlike(string text, Type type)
    {
        // An error counts as an outcome like any other, so a text that the reference rejects must
        // be rejected by JsonUtility with the same kind of error and, for bad JSON, at the same
        // place.
        var before = Outcome(() => ReferenceJsonForm.FromJson(text, type));
        var ours = Outcome(() => JsonUtility.FromJson(text, type));

        Assert.Equal(before, ours);
    }

    [Theory]
    [MemberData(nameof(AwkwardTexts))]
    public void OverwritingWithAwkwardTextsChangesTheSameMembers(string text, Type type)
    {
        // Overwriting needs an existing object to change. Arrays and strings have no parameterless
        // constructor for Activator to call, and a value type would only be changed in its boxed
        // copy, so these rows end here.
        if (type.IsValueType || type.IsArray || type == typeof(string)) return;
        var target = Activator.CreateInstance(type)!;
        // -5 is neither the initial value of 7 nor a number used in any of the texts. An overwrite
        // that wrongly began from a new object would leave 7 where the text says nothing about the
        // member.
        if (target is Kinds kinds) kinds.number = -5;
        // Each form gets its own target, since sharing one would let the first overwrite influence
        // the second.
        var theirs = Activator.CreateInstance(type)!;
        if (theirs is Kinds other) other.number = -5;

        // The lambda returns the target, so Outcome writes out the whole object after the change.
        // If the overwrite throws, only the error is compared.
        var before = Outcome(() => { ReferenceJsonForm.FromJsonOverwrite(text, theirs); return theirs; });
        var ours = Outcome(() => { JsonUtility.FromJsonOverwrite(text, target); return target; });

        Assert.Equal(before, ours);
    }

    /// <summary>
    /// Only the names go to xUnit; the test looks up the factory by name. That keeps objects which
    /// cannot be written, such as a record that holds itself, out of the test data.
    /// </summary>
    public static TheoryData<string> AwkwardValues() => new(s_awkwardValues.Keys);

    /// <summary>
    /// Factories and not finished objects, so each test works on a value of its own. Several cases
    /// change what they built before returning it, such as those that close a loop.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> s_awkwardValues = new()
    {
        ["a new record"] = () => new Kinds(),
        ["non-finite and edge numbers"] = () => new Kinds
        {
            ratio = float.NaN, money = double.NegativeInfinity, floats = new[] { float.PositiveInfinity, -0f, float.Epsilon, 1e-45f, 0.1f },
            doubles = new() { double.NaN, 1e21, 1.0 / 3, -0.0, double.MaxValue }, price = decimal.MinValue, huge = 0, big = long.MinValue,
        },
        ["nulls everywhere"] = () => new Kinds { text = null, counts = null, names = new() { null }, parts = new Part?[] { null }, best = null, mark = null, maybe = null, blob = null },
        ["strings to escape"] = () => new Kinds { text = "枪 \"q\" \\ \n\t\r\b\f \u0000\u001f\u007f <>&'+ \u2028\u2029 😀 \ud800", letter = '"', mark = '\u00e9' },
        ["nested arrays and lists"] = () => new Kinds { grid = new() { new() { 1 }, new(), new() { 2, 3 } }, jagged = new[] { new[] { 4 }, Array.Empty<int>() } },
        ["fields declared as object"] = () => new Kinds { anything = new Part { id = 2 } },
        ["an object field holding a list"] = () => new Kinds { anything = new List<Spot> { new() { x = 1 } } },
        ["an object field holding a plain object"] = () => new Kinds { anything = new object() },
        ["an object field holding a date"] = () => new Kinds { anything = DateTime.Now, maybeShade = (Shade)99, shade = (Shade)(-3) },
        ["an object field holding read JSON"] = () => new Kinds { anything = JsonDocument.Parse("{\"a\": [1, \"é\", null]}").RootElement.Clone() },
        ["a base-class field holding a derived record"] = () => new Kinds { declaredBase = new Kinds { number = 99 } },
        ["bytes"] = () => new Kinds { blob = new byte[] { 0, 1, 2, 255 } },
        ["a field hiding an inherited one"] = () => new Hiding(),
        ["a top-level list"] = () => new List<Part?> { new(), null },
        ["a top-level array"] = () => new[] { new Spot { x = 3 } },
        ["a top-level number"] = () => 5.5f,
        ["a top-level string"] = () => "text \"q\"",
        ["a top-level enumeration"] = () => Shade.Blue,
        ["a top-level struct"] = () => new Spot { x = -1, y = float.NaN },
        ["a chain 62 deep"] = () => Chain(62),
        ["a chain 63 deep"] = () => Chain(63),
        ["a chain 64 deep"] = () => Chain(64),
        ["a chain 63 deep that ends in null"] = () => { var n = Chain(63); Last(n).next = null; return n; },
        ["items nested 31 deep"] = () => Items(31),
        ["items nested 32 deep"] = () => Items(32),
        ["a null item at the depth limit"] = () => { var n = Items(31); LastItems(n).items = new() { null }; return n; },
        ["a record that holds itself"] = () => { var n = new Node(); n.next = n; return n; },
        ["a list that holds its owner"] = () => { var n = new Node(); n.items = new() { n }; return n; },
        ["a record whose children hold it"] = () => new Kinds { child = new Kinds() }.Also(k => k.child!.child = k),
    };

    [Theory]
    [MemberData(nameof(AwkwardValues))]
    public void AwkwardValuesWriteTheSameBytesOrFailAlike(string name)
    {
        // Built once and used for both forms and both layouts. The case with DateTime.Now relies
        // on this, as two separately built values would hold different times.
        var value = s_awkwardValues[name]();

        foreach (var pretty in new[] { false, true })
        {
            // A loop or too deep a chain makes the writer throw; Outcome turns that into text as
            // well, so both forms must refuse the same values.
            var before = Outcome(() => ReferenceJsonForm.ToJson(value, pretty));
            var ours = Outcome(() => JsonUtility.ToJson(value, pretty));
            Assert.Equal(before, ours);
        }
    }

    // ---- helpers ----

    /// <summary>What a call came to: the text of its result written by the old form, or the kind of error and, for bad text, where.</summary>
    private static string Outcome(Func<object?> call)
    {
        try
        {
            var result = call();
            // The prefix keeps a string result apart from a written object: the string "null"
            // gives "text null", while a null reference gives "value null". Writing happens inside
            // the try, so an error raised while writing the result becomes an outcome too.
            return result is string s ? "text " + s : "value " + ReferenceJsonForm.ToJson(result, prettyPrint: true);
        }
        catch (JsonException e)
        {
            // The position is compared but the message is not, so its wording may differ between
            // the two forms. Exceptions other than the two kinds caught here pass through and fail
            // the test.
            return $"JsonException at {e.Path} line {e.LineNumber} position {e.BytePositionInLine}";
        }
        catch (NotSupportedException)
        {
            return "NotSupportedException";
        }
    }

    /// <summary>
    /// Nested("[", "1", "]", 2) gives "[[1]]". An inner "{}" adds a level of its own, so 63 copies
    /// of an opening object make 64 levels and 64 copies make 65, on either side of the default
    /// limit of 64 in System.Text.Json.
    /// </summary>
    private static string Nested(string open, string inner, string close, int levels) =>
        string.Concat(Enumerable.Repeat(open, levels)) + inner + string.Concat(Enumerable.Repeat(close, levels));

    /// <summary>
    /// The length counts the head: Chain(3) gives nodes with v 3, 1 and 2. It is written as that
    /// many nested objects, the last of them with a null next.
    /// </summary>
    private static Node Chain(int length)
    {
        var head = new Node { v = length };
        var node = head;
        // The inner assignment links the new node to the old one before node moves on, so the
        // chain grows at its end while head stays put.
        for (var i = 1; i < length; i++) node = node.next = new Node { v = i };
        return head;
    }

    /// <summary>
    /// Stops at the node whose next has no next of its own. In Chain(3), with v 3, 1 and 2, that is
    /// the node with v 1; a lone node is returned itself.
    /// </summary>
    private static Node Last(Node node)
    {
        while (node.next?.next != null) node = node.next;
        return node;
    }

    /// <summary>
    /// Builds that many nodes, each the only item in the list of the one before. Each step inwards
    /// adds an array and an object, so Items(3) is 5 JSON levels deep and Items(32) is 63.
    /// </summary>
    private static Node Items(int levels)
    {
        var head = new Node();
        var node = head;
        for (var i = 1; i < levels; i++)
        {
            var inner = new Node { v = i };
            node.items = new() { inner };
            node = inner;
        }
        return head;
    }

    /// <summary>
    /// The pattern matches a list with exactly one item that is not null, so the walk ends at the
    /// innermost node of Items, whose list is still null. A node that holds a list with a null item
    /// also ends it.
    /// </summary>
    private static Node LastItems(Node node)
    {
        while (node.items is [{ } inner]) node = inner;
        return node;
    }
}

internal static class ObjectExtensions
{
    /// <summary>
    /// Lets an object be changed inside an expression, as when a Kinds is made the child of its own
    /// child. The same reference comes back; for a struct the action would receive a copy and its
    /// changes would be lost.
    /// </summary>
    public static T Also<T>(this T value, Action<T> change)
    {
        change(value);
        return value;
    }
}
