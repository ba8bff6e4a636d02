using System.Globalization;

namespace Game.Customers;

/// <summary>
/// The touch of a request bubble: once its request is ready (<see cref="isChangeEnd"/>), the first touch
/// sends the customer to a free shooting stand and counts the customer as served, once.
/// </summary>
public class BehaviorClick : MonoBehaviour
{
    /// <summary>How many shooting stands a shop can have.</summary>
    public const int MaxShootingStands = 6;
    public const float PopScale = 2f;
    public const float RestScale = NpcBehaviorControl.BubbleScale;
    public const float PopSeconds = 0.15f;
    /// <summary>The goods item that opens the gun check; its owners see each served customer fly to the check's button.</summary>
    public const int CheckGunItem = 14;
    public const float CheckFlySeconds = 0.5f;
    public const float CheckButtonScale = 1.2f;

    /// <summary>The request has been touched.</summary>
    public bool isClick;
    /// <summary>The request is ready to be touched.</summary>
    public bool isChangeEnd;
    /// <summary>The icon image of the bubble.</summary>
    public Image? spriteRenderer;
    /// <summary>A small picture over a plain bubble (a gun of the menu), hidden unless asked for.</summary>
    public Image? icon;
    /// <summary>The activity icons, by the index <see cref="SetSprit"/> picks.</summary>
    public List<Sprite?> sprites = new();
    /// <summary>The customer this bubble belongs to.</summary>
    public int id { get; set; }
    /// <summary>The customer controller the touch sends (set with the request).</summary>
    [NotCloned] public NpcController? controller;

    private Tween? m_Tween;

    protected override void Awake()
    {
        var button = GetComponent<Button>();
        button?.onClick.AddListener(Click);
    }

    /// <summary>Touched and ready.</summary>
    public bool IsClick => isClick && isChangeEnd;

    public void Click()
    {
        if (isClick || !isChangeEnd) return;
        m_Tween?.Kill();
        m_Tween = transform.DOScale(Vector3.one * PopScale, PopSeconds).SetEase(Ease.OutFlash).OnComplete(() =>
        {
            TryToGoTestGun();
            m_Tween = transform.DOScale(Vector3.one * RestScale, PopSeconds).SetEase(Ease.OutFlash);
        });
    }

