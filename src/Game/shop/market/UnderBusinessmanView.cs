using Game.Tutorial;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The trader's screen: his figure filmed in the back room, his speech bubble and the frame that opens his shop.</summary>
public class UnderBusinessmanView : BaseUIView
{
    public const string GuideOpenEvent = "ClickUnderManBtn";

    public Text? desText;
    public Button? openShopBtn;
    public Button? closeBtn;
    public GameObject? boderObj;
    public GameObject? bubbleObj;
    /// <summary>The picture that shows the trader's figure.</summary>
    public RawImage? stageImage;

    [NotCloned] private RenderTexture? stageTexture;

    protected override void Awake()
    {
        base.Awake();
        openShopBtn?.onClick.AddListener(OpenShop);
        closeBtn?.onClick.AddListener(Close);
        if (boderObj != null) GuideModel.Instance.ResetTf(GuideOpenEvent, boderObj.transform);
        Global.Inst?.GameEvent?.AddEvent(GuideOpenEvent, GuideOpen);
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent?.RemoveEvent(GuideOpenEvent, GuideOpen);
        base.OnDestroy();
    }

    private void GuideOpen(object[] args) => OpenShop();

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        boderObj?.SetActive(true);
        bubbleObj?.SetActive(true);
        FilmTrader();
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        MapManager.Instance.worldController?.CloseUnderMan();
    }

    /// <summary>Points the back room's camera into the screen's picture.</summary>
    private void FilmTrader()
    {
        var camera = MapManager.Instance.worldController?.underManCamera;
        if (camera == null || stageImage == null) return;
        var size = ((RectTransform)stageImage.transform).rect.size;
        stageTexture ??= new RenderTexture((int)MathF.Max(1, size.x), (int)MathF.Max(1, size.y));
        camera.targetTexture = stageTexture;
        camera.aspect = stageTexture.width / (float)stageTexture.height;
        stageImage.renderTexture = stageTexture;
    }

    /// <summary>Sets the trader's line.</summary>
    public void init(string text)
    {
        if (desText != null) desText.text = text;
    }

    /// <summary>Opens the trader's shop; the frame and the bubble give way to it.</summary>
    public void OpenShop()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(UnderGroundMarketWdiget.AssetName, null);
        boderObj?.SetActive(false);
        bubbleObj?.SetActive(false);
    }
}
