using System.Collections;
using System.Globalization;

namespace Game.World;

// The customer bus that a watched advertisement sends, the repair icons of broken shooting stands, the
// guns shown on the gun desk and the underground merchant behind his market screen.
public partial class WorldController
{
    /// <summary>Customers a bus brings when the table says nothing.</summary>
    public const int DefaultBusCustomers = 5;
    /// <summary>People the gun showcase takes while a bus unloads.</summary>
    public const int BusShowcasePeople = 70;
    public const int ShowcasePeople = 11;
    /// <summary>Seconds between two customers leaving the bus.</summary>
    public const float BusCustomerSeconds = 0.5f;
    /// <summary>Camera x the bus scene starts at.</summary>
    public const float BusCameraX = -16f;
    /// <summary>The camera's orthographic size while it follows the bus.</summary>
    public const float BusCameraZoomSize = 6f;
    /// <summary>
    /// The share of the view's height that may stand below the road while the camera follows the bus: the strip
    /// the main screen's bottom bar covers. Kept on the road's edge, the close view would leave the bus's lower
    /// half under the buttons over the street.
    /// </summary>
    public const float BusViewBelowRoad = 0.11f;
    public const string DamageEffectPath = "effect/qiangtaisunhuai/sunhuai";

    /// <summary>The running bus-customer routine, or null.</summary>
    public Coroutine? busNpcRoutine;

    /// <summary>Sends the bus with a batch of customers; the camera follows it while it unloads.</summary>
    public void BusTONpc()
    {
        var map = MapManager.Instance;
        map.isPause = true;
        var n = gameInfoConfig?.NPCNum is > 0 and var count ? count : DefaultBusCustomers;
        var showcase = map.rolesController.GetFacilityNpcData(Efacility.zhangui);
        if (showcase != null) showcase.peopleNum = BusShowcasePeople;
        UIManager.Instance.CreatMask();
        if (m_Bus != null) m_Bus.SetActive(true);
        UpdateMoveX(BusCameraX, 1f);
        GameSession.Current.Time.StartDelay(0f, () => BusCome(n * BusCustomerSeconds + 3, n, 4, 4));
    }

    public void BusCome(float duration, int num, float come, float leave) => StartCoroutine(Bus(duration, num, come, leave));

    /// <summary>The bus drives in, lets its customers out, the camera comes back, then the bus drives off.</summary>
    public IEnumerator Bus(float duration, int num, float come, float leave)
    {
        var c = Math.Min(duration, 1f);
        IsPan = false;
        isCarLeave = false;
        PlayBus("move");
        var body = BusBody;
        var following = false;
        if (body != null && busStop != null)
        {
            body.DOMove(busStop.position, come).SetEase(Ease.InOutQuad)
                .OnUpdate(() => { if (following && m_BusCameraFollowTf != null) Chase(m_BusCameraFollowTf.position, 1.2f, BusViewBelowRoad); })
                .OnComplete(() =>
                {
                    PlayBus("stop");
                    CreateCustomer(num);
                });
        }
        GameSession.Current.Time.StartDelay(1f, () =>
        {
            if (m_BusCameraFollowTf != null) CameraAnimDynamic(m_BusCameraFollowTf, BusCameraZoomSize, 1f, () => following = true);
        });
        yield return new WaitForSeconds(come + c);
        following = false;
        // Back at the shop's left end: kept inside the pan bounds, so a narrow view shows no dark beyond the left wall.
        CameraRePos(Mathf.Clamp(m_CameraReX, minX, maxX), 3f, () =>
        {
            if (m_Camera != null) v_X = m_Camera.transform.position.x;
            IsPan = true;
            UIManager.Instance.RemoveMask();
        });
        yield return new WaitForSeconds(duration - c);
        PlayBus("move");
        if (body == null || busLeave == null) yield break;
        body.DOMove(busLeave.position, leave).SetEase(Ease.InQuint).OnComplete(() =>
        {
            if (m_Bus != null) m_Bus.SetActive(false);
            isCarLeave = true;
            PlayBus("null");
            if (busStart != null) body.position = busStart.position;
            MapManager.Instance.isPause = false;
            var showcase = MapManager.Instance.rolesController.GetFacilityNpcData(Efacility.zhangui);
            if (showcase != null) showcase.peopleNum = ShowcasePeople;
        });
    }

    /// <summary>The bus moves by moving its animator's parent.</summary>
    private Transform? BusBody => busAnim != null ? busAnim.transform.parent : m_Bus?.transform;

    private void PlayBus(string state) => busAnim?.Play(state);

