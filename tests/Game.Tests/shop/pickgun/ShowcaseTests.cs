/*
 * Tests the showcase screen at two levels: the model's bookkeeping of stands and guns, and the
 * screen with its picker widget. Stands and Own write the map's and the player's saved data, and
 * the tests then open the screen through its controller and let 0.3 seconds pass before reading
 * cards. The model keeps gunByStand, which takes in every stand and feeds the forecast, and
 * gunsOnShow, which covers the six showcases only. Tests that drive the model alone clear both and
 * call RePickGunDatas directly.
 */
using Game.Tests.Customers.Controller;

namespace Game.Tests.Shop.PickGun;

/// <summary>The gun showcases: which are open, what a pick records, the forecast and the picker's tips.</summary>
public sealed class ShowcaseTests : IDisposable
{
    private readonly CustomerShop _shop = new(arrivals: false, tutorialDone: true);

    public void Dispose() => _shop.Dispose();

    private PickGunUIModel Model => OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.model;
    private MapSaveData Map => _shop.Map.MapData!;
    private static MenuData Gun(int id) => ConfigManager.GetConfig<MenuConfig>()!.GetInfoByID(id)!;

    /// <summary>
    /// Replaces the map's stands and gives each the default gun. Stand ids start at 1, so the kind
    /// at index 0 becomes shootId 1. SetDic comes last because the model is built from the map data
    /// written above it.
    /// </summary>
    private void Stands(params Efacility[] kinds)
    {
        Map.shootingStandList ??= new List<Efacility>();
        Map.shootingStandList.Clear();
        Map.shootingStandList.AddRange(kinds);
        Map.pickGunDatas.Clear();
        for (var i = 0; i < kinds.Length; i++) Map.pickGunDatas.Add(new PickGunData { shootId = i + 1, gunId = PickGunUIModel.DefaultGun });
        Model.SetDic();
    }

    /// <summary>
    /// Replaces everything the player owns, so the default gun has to be passed in too when a test
    /// needs it.
    /// </summary>
    private void Own(params int[] guns)
    {
        _shop.Player.menuDatas.Clear();
        foreach (var id in guns) _shop.Player.menuDatas.Add(new ToolsData(id, 1));
    }

    [Fact]
    public void WithTwoStandsShowcasesOneAndTwoAreOpenAndTheOthersSayHowManyStandsOpenThem()
    {
        // Given in reverse on purpose: opening the screen must put the stand list in order, which
        // is checked below.
        Stands(Efacility.shejitai2, Efacility.shejitai1);
        OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.Open();
        _shop.Seconds(0.3);
        var items = OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.view!.m_PickGunItems;
        Assert.Equal(new[] { true, true, false, false, false, false }, items.Select(i => i.unlocked).ToArray());
        Assert.Equal(new[] { Efacility.shejitai1, Efacility.shejitai2 }, Map.shootingStandList);
        // Index 3 is the fourth showcase, and its text names the four stands needed to open it.
        Assert.Equal(string.Format(Localization.Get("Text_lockCaseDes"), 4), items[3].m_LockDesText!.text);
        Assert.Equal(string.Format(Localization.Get("Text_Showcase"), 1), items[0].m_TitleText!.text);
    }

    /// <summary>The showcases' gun names follow a language picked between two openings of the screen.</summary>
    [Theory]
    [InlineData("Ch-Td", "En")]
    [InlineData("En", "Ch-Td")]
    public void TheGunNamesSpeakTheLanguageOfEachOpening(string first, string picked)
    {
        Stands(Efacility.shejitai1, Efacility.shejitai2);
        var screen = OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!;
        Localization.SwitchLanguage(first);
        screen.Open();
        _shop.Seconds(0.3);
        screen.view!.Close();
        _shop.Seconds(0.3);
        // Switched while the screen is closed, so the second opening has to look the names up
        // again and not keep those of the first.
        Localization.SwitchLanguage(picked);

        screen.Open();
        _shop.Seconds(0.3);

        var card = screen.view!.m_PickGunItems[0].gunItem!;
        Assert.Equal(Localization.Get("Menu_" + card.menuData!.MenuID.ToString(System.Globalization.CultureInfo.InvariantCulture)), card.m_NameText!.text);
    }

