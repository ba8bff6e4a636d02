/*
 * Fills the card detail popup from the clerk's config row and its save record. ShowCustomer stores
 * the clerk id in the model before opening the widget, OnOpen takes the preview flag, and ShowUI
 * reads both. Closing resets the marks and the tint.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Staff;

/// <summary>The clerk card's detail ("SubmissiveDetailsWidget"): portrait, name, description, quality and whether it rests or works.</summary>
public class SubmissiveUIDetailView : BaseUIWidget
{
    public Image? iconImg, mainImg;
    public Text? nameTxt, iconTxt, desTxt;
    public GameObject? xiuxiImg, workImg;
    public Button? closeBtn;
    [NotCloned] public bool isShow;
    [NotCloned] public ClerkData? innerData;
    [NotCloned] public ClerkSaveData? saveData;

    protected override void OnBind()
    {
        closeBtn?.onClick.AddListener(() =>
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
            // The flag is read at click time, so the listener follows the latest opening; a
            // preview leaves the roster unrefreshed.
            if (!isShow) ScreenLookup.OpenView<SubmissiveUIView>()?.RefreshItemUI(true);
            Close();
        });
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Null or anything that is not a bool counts as no preview.
        isShow = userData is bool preview && preview;
        ShowUI(isShow);
    }

    public override void OnClose(object? userData)
    {
        xiuxiImg?.SetActive(false);
        workImg?.SetActive(false);
        if (iconImg != null) iconImg.color = Color.white;
        base.OnClose(userData);
    }

    public ClerkData? GetInnerData()
    {
        // Without a model the lookup falls back to id 0; a missing row is logged and answered as
        // null, which makes ShowUI stop early.
        innerData = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(ScreenLookup.Model<SubmissiveUIModel>()?.detailClerkId ?? 0);
        if (innerData == null) Debug.LogError("店员卡数据不存在: " + (ScreenLookup.Model<SubmissiveUIModel>()?.detailClerkId ?? 0).ToString(CultureInfo.InvariantCulture));
        return innerData;
    }

    public void ShowUI(bool preview)
    {
        if (GetInnerData() is not { } row) return;
        var id = row.id.ToString(CultureInfo.InvariantCulture);
        if (iconImg != null) iconImg.sprite = ThugArt.Portrait(row.imgPath);
        var name = Localization.Get(row.name, LanguageConfigData.SubmissiveConfig + id, 0);
        if (nameTxt != null) nameTxt.text = name;
        if (iconTxt != null) iconTxt.text = name;
        if (desTxt != null) desTxt.text = Localization.Get(row.des, LanguageConfigData.SubmissiveConfig + id, 1);
        // The quality picks the frame by name: 3 gives "img_texing3".
        if (mainImg != null) mainImg.sprite = Assets.loadSprite("WarUI", "img_texing" + row.quality.ToString(CultureInfo.InvariantCulture));
        saveData = MapManager.Instance.rolesController.customerSaver.GetClerkSaveData(row.id);
        if (saveData != null && !preview)
        {
            xiuxiImg?.SetActive(!saveData.isWork);
            workImg?.SetActive(saveData.isWork);
            if (iconImg != null) iconImg.color = Color.white;
            return;
        }
        // Reached for a preview or a card without a record: neither mark shows, and the unowned
        // tint applies just when the record is missing.
        xiuxiImg?.SetActive(false);
        workImg?.SetActive(false);
        if (iconImg != null) iconImg.color = saveData == null ? ThugArt.Unowned : Color.white;
    }
}
