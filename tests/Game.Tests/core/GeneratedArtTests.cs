/*
 * Loads sprites from the shipped atlases by folder and name and checks that they are real art.
 * Sprites feeds the folder and name pairs to the theory; the two facts check the borders of
 * stretchable pieces and the icons that UIManager holds after Init. A sprite renamed or left out
 * of its atlas fails here by name.
 */
namespace Game.Tests.Core;

/// <summary>The shipped atlases hold every sprite the goods icons, flying icons and interface kit ask for.</summary>
public sealed class GeneratedArtTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees a game used by
    /// another, and Dispose ends it afterwards.
    /// </summary>
    private readonly CoreHeadless _game = new();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, string> Sprites()
    {
        var data = new TheoryData<string, string>();
        foreach (var n in new[] { "money1", "money2", "money3", "gift1", "gift2", "gift3", "Cannabis1", "Cannabis2", "Cannabis3", "Cannabis4", "Img_33", "diamond_2", "diamond_3", "diamond_4", "diamond_5" })
            data.Add("ShopPayUI", n);
        foreach (var n in new[] { "prestige", "Charm_1", "chart3", "chart11" }) data.Add("mainUI", n);
        foreach (var n in new[] { "suipian_1", "suipian_2", "suipian_3", "suipian_4", "Com_GunPaper64", "Com_Customer", "Com_Clerk", "Com_Panel", "Com_Btn_Yellow", "Com_Btn_Grey", "Com_Close", "Com_RedDot", "Com_RedDotNum", "Com_BarBg", "Com_BarFill", "Com_Tab_On", "Com_Frame_SSR" })
            data.Add("CommonResource", n);
        data.Add("SlotUI", "Slot_STA128");
        data.Add("Roles", "xiaoxiang_0");
        return data;
    }

    [Theory]
    [MemberData(nameof(Sprites))]
    public void EveryNamedSpriteIsInItsAtlas(string folder, string name)
    {
        var sprite = Assets.loadSprite(folder, name);

        Assert.NotNull(sprite);
        // A sprite can be non-null and still be a placeholder, so the null check alone would miss
        // absent art.
        Assert.False(sprite!.IsPlaceholder);
        Assert.Equal(name, sprite.name);
    }

    [Fact]
    public void ButtonsAndPanelsAreNineSliced()
    {
        // loadSpriteAuto takes folder and name in one string, split by a bar. A default border is
        // zero on all sides, which would stretch the corners along with the middle.
        Assert.NotEqual(default, Assets.loadSpriteAuto("CommonResource|Com_Btn_Green")!.border);
        Assert.NotEqual(default, Assets.loadSpriteAuto("CommonResource|Com_Panel")!.border);
    }

    [Fact]
    public void TheFlyingIconsTakeTheirSpritesFromTheAtlases()
    {
        var ui = UIManager.Instance;
        // Init has to run before the fields are read; the check then asks that they are filled,
        // not which sprite each one holds.
        ui.Init();

        Assert.All(new[] { ui.money, ui.reputations, ui.GoldBar, ui.ND, ui.Charm, ui.Cannabis, ui.RD, ui.SRD, ui.SSRD, ui.ADVJump, ui.Diamond, ui.Inspiration, ui.STA, ui.m_Customer },
            s => Assert.NotNull(s));
    }
}
