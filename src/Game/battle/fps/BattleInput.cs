namespace Game.Battle;

/// <summary>
/// The shooting battle's taps: a release fires the revolver at what lies under the pointer. A shot that
/// meets a collider spends a bullet (a gunman hit loses 1 HP); a shot at empty sky spends none. With an
/// empty or reloading cylinder the tap shows the reload tip and hint instead.
/// </summary>
public class BattleInput : BaseInputMgr
{
    public const string HitLightName = "HitLight";
    public const string HitLightEmptyName = "HitLightEmpty";
    public const string BackgroundName = "backgroundBtn";
    public const string ModelName = "model";
    public const string TipKey = "tipStr";
    /// <summary>How much longer a shot at the backdrop flies.</summary>
    public const float BackgroundFlightScale = 3f;

    /// <summary>The frame the input was switched on: the release of the tap that started the battle is not a shot.</summary>
    [NotCloned] private int enabledFrame = -1;

    protected override void OnEnable()
    {
        base.OnEnable();
        enabledFrame = Time.frameCount;
    }

    protected override void mouseLeftUp()
    {
        if (Time.frameCount == enabledFrame) return;
        shootAt(Input.mousePosition);
    }

    /// <summary>What a release at a screen point does.</summary>
    public void shootAt(Vector3 screenPoint)
    {
        if (!Player.Instance.isPlayFPS) return;
        var mgr = BattleMgr.Ins;
        if (mgr == null) return;
        if (mgr.mIsFocusOn3DObj)
        {
            mgr.mIsFocusOn3DObj = false;
            return;
        }
        if (!mgr.canSceneAttack || mgr.IsOver || mgr.mPlayerMgr == null) return;
        var player = mgr.mPlayerMgr;
        switch (player.canAttack())
        {
            case PlayerMgr.PLAYER_CAN_ATTACK.CAN_ATTACK:
                var cam = mCamera != null ? mCamera : mgr.mCamera;
                if (cam == null || !Physics.Raycast(cam.ScreenPointToRay(screenPoint), out var hit)) return;
                AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Eff_shouqiang);
                var hitTf = hit.collider.transform;
                var r = doHit(hitTf);
                var bullet = player.createFireLight(hit.point);
                if (hitTf.name == BackgroundName) bullet?.setScaleTime(BackgroundFlightScale);
                else createHitLight(r != Enemy.DAMAGE_TYPE.CAN_NOT ? HitLightName : HitLightEmptyName, hit.point);
                break;
            case PlayerMgr.PLAYER_CAN_ATTACK.ON_LOADING_BULLET:
            case PlayerMgr.PLAYER_CAN_ATTACK.NOT_ENOUGH_BULLET:
                if (!player.IsNotHaveBullet) return;
                var key = "Text_" + (player.canAttack() == PlayerMgr.PLAYER_CAN_ATTACK.ON_LOADING_BULLET ? player.mOnLoadingBulletSign : player.mLoadBulletSign);
                Game.UI.UIManager.Instance.ShowTips(Localization.Get(key), TipKey);
                BattleView.instance?.goTipAddBullet?.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// The hit of a shot on a collider: a bullet is spent whatever it hit; a gunman (his "model" stands for
    /// him) loses 1 HP and goes down on a kill.
    /// </summary>
    public Enemy.DAMAGE_TYPE doHit(Transform t)
    {
        if (t.name == ModelName && t.parent != null) t = t.parent;
        var player = BattleMgr.Ins?.mPlayerMgr;
        var spent = player != null && player.decBullet();
        var enemy = t.GetComponent<Enemy>();
        if (enemy == null || (enemy.GetType() != typeof(Enemy) && enemy.GetType() != typeof(MotoEnemy))) return Enemy.DAMAGE_TYPE.CAN_NOT;
        if (!spent) return Enemy.DAMAGE_TYPE.CAN_NOT;
        var r = enemy.doDamage(1);
        if (r == Enemy.DAMAGE_TYPE.DAMAGE_AND_DEAD) enemy.changeState(Enemy.DYING, false, false);
        return r;
    }

    /// <summary>A hit light of that template at a point.</summary>
    public void createHitLight(string name, Vector3 point)
    {
        var go = MyTools.LoadBattlePrefab(name, BattleMgr.Ins?.mLightLayer);
        if (go == null) return;
        go.GetComponent<HitLight>()?.init();
        go.transform.position = point;
    }
}
