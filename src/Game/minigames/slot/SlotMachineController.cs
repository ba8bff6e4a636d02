using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>
/// The slot machine ("SlotMachineView"): it owns the draw range, draws the prize row of a spin, and runs
/// the stamina timer that brings stamina back one point per interval until it is full.
/// </summary>
public class SlotMachineController : BaseUIController<SlotMachineModel>
{
    public const string FormName = "SlotMachineView";
    /// <summary>The tutorial's forced spins: an inspiration row, then a generous row for the ten-times spin.</summary>
    public const int GuideFirstRow = 5, GuideSecondRow = 6;

    /// <summary>The open view, or nothing.</summary>
    public SlotMachineView? view;

    /// <summary>Whether the stamina timer's handlers refresh the slot text without animation.</summary>
    private bool staInit;

    public SlotMachineController() : base(FormName, SlotMachineTemplates.Register) { }

    private static GameSetting? Setting => GameSetting.Instance;
    private static int MaxSTA => Setting?.m_MaxSTA ?? 100;
    private static int STATimer => Setting?.m_STATimer ?? 60;

    /// <summary>Opens the machine with its own music.</summary>
    public SlotMachineView? OpenWindow()
    {
        var audio = GameSession.Current.Audio;
        audio?.StopAllBGM();
        audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_laohuji));
        UIManager.Instance.OpenUIForm<SlotMachineController>();
        view = UIView as SlotMachineView;
        return view;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        view = UIView as SlotMachineView;
    }

    public override void OnClose()
    {
        base.OnClose();
        view = null;
    }

    /// <summary>The draw range: the weight of no prize and of the first rows that take part.</summary>
    public void InitAllChance(int count)
    {
        var table = ConfigManager.GetConfig<SlotConfig>();
        if (table == null) return;
        var total = table.noPrizeWeight;
        var rows = Math.Min(count, table.datas.Count);
        for (var i = 0; i < rows; i++) total += table.datas[i].weight;
        model.totalWeight = total;
    }

    /// <summary>
    /// The row of a spin: row <paramref name="index"/> when the tutorial forces one, else a row drawn by
    /// weight among the first <paramref name="count"/>, or none when the draw falls on no prize.
    /// </summary>
    public SlotData? GetSlotMachineData(int count, int index, Random? random = null)
    {
        var table = ConfigManager.GetConfig<SlotConfig>();
        if (table == null) return null;
        if (model.totalWeight == 0) InitAllChance(count);
        if (index != -1) return index >= 0 && index < table.datas.Count ? table.datas[index] : null;
        if (Player.Instance.isUnlockCollect)
        {
            // The range stays as it was, so this weight comes out of the share of no prize.
            var box = table.datas.FirstOrDefault(d => d.type == EGoodsType.BookGoodBox);
            if (box != null) box.weight = 10;
        }
        if (model.totalWeight <= 0) return null;
        var r = (random ?? RandomSource.Generator).Next(0, model.totalWeight);
        var sum = 0;
        var rows = Math.Min(count, table.datas.Count);
        for (var i = 0; i < rows; i++)
        {
            sum += table.datas[i].weight;
            if (r < sum) return table.datas[i];
        }
        return null;
    }

    /// <summary>Grants stamina: the total, the slot badge and an earlier end of the stamina timer, then the two screens' texts.</summary>
    public static void AddSTA(int count) => DataManager.Instance.UpdateSTA(count);

    /// <summary>
    /// Starts the stamina timer for <paramref name="missing"/> points, or gives a running one these handlers
    /// (its end stays); <paramref name="init"/> makes the handlers refresh the slot text without animation.
    /// </summary>
    public void AddSTATimeEvent(int missing, bool init)
    {
        staInit = init;
        GameSession.Current.Time.AddTimeEvent(ETimeAction.STA, (double)missing * STATimer, ETime.PreFrame, OnSTATick, OnSTAEnd, 0f, 1f);
    }

    /// <summary>The stamina the timer gives with <paramref name="remaining"/> seconds left.</summary>
    public static int StaminaAt(double remaining, int max, int interval) =>
        max - (int)Math.Ceiling(remaining / Math.Max(1, interval));

    private void OnSTATick(object[] args)
    {
        var remaining = args.Length > 0 ? Convert.ToDouble(args[0], System.Globalization.CultureInfo.InvariantCulture) : 0;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.STANum, (int)Math.Round(remaining));
        var player = Player.Instance;
        if (player.m_STA == 1) GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SlotPlay, 1);
        if (player.m_STA >= MaxSTA) player.m_STA = MaxSTA;
        var target = StaminaAt(remaining, MaxSTA, STATimer);
        if (view != null && player.m_STA != target)
        {
            player.m_STA = target;
            view.RefreshSTAText(staInit);
            ServiceSave.PlayerChanged();
        }
        var main = MainUI.instance;
        if (main != null && main.gameObject.activeInHierarchy && player.m_STA != target)
        {
            player.m_STA = target;
            main.RefreshSTA();
            ServiceSave.PlayerChanged();
        }
    }

    private void OnSTAEnd(object[] args)
    {
        var player = Player.Instance;
        if (player.m_STA < MaxSTA)
        {
            player.m_STA = MaxSTA;
            ServiceSave.PlayerChanged();
        }
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.STANum, 0);
        view?.RefreshSTAText(staInit);
        MainUI.instance?.RefreshSTA();
    }
}
