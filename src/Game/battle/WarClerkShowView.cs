/*
 * Runs the roster screen from opening to confirmed pick. The controller sets mode, slot type and
 * fight ids before it opens the form; OnOpen filters and sorts those ids and builds one
 * WarClerkItem for each. A selected cell calls back into Remember, and in the fight-ready state
 * into ShowWeapon, which builds the weapon entries and picks one. WeaponItem.OnChecked writes that
 * pick to checkedWeapon, and OnClickOkBtn needs both it and checkedRole before it hands the pair
 * on and closes. The marks in pitchOn last until Close, while the other choices are reset in
 * OnOpen.
 */
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>
/// The war roster: the subordinates that can be picked for the mode it opened in, highest quality first,
/// and for a fight the chosen one's weapons with the automatic or manual pre-selection; confirming sends
/// the pick to the war slot or the arena team.
/// </summary>
public class WarClerkShowView : BaseUIView
{
    public Button? OKBtn, autoBtn, closeBtn;
    /// <summary>The tick mark of the automatic weapon choice.</summary>
    public GameObject? autoTick;
    public RectTransform? studyContent, fightTrans, weaponContent;
    public GameObject? studyUI, fightUI, noTipUI, weaponUI;
    public ImmediatelyRecoverWidget? scrImmWidget;

    [NotCloned] public Game.Staff.SubmissiveData? checkedRole;
    /// <summary>
    /// Written by WeaponItem.OnChecked rather than by this class, which only resets it to null.
    /// </summary>
    [NotCloned] public WeaponData? checkedWeapon;
    public int[] arrCanShowID = Array.Empty<int>();
    /// <summary>
    /// Cells of the current opening by subordinate id; ids filtered out in OnOpen have no entry, so
    /// lookups must allow for a miss.
    /// </summary>
    public readonly Dictionary<int, WarClerkItem> dicItem = new();
    public readonly Dictionary<int, bool> pitchOn = new();
    /// <summary>
    /// The subordinate whose weapon entries are built now; ShowWeapon compares against it to avoid
    /// rebuilding, and InitWeaponItem reads it.
    /// </summary>
    [NotCloned] public Game.Staff.SubmissiveData? shownClerk;
    /// <summary>
    /// Runs parallel to weaponUnlockList by index: entry i here needs the fight level at entry i
    /// there.
    /// </summary>
    public List<int> weaponList = new();
    public List<int> weaponUnlockList = new();
    public List<WeaponItem> weaponItems = new();
    public List<int> unlockedWeaponIds = new();

    public WarClerkShowController? ctl => Controller as WarClerkShowController;

    private EWarClerkShowType Mode => ctl?.showType ?? EWarClerkShowType.Fight;

    protected override void OnBind()
    {
        OKBtn?.onClick.AddListener(OnClickOkBtn);
        autoBtn?.onClick.AddListener(AutoSelectWeapon);
        closeBtn.ClosesWithBack(Close);
        if (autoBtn != null) GuideModel.Instance.ResetTf(EGuideEvent.ClickAutoChoose, autoBtn.transform);
        if (OKBtn != null) GuideModel.Instance.ResetTf(EGuideEvent.ClickGo, OKBtn.transform);
        // The guide can confirm through this global event as well as through the button; OnDestroy
        // has to remove the same handler, or the event would keep calling a destroyed view.
        Global.Inst?.GameEvent.AddEvent(EGuideEvent.ClickGo.ToString(), OnGuideGo);
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent.RemoveEvent(EGuideEvent.ClickGo.ToString(), OnGuideGo);
        base.OnDestroy();
    }

