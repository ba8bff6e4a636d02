using System.Globalization;
using Game.Staff;

namespace Game.Customers;

/// <summary>
/// The gun display cabinet: every customer who comes in waits here for a free shooting stand. The
/// first eight of the cabinet's user list stand at its places; the others hang out until their place
/// in the list is 5 or better. After 4 s the customer takes the first free stand; with none, it
/// leaves angry when its patience runs out. A customer who arrives while the shop dances dances too;
/// the wait stands still while the customer's own dialogue is open or another scene is shown.
/// </summary>
public class NpcGoToBooth : State<NpcController>
{
    /// <summary>How many customers stand at the cabinet at once.</summary>
    public const int Places = 8;
    /// <summary>No cabinet place given yet.</summary>
    public static readonly Vector3Int NoPlace = new(1000, 1000, 1000);

    public const Efacility facility = Efacility.zhangui;
    public List<Vector3Int> cabinetCells = new();
    public List<Vector3Int> validCells = new();
    public Vector3Int targetCell = NoPlace;
    public int placeIndex;
    public bool isPlaced = true;
    public List<Vector3Int> blockedCells = NpcController.BlockedCellsList(BlockRadius);
    /// <summary>How many cells round its place at the cabinet a waiting customer closes.</summary>
    private const int BlockRadius = 1;
    public float waitTime;
    public float waitBeforeStand = WaitBeforeStandSeconds;
    public float patienceFactor = 1;
    /// <summary>Seconds a placed customer waits at the cabinet before it takes a free stand.</summary>
    public const float WaitBeforeStandSeconds = 4f;
    public bool isFacing;
    public NpcController? waitingCustomer;
    /// <summary>The running scale tween of the main screen's check-game button.</summary>
    public Tween? buttonTween;
    /// <summary>Seconds before the check-game button answers the hint, and the length of each of its moves.</summary>
    public const float CheckHintDelay = 0.6f, CheckHintSeconds = 0.5f;
    public const float CheckButtonScale = 1.2f;
    /// <summary>How far the check-game button's mark rises (screen units).</summary>
    public const float CheckMarkRise = 30f;
    /// <summary>Made with the state, so that a customer placed at the cabinet adds a handler it already has.</summary>
    private readonly GameEventHandler danceHandler;

    /// <summary>The lists the state starts with, its own (it uses the facility's cells once it is entered).</summary>
    private readonly List<Vector3Int> ownCabinetCells, ownValidCells;

    public NpcGoToBooth()
    {
        ownCabinetCells = cabinetCells;
        ownValidCells = validCells;
        danceHandler = args => Dance(args.Length > 0 && args[0] is true);
    }

    public override void Renew()
    {
        ownCabinetCells.Clear();
        ownValidCells.Clear();
        cabinetCells = ownCabinetCells;
        validCells = ownValidCells;
        targetCell = NoPlace;
        placeIndex = 0;
        isPlaced = true;
        blockedCells.Clear();
        waitTime = 0;
        waitBeforeStand = WaitBeforeStandSeconds;
        patienceFactor = 1;
        isFacing = false;
        waitingCustomer = null;
        buttonTween = null;
    }

    public override void Enter(NpcController npc)
    {
        var roles = npc.rolesController;
        waitingCustomer = npc;
        placeIndex = roles.GetFacilityIndex(facility, npc);
        if (placeIndex < 0) placeIndex = roles.GetFacilityNpcNum(facility);
        var row = npc.FacilityRow(facility);
        if (row != null)
        {
            cabinetCells = row.GetVector3Ints();
            validCells = row.v3IntList2.Count > 0 ? row.v3IntList2 : row.v3IntList;
        }
        isFacing = false;
        targetCell = NoPlace;
        if (placeIndex < Places && placeIndex < cabinetCells.Count)
        {
            isPlaced = true;
            targetCell = cabinetCells[placeIndex];
            npc.Move(targetCell);
        }
        else
        {
            isPlaced = false;
            roles.UpdateFacility(facility, npc);
            npc.ChooseDoState(ENpcDoEvent.闲逛);
            return;
        }
        if (npc.NpcView != null) npc.NpcView.state = PlaceName();
        roles.UpdateFacility(facility, npc);
        patienceFactor = npc.player.npcNum < 1 ? 1 : 99;
    }

    /// <summary>The names of the cabinet's standing markers by number, made once each (a customer faces one on every visit).</summary>
    private static readonly List<string> s_cabinetMarkers = new();

    private static string CabinetMarker(int n)
    {
        while (s_cabinetMarkers.Count <= n) s_cabinetMarkers.Add("zhangui" + s_cabinetMarkers.Count.ToString(CultureInfo.InvariantCulture));
        return s_cabinetMarkers[n];
    }