    /// <summary>More customers leave the bus (or come with a customer boost), one every half second.</summary>
    public void CreateCustomer(int num)
    {
        m_CustomerNum += num;
        busNpcRoutine ??= StartCoroutine(BusCustomers());
    }

    private IEnumerator BusCustomers()
    {
        while (m_CustomerNum >= 1)
        {
            yield return new WaitForSeconds(BusCustomerSeconds);
            m_CustomerNum--;
            MapManager.Instance.RandomNpcCreat();
            var player = Player.Instance;
            player.npcNum = m_CustomerNum;
            player.SavePlayerData();
            WorldEvents.Current.RaiseBonusCustomerCame();
        }
        busNpcRoutine = null;
    }

    // ---- broken shooting stands ----

    /// <summary>Shows a stand as broken: its damage effect and a repair icon over it; null for a stand without a scene object.</summary>
    public FixIconController? ShootBad(Efacility stand, float seconds)
    {
        if (!facilityDic.TryGetValue(EnumNames.Of(stand), out var go) || go == null) return null;
        var template = Resources.Load<GameObject>(DamageEffectPath);
        var damage = template != null ? Instantiate(template, go.transform) : null;
        var fix = GameSession.Current.Effects.GetEffect("Fix", canvas);
        if (fix == null) return null;
        var anchor = go.transform.Find("bad");
        PlaceOnCanvas(fix, anchor != null ? anchor.position : go.transform.position);
        fix.transform.localScale = Vector3.one * 2;
        var icon = fix.GetOrAddComponent<FixIconController>();
        icon.efacility = stand;
        icon.fixEffect = damage;
        icon.SetTime(seconds);
        fixIconDic.TryAdd(stand, icon);
        return icon;
    }

    /// <summary>The repair is over: the icon (and its damage effect) goes.</summary>
    public void DesShootBad(Efacility stand)
    {
        if (!fixIconDic.Remove(stand, out var icon)) return;
        if (icon != null) Destroy(icon.gameObject);
    }

    // ---- the gun desk and the underground merchant ----

    /// <summary>Shows a gun of the goods menu on one of the six slots of the gun desk.</summary>
    public void ChangeGun(int slot, int menuId)
    {
        if (slot < 0 || slot > 5 || m_GunDesk == null || slot >= m_GunDesk.childCount) return;
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(menuId);
        var child = m_GunDesk.GetChild(slot);
        child.gameObject.SetActive(true);
        if (row == null) return;
        var renderer = child.GetComponent<SpriteRenderer>();
        var sprite = Assets.loadSpriteAuto(row.IconPath);
        if (renderer != null && sprite != null) renderer.sprite = sprite;
    }

    /// <summary>The folder of the trader's large standing pictures, a sheet per look.</summary>
    public const string TraderFolder = "Model/Role/Trader/";

    /// <summary>The model number of a customer kind, as text.</summary>
    private static string TraderModel(int customerId) =>
        (ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(customerId)?.model3D ?? 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The large standing sheets of the trader's figures that exist (the kinds of the city's trader list).</summary>
    public static IEnumerable<string> TraderSheets() =>
        Game.Venues.CityUI.underMan.Select(id => TraderFolder + TraderModel(id)).Distinct()
            .Where(sheet => ContentPaths.FindFile(sheet, ".json") != null);

    /// <summary>The underground merchant: the customer's model on his stand.</summary>
    public void SpawnUnderMan(int customerId)
    {
        if (roleParent == null) return;
        roleParent.parent?.gameObject.SetActive(true);
        foreach (var child in roleParent.GetChildren().ToList()) Destroy(child.gameObject);
        var model = TraderModel(customerId);
        if (!RoleTemplates.EnsureModel(model)) return;
        var template = Resources.Load<GameObject>(NpcView.ModelFolder + model);
        if (template == null) return;
        var figure = Instantiate(template, roleParent);
        figure.transform.localEulerAngles = Vector3.zero;
        BaseTools.setLayerLoop(figure, UnderManLayer);
        foreach (var r in figure.GetComponentsInChildren<SpriteRenderer>(true)) r.color = new Color(0.706f, 0.706f, 0.706f, 1f);
        var animator = figure.GetComponentInChildren<Animator>(true);
        if (animator == null) return;
        // The stand shows him large: his standing pictures come from his look's own large sheet when there is
        // one (the shop's sheets hold people at the small size the shop shows them).
        if (ContentPaths.FindFile(TraderFolder + model, ".json") != null) animator.spriteSheet = TraderFolder + model;
        animator.facing = "down";
        animator.Play("kaoqiang");
    }

    public void CloseUnderMan() => roleParent?.parent?.gameObject.SetActive(false);
}
