/*
 * Drives the screen where a crew and its hired followers are lined up before a war. OnOpen resets
 * the hires, registers guide targets and events, fills the enemy cards from the controller's lists
 * and refreshes; OnClose takes the three event handlers off again. The per-slot infos and
 * littleNum are the shared state: SetPlayerCard, RemovePlayerClerkFight and the plus and minus
 * buttons change them and then call UpdatePlayerUI, which recomputes fight sums, price and rating
 * from scratch. OnBtnFight checks crew and money, charges the price, closes the screen and calls
 * OpenFight, which reads the same fields to build what the director receives.
 */
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>
/// The war preparation screen: the enemy cards with the difficulty rating, the fighter slots, the
/// followers counter with its price, the crew's fight value and the fight button.
/// </summary>
public class WarInfoUIView : BaseUIView
{
    /// <summary>What 0 to 5 followers cost together, in multiples of the task's follower price.</summary>
    public static readonly float[] LittlePriceFactors = { 0f, 1f, 2.5f, 4f, 6f, 10f };
    /// <summary>The orange of an even rating.</summary>
    public static readonly Color EvenColor = new(1f, 115f / 255f, 0f, 1f);
    public static readonly Color EasyColor = new(0.35f, 0.9f, 0.35f, 1f);
    public static readonly Color HardColor = new(1f, 0.25f, 0.2f, 1f);
    public const string EventDojoFight = "Event_DojoFight";
    public const string LightStateWar = "war";

    public Text? txtEnemyValue, txtWarValue, txtWarLittleNum, txtAddLittleNum;
    public Button? btnAddLittle, btnReduceLittle, btnFight, closeBtn;
    public Transform? goEnemyParent, goPlayerParent;
    public RoleWarItem[] arrEnemyItem = Array.Empty<RoleWarItem>();
    public RoleWarItem[] arrPlayerItem = Array.Empty<RoleWarItem>();
    public GameObject? helpRole;

    /// <summary>
    /// Indexed by slot; null marks an empty slot or an enemy whose row was missing. OnOpen replaces
    /// both arrays, so no card survives from an earlier opening.
    /// </summary>
    public WarRoleUIInfo?[] enemyInfos = new WarRoleUIInfo?[WarInfoUIController.SlotCount];
    public WarRoleUIInfo?[] playerInfos = new WarRoleUIInfo?[WarInfoUIController.SlotCount];
    [NotCloned] public int littleNum;
    /// <summary>
    /// Sums over the filled, open slots as of the last UpdatePlayerUI; OpenFight reads them instead
    /// of adding up again.
    /// </summary>
    [NotCloned] public int playerFight, weaponFight;
    /// <summary>
    /// -1 means no leader. OpenFight sets it for the scripted first war alone, and OnOpen puts it
    /// back.
    /// </summary>
    [NotCloned] public int leaderID = -1;

    public WarInfoUIController? ctl => Controller as WarInfoUIController;

    /// <summary>
    /// Without a controller the cap falls back to 5, the last index of LittlePriceFactors. A larger
    /// cap in the model would let more followers join at the price of five.
    /// </summary>
    private int MaxLittleNum => ctl?.model.maxLittleNum ?? 5;

    // ---- the sums ----

    /// <summary>The price of all the followers hired: the task's price times the factor of their number, truncated.</summary>
    public static int GetLittlePrice(int littleNum, int cost)
    {
        // Zero or fewer cost nothing; a negative count would otherwise index before the table's
        // start.
        if (littleNum <= 0) return 0;
        // Counts past the table's end pay the last factor. With cost 33, two followers cost 33 *
        // 2.5 = 82.5, cut to 82; five and six both cost 330.
        var factor = LittlePriceFactors[Math.Min(littleNum, LittlePriceFactors.Length - 1)];
        return (int)(cost * factor);
    }

    public int GetLittlePrice() => GetLittlePrice(littleNum, ctl?.dojoData?.cost ?? 0);

    /// <summary>The crew's fight value: clerks, weapons, and 5 % of the clerks' fight (truncated) per follower.</summary>
    public static int CrewFight(int playerFight, int weaponFight, int littleNum) =>
        playerFight + weaponFight + littleNum * (int)(playerFight * 0.05f);

    /// <summary>The difficulty rating's text key of a crew against an enemy fight value.</summary>
    public static string RatingKey(int crew, int enemy)
    {
        // For an enemy of 1000 the band is 850 to 1150, both ends even: 1151 is easy and 849 is
        // hard. Both limits are truncated to whole numbers before the comparison. An enemy of 0
        // makes a crew of 1 easy already, and a crew of 0 even.
        if ((int)(enemy * 1.15f) < crew) return "Text_di";
        if (crew < (int)(enemy * 0.85f)) return "Text_gao";
        return "Text_zhong";
    }

