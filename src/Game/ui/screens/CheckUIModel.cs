using Game.Customers;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The model of the gun-buyer check: the customer at the counter, the deal's reward and the flaw of its
/// identity paper. A new player's first deals take their flaws from a scripted queue kept in the player
/// record; later deals draw one valid paper in four.
/// </summary>
public class CheckUIModel : BaseUIModel
{
    /// <summary>One in this many random papers is valid.</summary>
    public const int ValidPaperOneIn = 4;

    /// <summary>The customer kind at the counter.</summary>
    public int curCustomerId = 1;
    /// <summary>The money the deal pays; the check-game customer sets it when it arrives.</summary>
    public int rewardMoney;
    /// <summary>The flaw of the paper of the current deal.</summary>
    public EPaper ePaper;
    /// <summary>The check-game customer standing at the counter.</summary>
    public NpcController? npcController;

    public override void SetController(BaseUIController uiController)
    {
        base.SetController(uiController);
        var customers = CustomerEvents.Current;
        customers.CheckCustomerCame -= OnCheckCustomerCame;
        customers.CheckCustomerCame += OnCheckCustomerCame;
        FillScriptedPapers(Player.Instance, ConfigManager.GetConfig<GameInfoConfig>());
    }

    /// <summary>The check-game customer came: the screen deals with it, for the check's pay.</summary>
    private void OnCheckCustomerCame(NpcController customer, CustomerData row)
    {
        curCustomerId = row.id;
        npcController = customer;
        rewardMoney = NpcController.CheckRewardMoney;
    }

    /// <summary>Fills the player's queue of scripted flaws from the table, once per player.</summary>
    public static void FillScriptedPapers(Player? player, GameInfoConfig? info)
    {
        if (player == null || player.isNewEpapers) return;
        player.ePapers ??= new List<EPaper>();
        if (info?.starEpapers != null) player.ePapers.AddRange(info.starEpapers);
        player.isNewEpapers = true;
    }

    /// <summary>
    /// The flaw of the next paper: the head of the scripted queue (taken out of it) while it holds any,
    /// else <see cref="EPaper.None"/> one time in four and otherwise one of the six flaws, each as likely.
    /// </summary>
    public static EPaper NextPaper(List<EPaper> queue, Random random)
    {
        if (queue.Count > 0)
        {
            var scripted = queue[0];
            queue.RemoveAt(0);
            return scripted;
        }
        if (random.Next(0, ValidPaperOneIn) == 0) return EPaper.None;
        return (EPaper)random.Next((int)EPaper.Gender, (int)EPaper.ErrorChapter + 1);
    }
}
