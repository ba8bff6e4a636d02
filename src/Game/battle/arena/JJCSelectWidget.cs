/*
 * Builds the player's team for an arena fight and hands both teams to the fight. OnOpen resets the
 * team and draws the rival it was given; the slot buttons open the clerk roster, AddPlayer takes a
 * pick, and a tapped JJCRoleItem calls the Remove methods. The widget publishes itself as
 * JJCModel.selectWidget while open, which is how cards reach it. The team is kept twice, as id
 * lists here and as JJCModel.playerTeam, and additions and removals must change both.
 */
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>
/// The arena's line-up: the rival on one side, up to three slots filled from the war roster on the other,
/// the line-up's fight value, and the battle button that starts the fight in the cage.
/// </summary>
public class JJCSelectWidget : BaseUIWidget
{
    public Text? enemyName, enemyAtk, playerAtk;
    public Image? enemyHead;
    public JJCRoleItem[] enemyRoles = Array.Empty<JJCRoleItem>();
    public JJCRoleItem[] playerRoles = Array.Empty<JJCRoleItem>();
    public Button[] selectBtns = Array.Empty<Button>();
    public Button? battleBtn, closeBtn;

    public JJCData rival = new();
    public List<int> teamIds = new();
    public List<int> teamWeaponIds = new();
    /// <summary>
    /// Running sum, changed by each pick and removal and never recomputed: a clerk worth 1200 with
    /// a weapon worth 300 adds 1500.
    /// </summary>
    [NotCloned] public int teamFight;

    private static JJCModel Model => GameSession.Current.Get<JJCModel>();
    private static WarClerkShowController? Roster => UIManager.Instance.GetController<WarClerkShowController>();

    protected override void OnBind()
    {
        foreach (var b in selectBtns) b.onClick.AddListener(() => Roster?.ShowWindow(EWarClerkShowType.JJC, 0));
        battleBtn?.onClick.AddListener(OnClickBattle);
        closeBtn.ClosesWithBack(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Model.selectWidget = this;
        if (playerAtk != null) playerAtk.text = "0";
        teamIds.Clear();
        teamWeaponIds.Clear();
        teamFight = 0;
        // A fresh object is made, so the team of an earlier opening is not changed by the picks
        // that follow.
        Model.playerTeam = new JJCData();
        rival = userData as JJCData ?? new JJCData();
        if (enemyName != null) enemyName.text = rival.name;
        if (enemyAtk != null) enemyAtk.text = rival.fightValue.ToString(CultureInfo.InvariantCulture);
        // A rival card is hidden with its parent slot, but a player card only by itself, since its
        // own inactive state marks the slot as free.
        foreach (var cell in enemyRoles)
            if (cell.transform.parent != null) cell.transform.parent.gameObject.SetActive(false);
        foreach (var cell in playerRoles) cell.gameObject.SetActive(false);
        // Extra rival members beyond the cells are not drawn, though OnClickBattle still sends
        // them to the fight.
        var shown = Math.Min(rival.data.Count, enemyRoles.Length);
        for (var i = 0; i < shown; i++)
        {
            var cell = enemyRoles[i];
            if (cell.transform.parent is RectTransform slot)
            {
                slot.gameObject.SetActive(true);
                WarPrepTemplates.CentreInRow(slot, i, shown);
            }
            cell.gameObject.SetActive(true);
            cell.Init(rival.data[i]);
        }
    }

    public override void OnClose(object? userData)
    {
        // Clears the link only if it still points here, so a widget that has registered since
        // keeps its own.
        if (Model.selectWidget == this) Model.selectWidget = null;
        base.OnClose(userData);
    }

    public bool IsPlayerCard(JJCRoleItem cell) => Array.IndexOf(playerRoles, cell) >= 0;

    public bool OnTopContains(int id) => teamIds.Contains(id);

    /// <summary>The roster's pick joins the line-up in the first free slot.</summary>
    public void AddPlayer(int id, int weaponId)
    {
        var roster = Roster;
        var level = roster?.GetCurrentClerkFightLevel(id) ?? 0;
        // With all the cells in use the pick is dropped here, before the lists, the model or the
        // sum have changed.
        var cell = playerRoles.FirstOrDefault(c => !c.gameObject.activeSelf);
        if (cell == null) return;
        Model.playerTeam.data.Add(new JJCRoleData { roleID = id, roleLv = level, weaponID = weaponId });
        cell.gameObject.SetActive(true);
        cell.Init(id, level, weaponId);
        teamIds.Add(id);
        teamWeaponIds.Add(weaponId);
        teamFight += (roster?.GetCurrentClerkFightValue(id, false, 0) ?? 0) + WeaponAtk(weaponId);
        RefreshFightValue();
    }

    /// <summary>
    /// An unknown weapon id counts as 0, so it can be added and removed without moving the sum.
    /// </summary>
    private static int WeaponAtk(int weaponId) => GameManager.Instance?.GetWeaponDataById(weaponId)?.weaponAtk ?? 0;

    /// <summary>
    /// Takes out the clerk's share only. RemoveWeapon takes the weapon's share, and neither redraws
    /// the number, so a caller finishes with RefreshFightValue.
    /// </summary>
    public void RemovePlayer(int id)
    {
        teamIds.Remove(id);
        teamFight -= Roster?.GetCurrentClerkFightValue(id, false, 0) ?? 0;
        var member = Model.playerTeam.data.FirstOrDefault(m => m.roleID == id);
        if (member != null) Model.playerTeam.data.Remove(member);
    }

    public void RemoveWeapon(int weaponId)
    {
        teamWeaponIds.Remove(weaponId);
        teamFight -= WeaponAtk(weaponId);
    }

    public void RefreshFightValue()
    {
        if (playerAtk != null) playerAtk.text = teamFight.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Starts the fight in the cage: the arena closes, the war screen opens and the director gets both teams.</summary>
    public void OnClickBattle()
    {
        if (teamIds.Count == 0)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_BattleClerk"), "Text_BattleClerk");
            return;
        }
        var player = Player.Instance;
        if (player.JJCChance < 1)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_JJCNoChance"), "Text_JJCNoChance");
            return;
        }
        var rivalIds = rival.data.Select(m => m.roleID).ToList();
        var rivalWeapons = rival.data.Select(m => m.weaponID).ToList();
        var handOff = GameSession.Current.WarHandOff;
        // The hand-off and the arena controller are fetched first, then the widget closes before
        // the arena that it lies over.
        var arena = UIManager.Instance.GetController<JJCController>();
        Close();
        arena?.Close();
        handOff.HideDojoViews();
        handOff.OpenWarScreen(WarHandOff.ArenaWarType);
        // The director gets copies of the lists, because the next OnOpen clears the originals in
        // place.
        JJCController.StartArenaDirector(new List<int>(teamIds), new List<int>(teamWeaponIds), teamFight, rivalIds, rivalWeapons, rival.fightValue,
            JJCView.CageScene, null, -1);
        // The battle is paid for at the start, whatever its result, and the save comes last, after
        // the count and the team are updated.
        player.JJCChance = Math.Max(0, player.JJCChance - 1);
        var team = Model.playerTeam;
        team.name = GameManager.Instance?.mName ?? "";
        team.fightValue = teamFight;
        DataManager.SaveMilestone();
    }
}
