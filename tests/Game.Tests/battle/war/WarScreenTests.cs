using Engine.UI;

namespace Game.Tests.Battle.War;

/// <summary>The war screen: the count-down's digit, and the kill banners of each side one after another.</summary>
public sealed class WarScreenTests : IDisposable
{
    private readonly WarFixture w = new();

    public WarScreenTests()
    {
        w.StreetWar(1, new List<int> { 501 }, 0, 100);
        w.Frames(2);
    }

    public void Dispose() => w.Dispose();

    [Fact]
    public void TheDigitChangesOnlyForANumberWithASprite()
    {
        var view = w.View!;
        string Digit(int n) => Assets.loadSprite(WarView.DigitAtlas, n.ToString(System.Globalization.CultureInfo.InvariantCulture))!.name;
        view.refreshCountDownTicket(3);
        Assert.Equal(Digit(3), view.CountDownImage!.overrideSprite!.name);
        view.refreshCountDownTicket(7);
        Assert.Equal(Digit(3), view.CountDownImage.overrideSprite!.name);
        view.refreshCountDownTicket(2);
        Assert.Equal(Digit(2), view.CountDownImage.overrideSprite!.name);
    }

    /// <summary>A fallen fighter's banner names him in the language of the game: the godfather by his title, every follower by his own name.</summary>
    [Theory]
    [InlineData("En", WarView.GodfatherID, "The Godfather")]
    [InlineData("Ch-Td", WarView.GodfatherID, "教父")]
    [InlineData("En", 513, "Wolf")]
    [InlineData("En", 517, "Viper")]
    [InlineData("En", 504, "Ah Hao")]
    [InlineData("Ch-Td", 511, "疤臉")]
    public void AFallenFightersBannerBearsHisNameInTheGamesLanguage(string language, int id, string name)
    {
        Localization.SwitchLanguage(language);
        Assert.Equal(name, w.View!.Describe(id, ClerkType.Player).name);
    }

    [Fact]
    public void BannersOfOneSideWaitForEachOtherWhileTheSidesRunSideBySide()
    {
        var view = w.View!;
        view.KillAnim(1, ClerkType.Enemy);
        view.KillAnim(2, ClerkType.Enemy);
        view.KillAnim(501, ClerkType.Player);
        view.KillAnim(77777, ClerkType.Player);
        w.Frames(1);
        Assert.False(view.mIsEnemyFinsish);
        Assert.False(view.mIsPlayerFinsish);
        var name = view.mEnemyAnim!.transform.Find("imgDown")!.GetChild(0).GetComponent<Text>()!.text;
        Assert.False(string.IsNullOrEmpty(name));
        Assert.Equal(new[] { 1, 2 }, view.enemyList);
        // The kill animation lasts a little over a second after its 0.3 s slide.
        w.f.Seconds(1.5);
        Assert.Equal(new[] { 2 }, view.enemyList);
        // The player's unknown id is taken off without a banner and its lane is free again.
        w.f.Seconds(1.5);
        Assert.Empty(view.enemyList);
        Assert.Empty(view.playerList);
        Assert.True(view.mIsPlayerFinsish);
    }
}
