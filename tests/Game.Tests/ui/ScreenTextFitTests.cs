using Desktop;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.core;

namespace Game.Tests.UI;

/// <summary>
/// Every screen, opened in each language from a busy shop with a rich player and measured with the
/// program's own fonts, shows each of its texts whole: a wrapped text's lines all fit its box (none cut
/// at the bottom, no word wider than the box), a text let run past its box stays on its panel and on the
/// screen, and a text that shrinks to fit stays large enough to read.
/// </summary>
public sealed class ScreenTextFitTests
{
    /// <summary>The least font size, in the screens' 1080-wide units, that reads on a phone.</summary>
    public const int ReadableSize = 20;

    [Theory]
    [InlineData("En")]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    public void EveryTextOfEveryScreenFitsItsBox(string language)
    {
        using var fonts = new ProgramFonts();
        using var g = new StartScreensGame(language).StartToMainScreen();
        // Large sums everywhere the screens show the player's money.
        Player.Instance.totalMoney = 1.2e9;
        Player.Instance.diamondNum = 123456;
        var problems = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var root = Global.Inst.mUIRoot.GetComponent<RectTransform>()!;
        new ScreenTour(g, everyController: true).Run(after =>
        {
            // The clerks behind the counters say their lines in a bubble now and then: each is tried.
            if (after == "the start")
                foreach (var clerk in EngineObject.FindObjectsOfType<GuiTaiClerkController>(false))
                    for (var i = 0; i < clerk.phrases.Count; i++)
                    {
                        clerk.Say(i);
                        g.Run(0.1);
                        if (clerk.speechBubble?.GetComponentInChildren<Text>() is { } said && Misfit(said, root) is { } why)
                            problems.TryAdd($"{clerk.name} line {i} \"{said.text}\": {why}", "the counters' lines");
                    }
            foreach (var text in EngineObject.FindObjectsOfType<Text>(false))
                if (Misfit(text, root) is { } why)
                    problems.TryAdd($"{PathOf(text.transform)} \"{text.text}\": {why}", after);
        });
        // The pages waiting hidden (a tab not picked, a panel closed) are measured in their boxes; a text
        // switched off itself is not shown at all.
        foreach (var text in EngineObject.FindObjectsOfType<Text>(true))
            if (!text.isActiveAndEnabled && text.enabled && text.gameObject.activeSelf && !UnderConsole(text.transform) && FitOf(text, null) is { } why)
                problems.TryAdd($"{PathOf(text.transform)} \"{text.text}\": {why}", "all of them (hidden pages)");
        foreach (var (what, why) in RandomLines(root)) problems.TryAdd(what + ": " + why, "the lines picked at random");
        foreach (var (what, why) in LongNames(language)) problems.TryAdd(what + ": " + why, "long names");
        Assert.True(problems.Count == 0, string.Join("\n", problems.Select(p => $"{p.Key} (after {p.Value})")));
    }