    /// <summary>A card with no gun shows its placeholder name in the game's language.</summary>
    [Theory]
    [InlineData("En", "Default")]
    [InlineData("Ch-zh", "默认")]
    [InlineData("Ch-Td", "預設")]
    public void ACardWithoutAGunNamesItsPlaceholderInTheGamesLanguage(string language, string name)
    {
        Stands(Efacility.shejitai1);
        OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.Open();
        _shop.Seconds(0.3);
        var card = OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.view!.m_PickGunItems[0].gunItem!;
        Localization.SwitchLanguage(language);

        // The language changed after the card was first filled, so the placeholder has to be
        // looked up at this call.
        card.SetData(null);

        Assert.Equal(name, card.m_NameText!.text);
        Assert.Equal("Lv.1", card.m_LvText!.text);
    }

    /// <summary>
    /// Two cases traced. In 1-1, 2-1, 1-5 both stands hold gun 1, which is shown once; gun 5 is new
    /// to the show, so it replaces gun 1 even though stand 2 still holds that, leaving 5. In 1-5,
    /// 2-1, 2-5 gun 5 is already shown, so nothing is replaced and gun 1 stays, leaving 5 and 1. A
    /// stand numbered above 6 changes nothing on show.
    /// </summary>
    [Theory]
    // stand records in order (stand, gun) → guns on show afterwards
    [InlineData(new[] { 1, 1, 2, 1 }, new[] { 1 })]
    [InlineData(new[] { 1, 1, 2, 1, 1, 5 }, new[] { 5 })]
    [InlineData(new[] { 1, 1, 2, 1, 2, 5 }, new[] { 5 })]
    // a gun already shown elsewhere keeps the replaced gun on show
    [InlineData(new[] { 1, 5, 2, 1, 2, 5 }, new[] { 5, 1 })]
    [InlineData(new[] { 1, 5, 2, 7, 2, 5 }, new[] { 5, 7 })]
    [InlineData(new[] { 1, 5, 2, 7, 1, 7 }, new[] { 5, 7 })]
    [InlineData(new[] { 1, 5, 2, 7, 3, 9 }, new[] { 5, 7, 9 })]
    // a stand past the six showcases has no showcase: its gun is not on show
    [InlineData(new[] { 1, 5, 7, 1 }, new[] { 5 })]
    [InlineData(new[] { 1, 5, 7, 9, 8, 9 }, new[] { 5 })]
    [InlineData(new[] { 1, 5, 7, 5, 1, 9 }, new[] { 9 })]
    public void APickReplacesTheStandsGunAndTheOldGunLeavesTheShowWhenTheNewOneWasNotShownYet(int[] records, int[] onShow)
    {
        // The fixture's own stands are already in the model, so both collections are emptied to
        // make the records the only input.
        Model.gunByStand.Clear();
        Model.gunsOnShow.Clear();
        // The array is flat: even places hold the stand and the place after each holds its gun, so
        // its length must be even.
        for (var i = 0; i < records.Length; i += 2) Model.RePickGunDatas(records[i], records[i + 1]);
        Assert.Equal(onShow, Model.gunsOnShow.Select(g => g.MenuID).ToArray());
    }

    [Fact]
    public void TheForecastIsTheWholeAverageOfTheStandsPricesAndTheTimeTheAverageTime()
    {
        var prices = DataManager.Instance.tools;
        prices.Clear();
        // The second value is the price the forecast reads: (100 + 151) / 2 is 125.5, and the
        // fraction is dropped to give 125.
        prices.Add(new ToolsData(5, 100));
        prices.Add(new ToolsData(7, 151));
        Model.gunByStand.Clear();
        Model.gunsOnShow.Clear();
        Model.RePickGunDatas(1, 5);
        Model.RePickGunDatas(2, 7);
        Assert.Equal(125, PickGunUIController.ForeCastEarnings());
        Assert.Equal((Gun(5).Time + Gun(7).Time) / 2f, PickGunUIController.GunAverageTime(), 3);
        // With no stands there is nothing to divide by, and both averages must come back as 0.
        Model.gunByStand.Clear();
        Assert.Equal(0, PickGunUIController.ForeCastEarnings());
        Assert.Equal(0f, PickGunUIController.GunAverageTime());
    }

