using System.Globalization;

namespace Game.Shop;

/// <summary>
/// The street in front of the shop on the publicity screen, set away from the shop and filmed by its
/// own camera into the screen's road image. Passers-by walk across it in waves; which customer each
/// is (now and then a still-locked kind, with its unlock mark), which way it walks and what a tap on
/// it does are decided here and by its <see cref="GuestController"/>.
/// </summary>
public class ShopPublicityUI3D : MonoBehaviour
{
    /// <summary>How far the screen's tap ray reaches.</summary>
    public const float RayLength = 50f;
    /// <summary>Where the street stands, away from the shop.</summary>
    public static readonly Vector3 StreetPosition = new(100, 0, 0);
    public const string StorefrontFolder = "Textures/BigTextures/UncombineTexture/dianmian_";
    /// <summary>Guests are created only on frames whose number is a multiple of this.</summary>
    public const int CreateEveryFrames = 10;
    /// <summary>More guests than this on the street: no new wave.</summary>
    public const int CrowdLimit = 6;
    public const string UnlockTimer = GuestController.UnlockTimer;

    [NotCloned] public ShopPublicityUIController? ctl;
    public Transform? traRole;
    public Transform? traLight;
    public Camera? newCamera;
    public GameObject? roleTemplate;
    public Transform? traDoor;
    public Transform? traDoorForwardPos;
    /// <summary>The customer kinds guests are normally drawn from.</summary>
    public List<int> streetCustomerIds = new();
    public float GuestlocalScale = 0.7f;
    public bool spawnStopped;
    public int initialCount = 5;
    public bool paused;
    public GuestController[] guestCtrs = Array.Empty<GuestController>();
    public float waveTimer;
    public float waveInterval;
    public float waveIntervalMin = 1f;
    public float waveIntervalMax = 2.5f;
    /// <summary>Game times at which the next guests appear.</summary>
    public Queue<float> spawnTimes = new();
    [NotCloned] private bool closed;

    /// <summary>The guests on the street now.</summary>
    public List<GuestController> guests => GetGurrentGuestArr()?.ToList() ?? new List<GuestController>();

    /// <summary>The publicity model (the still-locked list, the hand flag).</summary>
    public static ShopPublicityUIModel? Model => OwnFramework.UI.ScreenLookup.Model<ShopPublicityUIModel>();

    /// <summary>Sets the street up: the storefront, the customer kinds, the first guests at once.</summary>
    public void Init(ShopPublicityUIController controller)
    {
        ctl = controller;
        UpdateCurrentShop();
        transform.position = StreetPosition;
        var unlocked = MapManager.Instance.rolesController?.customerSaver.UnlockedCustomers;
        streetCustomerIds = unlocked?.Where(c => c != null).Select(c => c.id).ToList() ?? new List<int>();
        if (streetCustomerIds.Count == 0) streetCustomerIds.Add(1);
        initialCount = RandomSource.Range(3, 6);
        if (!Player.Instance.nonMandatorys.Contains(ShopPublicityUIView.PublicityGuide)) initialCount = 1;
        for (var i = 0; i < initialCount; i++) CreateRoleGO(true, i == 0);
    }

    protected override void Update()
    {
        if (closed || paused) return;
        SpawnRoleTime(Time.deltaTime);
        if (!spawnStopped) CreateRole();
        if (Game.Core.GameManager.Instance is { } gm && gm.isDebug && Input.GetKeyDown(KeyCode.A)) SetAllRoleStop(2f);
    }

    /// <summary>The wave clock: at each interval (1 to 2.5 s) a wave sized by the crowd is queued, its guests 0.2 to 0.4 s apart.</summary>
    public void SpawnRoleTime(float dt)
    {
        waveTimer += dt;
        if (waveTimer < waveInterval) return;
        waveInterval = RandomSource.Range(waveIntervalMin, waveIntervalMax);
        waveTimer = 0;
        var n = traRole != null ? traRole.childCount : 0;
        var size = WaveSize(n);
        var at = Time.time;
        for (var i = 0; i < size; i++)
        {
            at += RandomSource.Range(0.2f, 0.4f);
            spawnTimes.Enqueue(at);
        }
    }

    /// <summary>The wave for a street with <paramref name="guestsOnStreet"/> guests: 3–5 below 3, 2–4 at 3 or 4, 1–2 at 5 or 6, none above.</summary>
    public static int WaveSize(int guestsOnStreet) => guestsOnStreet switch
    {
        < 3 => RandomSource.Range(3, 6),
        < 5 => RandomSource.Range(2, 5),
        <= CrowdLimit => RandomSource.Range(1, 3),
        _ => 0,
    };

    /// <summary>At most one guest per ten frames, when its queued time has come.</summary>
    public void CreateRole()
    {
        if (Time.frameCount % CreateEveryFrames != 0 || spawnTimes.Count == 0) return;
        if (Time.time < spawnTimes.Peek()) return;
        spawnTimes.Dequeue();
        CreateRoleGO(false, false);
    }

