/*
 * Starts the game to its main screen and checks its pictures and texts in bulk. Two tests walk the
 * registered templates, one for missing sprites and keys, the other for ribbon titles that outgrow
 * their boxes. Another reads the atlas files straight from disk, and the last opens screens and
 * searches the log for sprites that were not found. Problems are gathered into a list and asserted
 * once at the end, so one run reports them together. Switching language changes state shared by
 * the whole game, so each check sets the language it needs.
 */
using Engine.UI;
using Game.Services;
using Game.Staff;
using Game.Tests.core;
using OwnFramework.UI;

namespace Game.Tests.UI;

/// <summary>
/// What the shipped screens show exists: every template the game registers (the screens of the screen
/// table and the rows, tiles and bubbles they copy) names only sprites the art has and text keys written
/// in each language, and the pictures the screens pick from their tables at run time are there too.
/// </summary>
public class ScreenTemplateArtTests
{
    private static readonly string[] s_languages = { "Ch-zh", "Ch-Td", "En" };

    /// <summary>Placeholder sprites and unwritten keys in a template's tree, one line each.</summary>
    private static IEnumerable<string> Missing(string path, GameObject template)
    {
        // Builds the place shown in a message by climbing to the root and inserting each name in
        // front, giving for example "path Root/Row/Icon".
        string Where(Component c)
        {
            var names = new List<string>();
            for (var t = c.transform; t != null; t = t.parent) names.Insert(0, t.name);
            return path + " " + string.Join("/", names);
        }
        // Passing true includes inactive children, so pages and icons that start hidden are
        // checked as well.
        foreach (var image in template.GetComponentsInChildren<Image>(true))
            if (image.sprite is { IsPlaceholder: true } s) yield return $"{Where(image)}: no sprite {s.name}";
        foreach (var renderer in template.GetComponentsInChildren<SpriteRenderer>(true))
            if (renderer.sprite is { IsPlaceholder: true } s) yield return $"{Where(renderer)}: no sprite {s.name}";
        foreach (var text in template.GetComponentsInChildren<Game.UI.LocalizationText>(true))
        {
            // With localization off, the key is not held to the language tables.
            if (!text.IsOpenLocalize) continue;
            foreach (var language in s_languages)
                if (!Written(text.KeyString, language)) yield return $"{Where(text)}: key {text.KeyString} has no {language} text";
        }
    }

    /// <summary>
    /// A key counts as unwritten when the lookup gives an empty text or hands back the key itself.
    /// The call leaves the game in the given language.
    /// </summary>
    private static bool Written(string key, string language)
    {
        Localization.SwitchLanguage(language);
        var text = Localization.Get(key);
        return text.Length > 0 && text != key;
    }

