/*
 * Covers the helpers for parsing text, drawing random numbers, handling lists, creating objects by
 * name and typing text into a label. Several helpers do nearly the same job but differ on empty
 * pieces, the word null or bad input, and the tests fix those differences so that callers cannot
 * swap one for another unnoticed. Random results are checked either with a scripted draw, which
 * gives one exact answer, or over many rounds, which shows that each outcome can occur.
 */
namespace Game.Tests.core;

public sealed class ToolsUtilitiesTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TextCellsSplitWithAndWithoutTheirEmptyPieces()
    {
        // The first splitter drops empty pieces and the second keeps them, including the one after
        // the trailing separator.
        Assert.Equal(new[] { "a", "b" }, CommonFunction.AnalysisString('|', "a||b|"));
        Assert.Equal(new[] { "a", "", "b", "" }, MyTools.getStringListByString("a||b|"));
        Assert.Equal(new[] { 1, 2 }, BaseTools.getIntArrayByString("1|2|"));
        Assert.Equal(new[] { 1.5f, 2f }, CommonFunction.AnalysisStringToFloat(',', "1.5,,2"));
        Assert.Equal(new[] { 3, -4 }, MyTools.getIntListByString("3|-4"));
    }

    /// <summary>
    /// The membership test has to agree with the enumerated cells. With r = 2 the corner (2, -2) is
    /// inside, an offset of 3 is outside, and so is another z. With r = 0 only the centre remains,
    /// and a negative r holds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 2)]
    [InlineData(2, -2, 0, 2)]
    [InlineData(3, 0, 0, 2)]
    [InlineData(0, -3, 0, 2)]
    [InlineData(1, 1, 1, 2)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0, 0, -1)]
    public void ACellIsInTheSquareWhenTheSquareOfCellsHoldsIt(int x, int y, int z, int r)
    {
        var centre = new Vector3Int(10, -4, 0);
        var cell = centre + new Vector3Int(x, y, z);
        Assert.Equal(CommonFunction.GetV3ints(centre, r).Contains(cell), CommonFunction.InSquare(centre, r, cell));
    }

    [Theory]
    [InlineData("a||b|")]
    [InlineData("|a|b|c")]
    [InlineData("a")]
    [InlineData("||")]
    [InlineData("")]
    [InlineData(null)]
    public void APieceReadInPlaceIsThePieceOfTheSplitList(string? text)
    {
        var pieces = CommonFunction.AnalysisString('|', text);
        // The loop goes one index past the last piece, so the failing read is checked as well; for
        // a list without pieces that is the only read.
        for (var i = 0; i <= pieces.Count; i++)
        {
            var found = CommonFunction.TryPiece('|', text, i, out var piece);
            Assert.Equal(i < pieces.Count, found);
            if (found) Assert.Equal(pieces[i], piece.ToString());
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    public void EmptyTextsGiveNothingOrTheDefault(string? text)
    {
        Assert.True(MyTools.isNullStr(text));
        Assert.Null(MyTools.getString(text));
        Assert.Null(MyTools.getIntListByString(text));
        Assert.Null(BaseTools.getFloatArrayByString(text));
        Assert.Equal(0, MyTools.getIntByString(text));
        // The second argument is returned for empty text, in place of the 0 given by the overload
        // without it.
        Assert.Equal(7, BaseTools.getIntByString(text, 7));
    }

    [Fact]
    public void TheWordNullIsAnEmptyListOnlyWhenCapitalised()
    {
        Assert.Empty(CommonFunction.AnalysisStringToInt('|', "Null"));
        // This parser treats only the capitalised word as empty, so lower-case null reaches number
        // parsing and throws. The MyTools and BaseTools helpers tested above accept lower-case
        // null as empty.
        Assert.Throws<FormatException>(() => CommonFunction.AnalysisStringToInt('|', "null"));
        // An empty piece between separators is kept by this helper and fails as a number, unlike
        // in the helper that skips empty pieces.
        Assert.Throws<FormatException>(() => MyTools.getIntListByString("1||2"));
        // ToInt does not throw on text that is not wholly a number; it gives 0.
        Assert.Equal(0, "12x".ToInt());
        Assert.Equal(12, "12".ToInt());
    }

    [Fact]
    public void EnumerationMemberIsFoundByItsExactName()
    {
        Assert.Equal(ETimeAction.Garden, CommonFunction.StringToEnum<ETimeAction>("Garden"));
        Assert.Equal(ETime.PreFrame, CommonFunction.StringToEnum(typeof(ETime), "PreFrame"));
        Assert.Throws<ArgumentException>(() => CommonFunction.StringToEnum<ETimeAction>("garden"));
        // Enum.Parse on its own would accept numeric text, so the helper has to refuse it to keep
        // the exact-name rule.
        Assert.Throws<ArgumentException>(() => CommonFunction.StringToEnum<ETimeAction>("33"));
    }

    [Fact]
    public void SquareOfCellsGoesColumnByColumn()
    {
        var cells = CommonFunction.GetV3ints(new Vector3Int(5, 5, 0), 1);

        Assert.Equal(9, cells.Count);
        // x is the outer loop and y the inner one: all three cells with x = 4 come before the
        // first with x = 5. A radius of 1 gives 3 × 3 = 9 cells.
        Assert.Equal(new[] { new Vector3Int(4, 4, 0), new Vector3Int(4, 5, 0), new Vector3Int(4, 6, 0), new Vector3Int(5, 4, 0) }, cells.Take(4));
        Assert.Equal(new Vector3Int(6, 6, 0), cells[^1]);
        Assert.Equal(new[] { new Vector3Int(2, 3, 9) }, CommonFunction.GetV3ints(new Vector3Int(2, 3, 9), 0));
        Assert.Empty(CommonFunction.GetV3ints(new Vector3Int(2, 3, 9), -1));
    }

    [Fact]
    public void BubbleOrderSwapsWhereTheTestSays()
    {
        var cards = new List<int> { 3, 1, 2 };
        // The test receives only an index and reads the neighbours from the captured list, so it
        // must capture the same list that is being sorted. Here 3, 1, 2 becomes 1, 3, 2 and then
        // 1, 2, 3.
        CommonFunction.AllSort(cards, j => cards[j] > cards[j + 1]);
        Assert.Equal(new[] { 1, 2, 3 }, cards);
    }

    [Fact]
    public void TooSmallARangeIsLoggedAndGivesTheCountInCopiesOfTheLowerEnd()
    {
        // The upper end is exclusive, so 0 to 3 holds three numbers and cannot give four different
        // ones. The result still has the requested length, filled with the lower end.
        Assert.Equal(new[] { 0, 0, 0, 0 }, MyTools.getRandoms(0, 3, 4));
        Assert.Contains("随机数不够", _game.Errors);
        Assert.Equal(new[] { 5, 5 }, MyTools.getRandoms(5, 6, 2));
    }

    [Fact]
    public void DistinctDrawsFillARangeJustAsLargeAsTheCount()
    {
        using var seeded = new ScriptedRandom();
        var firsts = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            var drawn = MyTools.getRandoms(0, 4, 4);
            Assert.Equal(new[] { 0, 1, 2, 3 }, drawn.OrderBy(x => x));
            firsts.Add(drawn[0]);
        }
        // Over 200 rounds each of the four numbers must have come first at least once, which a
        // draw in fixed order would fail.
        Assert.Equal(4, firsts.Count);
        Assert.Equal(50, MyTools.getRandoms(10, 1_000_000_000, 50).Distinct().Count());
    }

    [Fact]
    public void ShuffleGivesEveryItemEveryPlaceAndLeavesOneItemAlone()
    {
        Assert.Equal(new[] { "only" }, CommonFunction.ListRandom(new List<string> { "only" }));

        using var seeded = new ScriptedRandom();
        var seen = new HashSet<(int item, int place)>();
        for (var round = 0; round < 400; round++)
        {
            var list = CommonFunction.ListRandom(new List<int> { 0, 1, 2 });
            for (var place = 0; place < 3; place++) seen.Add((list[place], place));
        }
        // Three items in three places make nine pairs, and all of them must turn up within the 400
        // rounds.
        Assert.Equal(9, seen.Count);
    }

    [Fact]
    public void RandomOrderHoldsEveryNumberOnce()
    {
        Assert.Empty(CommonFunction.GetRandomOrder(0));
        Assert.Equal(Enumerable.Range(0, 10), CommonFunction.GetRandomOrder(10).OrderBy(x => x));
    }

    [Fact]
    public void RandomPicksOfLists()
    {
        Assert.Equal(-1, MyTools.getRandomIdx(new List<int>()));
        Assert.Equal(-1, MyTools.getRandomIdx(null));
        Assert.Equal(40, MyTools.getRandomIdx(new List<int> { 40 }));
        // The scripted draw of 1 is used as an index, so the second item, 20, is returned.
        using (new ScriptedRandom(1)) Assert.Equal(20, MyTools.getRandomIdx(new List<int> { 10, 20, 30 }));
    }

    [Fact]
    public void IdByWeightUsesTheLastWeightForIdsWithoutOne()
    {
        // The missing third weight repeats the last one, so the weights are 1, 2, 2 with a total
        // of 5. A draw of 0 picks 7, draws 1 and 2 pick 8, and draws 3 and 4 pick 9.
        using (new ScriptedRandom(0)) Assert.Equal(7, BaseTools.getIDByWeight(new[] { 7, 8, 9 }, new[] { 1, 2 }));
        using (new ScriptedRandom(1)) Assert.Equal(8, BaseTools.getIDByWeight(new[] { 7, 8, 9 }, new[] { 1, 2 }));
        using (new ScriptedRandom(4)) Assert.Equal(9, BaseTools.getIDByWeight(new[] { 7, 8, 9 }, new[] { 1, 2 }));
        Assert.Equal(-1, BaseTools.getIDByWeight(Array.Empty<int>(), new[] { 1 }));
    }

    [Fact]
    public void SmallListAndNumberHelpers()
    {
        Assert.Equal(new[] { 0, 1, 2 }, MTools.getLoopList(3));
        Assert.Equal(8f, BaseTools.getLoopMultiplication(2, 3));
        Assert.Equal(1f, BaseTools.getLoopMultiplication(2, 0));
        Assert.Equal(6, BaseTools.getDictionValue(new Dictionary<int, int> { [1] = 2, [5] = 4 }));
        var target = new List<int> { 9 };
        // The target's old content is replaced, not appended to, and the same list instance comes
        // back.
        Assert.Same(target, BaseTools.getListCopy(new List<int> { 1, 2 }, target));
        Assert.Equal(new[] { 1, 2 }, target);
        Assert.True(MyTools.isNullList<int>(null));
        Assert.Equal("abc", VkStringTool.AddString(new List<string> { "a", "b", "c" }).ToString());
        Assert.Equal("枪", VkToolHelper.Base64Decode(VkToolHelper.Base64Encode("枪")));
    }

    public class Creatable
    {
        /// <summary>
        /// With a private constructor the type can be created only if the factory also reaches
        /// non-public constructors.
        /// </summary>
        private Creatable() { }
    }

    public class NotRegistered { }

    [Fact]
    public void ObjectsByNameComeOnlyFromTheRegisteredTypes()
    {
        CommonFunction.RegisterCreatableType(typeof(Creatable));

        Assert.IsType<Creatable>(CommonFunction.CreateInstance<object>("Creatable"));
        Assert.IsType<Creatable>(CommonFunction.CreateInstance<object>(typeof(Creatable).FullName!, typeof(Creatable).Assembly.GetName().Name!));
        Assert.Null(CommonFunction.CreateInstance<object>("Creatable", "OtherLibrary"));
        // The name is registered, but the object is not a string, so the type asked for does not
        // fit and null comes back.
        Assert.Null(CommonFunction.CreateInstance<string>("Creatable"));
        Assert.Null(CommonFunction.CreateInstance<object>(typeof(NotRegistered).FullName!));
        Assert.Null(CommonFunction.CreateInstance<object>("System.IO.FileInfo"));
        // Each of the four refusals above logs one error of its own; the two successes log none.
        Assert.Equal(4, _game.Errors.Count(e => e.StartsWith("CreateInstance", StringComparison.Ordinal)));
    }

    [Fact]
    public void ComponentIsAddedOnlyWhenMissing()
    {
        var holder = new GameObject("holder");
        var first = UnityExtension.GetOrAddComponent<VkExeCuter>(holder);
        Assert.Same(first, UnityExtension.GetOrAddComponent<VkExeCuter>(holder));
    }

    [Fact]
    public void SharedRecordsKeepTheirValues()
    {
        var pair = new ToolsData(3, 4);
        Assert.Equal((3, 4), (pair.id, pair.num));
        var card = new ThreeInt(2, 50, 1, Game.Core.Quality.紫色);
        Assert.Equal((2, 50.0, 1, 3), (card.Id, card.num, card.stage, (int)card.quality));
        // The exact text fixes the field names and their order as well as the values.
        Assert.Equal("{\"id\":3,\"num\":4}", JsonUtility.ToJson(pair));
    }
    [Fact]
    public void TheTypewriterTextTypesOneCharacterEveryHalfSecondFromEmpty()
    {
        var label = new GameObject("label").AddComponent<Engine.UI.Text>();
        label.text = "old";
        var typing = VkStringTool.SetTextGradually(label, "Hello");

        Assert.NotNull(typing);
        Assert.Equal("", label.text);
        // The first character appears without a full wait and the next after 0.5 seconds, so 0.8
        // seconds show two. After 2.6 seconds in all, the five characters are complete.
        _game.Host.RunSeconds(0.8, 0.05);
        Assert.Equal("He", label.text);
        _game.Host.RunSeconds(1.8, 0.05);
        Assert.Equal("Hello", label.text);

        // Colour markup is never cut in half and the whole content arrives.
        VkStringTool.SetTextGradually(label, "<color=#ff0000>go</color>!");
        _game.Host.RunSeconds(0.3, 0.05);
        // Removing the whole opening tag must leave no part of it behind, which holds both before
        // the tag appears and after.
        Assert.DoesNotContain("<col", label.text.Replace("<color=#ff0000>", ""));
        // The content has 26 characters with its markup, so this run is long enough even if each
        // one took its own half second.
        _game.Host.RunSeconds(14, 0.05);
        Assert.Equal("<color=#ff0000>go</color>!", label.text);
        Assert.Null(VkStringTool.SetTextGradually(null, "x"));
    }
}
