/*
 * Checks the laid-out text of the fit-out screen against the boxes it is drawn in. The tests run
 * with ownTable: false and take names from the loaded configuration tables, so a new row in those
 * tables is measured too. The usual path is to switch the language, open the window through
 * FitController, let two frames pass, then write names into a few labels and ask LayoutFor for the
 * resulting size. One label of a kind stands for the others, which holds only while icons and rows
 * share the same box.
 */
using System.Globalization;

namespace Game.Tests.Shop;

/// <summary>The names in the fit-out screen fit their labels in every language.</summary>
public class FitLabelsTests
{
    /// <summary>
    /// Writes the text into the label, then measures it against the label's own rectangle. The
    /// label keeps the text afterwards. The 0.01 allowance absorbs float rounding: in a box 100
    /// wide, a layout of 100.005 passes and 100.02 fails.
    /// </summary>
    private static void AssertFits(Engine.UI.Text label, string text)
    {
        label.text = text;
        var box = label.rectTransform.rect;
        var layout = label.LayoutFor(box);
        Assert.True(layout.Width <= box.width + 0.01f && layout.Height <= box.height + 0.01f,
            $"\"{text}\" takes {layout.Width}x{layout.Height} at size {label.cachedFontSize} in a {box.width}x{box.height} label");
    }

    /// <summary>The fit-out screen opened in a language.</summary>
    private static FitUIView OpenIn(FitFixture f, string language)
    {
        // The language is switched before the window opens, so the texts set on opening are
        // already in it.
        Localization.SwitchLanguage(language);
        var view = OwnFramework.UI.UIManager.Instance.GetController<FitController>()!.OpenWindow()!;
        f.World.Frames(2);
        return view;
    }

    [Fact]
    public void APriceStandsRightOfItsCoinAndAStateWordIsCentredOnThePlate()
    {
        using var f = new FitFixture(ownTable: false);
        var view = OwnFramework.UI.UIManager.Instance.GetController<FitController>()!.OpenWindow()!;
        f.World.Frames(2);
        var icons = view.GetComponentsInChildren<Icon>(false).Where(i => i.txt_Money != null).ToList();
        // Both kinds of icon must be on screen, or one branch of the loop below would go unchecked
        // without failing.
        Assert.Contains(icons, i => i.eBuy == EBuy.CanBuy);
        Assert.Contains(icons, i => i.eBuy != EBuy.CanBuy);
        foreach (var icon in icons)
        {
            var rt = icon.txt_Money!.rectTransform;
            // Equal insets centre the word: offsetMax.x is negative for a right edge inside the
            // plate, so a left inset of 4 needs an offsetMax.x of -4.
            if (icon.eBuy == EBuy.CanBuy) Assert.Equal(Icon.CoinRoom, rt.offsetMin.x);
            else Assert.Equal(-rt.offsetMax.x, rt.offsetMin.x);
        }
    }

    [Theory]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    public void AChineseFurnitureNameStaysOnOneLineRatherThanLeaveACharacterAlone(string language)
    {
        using var f = new FitFixture(ownTable: false);
        var view = OpenIn(f, language);
        var icon = view.GetComponentsInChildren<FitItemUI>(true).First(r => r.icons.Count > 0).icons[0];
        // One icon is refilled for level after level, so SetData has to replace the name and its
        // size completely each time.
        foreach (var level in ConfigManager.GetConfig<DecorationDataConfig>()!.infos)
        {
            icon.SetData(level);
            var label = icon.txt_Name!;
            var layout = label.LayoutFor(label.rectTransform.rect);
            Assert.True(layout.Lines.Count == 1 && layout.Width <= label.rectTransform.rect.width + 0.01f,
                $"\"{label.text}\" on {layout.Lines.Count} lines, {layout.Width} wide at size {label.cachedFontSize}");
        }
    }

    /// <summary>
    /// The value stays in English in the three rows, so only the label and the colon vary: the
    /// Chinese rows expect the full-width colon with no space after it, the English row a plain
    /// colon and a space.
    /// </summary>
    [Theory]
    [InlineData("En", "Needs furniture: Basic Gun Showcase")]
    [InlineData("Ch-zh", "需要家具：Basic Gun Showcase")]
    [InlineData("Ch-Td", "需要家具：Basic Gun Showcase")]
    public void ARequirementRowPutsItsLanguagesColonBetweenLabelAndValue(string language, string expected)
    {
        using var f = new FitFixture(ownTable: false);
        Localization.SwitchLanguage(language);
        Assert.Equal(expected, FitWidget.Requirement("Text_UnlockFacility", "Basic Gun Showcase"));
    }

    [Theory]
    [InlineData("En")]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    public void EveryFurnitureChainLevelAndGunNameFitsItsLabel(string language)
    {
        using var f = new FitFixture(ownTable: false);
        var view = OpenIn(f, language);
        var row = view.GetComponentsInChildren<FitItemUI>(true).First(r => r.icons.Count > 0);
        var icon = row.icons[0];
        var gun = view.GetComponentsInChildren<MenuItems>(true).First();
        // The detail dialog's title shows a name whole on one line ("Standard Shooting Stand 1" once lost "Stand 1").
        var title = Prefabs.BuildTemplate(FitTemplates.BuildWidget).GetComponent<FitWidget>()!.txt_Name!;

        foreach (var level in ConfigManager.GetConfig<DecorationDataConfig>()!.infos)
        {
            var id = level.id.ToString(CultureInfo.InvariantCulture);
            AssertFits(icon.txt_Name!, Localization.Get(level.name, "DecorationData_" + id));
            // The chain name is checked once per chain, at the level whose id equals its
            // initialId.
            if (level.id == level.initialId) AssertFits(row.txt_Name!, Localization.Get(level.sort, "DecorationData_" + id, 3));
            title.text = Localization.Get(level.name, "DecorationData_" + id);
            // Fitting the box does not prove a single line, since two short lines could fit a tall
            // title. The line count is therefore checked apart from the size.
            Assert.Single(title.LayoutFor(title.rectTransform.rect).Lines);
            AssertFits(title, title.text);
        }
        foreach (var menu in ConfigManager.GetConfig<MenuConfig>()!.infos)
            AssertFits(gun.NameTxT!, Localization.Get(menu.Name, "Menu_" + menu.MenuID.ToString(CultureInfo.InvariantCulture)));
        // The object name "Label" alone is not taken as enough to find this text, so the parent's
        // name is matched as well. Inactive objects are searched too.
        var forecast = view.GetComponentsInChildren<Engine.UI.Text>(true).First(t => t.name == "Label" && t.transform.parent!.name == "Forecast");
        AssertFits(forecast, Localization.Get(FitTemplates.ForecastKey));
    }
}