    /// <summary>
    /// Every label of every template the game registers, bound to its text key, read in each language (a
    /// blank of a format filled with a large sum) fits its box: the sweep does not open every page of
    /// every screen.
    /// </summary>
    [Fact]
    public void EveryLabelOfEveryTemplateFitsItsBoxInEveryLanguage()
    {
        using var fonts = new ProgramFonts();
        using var g = new StartScreensGame().StartToMainScreen();
        var game = new[] { typeof(GameScreens).Assembly, typeof(ScreenArt).Assembly };
        var problems = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var path in Prefabs.RegisteredPaths.Where(p => Prefabs.BuilderOf(p) is { } builder && game.Contains(builder.Method.Module.Assembly)).OrderBy(p => p, StringComparer.Ordinal).ToList())
        {
            if (Prefabs.Load(path) is not { } template) continue;
            foreach (var bound in template.GetComponentsInChildren<LocalizationText>(true))
            {
                if (!bound.IsOpenLocalize || bound.GetComponent<Text>() is not { } label) continue;
                var (text, size) = (label.text, label.fontSize);
                foreach (var language in Languages)
                {
                    Localization.SwitchLanguage(language);
                    label.GetComponent<LocalizationTextSet>()?.localizationFonts.Where(f => f?.Language == language).ToList().ForEach(f => label.fontSize = f.fontSize);
                    label.text = ScreenLanguageSweepTests.Blank().Replace(Localization.Get(bound.KeyString), "1.2B");
                    if (FitOf(label, null) is { } why) problems.Add($"{path} {PathOf(label.transform)} {language} \"{label.text}\": {why}");
                    label.fontSize = size;
                }
                label.text = text;
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Each person's name fits, readable, in the boxes that show it, in every language: the collection's
    /// cards and the hiring card (every customer), the clerks' souvenir rows (every clerk), the draw's
    /// cards (every follower).
    /// </summary>
    [Fact]
    public void EveryPersonsNameFitsTheBoxesThatShowIt()
    {
        using var fonts = new ProgramFonts();
        using var g = new StartScreensGame().StartToMainScreen();
        var customers = ConfigManager.GetConfig<Game.Customers.CustomerConfig>()!.customers.Select(r => ("Customer_", r.id));
        var clerks = ConfigManager.GetConfig<ClerkConfig>()!.infos.Select(r => ("SubmissiveConfig_", r.id));
        var followers = ConfigManager.GetConfig<SubmissiveConfig>()!.infos.Select(r => ("SubmissiveConfig_", r.id));
        var boxes = new (string template, string label, IEnumerable<(string prefix, int id)> people)[]
        {
            ("Prefab/UI/CustomerUI/CustomerUI", "custName", customers),
            ("Prefab/UI/CustomerUI/CustomerDetail", "txtName", customers),
            ("Prefab/UI/CustomerUI/SouvenirsItem", "txtName", clerks),
            ("Prefab/UI/DrawCardUI/DrawCardView", "clerkName", followers),
            ("Prefab/UI/DrawCardUI/DrawCardView", "mName", followers),
        };
        var problems = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (template, labelName, people) in boxes)
        {
            var labels = Prefabs.Load(template)!.GetComponentsInChildren<Text>(true).Where(t => t.name == labelName).ToList();
            Assert.True(labels.Count > 0, $"{template} has no {labelName}");
            foreach (var language in Languages)
            {
                Localization.SwitchLanguage(language);
                foreach (var (prefix, id) in people)
                    foreach (var label in labels)
                    {
                        var before = label.text;
                        label.text = Localization.Get(prefix + id);
                        if (FitOf(label, null) is { } why) problems.Add($"{template} {PathOf(label.transform)} {language} \"{label.text}\": {why}");
                        label.text = before;
                    }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>While alive, texts are measured with the program's own fonts, as a player sees them.</summary>
    private sealed class ProgramFonts : IDisposable
    {
        private readonly FontBook _fonts = FontBook.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        private readonly ITextMeasurer _before = TextMetrics.Measurer;

        public ProgramFonts() => TextMetrics.Measurer = _fonts;

        public void Dispose()
        {
            TextMetrics.Measurer = _before;
            _fonts.Dispose();
        }
    }

    private static readonly string[] Languages = { "En", "Ch-zh", "Ch-Td" };

    /// <summary>
    /// The lines picked at random from a list (what people and clerks say in their bubbles, the loading
    /// screen's tips), each tried in its box: a sweep meets only some of them.
    /// </summary>
    private static IEnumerable<(string what, string why)> RandomLines(RectTransform root)
    {
        // The templates themselves are tried, their texts set back after.
        var said = Prefabs.Load(BubbleTemplates.Folder + BubbleTemplates.MakeComplaints)!.transform.Find("txt")!.GetComponent<Text>()!;
        // A line naming a gun or a piece of furniture the shop lacks is tried with the longest such name.
        string Longest(IEnumerable<string> names) => names.MaxBy(name => TextMetrics.Measure(name, said.fontSize).x)!;
        var gun = Longest(ConfigManager.GetConfig<MenuConfig>()!.infos.Select(row => Localization.Get(row.Name, "Menu_" + row.MenuID)));
        var furniture = Longest(ConfigManager.GetConfig<DecorationDataConfig>()!.infos.Select(row => Localization.Get(row.name, "DecorationData_" + row.id)));
        var info = ConfigManager.GetConfig<GameInfoConfig>()!;
        foreach (var row in info.makeComplaintsDataList)
            for (var i = 0; i < row.dialogues.Count; i++)
            {
                said.text = string.Format(info.GetMakeComplaints(row.name, i) ?? "", row.name == "gunsUnlock" ? gun : furniture);
                if (FitOf(said, root) is { } why) yield return ($"a said line {row.name} {i} \"{said.text}\"", why);
            }
        said.text = "";

        var tip = Prefabs.Load(LoadView.TemplatePath)!.GetComponent<LoadView>()!.txtTip!;
        for (var i = 0; i < info.Tips.Count; i++)
        {
            tip.text = LoadView.TipAt(info.Tips, i);
            if (FitOf(tip, root) is { } why) yield return ($"a loading tip {i} \"{tip.text}\"", why);
        }
        tip.text = "";

        // Every step of the new player's task chain and of the godfather's, on the main screen's task strip.
        var main = MainUI.instance!;
        var strip = main.mTxtTaskNum!;
        var (shown, step) = (strip.text, Player.Instance.taskGuideStep);
        foreach (var row in ConfigManager.GetConfig<TaskGuidanceConfig>()!.datas)
        {
            Player.Instance.taskGuideStep = row.Step;
            strip.text = main.Task() ?? "";
            if (FitOf(strip, root) is { } why) yield return ($"the task strip at step {row.Step} \"{strip.text}\"", why);
        }
        Player.Instance.taskGuideStep = step;
        foreach (var (key, line) in TableTexts("GodConfig"))
        {
            strip.text = line;
            if (FitOf(strip, root) is { } why) yield return ($"the task strip with {key} \"{line}\"", why);
        }
        strip.text = shown;

        // The lines of the conversations and of the tutorial, each in its box.
        var boxes = new (string prefix, Text box)[]
        {
            ("CharacterDialogue", Prefabs.Load(DialogViewTemplate.Path)!.GetComponent<DialogView>()!.txt_dialog!),
            ("ScheduleDialogu", Prefabs.Load(DialogViewTemplate.Path)!.GetComponent<DialogView>()!.txt_dialog!),
            ("ReservationDialogu", Prefabs.Load(DialogViewTemplate.Path)!.GetComponent<DialogView>()!.txt_dialog!),
            ("GuideDialogue", Prefabs.Load(Game.Tutorial.GuideViewTemplate.Path)!.GetComponent<Game.Tutorial.GuideView>()!.txt_dialogue!),
        };
        foreach (var (prefix, box) in boxes)
        {
            foreach (var (key, line) in TableTexts(prefix))
            {
                // A conversation's line starts with its speaker ("999|"), which the screen does not show.
                box.text = line[(line.IndexOf('|') + 1)..];
                if (FitOf(box, null) is { } why) yield return ($"a line {key} \"{line}\"", why);
            }
            box.text = "";
        }
    }

    /// <summary>Every text of a language table in the game's language, with its key and place in the row.</summary>
    private static IEnumerable<(string key, string text)> TableTexts(string prefix)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "content", "Config", "MulLanguageConfig", prefix + ".json");
        using var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file));
        var own = prefix + "_" + Localization.language + "_";
        foreach (var row in table.RootElement.GetProperty("infos").EnumerateArray())
        {
            var id = row.GetProperty("Id").GetString()!;
            if (!id.StartsWith(own, StringComparison.Ordinal)) continue;
            var key = prefix + "_" + id[own.Length..];
            var count = row.GetProperty("Contain").GetArrayLength();
            for (var i = 0; i < count; i++) yield return ($"{key} {i}", Localization.Get(key, i));
        }
    }