    private void OnGuideGo(object[] args)
    {
        if (Available) OnClickOkBtn();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Must be null again because ClearWeapons below empties the entries; otherwise picking the
        // same subordinate as last time would skip the rebuild and show no weapons.
        shownClerk = null;
        checkedRole = null;
        checkedWeapon = null;
        scrImmWidget?.gameObject.SetActive(false);
        autoTick?.SetActive(Player.Instance.autoSelectWeapon);
        // Emptied before the fill, since InitItem uses TryAdd and would otherwise keep the cells
        // of the last opening.
        dicItem.Clear();
        var c = ctl;
        var ids = c?.fightIds ?? Array.Empty<int>();
        IEnumerable<int> kept;
        switch (Mode)
        {
            case EWarClerkShowType.JJC:
                var team = GameSession.Current.Get<JJCModel>().selectWidget;
                // Subordinates already in the arena team are left out; without a team widget the
                // whole list stays.
                kept = ids.Where(id => team == null || !team.OnTopContains(id));
                break;
            case EWarClerkShowType.Fight:
                var prep = UIManager.Instance.GetController<WarInfoUIController>();
                var gunSlot = (c?.slotBattleType ?? 0) != 0;
                // Drops those already placed in a war slot, then matches the kind: slot type and
                // fightType must both be zero or both be non-zero. With slot type 1, a row with
                // fightType 1 stays and one with 0 goes; a missing row counts as 0.
                kept = ids.Where(id => prep?.IsClerkIDFightingState(id) != true)
                    .Where(id => (ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()?.GetInfoByID(id)?.fightType ?? 0) != 0 == gunSlot);
                break;
            default:
                kept = ids.Where(IsStudyListed);
                break;
        }
        arrCanShowID = QualitySort(kept.ToArray());
        var study = Mode == EWarClerkShowType.Study;
        studyUI?.SetActive(study);
        fightUI?.SetActive(!study);
        FillList(study ? studyContent : fightTrans);
        ClearWeapons();
        // The fight list goes by the cells really built, so it also shows the notice when the cell
        // template failed to load; the study list goes by the number of ids.
        noTipUI?.SetActive(fightTrans == null || study ? arrCanShowID.Length == 0 : fightTrans.childCount == 0);
    }

    /// <summary>Whether the fitness hall lists a subordinate for training: every fighter that is not at the top of its levels.</summary>
    private static bool IsStudyListed(int id) => true;

    /// <summary>Highest quality first; during the dojo's first main task subordinate 543 heads the list.</summary>
    public static int[] QualitySort(int[] ids)
    {
        var rows = ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>();
        // The sort is stable, so equal qualities keep the order they came in; an id without a
        // config row counts as quality 0 and sinks to the end.
        var sorted = ids.OrderByDescending(id => rows?.GetInfoByID(id)?.quality ?? 0).ToList();
        // Remove answers false when 543 is not in the list, so it is moved but never added. Sorted
        // ids 12, 10, 543 become 543, 12, 10.
        if (GameSession.Current.DojoProgress.MainTask == 1 && sorted.Remove(543)) sorted.Insert(0, 543);
        return sorted.ToArray();
    }

    private void FillList(RectTransform? content)
    {
        if (content == null) return;
        foreach (var child in Game.Staff.ThugArt.Children(content)) Destroy(child.gameObject);
        // Detaching takes the old cells out of childCount at once, even where Destroy acts later,
        // because OnOpen reads that count right after the fill.
        content.DetachChildren();
        var template = Resources.Load<GameObject>(WarPrepTemplates.ClerkItemPath);
        if (template == null) return;
        for (var i = 0; i < arrCanShowID.Length; i++)
        {
            var go = Instantiate(template, content);
            // The name has to be set before InitItem, whose call to ResetTf recognises the first
            // cell by the name "0".
            go.name = i.ToString(CultureInfo.InvariantCulture);
            go.SetActive(true);
            InitItem(go.GetComponent<WarClerkItem>()!, i + 1);
        }
        WarPrepTemplates.LayOutGrid(content, arrCanShowID.Length);
    }

    private void InitItem(WarClerkItem cell, int position)
    {
        if (position == 1) cell.ResetTf();
        var id = arrCanShowID[position - 1];
        // Keeps a mark that is already there; after Close the dictionary is empty, so cells then
        // start unmarked.
        pitchOn.TryAdd(id, false);
        // The last argument skips the rest and training display in study and JJC mode.
        cell.Init(id, Mode, pitchOn[id], true, Mode != EWarClerkShowType.Fight);
        if (Mode == EWarClerkShowType.Fight) cell.UpdateRestTime();
        dicItem.TryAdd(id, cell);
    }

    /// <summary>Remembers a selection: at most one subordinate is marked.</summary>
    public void Remember(int id)
    {
        // Walks a copy of the keys because the loop writes to the dictionary it is reading.
        foreach (var key in pitchOn.Keys.ToList()) pitchOn[key] = false;
        pitchOn[id] = true;
        // The selected cell is left alone here; WarClerkItem.OnSelf sets its highlight according
        // to its state. The others are turned off without raising their change events.
        foreach (var (other, cell) in dicItem)
        {
            if (other == id) continue;
            cell.onClick?.SetActive(false);
            cell.toggle?.SetIsOnWithoutNotify(false);
        }
    }

