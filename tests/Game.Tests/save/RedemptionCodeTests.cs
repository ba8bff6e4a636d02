/*
 * Runs gift codes through the widget in a started game: Table swaps the config's rows, Redeem
 * types and confirms a code, and the tests compare diamonds, the tip and the player's list of used
 * codes. Table edits the config object that ConfigManager hands out, so it has to run before a
 * code is confirmed, and the restart test fills it again. Time matters too, as Redeem lets 1.2
 * seconds pass before it confirms. The last test reads the shipped table from Resources instead.
 */
using Game.Tests.core;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Save;

/// <summary>Gift codes typed into the settings' widget: which codes grant, once, and the one tip of every refusal.</summary>
public sealed class RedemptionCodeTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public RedemptionCodeTests() => g.Start();

    public void Dispose() => g.Dispose();

    /// <summary>The game's clock: 2026-05-02 18:00:00 at the start of every run.</summary>
    private static readonly DateTime now = new(2026, 5, 2, 18, 0, 0);

    private RedemptionCodeConfig Table(params (string code, string deadline, int diamonds)[] rows)
    {
        // Both datas and dic are emptied, so nothing kept from earlier rows can answer for a code.
        var table = ConfigManager.GetConfig<RedemptionCodeConfig>()!;
        table.datas.Clear();
        table.dic.Clear();
        foreach (var (code, deadline, diamonds) in rows)
            table.datas.Add(new RedemptionCodeData
            {
                name = code, code = code, deadline = deadline,
                prizesList = new() { new CommonPrizes { type = EGoodsType.Diamond, tag = diamonds } },
            });
        return table;
    }

    /// <summary>Types a code, presses OK and closes the rewards tip if one opened; the diamonds gained and the tip shown.</summary>
    private (int gained, string? tip) Redeem(string typed)
    {
        var widget = (RedemptionCodeWidget)UIManager.Instance.OpenUIFormWidgetToW(RedemptionCodeWidget.AssetName, null)!;
        widget.inputField!.text = typed;
        var before = Player.Instance.diamondNum;
        // The deadline test sets its clock back by exactly this much; change both together.
        g.Run(1.2);
        widget.ExchangeGoods();
        // Read right after the press, before later frames can change the tip.
        var tip = UIManager.Instance.NextTipText;
        var rewards = UIManager.Instance.GetUIWidgetsDic(Game.Services.ShopRewardsTip.AssetName)?.OfType<Game.Services.ShopRewardsTip>().FirstOrDefault(t => t.Available);
        rewards?.Close();
        g.Run(0.2);
        // Counted after the rewards tip has closed, so a second grant made on closing would show
        // up in the result.
        return (Player.Instance.diamondNum - before, tip);
    }

    [Fact]
    public void EscWhileTypingACodeStopsTheTypingAndOnlyTheNextEscClosesTheWidget()
    {
        var widget = (RedemptionCodeWidget)UIManager.Instance.OpenUIFormWidgetToW(RedemptionCodeWidget.AssetName, null)!;
        g.Run(1.2);
        // Focus on the input field is what counts as typing: the first Esc must only drop the
        // selection, and the second, finding none, closes the widget.
        Engine.UI.EventSystem.current.SetSelectedGameObject(widget.inputField!.gameObject);
        g.Run(0.1);

        g.PressEsc();
        Assert.True(widget.gameObject.activeInHierarchy);
        Assert.Null(Engine.UI.EventSystem.current.currentSelectedGameObject);

        g.PressEsc();
        Assert.False(widget.gameObject.activeInHierarchy);
    }

    private static string Invalid => Localization.Get("Text_InvalidRedemptionCode");

    [Theory]
    [InlineData("welcome", 50, false)]
    [InlineData("WeLcOmE", 50, false)]
    [InlineData(" WELCOME", 0, true)]
    [InlineData("WELCOME ", 0, true)]
    [InlineData("NOSUCHCODE", 0, true)]
    public void CodesMatchInAnyCaseButNothingIsTrimmed(string typed, int gained, bool refused)
    {
        // The row is in mixed case, so "welcome" and "WeLcOmE" both differ from it and match only
        // when case is ignored.
        Table(("Welcome", "2030-01-01 00:00:00", 50));
        var (got, tip) = Redeem(typed);
        Assert.Equal(gained, got);
        Assert.Equal(refused ? Invalid : null, tip);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(-1, 0)]
    [InlineData(3600, 50)]
    public void ACodeWorksThroughItsDeadlineSecond(int secondsLeft, int gained)
    {
        Table(("XMAS", now.AddSeconds(secondsLeft).ToString("yyyy-MM-dd HH:mm:ss"), 50));
        // The clock starts 1.2 seconds before 18:00:00 and Redeem runs 1.2 seconds, so OK is
        // pressed at 18:00:00. A deadline of 18:00:00 still grants, one of 17:59:59 does not.
        g.Host.FakeClock!.SetLocalNow(now.AddSeconds(-1.2));
        Assert.Equal(gained, Redeem("xmas").gained);
    }

    [Fact]
    public void ACodeGrantsOncePerPlayerAndIsKeptInUpperCase()
    {
        Table(("Welcome", "2030-01-01 00:00:00", 50));
        Assert.Equal(50, Redeem("welcome").gained);
        var (again, tip) = Redeem("WELCOME");

        Assert.Equal(0, again);
        Assert.Equal(Invalid, tip);
        // Typed as "welcome" and listed as "Welcome", the code must be stored as "WELCOME", one
        // form for every spelling.
        Assert.Equal(new[] { "WELCOME" }, Player.Instance.mRedemptionCode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACodeIsUsedExactlyWhenItsPrizesAreSavedEvenIfTheGameEndsWhileTheTipIsOpen(bool quit)
    {
        Table(("Welcome", "2030-01-01 00:00:00", 50));
        var before = Player.Instance.diamondNum;
        var widget = (RedemptionCodeWidget)UIManager.Instance.OpenUIFormWidgetToW(RedemptionCodeWidget.AssetName, null)!;
        widget.inputField!.text = "welcome";
        g.Run(1.2);
        widget.ExchangeGoods();
        // Makes sure the restart comes while the tip is still open, when a grant tied to closing
        // it would not have happened yet.
        Assert.Contains(UIManager.Instance.GetUIWidgetsDic(Game.Services.ShopRewardsTip.AssetName)!.OfType<Game.Services.ShopRewardsTip>(), t => t.Available);

        // Killed (or closed) with the rewards tip still open: nothing more runs before the next start.
        g.Restart(quit);

        // Diamonds and used mark must survive together: the mark alone would cost the player the
        // prize, the diamonds alone would let the code pay again.
        Assert.Equal(before + 50, Player.Instance.diamondNum);
        Assert.Equal(new[] { "WELCOME" }, Player.Instance.mRedemptionCode);
        // The row is put back so that the refusal comes from the used mark and not from an unknown
        // code.
        Table(("Welcome", "2030-01-01 00:00:00", 50));
        var (again, tip) = Redeem("WELCOME");
        Assert.Equal(0, again);
        Assert.Equal(Invalid, tip);
    }

    [Fact]
    public void ClosingTheTipGrantsNothingMore()
    {
        Table(("Welcome", "2030-01-01 00:00:00", 50));
        var before = Player.Instance.diamondNum;
        Redeem("welcome");
        // Redeem has already closed the tip; these two seconds give a late second grant time to
        // appear, which would make the gain 100.
        g.Run(2);
        Assert.Equal(before + 50, Player.Instance.diamondNum);
    }

    [Fact]
    public void TheFirstRowOfACodeAnswersForEveryCaseOfIt()
    {
        // The rows differ only in case, and a gain of 999 would show that the later one had won.
        var table = Table(("gift", "2030-01-01 00:00:00", 10), ("GIFT", "2030-01-01 00:00:00", 999));
        Assert.Equal(10, table.GetData("GIFT")!.prizesList[0].tag);
        Assert.Equal(10, Redeem("Gift").gained);
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("31/12/2030 25:00")]
    [InlineData("")]
    public void AnUnreadableDeadlineRefusesTheCodeWithALogLine(string deadline)
    {
        Table(("BROKEN", deadline, 50));
        var (got, tip) = Redeem("broken");

        Assert.Equal(0, got);
        Assert.Equal(Invalid, tip);
        // The player sees the same tip as for an unknown code, so the log line is what points to
        // the bad table row.
        Assert.True(g.Logged("兑换码截止时间无法读取"));
        Assert.Empty(Player.Instance.mRedemptionCode);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void AnEmptyFieldAsksForACode(string typed)
    {
        Table(("Welcome", "2030-01-01 00:00:00", 50));
        var (got, tip) = Redeem(typed);
        Assert.Equal(0, got);
        // Three spaces count as empty and get their own tip, although spaces around a code are not
        // trimmed.
        Assert.Equal(Localization.Get("Text_NullRedemptionCode"), tip);
    }

    [Fact]
    public void TheShippedTableHasAnExpiredCodeAndLiveOnes()
    {
        var table = Resources.Load<RedemptionCodeConfig>("Config/RedemptionCodeConfig")!;
        // Judged by the widget's own rule, so the shipped table needs at least one row on either
        // side of it.
        Assert.Contains(table.datas, r => !RedemptionCodeWidget.StillValid(r));
        Assert.Contains(table.datas, RedemptionCodeWidget.StillValid);
    }
}