    [Theory]
    // guns owned besides the default gun, of which already shown → the picker opens
    [InlineData(new int[0], false)]
    [InlineData(new[] { 5 }, true)]
    public void ATapOnAShowcaseOpensThePickerOnlyWhenAnotherGunIsFreeElseItTips(int[] extra, bool opens)
    {
        Stands(Efacility.shejitai1);
        Own(new[] { PickGunUIModel.DefaultGun }.Concat(extra).ToArray());
        OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.Open();
        _shop.Seconds(0.3);
        var item = OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.view!.m_PickGunItems[0];
        // The red mark follows the same condition as the picker: it is lit only while an owned gun
        // other than the default is not yet on show.
        Assert.Equal(opens, item.m_Red!.activeSelf);
        item.AddGun();
        _shop.Seconds(0.3);
        // The widget may never have been made, or may exist but be inactive. Both end as null
        // here, which counts as not opened.
        var widget = OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(PickGunWidget.AssetName)?.OfType<PickGunWidget>().FirstOrDefault(w => w.gameObject.activeInHierarchy);
        Assert.Equal(opens, widget != null);
        Assert.Equal(!opens, OwnFramework.UI.UIManager.Instance.IsTipPending("Text_noMoreQ"));
        // The remaining steps choose a card, so they apply only to the case where the picker
        // opened.
        if (widget == null) return;
        // the picker offers the free gun, never the default gun; choosing it shows it and saves the stand
        var card = Assert.Single(widget.gunItems, c => c.gameObject.activeSelf);
        Assert.Equal(5, card.menuData!.MenuID);
        card.Choose();
        _shop.Seconds(1);
        Assert.Equal(5, Map.pickGunDatas.Single(p => p.shootId == 1).gunId);
        Assert.Equal(new[] { 5 }, Model.gunsOnShow.Select(g => g.MenuID).ToArray());
        // Gun 5 was the only free one and is now on show, so the mark goes out.
        Assert.False(item.m_Red.activeSelf);
        Assert.Equal(5, item.gunItem!.menuData!.MenuID);
    }

    [Theory]
    [InlineData("En")]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    public void EveryGunsNameOnThePickersCardsStaysWholeOnItsOneLine(string language)
    {
        Localization.SwitchLanguage(language);
        Stands(Efacility.shejitai1);
        // Every gun in the table is owned, so the picker has to show a card for each one except
        // the default gun, hence the count of guns.Length - 1.
        var guns = ConfigManager.GetConfig<MenuConfig>()!.infos.Select(g => g.MenuID).ToArray();
        Own(guns);
        OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.Open();
        _shop.Seconds(0.3);
        OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.view!.m_PickGunItems[0].AddGun();
        _shop.Seconds(0.3);
        var widget = OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(PickGunWidget.AssetName)!.OfType<PickGunWidget>().First(w => w.gameObject.activeInHierarchy);
        var cards = widget.gunItems.Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal(guns.Length - 1, cards.Count);
        foreach (var card in cards)
        {
            var name = card.m_NameText!;
            // Lays the name out in the label's own rectangle. One line alone is not enough, as it
            // could still run past the edge, so the width is checked too, with 0.01 allowed for
            // rounding.
            var layout = name.LayoutFor(name.rectTransform.rect);
            Assert.True(layout.Lines.Count == 1 && layout.Width <= name.rectTransform.rect.width + 0.01f, $"\"{name.text}\" on {layout.Lines.Count} lines, {layout.Width} wide");
        }
    }

    [Fact]
    public void ASeventhStandCountsInTheForecastButHasNoShowcase()
    {
        Stands(Efacility.shejitai1, Efacility.shejitai2, Efacility.shejitai3, Efacility.shejitai4, Efacility.shejitai5, Efacility.shejitai6, Efacility.shejitai7);
        // The seventh stand is kept in gunByStand, which the forecast averages, while the screen
        // still builds six showcases.
        Assert.Equal(7, Model.gunByStand.Count);
        OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.Open();
        _shop.Seconds(0.3);
        Assert.Equal(6, OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.view!.m_PickGunItems.Count);
    }
}
