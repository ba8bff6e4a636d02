/*
 * Draws one customer in the collection grid and opens that customer's detail when clicked.
 * CustomerUI.CallBack names the cell after its list position, sets customerId and IsUnlocked, and
 * then calls SetData, which reads the lock state for nearly everything it draws. A click runs
 * ShowDetail, which stores the cell and its position in CustomerUIModel before handing the id to
 * the controller.
 */
using System.Globalization;
using Game.Tutorial;

namespace Game.Customers;

/// <summary>One cell of the customer collection: portrait, name and liking heart, dark while locked.</summary>
public class CustomerItem : MonoBehaviour
{
    public const string CardAtlas = "WarUI";
    public const string LockedPortrait = "xiaoxiang_0";

    public Image? imgBg, heart, icon;
    public GameObject? flag, warn;
    public Text? custName;
    public GameObject? heartTrans;
    public GameObject? lockCustIcon, lockCustNameBg, lockCustBg;
    public int customerId;
    /// <summary>
    /// Has to be set before SetData, which does not look it up itself.
    /// </summary>
    public bool IsUnlocked;
    public GameObject? GoCanBeClerk, GoIsClerk;
    public Button? btnDetail;

    protected override void Awake() => btnDetail?.onClick.AddListener(ShowDetail);

    /// <summary>Fills the cell for a customer kind.</summary>
    public void SetData(int id)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
        if (row == null) return;
        // Cells are recycled, so the guide's target is set again whenever customer 1 lands in a
        // cell.
        if (id == 1) GuideModel.Instance.ResetTf(EGuideEvent.ClickCustomer, transform);
        if (custName != null) custName.text = IsUnlocked ? Localization.Get(row.name, LanguageConfigData.Customer + id) : "???";
        if (imgBg != null) imgBg.sprite = Assets.loadSprite(CardAtlas, IsUnlocked ? "img_texing1" : "img_texing0");
        if (icon != null)
        {
            icon.sprite = Portrait(row);
            // White leaves the portrait's own colours; black turns it into a silhouette.
            icon.color = IsUnlocked ? Color.white : Color.black;
        }
        lockCustIcon?.SetActive(!IsUnlocked);
        // Runs before the switch because it shows the heart for any liking below full, and the
        // Special case must be able to hide it again.
        CheckLikeability(id);
        switch (row.attribute)
        {
            case Attribute.Special:
                heartTrans?.SetActive(false);
                flag?.SetActive(false);
                warn?.SetActive(false);
                break;
            case Attribute.Staff:
                flag?.SetActive(false);
                warn?.SetActive(true);
                break;
            default:
                warn?.SetActive(false);
                flag?.SetActive(false);
                break;
        }
    }

    /// <summary>The portrait of a customer row ("xiaoxiang_" + model), or the stand-in portrait.</summary>
    public static Sprite? Portrait(CustomerData row) =>
        Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_" + row.model3D.ToString(CultureInfo.InvariantCulture)) ?? Assets.loadSprite(Assets.rolesFolder, LockedPortrait);

    /// <summary>Fills the heart to the liking; below full the heart is shown.</summary>
    public void CheckLikeability(int id)
    {
        var percent = IsUnlocked ? CustomerUIModel.GetLikePercent(id) : 0f;
        if (heart != null) heart.fillAmount = percent;
        if (percent < 1) heartTrans?.SetActive(true);
    }

    /// <summary>Opens the detail of this cell's customer and remembers the cell.</summary>
    public void ShowDetail()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var model = OwnFramework.UI.ScreenLookup.Model<CustomerUIModel>();
        if (model == null) return;
        model.curItem = this;
        // The name is the position from 0, so the third cell is called "2" and gives curPos 2; a
        // name that is no number leaves curPos unchanged.
        if (int.TryParse(gameObject.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var pos)) model.curPos = pos;
        OwnFramework.UI.UIManager.Instance.GetController<CustomerUIController>()?.ShowCustomer(customerId);
    }
}