    /// <summary>The view's state names at the cabinet's places by number, made once each (customers take other places from visit to visit).</summary>
    private static readonly List<string> s_placeNames = new();

    private string PlaceName()
    {
        while (s_placeNames.Count <= placeIndex) s_placeNames.Add("机械" + s_placeNames.Count.ToString(CultureInfo.InvariantCulture));
        return s_placeNames[placeIndex];
    }

    public override void Execute(NpcController npc)
    {
        FollowGuide(npc);
        if (npc.GetEWalk() != EWalk.Arrivals) return;
        if (!validCells.Contains(targetCell))
        {
            Leave(npc);
            Debug.LogError(string.Format("错误寻路{0}", placeIndex));
            return;
        }
        if (npc.NpcView != null) npc.NpcView.state = PlaceName();
        if (!isFacing)
        {
            isFacing = true;
            waitTime = 0;
            var s = validCells.IndexOf(targetCell) + 1;
            npc.EndRotate(NpcController.Marker(CabinetMarker(s)));
            npc.walker?.SetDirType(s < 4 ? EDirType.right : EDirType.left);
            blockedCells.Clear();
            NpcController.BlockCells(targetCell, BlockRadius, blockedCells);
            Global.Inst?.GameEvent.AddEvent(EGameEvent.RoleDance, danceHandler);
            // A shop already dancing makes the newcomer dance too.
            Dance(npc.rolesController.functionalRolesController.isDance);
            if (npc.NpcView != null) MapManager.Instance.AddPoints(npc.NpcView.CachedTransform, facility);
            MapManager.Instance.CreatWalk();
            npc.CreatFull(waitBeforeStand);
            npc.CreatBehavior(false);
        }
        if (!TimeOutToLeave(npc)) return;
        if (waitTime < waitBeforeStand) return;
        var stand = (int)MapManager.Instance.GoToShootingStand();
        npc.GetGun();
        if (stand == 0)
        {
            var p4 = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.延长客人生气时间);
            if (waitTime >= (1 + p4) * patienceFactor + waitBeforeStand) Leave(npc);
            return;
        }
        CheakEffect(npc);
        NpcController.UnblockCells(blockedCells);
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.ServeP);
        npc.ReportServed();
        GiveUpPlace();
        npc.CanChooseDoState((ENpcDoEvent)stand);
        npc.BuyGunGame();
    }

    /// <summary>
    /// While the tutorial's overlay is open it keeps the camera on this customer as it walks to the
    /// cabinet and picks a gun, so the customer it talks about is in view, clear of the top bar. Once
    /// the steps have let it go on to the stand (the money step and after) the camera stays with the coins.
    /// </summary>
    private static void FollowGuide(NpcController npc)
    {
        if (npc.player.guideFinish) return;
        var model = GuideModel.Instance;
        if (model == null || model.curGuideId >= model.m_SelectGuide) return;
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        if (guide is { IsOpen: true } && guide.guideView != null) guide.guideView.FollowToNpc(npc);
    }

    /// <summary>
    /// The wait clock: stands still (and the progress bar with it) while this customer's dialogue is
    /// open or another scene is shown; answers whether it counted.
    /// </summary>
    public bool TimeOutToLeave(NpcController npc)
    {
        var ui = Game.UI.UIManager.Instance;
        if (InOpenDialogue(npc) || (ui != null && ui.GetCurrentScene() != EScene.Main))
        {
            npc.FullPause(true);
            return false;
        }
        if (HeldByGuide(npc))
        {
            npc.FullPause(true);
            return false;
        }
        npc.FullPause(false);
        waitTime += Time.deltaTime;
        if (waitTime >= waitBeforeStand && !npc.player.guideFinish) WaitForMoneyHint();
        return true;
    }

    /// <summary>
    /// The tutorial's first customer waits at the counter until the customer steps let it go on: it
    /// asks the guide for them (once the tutorial waits for a customer) while the step is before the
    /// last one of the gun-picking range.
    /// </summary>
    public static bool HeldByGuide(NpcController npc)
    {
        if (npc.player.guideFinish || (Global.Inst?.isTestMode ?? false)) return false;
        var guide = GuideModel.Instance;
        if (guide == null || guide.curGuideId >= guide.m_SelectGuide) return false;
        if (guide.customerDue) Global.Inst?.GameEvent.DispatchEvent(nameof(EGuideEvent.SecondGuide), npc);
        return true;
    }

    /// <summary>While the tutorial's step is the money one, the guide says the customer is about to pay.</summary>
    private static void WaitForMoneyHint()
    {
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        var model = GuideModel.Instance;
        if (guide is not { IsOpen: true } || guide.guideView == null || model == null) return;
        var row = guide.stateConfig?.GetDataById(model.curGuideId);
        if (row?.eventName != nameof(EGuideEvent.ClickMoney)) return;
        var hint = guide.guideView.hintText;
        var text = Localization.Get("Text_Guide.WaitNpc");
        if (hint != null && hint.gameObject.activeSelf && hint.text == text) return;
        guide.guideView.SetBreathingLight(text);
    }

    /// <summary>Whether the open dialogue screen is this customer's conversation.</summary>
    public static bool InOpenDialogue(NpcController npc)
    {
        var dialog = Game.UI.UIManager.Instance?.dialogController as Game.UI.DialogController;
        if (dialog == null || !ReferenceEquals(dialog.npcController, npc)) return false;
        return OwnFramework.UI.UIManager.Instance.IsExistingUIForms(dialog.AssetName);
    }

    /// <summary>
    /// The check-game hint, for a player who owns the check game while the shop is in view: a mark flies
    /// from the customer's bubble to the main screen's check-game button, which then swells and settles
    /// while its counter mark rises.
    /// </summary>
    public void CheakEffect(NpcController npc)
    {
        if (!npc.player.menuDatas.Exists(m => m != null && m.id == BehaviorClick.CheckGunItem)) return;
        if (Game.UI.UIManager.Instance?.GetCurrentScene() != EScene.Main) return;
        var main = MainUI.instance;
        var button = main != null ? main.btnCheakGame : null;
        if (main == null || button == null || npc.NpcView == null) return;
        var from = npc.NpcView.HeadPoint;
        var start = CommonFunction.Instance.MainCameraToCamera3D(from);
        CommonFunction.Instance.FlyEffect(start, button.transform.position, main, CheckHintSeconds);
        var t = button.transform;
        buttonTween?.Kill();
        t.localScale = Vector3.one;
        buttonTween = DOTween.Sequence()
            .AppendInterval(CheckHintDelay)
            .Append(t.DOScale(Vector3.one * CheckButtonScale, CheckHintSeconds).SetEase(Ease.Linear))
            .Append(t.DOScale(Vector3.one, CheckHintSeconds).SetEase(Ease.Linear));
        if (t.childCount > 3) RaiseCheckMark(t.GetChild(3));
    }

    /// <summary>
    /// The check-game button's counter mark rises and, once risen, goes back home. Kept apart from the hint,
    /// as the mark's return is the only part that keeps a closure (made only when the mark shows).
    /// </summary>
    private static void RaiseCheckMark(Transform mark)
    {
        mark.DOKill(true);
        var home = mark.localPosition;
        mark.DOLocalMoveY(home.y + CheckMarkRise, CheckHintSeconds).SetDelay(CheckHintDelay).OnComplete(() => mark.localPosition = home);
    }

    /// <summary>Moves this customer's cabinet cell to the end of the list, so the first cells stay those of the customers placed.</summary>
    private void GiveUpPlace()
    {
        if (targetCell == NoPlace) return;
        if (cabinetCells.Remove(targetCell)) cabinetCells.Add(targetCell);
        targetCell = NoPlace;
    }

    /// <summary>Leaves angry.</summary>
    public void Leave(NpcController npc)
    {
        if (targetCell != NoPlace)
        {
            NpcController.UnblockCells(blockedCells);
            GiveUpPlace();
        }
        npc.CanChooseDoState(ENpcDoEvent.离开);
        npc.CreatExpression("shengqi");
        npc.SetExpressionTpye(ENpcMood.anger);
    }

    public override void Exit(NpcController npc)
    {
        Global.Inst?.GameEvent.RemoveEvent(EGameEvent.RoleDance, danceHandler);
        if (isPlaced) npc.rolesController.RemoveFacility(facility, npc);
        NpcController.UnblockCells(blockedCells);
        // A customer taken away while placed (it gave up on a road, say) frees its cell too.
        GiveUpPlace();
        if (npc.NpcView != null) MapManager.Instance.RemovePoints(npc.NpcView.CachedTransform);
        npc.FullRelease();
        npc.npcBehavior?.DelBehavior(NpcBehaviorControl.E_Behavior.GunBehavior);
    }

    /// <summary>The shop's dance: dancing or back to idle.</summary>
    public void Dance(bool on) => waitingCustomer?.NpcView?.UpdateAnimator(on ? ERoleAnimator.Dance : ERoleAnimator.Idle, -1, 0);
}
