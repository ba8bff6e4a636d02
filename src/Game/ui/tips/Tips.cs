using Engine.UI;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The floating short tip: a text (and an optional icon) that stays fully visible for its time,
/// then fades and closes itself. Closing drops it from the tip queue; a tip that waited behind it is
/// shown next.
/// </summary>
public class Tips : BaseUIWidget
{
    public Text? tip;
    public Image? image;
    private float targetAlpha;
    private float fadeSpeed = 4f;
    private CanvasGroup? canvasGroup;
    private float remainingTime;
    private bool closed;
    private float baseHeight = -1;
    private Vector2? basePosition;
    private TipPlace? band;

    /// <summary>The alpha at which a fading tip closes.</summary>
    public const float CloseAlpha = 0.3f;

    public float RemainingTime => remainingTime;

    private CanvasGroup Group => canvasGroup != null ? canvasGroup : canvasGroup = gameObject.GetOrAddComponent<CanvasGroup>();

    protected override void Start()
    {
        base.Start();
        canvasGroup = Group;
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Group.alpha = 1f;
    }

    public void Show(string text, Sprite? icon, float seconds)
    {
        if (image != null)
        {
            image.gameObject.SetActive(icon != null);
            if (icon != null) image.sprite = icon;
        }
        if (tip != null) tip.text = text ?? "";
        FitText();
        Place();
        closed = false;
        remainingTime = seconds;
    }

    public void Show(string text, float seconds) => Show(text, null, seconds);

    /// <summary>
    /// Over a screen that marks a free band for tips (the start screens, whose buttons sit where tips
    /// usually show) the strip is centred in that band, and follows it while the screen opens; elsewhere
    /// it stays where its template puts it.
    /// </summary>
    private void Place()
    {
        if (transform is not RectTransform strip) return;
        basePosition ??= strip.anchoredPosition;
        strip.anchoredPosition = basePosition.Value;
        var bands = EngineObject.FindObjectsOfType<TipPlace>();
        band = bands.Length > 0 ? bands[^1] : null;
        FollowBand();
    }

    /// <summary>Centres the strip in the band; a strip taller than the band keeps to its lower edge and grows up over the title.</summary>
    private void FollowBand()
    {
        if (band == null || !band.isActiveAndEnabled || transform is not RectTransform strip) return;
        var place = band.WorldBox;
        var half = TipPlace.WorldBoxOf(strip).height / 2;
        var y = Mathf.Max(place.center.y, place.yMin + half);
        transform.position = new Vector3(transform.position.x, y, transform.position.z);
    }

    /// <summary>A text longer than the strip's lines makes the strip taller; a short one keeps its height.</summary>
    private void FitText()
    {
        if (tip == null || transform is not RectTransform strip) return;
        if (baseHeight < 0) baseHeight = strip.sizeDelta.y;
        strip.sizeDelta = new Vector2(strip.sizeDelta.x, baseHeight);
        var padding = strip.rect.height - tip.rectTransform.rect.height;
        var needed = tip.preferredHeight + padding;
        if (needed > baseHeight) strip.sizeDelta = new Vector2(strip.sizeDelta.x, needed);
    }

    public void Hide()
    {
        targetAlpha = 0f;
        Group.blocksRaycasts = false;
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        Hide();
        var screens = OwnFramework.UI.UIManager.Instance;
        screens.OpenTips();
        if (screens.NextTipText != null) UIManager.Instance.ShowNextTipLater();
    }

    protected override void Update()
    {
        base.Update();
        FollowBand();
        remainingTime -= Time.deltaTime;
        if (remainingTime > 0) return;
        var group = Group;
        if (group.alpha != targetAlpha) group.alpha += (targetAlpha - group.alpha) * fadeSpeed * Time.deltaTime;
        if (group.alpha <= CloseAlpha && !closed)
        {
            closed = true;
            Close();
        }
    }
}