    public static Color RatingColor(string key) => key switch
    {
        "Text_di" => EasyColor,
        "Text_gao" => HardColor,
        _ => EvenColor,
    };

    // ---- life cycle ----

    protected override void OnBind()
    {
        btnAddLittle?.onClick.AddListener(OnBtnAddLittle);
        btnReduceLittle?.onClick.AddListener(OnBtnReduceLittle);
        btnFight?.onClick.AddListener(OnBtnFight);
        closeBtn.ClosesWithBack(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        littleNum = 0;
        leaderID = -1;
        var guide = GuideModel.Instance;
        if (btnFight != null) guide.ResetTf(EGuideEvent.ClickWarStart, btnFight.transform);
        if (txtWarLittleNum != null) guide.ResetTf(EGuideEvent.ClickTipWarBrother, txtWarLittleNum.transform);
        if (helpRole != null) guide.ResetTf(EGuideEvent.ClickBattleGuide, helpRole.transform);
        var bus = Global.Inst?.GameEvent;
        bus?.AddEvent("SSRSHOW", OnSsrShow);
        // The guide's steps arrive as events named after the enum value. OnClose must remove them
        // with the same names and handlers, or they would stay registered after closing.
        bus?.AddEvent(EGuideEvent.ClickWarStart.ToString(), OnGuideStart);
        bus?.AddEvent(EGuideEvent.ClickWarAddRole.ToString(), OnGuideAddRole);
        enemyInfos = new WarRoleUIInfo?[WarInfoUIController.SlotCount];
        playerInfos = new WarRoleUIInfo?[WarInfoUIController.SlotCount];
        FillEnemies();
        UpdatePlayerUI();
        // GuideSlot reads clickable, info and battleType from the cards, so it has to wait until
        // UpdatePlayerUI has run Init on them.
        if (GuideSlot() is { } slot) guide.ResetTf(EGuideEvent.ClickWarAddRole, slot.transform);
    }

    /// <summary>
    /// The fighter slot the guide points at: the first empty one that a subordinate of the player can
    /// take (a gun slot wants a gunman, a close-in slot a brawler), else the first slot.
    /// </summary>
    public RoleWarItem? GuideSlot()
    {
        if (arrPlayerItem.Length == 0) return null;
        var saver = MapManager.Instance?.rolesController.customerSaver;
        var table = ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>();
        // Compares only whether both kinds are nonzero, so fightType 2 fits a slot of battleType
        // 1. A clerk already picked is passed over, and one without a table row counts as
        // fightType 0. Without a saver nothing fits, and the first slot is returned even if it is
        // taken.
        bool Fits(RoleWarItem slot) => saver != null && saver.listClerkFightData.Any(c =>
            c != null && ctl?.IsClerkIDFightingState(c.id) != true && ((table?.GetInfoByID(c.id)?.fightType ?? 0) != 0) == (slot.battleType != 0));
        return arrPlayerItem.FirstOrDefault(s => s != null && s.clickable && s.info == null && Fits(s)) ?? arrPlayerItem[0];
    }

    public override void OnClose(object? userData)
    {
        var guide = GuideModel.Instance;
        guide.RemoveTf(EGuideEvent.ClickTipWarBrother);
        guide.RemoveTf(EGuideEvent.ClickWarStart);
        guide.RemoveTf(EGuideEvent.ClickWarAddRole);
        var bus = Global.Inst?.GameEvent;
        bus?.RemoveEvent("SSRSHOW", OnSsrShow);
        bus?.RemoveEvent(EGuideEvent.ClickWarStart.ToString(), OnGuideStart);
        bus?.RemoveEvent(EGuideEvent.ClickWarAddRole.ToString(), OnGuideAddRole);
        base.OnClose(userData);
    }

    private void OnSsrShow(object[] args) => helpRole?.SetActive(true);

    private void OnGuideStart(object[] args)
    {
        if (!Available) return;
        OnBtnFight();
    }

    private void OnGuideAddRole(object[] args)
    {
        if (Available) GuideSlot()?.OnSelf();
    }

    private void FillEnemies()
    {
        var c = ctl;
        var config = c?.warConfig;
        // Caps the list at SlotCount because enemyInfos has that many places; surplus enemies get
        // no card.
        var count = c == null ? 0 : Math.Min(c.listEnemyID.Count, WarInfoUIController.SlotCount);
        for (var i = 0; i < count; i++)
        {
            var row = config?.getWarEnemyByID(c!.listEnemyID[i]);
            // A missing row leaves its place null, so later enemies keep their index and the gap
            // shows as a hidden card.
            if (row == null)
            {
                Debug.LogError("no war enemy row " + c!.listEnemyID[i].ToString(CultureInfo.InvariantCulture));
                continue;
            }
            var weapon = GameManager.Instance?.GetWeaponDataById(row.mWeaponID);
            var num = i < c!.listEnemyNum.Count ? c.listEnemyNum[i] : 0;
            enemyInfos[i] = new WarRoleUIInfo(row.mEnemyName, row.mFightValue, weapon?.weaponAtk ?? 0, Portrait(row.mRole), weapon?.weaponIcon,
                row.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS, row.mID, num);
        }
        for (var i = 0; i < arrEnemyItem.Length; i++)
        {
            var info = i < enemyInfos.Length ? enemyInfos[i] : null;
            arrEnemyItem[i].gameObject.SetActive(info != null);
            if (info != null) arrEnemyItem[i].Init(info, i, 0);
        }
    }

    /// <summary>A portrait of the "Roles" folder, "xiaoxiang_0" when the named one is missing.</summary>
    public static Sprite? Portrait(string role) =>
        Assets.loadSprite("Roles", "xiaoxiang_" + role) is { IsPlaceholder: false } s ? s : Assets.loadSprite("Roles", "xiaoxiang_0");

    /// <summary>Refreshes the slot cards, the followers and their price, the crew's fight value and the rating.</summary>
    public void UpdatePlayerUI()
    {
        var price = GetLittlePrice();
        if (txtWarLittleNum != null) txtWarLittleNum.text = littleNum.ToString(CultureInfo.InvariantCulture);
        if (txtAddLittleNum != null)
        {
            txtAddLittleNum.text = CommonFunction.num2string(price);
            // The price turns red when the player can't pay; otherwise it borrows the count
            // label's colour, so the two match. OnBtnFight makes the binding check.
            txtAddLittleNum.color = Player.Instance.totalMoney < price ? HardColor : txtWarLittleNum?.color ?? ScreenArt.Ink;
        }
        // Rebuilt from the slots on each refresh, so replacing or removing a card needs no
        // subtraction.
        playerFight = weaponFight = 0;
        var c = ctl;
        var kinds = c?.SlotKinds() ?? new List<int>();
        var open = c?.PopNum ?? 0;
        for (var f = 0; f < arrPlayerItem.Length; f++)
        {
            var card = arrPlayerItem[f];
            // Slots past PopNum are hidden and skipped, so an info left in one adds nothing to the
            // sums.
            if (f >= open)
            {
                card.gameObject.SetActive(false);
                continue;
            }
            card.gameObject.SetActive(true);
            var info = f < playerInfos.Length ? playerInfos[f] : null;
            card.Init(info, f, f < kinds.Count ? kinds[f] : 0);
            if (info == null) continue;
            playerFight += info.fight;
            weaponFight += info.weaponAtk;
        }
        helpRole?.SetActive(c?.dojoData?.id == WarInfoUIController.FirstWarTask);
        // With clerks at 1000, weapons at 200 and 3 followers, this gives 1000 + 200 + 3 * 50 =
        // 1350.
        var crew = CrewFight(playerFight, weaponFight, littleNum);
        if (txtWarValue != null) txtWarValue.text = crew.ToString(CultureInfo.InvariantCulture);
        var key = RatingKey(crew, c?.enemyFight ?? 0);
        if (txtEnemyValue != null)
        {
            txtEnemyValue.text = Localization.Get(key);
            txtEnemyValue.color = RatingColor(key);
        }
    }

    /// <summary>Builds the card of a slot from the roster's pick (a subordinate, else an ally of the war table) and refreshes.</summary>
    public void SetPlayerCard(int slot, int id, int weaponId)
    {
        // A slot out of range is ignored without a refresh. CardOf may return null, which empties
        // the slot.
        if (slot < 0 || slot >= playerInfos.Length) return;
        playerInfos[slot] = CardOf(id, weaponId);
        UpdatePlayerUI();
    }

    public WarRoleUIInfo? CardOf(int id, int weaponId)
    {
        var weapon = GameManager.Instance?.GetWeaponDataById(weaponId);
        var clerk = ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()?.GetInfoByID(id);
        if (clerk != null)
        {
            // The roster controller's current value wins over the table's base fight, which serves
            // only if that controller is missing.
            var fight = UIManager.Instance.GetController<WarClerkShowController>()?.GetCurrentClerkFightValue(id, false, 0) ?? clerk.fight;
            return new WarRoleUIInfo(clerk.name, fight, weapon?.weaponAtk ?? 0, Portrait(clerk.spritePath.ToString(CultureInfo.InvariantCulture)),
                weapon?.weaponIcon, false, id, 0);
        }
        var ally = ctl?.warConfig?.getWarEnemyByID(id);
        if (ally == null)
        {
            Debug.LogError("the war slot's id " + id.ToString(CultureInfo.InvariantCulture) + " is neither a subordinate nor a war enemy");
            return null;
        }
        // An ally carries the weapon of its own row; weaponId is not used here. Its card is never
        // marked as boss, whatever the row's type.
        var allyWeapon = GameManager.Instance?.GetWeaponDataById(ally.mWeaponID);
        return new WarRoleUIInfo(ally.mEnemyName, ally.mFightValue, allyWeapon?.weaponAtk ?? 0, Portrait(ally.mRole), allyWeapon?.weaponIcon, false, id, 0);
    }

    public void RemovePlayerClerkFight(int slot)
    {
        if (slot < 0 || slot >= playerInfos.Length) return;
        playerInfos[slot] = null;
        UpdatePlayerUI();
    }

    // ---- the buttons ----

    public void OnBtnAddLittle()
    {
        // The refusal plays the clip filed under succes and a hire the one under fail;
        // BuildWarInfo assigns the clips to match, so change both together.
        var sound = btnAddLittle?.GetComponent<PlayBtnClip>();
        if (ctl?.HasAnyClerk != true)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_xiaodiwuyong"), "Text_xiaodiwuyong");
            sound?.PlayCaseAudio(CaseTime.succes);
            return;
        }
        if (littleNum >= MaxLittleNum) return;
        littleNum++;
        sound?.PlayCaseAudio(CaseTime.fail);
        UpdatePlayerUI();
    }