    /// <summary>
    /// Sends the customer to a free stand: with none, a tip says why (and the fit-out opens while another
    /// stand can be built). Otherwise the touched flag is set and the customer counts as served.
    /// </summary>
    public void TryToGoTestGun()
    {
        if (isClick) return;
        var map = MapManager.Instance;
        if (map.GoToShootingStand() == Efacility.None)
        {
            var built = map.MapData?.shootingStandList?.Count ?? 0;
            if (built < MaxShootingStands)
            {
                UIManager.Instance.ShowTips(Localization.Get("Text_" + "shejitairenman"));
                OwnFramework.UI.UIManager.Instance.GetController<FitController>()?.OpenWindow();
            }
            else UIManager.Instance.ShowTips(Localization.Get("Text_ShootFull"));
            return;
        }
        isClick = true;
        ReportServed();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_MergePlane);
        var player = GameManager.Instance.GamePlayer;
        var main = MainUI.instance;
        if (main == null) return;
        if (!player.isGodTask) main.SetGuidanceTxt(false, false, false);
        if (player.menuDatas.Exists(m => m != null && m.id == CheckGunItem) && UIManager.Instance.GetCurrentScene() == EScene.Main)
            FlyToCheckButton(main);
    }

    /// <summary>A marker flies from the bubble to the main screen's gun-check button, which swells and settles; its counter rises.</summary>
    private void FlyToCheckButton(MainUI main)
    {
        var button = main.btnCheakGame;
        if (button == null || !button.gameObject.activeInHierarchy) return;
        var start = CommonFunction.Instance.MainCameraToCamera3D(transform.position);
        CommonFunction.Instance.FlyEffect(start, button.transform.position, main, CheckFlySeconds);
        var t = button.transform;
        t.DOKill();
        t.DOScale(Vector3.one * CheckButtonScale, CheckFlySeconds).SetEase(Ease.Linear)
            .OnComplete(() => t.DOScale(Vector3.one, CheckFlySeconds).SetEase(Ease.Linear));
        if (t.childCount > 3)
        {
            // The mark rises from its place and is put back, so repeated serves never carry it away.
            var counter = t.GetChild(3);
            counter.DOKill(true);
            var home = counter.localPosition;
            counter.DOLocalMoveY(home.y + 30f, CheckFlySeconds).OnComplete(() => counter.localPosition = home);
        }
    }

    /// <summary>A served customer counts once toward the tasks and the pass.</summary>
    private void ReportServed()
    {
        if (controller != null)
        {
            if (controller.isServedCounted) return;
            controller.ReportServed();
        }
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.PassTask, EPassTaskType.Serve, 1);
    }

    /// <summary>Shows the icon of the customer's current activity.</summary>
    public void SetSprit(ENpcDoEvent activity)
    {
        var index = activity switch
        {
            ENpcDoEvent.柜台 => 8,
            ENpcDoEvent.书架 => 4,
            ENpcDoEvent.储物柜 => 1,
            ENpcDoEvent.娱乐台 => 6,
            ENpcDoEvent.展示架 => 7,
            ENpcDoEvent.饮料柜 => 5,
            ENpcDoEvent.餐桌 => 0,
            ENpcDoEvent.沙发 => 3,
            _ => 2,
        };
        if (index < sprites.Count) SetSprite(sprites[index]);
    }

    /// <summary>Shows the icon image, with the sprite when one is given.</summary>
    public void SetSprite(Sprite? sprite)
    {
        if (spriteRenderer == null) return;
        spriteRenderer.gameObject.SetActive(true);
        if (sprite != null) spriteRenderer.sprite = sprite;
    }

    /// <summary>Shows a picture (a gun) inside a plain bubble; false, and the bubble left as it is, without one.</summary>
    public bool ShowIcon(Sprite? picture)
    {
        if (picture == null || icon == null || spriteRenderer == null) return false;
        spriteRenderer.overrideSprite = m_PlainBubble ??= BubbleTemplates.Bubble(BubbleTemplates.PlainBubble);
        icon.sprite = picture;
        icon.preserveAspect = true;
        icon.gameObject.SetActive(true);
        return true;
    }

    /// <summary>Back to the template's state: no override picture, no inner picture, not touched, not ready.</summary>
    public void Init()
    {
        if (icon != null) icon.gameObject.SetActive(false);
        var image = GetComponentInChildren<Image>();
        if (image != null) image.overrideSprite = null;
        isClick = false;
        isChangeEnd = false;
        controller = null;
    }

    protected override void OnDisable()
    {
        StopAllCoroutines();
        m_Tween?.Kill();
        m_Tween = null;
    }

    /// <summary>
    /// Shows the picture of a gun of the goods menu over a plain bubble; answers false, changing nothing, for
    /// a gun without a picture. The widget keeps the pictures it loaded, so showing it again loads nothing.
    /// </summary>
    public bool ShowGunIcon(int gunId)
    {
        if (gunId <= 0) return false;
        var path = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(gunId)?.IconPath;
        if (string.IsNullOrEmpty(path)) return false;
        if (m_GunIcon == null || path != m_GunIconPath)
        {
            m_GunIcon = Assets.loadSpriteAuto(path);
            m_GunIconPath = path;
        }
        return ShowIcon(m_GunIcon);
    }

    /// <summary>The picture of the last gun shown, and the table's reference it was loaded from.</summary>
    [NotCloned] private Sprite? m_GunIcon;
    [NotCloned] private string? m_GunIconPath;
    /// <summary>The plain bubble behind a gun's picture, loaded once.</summary>
    [NotCloned] private Sprite? m_PlainBubble;
}
