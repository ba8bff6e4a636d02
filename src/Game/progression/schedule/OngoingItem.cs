/*
 * Shows one schedule entry on a card and replays its dialogue through ScheduleDialogues. Whoever
 * creates the card must set data before calling FillData, which does nothing without it; Awake
 * only wires the button.
 */
using System.Globalization;
using Game.Customers;

namespace Game.Progression;

/// <summary>
/// A schedule entry card: the entry's name and description, its customer's portrait and name, the prop
/// and favour it carries; its button replays the entry's dialogue.
/// </summary>
public class OngoingItem : MonoBehaviour
{
    public ScheduleSaveData? curData;
    public ScheduleData? data;
    public Text? txtName, txtDesc, txtRole;
    public Image? imgRole, imgProp, imgFavor;
    public Button? btnReplay;

    protected override void Awake() => btnReplay?.onClick.AddListener(Replay);

    public void FillData()
    {
        if (data == null) return;
        if (txtName != null) txtName.text = data.ShownName();
        if (txtDesc != null) txtDesc.text = data.ShownDesc();
        var customer = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(data.roleID);
        // An unknown customer counts as model 0, and a model without a portrait also falls back to
        // "xiaoxiang_0"; model 7 would ask for "xiaoxiang_7" first.
        if (imgRole != null)
            imgRole.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + (customer?.model3D ?? 0).ToString(CultureInfo.InvariantCulture))
                ?? Assets.loadSprite("Roles", "xiaoxiang_0");
        if (txtRole != null && customer != null)
            txtRole.text = Localization.Get(customer.name, LanguageConfigData.Customer + customer.id.ToString(CultureInfo.InvariantCulture), 0);
        if (imgProp != null)
        {
            // IconPath has the form "atlas|sprite". Id 0 or a missing prop gives an empty path,
            // which splits into one part, so the sprite is null and the image is hidden.
            var prop = data.bookcaseGet != 0 ? ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(data.bookcaseGet) : null;
            var parts = (prop?.IconPath ?? "").Split('|');
            imgProp.sprite = parts.Length >= 2 ? Assets.loadSprite(parts[0], parts[1]) : null;
            imgProp.gameObject.SetActive(imgProp.sprite != null);
        }
        if (imgFavor != null)
        {
            // The row found decides only whether the image shows; its picture comes from the
            // card's template.
            var favor = data.favorDegreeGetNum != 0 ? ConfigManager.GetConfig<FavorDegreeConfig>()?.GetInfoByID(data.favorDegreeGetType) : null;
            imgFavor.gameObject.SetActive(favor != null);
        }
    }

    public void Replay()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        if (data != null) ScheduleDialogues.Replay(data.id);
    }
}