    /// <summary>One guest from the pool: a random side, a customer by <see cref="CreateID"/>, a flyer always accepted.</summary>
    public GuestController? CreateRoleGO(bool first, bool veryFirst)
    {
        if (roleTemplate == null || traRole == null) return null;
        var go = PoolManager.Instance.Get(roleTemplate, traRole);
        go.transform.localPosition = Vector3.zero;
        go.transform.localScale = Vector3.one * GuestlocalScale;
        var side = RandomSource.Unit() > 0.5f ? GuestController.EInitPos.Right : GuestController.EInitPos.Left;
        var id = CreateID(first, veryFirst);
        var guest = go.GetOrAddComponent<GuestController>();
        guest.Init(this, side, SuccessFlyers(), id, first);
        if (ctl != null && ctl.ScrView3D == null)
        {
            Destroy(gameObject);
            return null;
        }
        return guest;
    }

    /// <summary>Every guest accepts a flyer.</summary>
    public bool SuccessFlyers() => true;

    /// <summary>
    /// The customer of a new guest: from the tutorial's new customers for the very first one, else the
    /// street's kinds; a still-locked kind instead when one is reachable, no unlock is cooling down,
    /// it is not an opening guest, no tutorial view is open and no guest shows an unlock mark.
    /// </summary>
    public int CreateID(bool first, bool veryFirst)
    {
        var player = Player.Instance;
        var tutorialOpen = TutorialViewOpen();
        var source = first && veryFirst && player.listGuideShowNewID.Count > 0 && !tutorialOpen ? player.listGuideShowNewID : streetCustomerIds;
        var id = source.Count > 0 ? source[RandomSource.Range(0, source.Count)] : 1;
        var model = Model;
        if (model == null || !model.LockIDListNum() || GameSession.Current.Time.IsExistLoop(UnlockTimer) || first || tutorialOpen
            || guests.Any(g => g.isUnlock)) return id;
        return model.GetRandomLockID();
    }

    private static bool TutorialViewOpen() => OwnFramework.UI.UIManager.Instance.HasUIForm("GuideView");

    /// <summary>A tap at a viewport point of the street camera: the guest whose "role" collider the ray hits takes it.</summary>
    public void CheckClick(float x, float y, float z)
    {
        if (newCamera == null) return;
        var ray = newCamera.ViewportPointToRay(new Vector3(x, y, z));
        foreach (var hit in Physics.RaycastAll(ray, RayLength).OrderBy(h => h.distance))
        {
            var go = hit.collider != null ? hit.collider.gameObject : null;
            if (go == null || !go.name.Contains("role", StringComparison.Ordinal)) continue;
            var guest = go.transform.parent != null ? go.transform.parent.GetComponent<GuestController>() : null;
            if (guest == null) continue;
            guest.OnClick();
            return;
        }
    }

    /// <summary>The pointing hand on every guest.</summary>
    public void HandID(bool show)
    {
        if (traRole == null)
        {
            Debug.Log("RemoveShowNewID 326");
            return;
        }
        foreach (var g in traRole.GetComponentsInChildren<GuestController>(false)) g.SetHand(show);
    }

    /// <summary>The screen closes: the street goes, its flyer-takers still walking are sent into the shop.</summary>
    public void OnClose()
    {
        if (closed) return;
        closed = true;
        RemoveRole();
        Destroy(gameObject);
    }

    /// <summary>Empties the wave queue and recycles every guest, last first, as the street closes.</summary>
    public void RemoveRole()
    {
        spawnTimes.Clear();
        if (traRole == null)
        {
            Debug.Log("traRole 为空 327");
            return;
        }
        for (var i = traRole.childCount - 1; i >= 0; i--)
            traRole.GetChild(i).GetComponent<GuestController>()?.Recover(true);
    }

    /// <summary>The guests under the street's guest parent.</summary>
    public GuestController[]? GetGurrentGuestArr()
    {
        if (traRole == null)
        {
            Debug.Log("traRole 为空 299");
            return null;
        }
        return traRole.GetComponentsInChildren<GuestController>(false);
    }

    /// <summary>The storefront of the shop level: its door, the point in front of it and its picture.</summary>
    public void UpdateCurrentShop()
    {
        var level = Math.Clamp(Player.Instance.shopLevel, 0, DisseminateUIController.TopLevel);
        var doors = transform.Find("door" + level.ToString(CultureInfo.InvariantCulture));
        if (doors != null)
        {
            traDoor = doors.Find("door") ?? traDoor;
            traDoorForwardPos = doors.Find("doorForwardPos") ?? traDoorForwardPos;
        }
        var front = traLight != null ? traLight.parent : null;
        if (front != null && front.GetComponent<SpriteRenderer>() is { } picture)
            picture.sprite = Assets.loadSprite(StorefrontFolder + level.ToString(CultureInfo.InvariantCulture)) ?? picture.sprite;
    }

    /// <summary>A developer aid: after the wait no more guests come and every guest stands still.</summary>
    public void SetAllRoleStop(float seconds)
    {
        GameSession.Current.Time.StartDelay(seconds, () =>
        {
            if (this == null || closed) return;
            spawnStopped = true;
            guestCtrs = GetGurrentGuestArr() ?? Array.Empty<GuestController>();
            foreach (var g in guestCtrs) g.SetMoveAndAnim(false);
        });
    }

    /// <summary>The guests whose parent is gone or is not this street.</summary>
    public void RemoveShowLockID(int id)
    {
        foreach (var g in guests)
            if (g.Id == id) g.UnlockRemove();
    }

    public void RemoveShowNewID(int id)
    {
        foreach (var g in guests)
            if (g.Id == id) g.GONewRemove();
    }

    protected override void OnDestroy() => closed = true;
}