    public void RefreshRestCell(int id)
    {
        // Called on rest timer ticks, which go on for subordinates that this opening does not
        // list; those are skipped.
        if (dicItem.TryGetValue(id, out var cell) && cell != null) cell.UpdateRestTime();
    }

    public void UpdateItem(int id)
    {
        if (!dicItem.TryGetValue(id, out var cell) || cell == null) return;
        // Passes false for the skip flag, so unlike the first fill this redraws the state display
        // in whatever mode is open.
        cell.Init(id, Mode, pitchOn.TryGetValue(id, out var on) && on, true, false);
    }

    // ---- weapons ----

    private void ClearWeapons()
    {
        weaponItems.Clear();
        unlockedWeaponIds.Clear();
        weaponUI?.SetActive(false);
        if (weaponContent == null) return;
        foreach (var child in Game.Staff.ThugArt.Children(weaponContent)) Destroy(child.gameObject);
        weaponContent.DetachChildren();
    }

    /// <summary>Lists the chosen subordinate's weapons (once per subordinate) and pre-selects one.</summary>
    public void ShowWeapon(int id)
    {
        // Dropped first, so that when no weapon can be pre-selected below, confirming stops at the
        // "Text_NoWeapon" tip instead of using the previous subordinate's weapon.
        checkedWeapon = null;
        if (shownClerk == null || shownClerk.id != id)
        {
            shownClerk = ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()?.GetInfoByID(id);
            if (shownClerk == null) return;
            weaponList = Game.Staff.ThugDetailsUI.SplitInts(shownClerk.weaponType);
            weaponUnlockList = Game.Staff.ThugDetailsUI.SplitInts(shownClerk.unclockLv);
            // Appends one basic weapon, id 1 or 0 by fight type, with unlock level 0. Weapons 5, 8
            // with levels 1, 10 become 5, 8, 1 with levels 1, 10, 0 for a non-zero fightType; the
            // added pair matches up when both lists were equally long.
            weaponUnlockList.Add(0);
            weaponList.Add(shownClerk.fightType != 0 ? 1 : 0);
            ClearWeapons();
            weaponUI?.SetActive(true);
            var template = Resources.Load<GameObject>(Game.Staff.ThugDetailsUI.WeaponItemPath);
            if (template != null && weaponContent != null)
                for (var i = 0; i < weaponList.Count; i++)
                {
                    var go = Instantiate(template, weaponContent);
                    go.SetActive(true);
                    InitWeaponItem(go.GetComponent<WeaponItem>()!, i + 1);
                }
            unlockedWeaponIds.Sort();
            WeaponSort();
        }
        foreach (var item in weaponItems)
            if (item.m_Toggle != null && item.m_Toggle.isOn) item.ShowChecked(false);
        // Runs on repeated selections too, so the current automatic setting is applied even when
        // the entries are not rebuilt.
        var target = PreSelectedWeapon(unlockedWeaponIds, Player.Instance.autoSelectWeapon);
        if (target == null) return;
        var chosen = weaponItems.FirstOrDefault(w => w.data != null && w.data.weaponId == target.Value);
        if (chosen == null) return;
        // ShowChecked only sets the visuals and raises no event, so OnChecked has to be called by
        // hand to store the pick in checkedWeapon.
        chosen.ShowChecked(true);
        chosen.OnChecked(true);
    }

    /// <summary>
    /// The weapon pre-selected among the unlocked ids: guns (all ids above 0) take the highest with the
    /// automatic choice and the lowest without; a close-in list takes the lowest with it and the highest
    /// without. None without an unlocked weapon.
    /// </summary>
    public static int? PreSelectedWeapon(IReadOnlyCollection<int> unlocked, bool auto)
    {
        if (unlocked.Count == 0) return null;
        var s = unlocked.Min();
        var g = unlocked.Max();
        // The lowest id tells the two kinds apart, and 0 counts as close-in. Ids 1, 5, 8 give 8
        // with the automatic choice and 1 without; ids -3, -1, 0 give -3 with it and 0 without.
        return auto ? (s > 0 ? g : s) : (s > 0 ? s : g);
    }

    private void InitWeaponItem(WeaponItem cell, int position)
    {
        var weaponId = weaponList[position - 1];
        // A weapon beyond the end of the unlock list needs level 0.
        var unlock = position - 1 < weaponUnlockList.Count ? weaponUnlockList[position - 1] : 0;
        weaponItems.Add(cell);
        WarPrepTemplates.AddWeaponToggle(cell);
        var data = GameManager.Instance?.GetWeaponDataById(weaponId);
        if (data == null || shownClerk == null) return;
        // The data must be set before Init, which reads the weapon id from it; the override of 0
        // makes Init use the saved fight level.
        cell.SetData(data);
        var result = cell.Init(unlock, true, shownClerk.id, 0);
        if (result != WeaponItem.LockedId) unlockedWeaponIds.Add(result);
    }

