/*
 * Turns the saved training slots into the room's look and moves its camera. Build runs once, from
 * Start or the first SetCamera call, and reads arrClerkStudy, where −1 is a locked slot, 0 a free
 * one and a positive number the clerk in it. Level 141 is station 0 and slot 0, while site 0
 * belongs to level 142. CreateHint ties each hint to the screen it opens, and LvUpDaoChang calls
 * it again for a newly opened station. Dragging needs SetCamera(true) first, which measures the
 * bounds and lifts the lock; movement then goes through cameraX, which Place copies to the camera.
 */
using System.Globalization;

namespace Game.Venues;

/// <summary>
/// The dojo room beside the shop: four training stations with their hints, three sites that later levels
/// decorate, the battle hint that opens the task map, the guide's finger, and its own camera, which the
/// player drags sideways between the room's ends.
/// </summary>
public class DaoChangController : MonoBehaviour
{
    /// <summary>
    /// Shares hintsDic with the station hints, whose keys are their levels, so it must stay outside
    /// 141..144.
    /// </summary>
    public const int BattleHintId = 5;
    public const string HintPath = "Prefab/UI/BoxingUI/DCHint";
    public const string SetDCFingerEvent = "SetDCFinger";
    public const float FingerBlinkSeconds = 4f;

    public Camera? m_Camera;
    public Transform? left, right;
    public float speed = 1f;
    public Transform? DCCanvas;
    public GameObject? m_DCFinger;
    public Transform? battleHintPoint;
    public Transform[] hintPoints = Array.Empty<Transform>();
    public Dictionary<int, GameObject> hintsDic => m_Hints ??= new();
    [NotCloned] private Dictionary<int, GameObject>? m_Hints;
    public Transform[] equipments = Array.Empty<Transform>();
    public Transform[] points = Array.Empty<Transform>();
    /// <summary>
    /// The tweens change cameraX, not the camera itself; minX and maxX hold the range for the
    /// camera's centre.
    /// </summary>
    public float cameraX, minX, maxX;
    public bool isLock = true;
    public float dragOffset;
    /// <summary>
    /// Kept so that OnDisable removes the same delegate that OnEnable added.
    /// </summary>
    [NotCloned] private GameEventHandler? m_OnFinger;
    [NotCloned] private Coroutine? m_Blink;
    private bool m_Built;

    private static Player OwnPlayer => Player.Instance;

    protected override void Start() => Build();

    private void Build()
    {
        if (m_Built) return;
        m_Built = true;
        var slots = OwnPlayer.arrClerkStudy;
        // Sites begin one level after the stations: site 0 is level 142 and reads slot 1. A slot
        // missing from the array counts as locked.
        for (var i = 0; i < points.Length; i++) Show(i, DaoChangLevels.First + 1 + i, slots.Length > i + 1 && slots[i + 1] != -1);
        for (var i = 0; i < equipments.Length && i < slots.Length; i++) CreateHint(DaoChangLevels.First + i, slots[i] != -1, false, false);
        dragOffset = WorldController.instance?.offset ?? 0f;
        CreateHint(BattleHintId, false, false, true);
    }

    protected override void OnEnable()
    {
        m_OnFinger = args => SetDCFinger(args);
        Global.Inst?.GameEvent?.AddEvent(SetDCFingerEvent, m_OnFinger);
        // A finger event sent while the room was disabled was not heard, so the saved flag is
        // applied on each enable.
        SetDCFinger(new object[] { OwnPlayer.isDCFinger });
    }

    protected override void OnDisable()
    {
        if (m_OnFinger != null) Global.Inst?.GameEvent?.RemoveEvent(SetDCFingerEvent, m_OnFinger);
        if (OwnPlayer.mCurDaoChangID != 0) MapManager.Instance?.UpdateDaoChangSprite(OwnPlayer.mCurDaoChangID);
    }

    /// <summary>The room entered (true) or left: its camera and dragging follow, and the camera's bounds are measured.</summary>
    public void SetCamera(bool on)
    {
        // The room may be entered before Start has run, so the hints and the drag threshold are
        // made ready here too.
        Build();
        if (m_Camera == null) return;
        m_Camera.gameObject.SetActive(on);
        m_Camera.transform.localPosition = Vector3.zero;
        isLock = !on;
        if (!on) return;
        var selector = GameObject.Find(WorldController.TapSelectorName)?.GetComponent<TouchSelector>();
        if (selector != null) selector.camera = m_Camera;
        var half = Screen.width / 2;
        // The bound is the camera x that puts the left marker on the screen's left edge, half a
        // screen further in. With the marker at −10 and half a screen worth 4 units, minX is −6.
        minX = left != null ? m_Camera.ScreenToWorldPoint(m_Camera.WorldToScreenPoint(left.position) + new Vector3(half, 0, 0)).x : 0;
        maxX = right != null ? m_Camera.ScreenToWorldPoint(m_Camera.WorldToScreenPoint(right.position) - new Vector3(half, 0, 0)).x : 0;
        // A room narrower than the screen gives crossed bounds, and both become their middle.
        // Markers at −3 and 3 with a half screen of 4 give 1 and −1, so the camera stays at 0.
        if (maxX < minX) minX = maxX = (minX + maxX) / 2;
        cameraX = m_Camera.transform.position.x;
        Place();
    }