    /// <summary>
    /// The leaderboard's lines with what the server may send: a name as long as a name is kept (with and
    /// without blanks, in the game's script) and a large score, on both kinds of list.
    /// </summary>
    private static IEnumerable<(string what, string why)> LongNames(string language)
    {
        var names = language == "En"
            ? new[] { "Maximilian Oppenheimer Jr", "xXx_TheUltimateSniper_xXx", "WWWWWWWWWWWW" }
            : new[] { "枪店老板大人天下第一号", "TheUltimateSniper2026", "WWWWWWWWWWWW" };
        foreach (var item in Prefabs.Load(RankUITemplate.Path)!.GetComponentsInChildren<RankItem>(true))
            foreach (var name in names)
            {
                item.InitLine(123, name, 1.2e9, true);
                foreach (var text in new[] { item.txtName, item.txtValue, item.txtRanking })
                    if (text != null && FitOf(text, null) is { } why) yield return ($"a leaderboard line {item.name}/{text.name} \"{text.text}\"", why);
                // The own line off the board reads "not ranked" in place of its rank.
                item.Init(RankType.营收, Localization.Get("Text_weishangbang"), new RankJsonData { name = name, score = 1_200_000_000 }, true);
                foreach (var text in new[] { item.txtName, item.txtValue, item.txtRanking })
                    if (text != null && FitOf(text, null) is { } why) yield return ($"a board line {item.name}/{text.name} \"{text.text}\"", why);
            }
    }

