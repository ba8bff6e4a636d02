/*
 * Shows one collectible prop and lets the player claim it when complete. InitUI looks up the
 * prop's table row and the player's progress by PropID, keeps both in fields and picks one of
 * three looks from them. DetailFunc, bound to the button in Awake, works from those same fields:
 * it grants the reward if the prop is complete and unclaimed, saves, and then opens the detail
 * widget whatever the state.
 */
using Game.Staff;
using Game.Venues;

namespace Game.UI;

/// <summary>
/// One prop of the collection book: its name, icon and fragment count; a complete prop shows its badge
/// and is claimed by its button (diamonds and a lasting clerk buff, once), which also opens its detail.
/// </summary>
public class PropItem : MonoBehaviour
{
    public const string DetailWidget = "MemorialDetailView";
    public const string PlateAtlas = "CommonResource";
    public const int ClaimDiamonds = 5;

    /// <summary>
    /// Has to be set before Start runs InitUI; after a later change InitUI must be called again,
    /// since the row and progress are looked up only there.
    /// </summary>
    public int PropID;
    public Text? NameTxT;
    public Text? num;
    public Button? DetailBtn;
    public Image? Icon;
    public Image? Ima;
    public Image? RedDotIma;

    private PropData? row;
    /// <summary>
    /// Null when the player has no record of this prop, which is shown as 0 fragments and cannot be
    /// claimed.
    /// </summary>
    private NewPropData? progress;

    protected override void Awake() => DetailBtn?.onClick.AddListener(DetailFunc);

    protected override void Start() => InitUI();

    /// <summary>Shows the item's state: claimed, complete (badge and "unlock") or collecting (closed look and count).</summary>
    public void InitUI()
    {
        row = MemorialModel.Instance.propConfig?.GetInfoByID(PropID);
        progress = Player.Instance.newPropDatas.FirstOrDefault(p => p.Id == PropID);
        if (row == null) return;
        if (NameTxT != null) NameTxT.text = Localization.Get(row.Name, LanguageConfigData.Prop + PropID);
        // The text "Null" in the table means the prop has no icon of its own; the sprite already
        // on the image then stays.
        if (Icon != null && row.IconPath != "Null")
        {
            var sprite = Assets.loadSpriteAuto(row.IconPath);
            if (sprite != null) Icon.sprite = sprite;
        }
        // Tested before completeness, because a claimed prop can still have its full count and
        // would otherwise show the badge again.
        if (progress != null && progress.isGet)
        {
            OpenLook(true);
            if (num != null) num.gameObject.SetActive(false);
            if (RedDotIma != null) RedDotIma.gameObject.SetActive(false);
        }
        else if (progress != null && progress.num >= progress.MaxNum)
        {
            OpenLook(true);
            if (RedDotIma != null) RedDotIma.gameObject.SetActive(true);
            if (num != null)
            {
                num.gameObject.SetActive(true);
                num.text = Localization.Get("Text_Unlock");
            }
        }
        else
        {
            OpenLook(false);
            if (RedDotIma != null) RedDotIma.gameObject.SetActive(false);
            if (num != null)
            {
                num.gameObject.SetActive(true);
                // With 3 of 5 fragments this reads "3/5", and without a progress record "0/5".
                num.text = string.Format("{0}/{1}", progress?.num ?? 0, row.FragmentCount);
            }
        }
    }

    private void OpenLook(bool open)
    {
        if (Ima != null) Ima.sprite = Assets.loadSprite(PlateAtlas, open ? "daojvming_bottom" : "daojvming_bottom_notOpen");
        if (DetailBtn != null && DetailBtn.image != null) DetailBtn.image.sprite = Assets.loadSprite(PlateAtlas, open ? "daoJvkuang" : "daoJvkuang_notOpen");
        // Black multiplies the sprite down to a dark silhouette, so an incomplete prop shows only
        // its shape.
        if (Icon != null) Icon.color = open ? Color.white : Color.black;
    }

    /// <summary>Claims a complete prop (once) and opens its detail.</summary>
    public void DetailFunc()
    {
        if (progress != null && !progress.isGet && progress.num >= progress.MaxNum)
        {
            // Set before the rewards are given, so another press fails the test above and grants
            // nothing more.
            progress.isGet = true;
            DataManager.Instance.AddGoods(EGoodsType.Diamond, ClaimDiamonds, transform.position, 3, true);
            // Expects the buff kind, a bar and a number. A missing text becomes one empty part and
            // takes the error branch: the diamonds are granted and the prop counts as claimed, but
            // no buff is added. The invariant culture keeps the decimal point readable under any
            // device language.
            var parts = (row?.SkillBuff ?? "").Split('|');
            if (parts.Length >= 2 && Enum.TryParse<EClerkSouvenirsType>(parts[0], out var kind)
                && float.TryParse(parts[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value))
                BuffManager.Instance.AddBuffToSave(kind, value);
            else
                Debug.LogError("道具加成无法读取: " + PropID + " " + row?.SkillBuff);
            // Comes after the flag, diamonds and buff, so that one save covers the whole claim.
            GameManager.Instance?.SaveAllData();
        }
        var detail = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(DetailWidget, null) as MemorialDetailView;
        if (detail == null || row == null) return;
        // The detail view needs its row before InitPropUI is called to fill it.
        detail.PropData = row;
        detail.InitPropUI();
    }
}