    /// <summary>Only the camera: the war screens switch it off for a battle and on after it.</summary>
    public void UpdateCameraState(bool on)
    {
        if (m_Camera != null) m_Camera.gameObject.SetActive(on);
    }

    private void Place()
    {
        if (m_Camera == null) return;
        var p = m_Camera.transform.position;
        m_Camera.transform.position = new Vector3(cameraX, p.y, p.z);
    }

    /// <summary>Eases the camera to an x within its bounds.</summary>
    public void UpdateMoveX(float x, float seconds)
    {
        var target = Mathf.Clamp(x, minX, maxX);
        DOTween.To(() => cameraX, v => { cameraX = v; Place(); }, target, seconds);
    }

    protected override void Update()
    {
        // Only frames in which the button stays held count; the press and release frames are left
        // out.
        if (isLock || !Input.GetMouseButton(0) || Input.GetMouseButtonDown(0) || Input.GetMouseButtonUp(0)) return;
        if (EventSystem.current != null && EventSystem.current.IsPointerOverGameObject()) return;
        var delta = Input.mousePositionDelta;
        // Movement on either axis beyond the threshold is enough: with a threshold of 5, a delta
        // of (2, 8) passes.
        if (Math.Abs(delta.x) <= dragOffset && Math.Abs(delta.y) <= dragOffset) return;
        if (cameraX < minX) { cameraX = minX; return; }
        if (cameraX > maxX) { cameraX = maxX; return; }
        // The minus sign makes the room follow the finger: from cameraX 2, an axis value of 0.5 at
        // speed 1 aims at 1.5.
        var target = Mathf.Clamp(cameraX - Input.GetAxis("Mouse X") * speed, minX, maxX);
        DOTween.To(() => cameraX, v => { cameraX = v; Place(); }, target, 0.2f);
    }

    // ---- hints ----