    public void OnBtnReduceLittle()
    {
        if (littleNum <= 0)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_meiyouxiaodi"), "Text_meiyouxiaodi");
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_MergePlane);
            return;
        }
        littleNum--;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        UpdatePlayerUI();
    }

    public void OnBtnFight()
    {
        var c = ctl;
        if (c == null) return;
        if (!c.HasAnyClerk)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_Meiyouyoumu"), "Text_Meiyouyoumu");
            return;
        }
        var price = GetLittlePrice();
        if (Player.Instance.totalMoney < price)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_jinbibuzu"), "Text_jinbibuzu");
            return;
        }
        UIManager.Instance.GetController<WarClerkShowController>()?.FightFinishClerkRest(c.fightClerkIds.Where(id => id != -1).ToArray());
        var handOff = GameSession.Current.WarHandOff;
        if (price > 0) DataManager.Instance.AddGoods(EGoodsType.NumMoney, -price);
        // Close comes before OpenFight, which still finds littleNum and the fight sums because
        // this class's OnClose leaves them alone and only OnOpen resets the hires.
        Close();
        handOff.HideDojoViews();
        WorldController.instance?.UpdateLightState(LightStateWar);
        OpenFight();
        UmManager.Instance.EventDic(EventDojoFight, 1);
        DataManager.SaveMilestone();
    }

    /// <summary>Opens the war screen and hands the crew to the director (the scripted first war adds its own fighters).</summary>
    public void OpenFight()
    {
        var followers = littleNum;
        var c = ctl;
        if (c == null || c.dojoData == null) return;
        var handOff = GameSession.Current.WarHandOff;
        handOff.OpenWarScreen(WarHandOff.StreetWarType);
        int fight;
        int brothers;
        if (c.dojoData.id == WarInfoUIController.FirstWarTask)
        {
            c.AddPlayerClerkFight(WarInfoUIController.FirstWarClerk, 0, 1);
            c.AddPlayerClerkFight(WarInfoUIController.FirstWarAlly, WarInfoUIController.FirstWarAllyWeapon, 2);
            leaderID = WarInfoUIController.FirstWarAlly;
            // The two sums are read after both fighters were added. CrewFight's 5 % share is
            // counted for ten more followers than were hired, plus a fixed extra: clerks 1000,
            // weapons 200 and 2 hires give 1200 + 50 * 12 = 1800 before the extra.
            fight = playerFight + weaponFight + (int)(playerFight * 0.05f) * (followers + 10) + WarInfoUIController.FirstWarExtraFight;
            brothers = followers + WarInfoUIController.FirstWarExtraBrothers;
        }
        else
        {
            fight = CrewFight(playerFight, weaponFight, followers);
            brothers = followers;
        }
        var ids = new List<int>();
        var weapons = new List<int>();
        // Keeps ids and weapons in step while dropping empty slots: clerk ids 7, -1, 9 with
        // weapons 3, 0, 4 become 7, 9 and 3, 4.
        for (var i = 0; i < c.fightClerkIds.Length; i++)
        {
            if (c.fightClerkIds[i] == -1) continue;
            ids.Add(c.fightClerkIds[i]);
            weapons.Add(c.fightWeaponIds[i]);
        }
        // Only task type 1 passes its enemy lists along; other types hand over null.
        var daily = c.TaskType == 1;
        c.StartWarDirector(c.dojoData.id, ids.ToArray(), weapons.ToArray(), leaderID, brothers, WarInfoUIController.BrotherWeaponId, fight,
            WarInfoUIController.StreetScene, daily ? c.listEnemyID : null, daily ? c.listEnemyNum : null);
    }
}