    [Fact]
    public void EveryTemplateOfTheGameNamesOnlyArtAndTextsThatExist()
    {
        using var g = new StartScreensGame().StartToMainScreen();
        var screens = OwnFramework.UI.UIManager.Instance.UIConfig.uIInfoForms;
        var problems = new List<string>();
        // Rows of the screen table are checked on their own, because the walk below starts from
        // registered paths and could not notice a path that was never registered.
        foreach (var row in screens)
            if (!Prefabs.IsRegistered(row.TemplatePath)) problems.Add($"{row.AssetName}: no template at {row.TemplatePath}");
        // The inline faces of emoji texts are registered with the first such text.
        EmojiText.EmojiPrefabs.Register();
        // The game's own templates, not those other tests register for themselves.
        var game = new[] { typeof(GameScreens).Assembly, typeof(ScreenArt).Assembly };
        // A template belongs to the game when the method that builds it was compiled into one of
        // these assemblies. The query is lazy: it runs in the loop below, after the emoji
        // registration above.
        var paths = Prefabs.RegisteredPaths.Where(p => Prefabs.BuilderOf(p) is { } builder && game.Contains(builder.Method.Module.Assembly));
        // Ordinal sorting keeps the failure message in the same order on every machine, and the
        // list is complete before any template is loaded.
        foreach (var path in paths.OrderBy(p => p, StringComparer.Ordinal).ToList())
        {
            var template = Prefabs.Load(path);
            if (template == null) problems.Add($"{path}: the builder made nothing");
            else problems.AddRange(Missing(path, template));
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void NoAtlasNamesTwoSpritesAlike()
    {
        var problems = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "Atlas"), "*.json"))
        {
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file));
            // Atlas files without a sprites property have no names to compare.
            if (!doc.RootElement.TryGetProperty("sprites", out var sprites)) continue;
            var names = sprites.EnumerateArray().Select(e => e.GetProperty("name").GetString()).ToList();
            // Names are compared within one file only: a, a, b in one atlas reports "a × 2", while
            // the same name in two atlases passes.
            problems.AddRange(names.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => $"{Path.GetFileName(file)}: {g.Key} × {g.Count()}"));
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryRibbonTitleFitsItsRibbonInEveryLanguage()
    {
        using var g = new StartScreensGame().StartToMainScreen();
        var game = new[] { typeof(GameScreens).Assembly, typeof(ScreenArt).Assembly };
        var problems = new List<string>();
        foreach (var path in Prefabs.RegisteredPaths.Where(p => Prefabs.BuilderOf(p) is { } builder && game.Contains(builder.Method.Module.Assembly)).OrderBy(p => p, StringComparer.Ordinal).ToList())
        {
            var template = Prefabs.Load(path);
            // A builder that makes nothing is reported by the template test above, so it is only
            // passed over here.
            if (template == null) continue;
            foreach (var text in template.GetComponentsInChildren<Game.UI.LocalizationText>(true))
            {
                if (!text.IsOpenLocalize || !UnderRibbon(text.transform)) continue;
                var label = text.GetComponent<Text>();
                if (label == null) continue;
                // The box is read once, before any text is replaced, and serves for all the
                // languages.
                var box = label.rectTransform.rect;
                foreach (var language in s_languages)
                {
                    Localization.SwitchLanguage(language);
                    // The title is written into the label itself so that it is laid out with that
                    // label's own font settings.
                    label.text = Localization.Get(text.KeyString);
                    var layout = label.LayoutFor(box);
                    // The margin of 0.01 absorbs float rounding: in a box 200 wide, 200.005 passes
                    // and 200.02 fails. Width and height must both fit.
                    if (layout.Width > box.width + 0.01f || layout.Height > box.height + 0.01f)
                        problems.Add($"{path} {language}: \"{label.text}\" takes {layout.Width:0}x{layout.Height:0} in {box.width:0}x{box.height:0}");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// The search starts at the parent, so a text that is itself named Ribbon does not count, while
    /// one nested at any depth below a Ribbon does.
    /// </summary>
    private static bool UnderRibbon(Transform t)
    {
        for (var c = t.parent; c != null; c = c.parent)
            if (c.name == "Ribbon") return true;
        return false;
    }

    [Theory]
    [InlineData("En")]
    [InlineData("Ch-zh")]
    public void TheScreensFilledFromTablesFindEveryPictureTheyAskFor(string language)
    {
        using var g = new StartScreensGame(language).StartToMainScreen();
        var screens = OwnFramework.UI.UIManager.Instance;

        // The shop on each of its pages: the packs' pictures and the small icons beside their amounts.
        var shop = screens.GetController<ShopPayUIController>()!;
        // Walks the enum's values, so a page added to EPayType is covered without changing this
        // test. The frames run after each switch give the page time to ask for its pictures.
        foreach (var page in Enum.GetValues<EPayType>())
        {
            shop.ShowWindow(page);
            g.Run(0.3);
        }
        shop.View?.Close();
        g.Run(0.5);

        // The clerk screen's bonus tab: an icon for every kind.
        var clerks = ShopClerkUIController.Current!;
        clerks.OpenWindow();
        g.Run(0.3);
        clerks.ClerkView!.OnClickBuffs();
        g.Run(0.3);
        clerks.ClerkView.btnClose?.Press();
        g.Run(0.5);

        // The opinions, good and bad, with their portraits; the storefront at the shop's level.
        var opinions = ScreenLookup.Model<CustomerSatisfacModel>()!;
        // One good and one bad opinion are added before the window opens, so that both kinds are
        // there to be shown.
        opinions.AddCustomerAdvice(1);
        opinions.AddCustomerAdvice(-1);
        screens.GetController<Game.Customers.CustomerSatisfacController>()!.OpenWindow();
        g.Run(0.5);
        OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()!.OpenWindow();
        g.Run(0.5);

        // Nothing is asserted while the screens open; the evidence is the log collected by the
        // game fixture. The phrase must match the wording of the logged message, and Distinct
        // reduces a sprite asked for repeatedly to one line.
        var missing = g.Log.Where(l => l.text.Contains("sprite not found", StringComparison.Ordinal)).Select(l => l.text).Distinct().ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }
}