    /// <summary>What is wrong with how a shown text fits, or null.</summary>
    private static string? Misfit(Text text, RectTransform root)
    {
        // Texts over the shop itself (bubbles, floating sums) are checked against their boxes only.
        if (!text.isActiveAndEnabled || text.GetComponentInParent<DebugConsole>() != null || text.GetComponentInParent<InputField>() != null) return null;
        return FitOf(text, root);
    }

    /// <summary>What is wrong with how a text fits where it stands, or null.</summary>
    private static string? FitOf(Text text, RectTransform? root)
    {
        if (string.IsNullOrWhiteSpace(text.text) || text.color.a <= 0) return null;
        var box = text.rectTransform.rect;
        if (box.width <= 0 || box.height <= 0) return null;
        var layout = text.LayoutFor(box);
        var size = text.resizeTextForBestFit ? text.cachedFontSize : text.fontSize;
        if (text.resizeTextForBestFit && size < Math.Min(ReadableSize, text.fontSize)) return $"shrunk to size {size}";
        // A text that shrinks to fit and still runs past its box at its least size is cut or covered.
        if (text.resizeTextForBestFit && text.horizontalOverflow == HorizontalWrapMode.Overflow && layout.Width > box.width + 0.5f)
            return $"{layout.Width:0} wide at size {size}, past its box {box.width:0} wide";
        if (text.verticalOverflow == VerticalWrapMode.Truncate && layout.Height > box.height + 0.5f)
            return $"{layout.Lines.Count} lines of {layout.Height:0} high, cut at {box.height:0}";
        if (text.horizontalOverflow == HorizontalWrapMode.Wrap && layout.Width > box.width + 0.5f)
            return $"a word {layout.Width:0} wide in a box {box.width:0} wide";
        if (text.horizontalOverflow == HorizontalWrapMode.Wrap && SplitWord(layout) is { } split)
            return $"a word wider than its box {box.width:0} broken at \"{split}\"";

        if (root == null) return null;

        // Where the lines are drawn, in the text's own units.
        var ax = (int)text.alignment % 3 * 0.5f;
        var ay = (int)text.alignment / 3 * 0.5f;
        var height = Math.Min(layout.Height, text.verticalOverflow == VerticalWrapMode.Truncate ? box.height : float.PositiveInfinity);
        var left = box.xMin + (box.width - layout.Width) * ax;
        var top = box.yMax - (box.height - height) * ay;
        Vector3 low = new(left, top - height, 0), high = new(left + layout.Width, top, 0);
        if (!text.transform.IsChildOf(root.transform)) return OverTheShop(text, low, high);

        // In the screen's units.
        var a = root.InverseTransformPoint(text.transform.TransformPoint(low));
        var b = root.InverseTransformPoint(text.transform.TransformPoint(high));
        var drawn = new Rect(a.x, a.y, b.x - a.x, b.y - a.y);
        // Lines kept in the box are where the screen put them (a page slid away, a row scrolled out of view);
        // lines that run past it must stay on the screen and on the text's panel.
        // A box that grows with its text holds it whatever its length: then the panel must.
        var inBox = UiRects.Within(text.rectTransform, root);
        var grows = text.GetComponent<ContentSizeFitter>() != null;
        if (!grows && Inside(drawn, inBox)) return null;
        var panel = Panel(text);
        var around = panel != null ? UiRects.Within(panel.rectTransform, root) : root.rect;
        if (Inside(grows ? around : inBox, root.rect) && !Inside(drawn, root.rect)) return $"drawn at {Show(drawn)}, off the screen";
        if (panel != null)
        {
            var room = around;
            if (!grows)
            {
                float x0 = Math.Min(around.xMin, inBox.xMin), y0 = Math.Min(around.yMin, inBox.yMin);
                room = new Rect(x0, y0, Math.Max(around.xMax, inBox.xMax) - x0, Math.Max(around.yMax, inBox.yMax) - y0);
            }
            if (!Inside(drawn, room)) return $"drawn at {Show(drawn)}, past its box {Show(inBox)} and its panel {panel.name} at {Show(around)}";
        }
        return null;
    }

