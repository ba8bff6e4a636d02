using Game.Staff;

namespace Game.Venues;

/// <summary>
/// A souvenir group in the customer screen's bond list: its members' portraits, its name and bonus, a
/// mark while its bonus is in effect, and a daily video that brings its unlocked members into the shop.
/// </summary>
public class SouvenirsItem : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/CustomerUI/SouvenirsItem";
    public const string AdPlacement = "FetterLvUpAdv";
    public const string AdEvent = "Event_FetterLvUpAdv";
    public static readonly Color CompleteColour = new(72 / 255f, 198 / 255f, 47 / 255f, 1f);
    public static readonly Color OpenColour = new(0.5f, 0.5f, 0.5f, 1f);

    public int itemID;
    public Text? txtName, txtEffect;
    public Image? imgeTakeEffect;
    public Button? btnSeeAd;
    public List<ClerkItem> listScrClerkItem = new();
    public bool complete;

    [NotCloned] private bool m_Bound;

    private static Player OwnPlayer => Player.Instance;

    protected override void Start()
    {
        if (m_Bound) return;
        m_Bound = true;
        btnSeeAd?.onClick.AddListener(SeeAD);
    }

    /// <summary>Fills the widget with a group; <paramref name="effect"/> shows its bonus as in effect.</summary>
    public void Init(SouvenirsItemData row, bool effect)
    {
        foreach (var slot in listScrClerkItem) slot.gameObject.SetActive(false);
        var members = row.arrClerkId ?? new List<int>();
        var n = Math.Min(members.Count, listScrClerkItem.Count);
        for (var j = 0; j < listScrClerkItem.Count; j++)
        {
            var slot = listScrClerkItem[j];
            if (j < n)
            {
                slot.gameObject.SetActive(true);
                slot.Init(members[j], ClerkItem.EClerkSituation.SouvenirsItem);
            }
            else slot.id = 0;
        }
        var hasUnlocked = listScrClerkItem.Take(n).Any(s => IsUnlocked(s.id));
        itemID = row.id;
        if (txtName != null) txtName.text = Localization.Get(row.groupName, LanguageConfigData.ShopClerk + row.id);
        imgeTakeEffect?.gameObject.SetActive(effect);
        if (txtEffect != null) txtEffect.text = Localization.Get(row.groupEffectDescribe, LanguageConfigData.ShopClerk + row.id, 1);
        var index = row.id - 1;
        complete = index >= 0 && index < OwnPlayer.FetterEffect.Count && OwnPlayer.FetterEffect[index] == members.Count;
        if (txtEffect != null) txtEffect.color = complete ? CompleteColour : OpenColour;
        if (btnSeeAd != null)
        {
            btnSeeAd.gameObject.SetActive(hasUnlocked && !complete);
            if (btnSeeAd.image != null) btnSeeAd.image.color = UsedToday(index) ? Color.black : Color.white;
        }
    }

    private static bool IsUnlocked(int id) => id != 0 && MapManager.Instance.rolesController?.customerSaver?.GetUnlockedCustomer(id) != null;

    private static bool UsedToday(int index) => index >= 0 && index < OwnPlayer.isSeeADItme.Count && OwnPlayer.isSeeADItme[index];

    /// <summary>Once a day per group: a video brings the group's unlocked members into the shop.</summary>
    public void SeeAD()
    {
        var index = itemID - 1;
        if (UsedToday(index))
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_UsedUpToday"));
            return;
        }
        UmManager.Instance.EventDic(AdEvent, "onclick");
        SDKManager.Instance?.ShowRewardAd(AdPlacement, () =>
        {
            if (this == null) return;
            foreach (var slot in listScrClerkItem)
                if (slot.id != 0 && IsUnlocked(slot.id)) MapManager.Instance.AdToCreatNpc(slot.id);
            if (btnSeeAd != null && btnSeeAd.image != null) btnSeeAd.image.color = Color.black;
            var seen = OwnPlayer.isSeeADItme;
            while (seen.Count <= index) seen.Add(false);
            if (index >= 0) seen[index] = true;
            UmManager.Instance.EventDic(AdEvent, "succeed");
            DataManager.SaveMilestone();
        }, null, true);
    }

    /// <summary>The player's per-group lists hold one entry per group before the widgets read them.</summary>
    public static void EnsureGroupLists(int groups)
    {
        var player = OwnPlayer;
        while (player.FetterEffect.Count < groups) player.FetterEffect.Add(0);
        while (player.isSeeADItme.Count < groups) player.isSeeADItme.Add(false);
    }
}