    /// <summary>Creates or refreshes the hint of a station (141..144) or the battle hint (5).</summary>
    public GameObject? CreateHint(int id, bool unlocked, bool working, bool battle)
    {
        if (DCCanvas == null) return null;
        // An entry that equals null, as a destroyed Unity object does, is loaded anew under the
        // same key.
        if (!hintsDic.TryGetValue(id, out var hint) || hint == null)
        {
            hint = MyTools.LoadUIPrefab(HintPath, DCCanvas);
            if (hint == null) return null;
            hint.name = "DCHint" + id.ToString(CultureInfo.InvariantCulture);
            hintsDic[id] = hint;
        }
        // Level 143 takes hintPoints[2]. With no matching point the hint keeps its present
        // position.
        var anchor = battle ? battleHintPoint : id - DaoChangLevels.First is var i && i >= 0 && i < hintPoints.Length ? hintPoints[i] : null;
        if (anchor != null) hint.transform.position = anchor.position;
        var button = hint.GetComponent<Button>() ?? hint.AddComponent<Button>();
        // A refresh reuses the button, so the old action must go first; otherwise an opened
        // station would still ask for the level-up as well.
        button.onClick.RemoveAllListeners();
        string icon, key;
        if (battle)
        {
            (icon, key) = ("icon_battle", "Text_DCHintBattle");
            button.onClick.AddListener(() =>
            {
                AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);
                OwnFramework.UI.UIManager.Instance.GetController<DaoChangMapController>()?.OpenWindow();
            });
        }
        else if (!unlocked)
        {
            (icon, key) = ("icon_battle", "Text_Unlock");
            var level = id;
            button.onClick.AddListener(() =>
            {
                AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);
                BoxingView.instance?.LvUpDaoChangOnClick(level);
            });
        }
        else
        {
            (icon, key) = working ? ("icon_own", "Text_DCHintWork") : ("icon_nobody", "Text_DCHintFree");
            button.onClick.AddListener(() => OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()?.OpenWindow());
        }
        new DCHint { hintTf = hint.transform, textKey = key, icon = Assets.loadSprite("mainUI", icon) }.init();
        var badge = hint.GetComponentInChildren<RedPointItem>(true);
        if (badge != null)
        {
            // Station badges use consecutive types from DCFitness1, so level 143 gets DCFitness1 +
            // 2. The battle hint reuses the same prefab but carries no badge.
            if (battle) EngineObject.Destroy(badge.gameObject);
            else badge.type = ERedPoint.DCFitness1 + (id - DaoChangLevels.First);
        }
        return hint;
    }

    /// <summary>A site's decoration shows once its level is open, with the level's picture.</summary>
    public Sprite? Show(int site, int level, bool unlocked)
    {
        // LvUpDaoChang relies on this check: level 141 has no site and arrives as −1.
        if (site < 0 || site >= points.Length) return null;
        var p = points[site];
        // The second child is the decoration that is switched; LvUpDaoChang hangs its effect on
        // the first.
        if (p.childCount > 1) p.GetChild(1).gameObject.SetActive(unlocked);
        if (!unlocked) return null;
        var sprite = MapManager.SiteSprite("daoChang_" + level.ToString(CultureInfo.InvariantCulture));
        var renderer = p.GetComponentInChildren<SpriteRenderer>(true);
        if (renderer != null) renderer.sprite = sprite;
        return sprite;
    }

    /// <summary>The room's part of a level-up: the site is unveiled with its effect, the station opens free, the dojo level rises.</summary>
    public void LvUpDaoChang(int level)
    {
        if (level < DaoChangLevels.First || level > DaoChangLevels.Last) return;
        Show(level - DaoChangLevels.First - 1, level, true);
        var site = level - DaoChangLevels.First - 1;
        if (site >= 0 && site < points.Length && points[site].childCount > 0)
            GameSession.Current.Effects.GetEffectScreen("effect/xuanchuan/effect/lvup", points[site].GetChild(0));
        CreateHint(level, true, false, false);
        // With a slot given, the clerk id is ignored and the slot is written as 0, which turns a
        // locked −1 into a free place; this also saves the player record and recounts the badges.
        OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()?.SetUnStudyClerk(-1, level - DaoChangLevels.First);
        // Adds one instead of taking the level passed in, so call this once per level and in
        // order.
        OwnPlayer.mCurDaoChangID++;
    }

    /// <summary>A clerk's model on a station: its portrait standing on the station (clerk 1's when its own is missing).</summary>
    public GameObject? CreateClerkModel(int level, int clerkId)
    {
        var slot = level - DaoChangLevels.First;
        if (slot < 0 || slot >= equipments.Length) return null;
        var station = equipments[slot];
        var holder = station.childCount > 0 ? station.GetChild(0) : station;
        var row = ConfigManager.isExistConfig<Game.Staff.SubmissiveConfig>() ? ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()?.GetInfoByID(clerkId) : null;
        var sprite = row != null ? Assets.loadSprite("Roles", "xiaoxiang_" + row.spritePath.ToString(CultureInfo.InvariantCulture)) : null;
        // A placeholder sprite counts as missing too.
        if (sprite == null || sprite.IsPlaceholder) sprite = Assets.loadSprite("Roles", "xiaoxiang_0");
        // Each call adds another object named after the clerk and leaves earlier ones on the
        // station; the caller gets the new one.
        var go = new GameObject(clerkId.ToString(CultureInfo.InvariantCulture));
        go.transform.SetParent(holder, false);
        go.transform.localPosition = Vector3.zero;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = 30;
        go.transform.localScale = new Vector3(1.4f, 1.4f, 1);
        go.AddComponent<FitnessController>();
        return go;
    }

    /// <summary>Shows (true) or hides the guide's finger; shown, it blinks 4 s on and 4 s off.</summary>
    public void SetDCFinger(object[] args)
    {
        // Anything but a true as first argument, even an empty array, hides the finger.
        var on = args.Length > 0 && args[0] is bool b && b;
        // The running blink stops first, or two coroutines would toggle the same finger against
        // each other.
        if (m_Blink != null) StopCoroutine(m_Blink);
        m_Blink = null;
        if (m_DCFinger == null) return;
        m_DCFinger.SetActive(on);
        // Unity starts no coroutine on an inactive object; OnEnable calls this method again once
        // the room is shown.
        if (on && isActiveAndEnabled) m_Blink = StartCoroutine(Blink());
    }

    private System.Collections.IEnumerator Blink()
    {
        while (m_DCFinger != null)
        {
            // The wait comes before the toggle, so the finger stays visible for the first 4
            // seconds.
            yield return new WaitForSeconds(FingerBlinkSeconds);
            m_DCFinger.SetActive(!m_DCFinger.activeSelf);
        }
    }
}