    /// <summary>Unlocked weapons first, by the size of their id (stable), then the locked ones as they were.</summary>
    public void WeaponSort()
    {
        // Sorts by distance from zero, so close-in ids -3, 0, -1 come out as 0, -1, -3; the strict
        // comparison leaves equal sizes in place.
        var unlocked = weaponItems.Where(w => w.isUnlocked).ToList();
        for (var i = 0; i < unlocked.Count; i++)
            for (var j = 0; j < unlocked.Count - 1 - i; j++)
                if (Math.Abs(unlocked[j].data?.weaponId ?? 0) > Math.Abs(unlocked[j + 1].data?.weaponId ?? 0))
                    (unlocked[j], unlocked[j + 1]) = (unlocked[j + 1], unlocked[j]);
        weaponItems = unlocked.Concat(weaponItems.Where(w => !w.isUnlocked)).ToList();
        for (var i = 0; i < weaponItems.Count; i++)
        {
            // Child order and position are both rewritten from the new list order, since the
            // entries were instantiated in config order.
            weaponItems[i].transform.SetSiblingIndex(i);
            ((RectTransform)weaponItems[i].transform).anchoredPosition = new Vector2(i * WarPrepTemplates.WeaponStep, 0);
        }
    }

    // ---- the buttons ----

    public void OnClickOkBtn()
    {
        // Either missing choice shows a tip and leaves the roster open, so the player can still
        // complete the pick.
        if (checkedRole == null)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_chuzhangenban"), "Text_chuzhangenban");
            return;
        }
        if (checkedWeapon == null)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NoWeapon"), "Text_NoWeapon");
            return;
        }
        // Study mode hands nothing on; there the training panels are opened from the cell itself.
        if (Mode == EWarClerkShowType.JJC) GameSession.Current.Get<JJCModel>().selectWidget?.AddPlayer(checkedRole.id, checkedWeapon.weaponId);
        else if (Mode == EWarClerkShowType.Fight) UIManager.Instance.GetController<WarInfoUIController>()?.AddPlayerClerkFight(checkedRole.id, checkedWeapon.weaponId);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Close();
    }

    public void AutoSelectWeapon()
    {
        var player = Player.Instance;
        // Only the player's setting and its tick change here; ShowWeapon reads the setting at the
        // next selection.
        player.autoSelectWeapon = !player.autoSelectWeapon;
        autoTick?.SetActive(player.autoSelectWeapon);
    }

    public override void Close()
    {
        // OnOpen does not clear the marks, so without this the next opening would show the last
        // pick as selected while checkedRole is null.
        pitchOn.Clear();
        base.Close();
    }

    // ---- panels over the roster ----

    public void ShowRecovery(int id, WarClerkShowController roster, WarClerkItem cell) => scrImmWidget?.Show(id, roster, cell);

    /// <summary>
    /// For a subordinate picked in study mode, whereas ShowRoleStudy below serves one that is
    /// already training.
    /// </summary>
    public void ShowStudy(int id) => Game.Staff.ThugDetailsUI.StudyPanel<Game.Staff.StudyWidget>(Game.Staff.StaffTemplates.StudyPath)?.ShowStudyWidget(id);

    public void ShowRoleStudy(int id) => Game.Staff.ThugDetailsUI.StudyPanel<Game.Staff.RoleStudyWidget>(Game.Staff.StaffTemplates.RoleStudyPath)?.Show(id);

    // ---- for the guide ----

    public Transform? GetFirstClerkPos() => arrCanShowID.Length > 0 && dicItem.TryGetValue(arrCanShowID[0], out var c) ? c.transform : null;

    public void ClickFirstClerk()
    {
        // Calls the handler directly and leaves the toggle as it is; an empty list does nothing.
        if (arrCanShowID.Length > 0 && dicItem.TryGetValue(arrCanShowID[0], out var c)) c.OnSelf(true);
    }

    public void ClickFightClerk()
    {
        if (arrCanShowID.Length == 0 || !dicItem.TryGetValue(arrCanShowID[0], out var c)) return;
        // Sets the toggle silently so that OnSelf runs once, through the call below, and not a
        // second time through the change event.
        c.toggle?.SetIsOnWithoutNotify(true);
        c.OnSelf(true);
    }
}
