using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The fit-out screen ("FitUIView"): furniture and garden rows of level icons and the arms grid of
/// guns. Features send the player here, scroll to a furniture and open its upgrade dialog.
/// </summary>
public class FitController : BaseUIController<FitModel>
{
    public const string ViewName = "FitUIView";
    public const string ReputationWidget = "GetReputationView";
    /// <summary>Seconds between two passes of the badge updater.</summary>
    public const float RedPointSeconds = 0.3f;
    /// <summary>Seconds before a jump opens the furniture's dialog.</summary>
    public const float JumpDelaySeconds = 0.2f;
    public const int SlotGuideId = 2000;

    public FitUIView? view;

    public FitController() : base(ViewName, FitTemplates.Register) { }

    /// <summary>
    /// Opens the screen, fills one row per chain and scrolls to the first chain (in the table's chain
    /// order) with a level to buy now; gives the view.
    /// </summary>
    public FitUIView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<FitController>();
        view = UIView as FitUIView;
        if (view == null) return null;
        var table = model.decorationDataConfig ?? ConfigManager.GetConfig<DecorationDataConfig>();
        if (table == null) return view;
        view.CreatItem(table.m_FirstData.Count);
        foreach (var chain in FitModel.ChainOrder(table))
        {
            if (!table.decorationsToInitialIdCanRedPointDic.TryGetValue(chain, out var canBuy) || canBuy.Count == 0) continue;
            view.SetY(canBuy[0]);
            break;
        }
        return view;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        model.RedPoint();
    }

    /// <summary>Scrolls to a furniture's row and, 0.2 s later, opens its dialog (the chain's first level while the chain is not owned).</summary>
    public void FitWidgetJump(int id)
    {
        view?.SetY(id);
        var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(id);
        if (row == null) return;
        var map = MapManager.Instance.MapData;
        if (map == null || !map.FurnitureIdList.Contains(row.initialId)) id = row.initialId;
        var target = id;
        GameSession.Current.Time.StartDelay(JumpDelaySeconds, () => Global.Inst?.GameEvent.DispatchEvent(EGameEvent.TOFit, target));
    }

    /// <summary>Gives every filled row's icons their records again.</summary>
    public void ReAllItem()
    {
        if (view == null) return;
        foreach (var row in view.fitItemUIs) if (row != null) row.ReData();
    }

    /// <summary>The badge updater: every 0.3 s the furniture badge is on while any chain has a level to buy, the garden badge while a garden chain has.</summary>
    public System.Collections.IEnumerator UpdateRedRot()
    {
        var wait = new WaitForSeconds(RedPointSeconds);
        while (true)
        {
            SetBadges();
            yield return wait;
        }
    }

    /// <summary>One pass of the badge updater; answers (garden, furniture).</summary>
    public static (bool garden, bool furniture) SetBadges()
    {
        var table = ConfigManager.GetConfig<DecorationDataConfig>();
        var keys = table?.decorationsToInitialIdCanRedPointDic.Keys.ToList() ?? new List<int>();
        var garden = keys.Any(k => k >= FitModel.FirstGardenChain);
        var furniture = keys.Count > 0;
        var rps = GameManager.Instance != null ? GameManager.Instance.rps : null;
        rps?.SetInvoke(ERedPoint.Garden, garden ? 1 : 0);
        rps?.SetInvoke(ERedPoint.Furniture, furniture ? 1 : 0);
        return (garden, furniture);
    }

    /// <summary>The dialog's gun requirement leads to the slot machine, once its guide was reached.</summary>
    public void GunJump(CallBack? closeDialog)
    {
        if (!Player.Instance.nonMandatorys.Contains(SlotGuideId))
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_noSlot"));
            return;
        }
        closeDialog?.Invoke();
        OwnFramework.UI.UIManager.Instance.CloseUIGroup("Common");
        var screens = OwnFramework.UI.UIManager.Instance;
        if (screens.GetInfoForm("SlotMachineView") != null) screens.GetController<SlotMachineController>()?.OpenWindow();
        UmManager.Instance.Event("Event_SlotShow", new Dictionary<string, string> { ["Event_SlotShow"] = "FitWidgetJump" });
    }

    /// <summary>Opens the get-reputation widget over the fit-out screen.</summary>
    public void OpenReputation()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(ReputationWidget, null);
    }

    /// <summary>Closes the fit-out screen when it is open.</summary>
    public void CloseWindow()
    {
        if (view != null && view.gameObject.activeInHierarchy) view.Close();
    }
}
