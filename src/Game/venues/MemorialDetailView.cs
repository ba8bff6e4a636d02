using System.Globalization;
using Game.Staff;
using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The detail of a medal (its trophy, name, story, the first place's influence prize and its bonus
/// number, with a stamp won or not) or of a prop (its picture, name, story and the shop bonus it gives,
/// with a stamp claimed or not). Opening a won medal's detail marks it seen.
/// </summary>
public class MemorialDetailView : BaseUIWidget
{
    public const string AssetName = "MemorialDetailView";
    public const string LockStamp = "MemorialUI_Lock";
    public const string UnlockStamp = "MemorialUI_Unlock";

    public int ID;
    public int stage;
    /// <summary>The prop shown.</summary>
    public PropData? PropData;
    public HotelSelectionRandomData? level;
    public GameObject? MemorialNode, PropNode;
    public Image? Icon, UnMemorialLockIma, UnPropLockIma;
    public Text? NameTxT, PropNameTxT, DetailTxT, PoPTxT, AddTxT, PropDetailTxT;
    public Button? CloseBtn;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        CloseBtn?.onClick.AddListener(CloseFunc);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
    }

    /// <summary>The medal of <see cref="ID"/>: dark and locked while not won; a won medal seen for the first time loses its badge.</summary>
    public void InitMemorialUI()
    {
        MemorialNode?.SetActive(true);
        PropNode?.SetActive(false);
        UnMemorialLockIma?.gameObject.SetActive(true);
        UnPropLockIma?.gameObject.SetActive(false);
        level = ConfigManager.GetConfig<GameParamConfig>()?.GetHotelRankDataByID(ID);
        if (level == null) return;
        var name = MemorialItem.MedalName(level);
        if (NameTxT != null) NameTxT.text = name;
        if (PropNameTxT != null) PropNameTxT.text = name;
        if (DetailTxT != null) DetailTxT.text = MemorialItem.MedalDescription(level);
        if (PoPTxT != null) PoPTxT.text = string.Format(CultureInfo.InvariantCulture, "{0}", FirstPlaceReputation(level));
        if (AddTxT != null) AddTxT.text = string.Format(CultureInfo.InvariantCulture, "{0}", level.AddParam);
        if (Icon != null)
        {
            if (MemorialItem.TrophySprite(level) is { } trophy) Icon.sprite = trophy;
            Icon.color = stage == 0 ? Color.black : Color.white;
        }
        SetStamp(UnMemorialLockIma, Localization.language, stage != 0);
        var player = Player.Instance;
        if (player.GetHotelIDs(ID)?.stage == 1)
        {
            player.SetHotelIDs(ID, 2);
            player.SavePlayerData();
            var opened = MemorialModel.Instance.openedItem;
            if (opened != null)
            {
                opened.stage = 2;
                opened.InitItemUI();
            }
        }
        MemorialModel.Instance.InitRed_Dot();
    }

    /// <summary>The second amount of the last (first place's) prize group: its influence.</summary>
    public static string FirstPlaceReputation(HotelSelectionRandomData row)
    {
        var groups = (row.HotelSelectionRewardDatas.Nums ?? "").Split(',');
        var last = CommonFunction.AnalysisString('|', groups[^1]);
        return last.Count > 1 ? last[1] : "0";
    }

    /// <summary>The prop of <see cref="PropData"/>: its bonus, and bright with the open stamp once claimed.</summary>
    public void InitPropUI()
    {
        MemorialNode?.SetActive(false);
        PropNode?.SetActive(true);
        UnMemorialLockIma?.gameObject.SetActive(false);
        UnPropLockIma?.gameObject.SetActive(true);
        var row = PropData;
        if (row == null) return;
        var record = Player.Instance.newPropDatas.FirstOrDefault(p => p.Id == row.PropID);
        var claimed = record != null && record.isGet;
        if (Icon != null)
        {
            var sprite = row.IconPath == "Null" ? Assets.loadSpriteAuto("Null") : IconOf(row.IconPath);
            if (sprite != null) Icon.sprite = sprite;
            Icon.color = claimed ? Color.white : Color.black;
        }
        var name = Localization.Get(row.Name, LanguageConfigData.Prop + row.PropID);
        if (NameTxT != null) NameTxT.text = name;
        if (PropNameTxT != null) PropNameTxT.text = name;
        if (DetailTxT != null) DetailTxT.text = Localization.Get(row.Desc, LanguageConfigData.Prop + "Desc" + row.PropID);
        if (PropDetailTxT != null) PropDetailTxT.text = BonusText(row.SkillBuff);
        SetStamp(UnPropLockIma, "mainUI", claimed);
        MemorialModel.Instance.InitRed_Dot();
    }

    /// <summary>The bonus of a "kind|fraction" text: the kind's description and the fraction as a percent.</summary>
    public static string BonusText(string? skillBuff)
    {
        var parts = (skillBuff ?? "").Split('|');
        if (parts.Length < 2 || !Enum.TryParse<EClerkSouvenirsType>(parts[0], out var kind)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction))
            return "";
        return ShopClerkUIController.GetClerkDescribe(kind) + ":" + CommonFunction.NumberText(fraction * 100) + "%";
    }

    private static Sprite? IconOf(string path)
    {
        var parts = CommonFunction.AnalysisString('|', path);
        return parts.Count >= 2 ? Assets.loadSprite(parts[0], parts[1]) : Assets.loadSpriteAuto(path);
    }

    /// <summary>The won or locked stamp; the medal's comes from the current language's stamps.</summary>
    private static void SetStamp(Image? stamp, string atlas, bool open)
    {
        if (stamp == null) return;
        var sprite = Assets.loadSprite(atlas, open ? UnlockStamp : LockStamp) ?? Assets.loadSprite(Localization.language, open ? UnlockStamp : LockStamp);
        if (sprite != null) stamp.sprite = sprite;
    }

    /// <summary>Redraws the prop after it was claimed.</summary>
    public void UnLockPropFunc() => InitPropUI();

    public void CloseFunc()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Close();
    }
}
