/*
 * Shows one zone's details and starts the day's next battle. The map opens it with a zone number,
 * which OnOpen hands to Refresh; that fills the panel from the zone's config row and lets the
 * player's FpsFinish list decide between finished sign and challenge button. The button runs
 * Battle, then OpenBattleView, which starts the fight and closes the panel. Wins are recorded by
 * WarZoneView.Finish, not here.
 */
using OwnFramework.UI;

namespace Game.Battle;

/// <summary>A zone's panel on the war zone map: its name, picture and description, and the challenge (or the finished sign).</summary>
public class WarZoneWidget : BaseUIWidget
{
    public const string WidgetName = "WarZoneWidget";
    public const string TextPrefix = "WarZone_";

    /// <summary>The open panel, or nothing.</summary>
    public static WarZoneWidget? Instance => ScreenLookup.OpenLive<WarZoneWidget>();

    public Text? desText, Area;
    public Button? closeBtn, challengeBtn;
    public GameObject? finishBtn;
    public Image? Icon;
    /// <summary>The prize cells (an icon and an amount each).</summary>
    public List<RectTransform> prizeCells = new();
    public int zone;

    protected override void Awake()
    {
        base.Awake();
        closeBtn?.onClick.AddListener(Close);
        challengeBtn?.onClick.AddListener(Battle);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is int z) Refresh(z);
    }

    public void Refresh(int z)
    {
        zone = z;
        var won = Player.Instance.FpsFinish.Contains(z);
        finishBtn?.SetActive(won);
        challengeBtn?.gameObject.SetActive(!won);
        var row = ConfigManager.GetConfig<FPSGameConfig>()?.GetDataByID(z);
        // Without a row the sign and button are already switched, but texts, picture and prize
        // cells keep their earlier content.
        if (row == null) return;
        // Name and description share one key, such as WarZone_3, and differ by the last argument:
        // 1 for the name, 0 for the description.
        if (Area != null) Area.text = Localization.Get(row.name, TextPrefix + row.id, 1);
        if (desText != null) desText.text = Localization.Get(row.des, TextPrefix + row.id, 0);
        if (Icon != null) Icon.sprite = Assets.loadSpriteAuto(row.img);
        for (var i = 0; i < prizeCells.Count; i++)
        {
            var cell = prizeCells[i];
            // Cells past the end of the prize list are hidden: with two prizes, the cell at index
            // 2 gets null.
            var prize = i < row.prize.Count ? row.prize[i] : null;
            cell.gameObject.SetActive(prize != null);
            if (prize == null) continue;
            if (cell.Find("Icon")?.GetComponent<Image>() is { } icon) icon.sprite = Assets.loadSpriteAuto(prize.iconPath);
            if (cell.Find("Num")?.GetComponent<Text>() is { } num) num.text = CommonFunction.num2string(prize.num);
        }
    }

    /// <summary>The challenge: always the next zone of the day.</summary>
    public void Battle()
    {
        // Counts wins instead of reading the zone field: two won zones give row 3. With no such
        // row the click does nothing and the panel stays open.
        var row = ConfigManager.GetConfig<FPSGameConfig>()?.GetDataByID(Player.Instance.FpsFinish.Count + 1);
        if (row != null) OpenBattleView(row);
    }

    public void OpenBattleView(FPSGameData row)
    {
        var player = Player.Instance;
        FpsMoney.MarkOnce(ref player.isFistFPSBattle);
        BattleCtrl.StartBattle(row, true);
        Close();
        if (WarZoneView.instance is { } map) Game.UI.UIManager.Instance.PushHideStack(map.gameObject);
    }
}