    /// <summary>
    /// A text over the shop (a bubble over a person), seen through the shop's camera: one standing over a
    /// point on the screen is drawn whole on it, not past the screen's side.
    /// </summary>
    private static string? OverTheShop(Text text, Vector3 low, Vector3 high)
    {
        var world = MapManager.Instance.worldController;
        if (world?.m_Camera is not { } camera || world.canvas == null || !text.transform.IsChildOf(world.canvas)) return null;
        var owner = camera.WorldToScreenPoint(text.transform.parent != null ? text.transform.parent.position : text.transform.position);
        float width = camera.pixelWidth, from = camera.WorldToScreenPoint(text.transform.TransformPoint(low)).x, to = camera.WorldToScreenPoint(text.transform.TransformPoint(high)).x;
        if (owner.x < 0 || owner.x > width || owner.y < 0 || owner.y > camera.pixelHeight) return null;
        return from < -1 || to > width + 1 ? $"over the shop drawn from x {from:0} to {to:0}, past the screen's side (0 to {width:0})" : null;
    }

    /// <summary>
    /// Where a word too wide for its line was broken between two of its characters (a number or a name
    /// running on to the next line), or null: lines otherwise break at blanks and around Chinese characters.
    /// </summary>
    private static string? SplitWord(TextLayout layout)
    {
        static bool InAWord(char c) => !char.IsWhiteSpace(c) && !TextLayout.IsCjk(c);
        for (var k = 0; k + 1 < layout.Lines.Count; k++)
        {
            TextLine a = layout.Lines[k], b = layout.Lines[k + 1];
            if (a.RunCount == 0 || b.RunCount == 0) continue;
            Engine.UI.TextRun last = layout.Runs[a.FirstRun + a.RunCount - 1], first = layout.Runs[b.FirstRun];
            if (last.IsQuad || first.IsQuad || last.Chars.Length == 0 || first.Chars.Length == 0) continue;
            if (last.PlainStart + last.Chars.Length != first.PlainStart) continue;
            if (InAWord(last.Chars.Span[^1]) && InAWord(first.Chars.Span[0])) return $"{last.Chars}|{first.Chars}";
        }
        return null;
    }

    /// <summary>The nearest picture behind the text, on the text's own screen.</summary>
    private static Image? Panel(Text text)
    {
        for (var t = text.transform.parent; t != null; t = t.parent)
            if (t.GetComponent<Image>() is { isActiveAndEnabled: true } image && image.color.a > 0) return image;
        return null;
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin - 1 && inner.xMax <= outer.xMax + 1 && inner.yMin >= outer.yMin - 1 && inner.yMax <= outer.yMax + 1;

    private static string Show(Rect r) => $"({r.xMin:0},{r.yMin:0})-({r.xMax:0},{r.yMax:0})";

    private static bool UnderConsole(Transform t)
    {
        for (var c = t; c != null; c = c.parent)
            if (c.GetComponent<DebugConsole>() != null) return true;
        return false;
    }

    private static string PathOf(Transform t)
    {
        var names = new List<string>();
        for (var c = t; c != null; c = c.parent) names.Insert(0, c.name);
        return string.Join("/", names);
    }
}
