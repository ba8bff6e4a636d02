namespace Game.Venues;

/// <summary>The dojo level-up panel: the clerks needed and the price of a level, and the confirm button.</summary>
public class LvUpDaoChangView : MonoBehaviour
{
    public static readonly Color Short = new(1f, 0f, 0f, 1f);

    public Text? mRoleNum, mCostNum;
    public Image? mCostImg;
    public Button? mBtn, mTestBtn, closeBtn;
    public GameObject? redPoint;
    public Color costColor = Color.white, roleColor = Color.white;
    public int targetID;
    private bool m_Bound;

    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        if (mCostNum != null) costColor = mCostNum.color;
        if (mRoleNum != null) roleColor = mRoleNum.color;
        mBtn?.onClick.AddListener(LvUpDaoChang);
        mTestBtn?.onClick.AddListener(() => Open(true));
    }

    protected override void Awake() => Bind();

    /// <summary>Fills the panel for a level; any level but 142..144 leaves it as it was.</summary>
    public void init(int level)
    {
        Bind();
        mTestBtn?.gameObject.SetActive(Global.Inst != null && Global.Inst.isTestMode);
        targetID = level;
        if (level <= DaoChangLevels.First || DaoChangLevels.Of(level) is not { } row) return;
        Judge(row.clerks, row.cost, row.price);
        var badge = redPoint != null ? redPoint.GetComponent<RedPointItem>() : null;
        if (badge != null) badge.type = row.badge;
    }

    /// <summary>Shows the needs; the button is active only with enough hired clerks and more than the price.</summary>
    public void Judge(int clerks, CostType cost, int price)
    {
        if (mCostNum != null)
        {
            mCostNum.text = CommonFunction.num2string(price);
            mCostNum.color = costColor;
        }
        if (mRoleNum != null)
        {
            mRoleNum.text = CommonFunction.FormatText("{0}/{1}", DaoChangLevels.HiredClerks(), clerks);
            mRoleNum.color = roleColor;
        }
        var active = true;
        if (DaoChangLevels.HiredClerks() < clerks)
        {
            if (mRoleNum != null) mRoleNum.color = Short;
            active = false;
        }
        if (cost is CostType.Money or CostType.Tobacco)
        {
            if (mCostImg != null) mCostImg.sprite = Assets.loadSprite("mainUI", cost == CostType.Money ? "chart3" : "chart4");
            if (price >= DaoChangLevels.Held(cost, Player.Instance))
            {
                if (mCostNum != null) mCostNum.color = Short;
                active = false;
            }
        }
        // Only the next level can be opened; a later station shows what it needs.
        if (targetID != NextLevel) active = false;
        if (mBtn != null) mBtn.interactable = active;
    }

    /// <summary>The level a confirm opens.</summary>
    public static int NextLevel => Math.Max(Player.Instance.mCurDaoChangID, DaoChangLevels.First) + 1;

    /// <summary>
    /// Opens the next level at its own price: the price is spent, the room unveils its site and station,
    /// and the badges recount. Nothing happens unless the panel shows that level and the player can pay it.
    /// </summary>
    public void LvUpDaoChang() => Open(false);

    /// <summary>The developer's button opens the next level without its needs and price.</summary>
    private void Open(bool free)
    {
        var player = Player.Instance;
        if (player.mCurDaoChangID == 0) player.mCurDaoChangID = DaoChangLevels.First;
        var next = player.mCurDaoChangID + 1;
        if (DaoChangLevels.Of(next) is not { } row || targetID != next) return;
        if (!free && !DaoChangLevels.Affordable(row, player)) return;
        if (!free) DataManager.Instance.AddGoods(DaoChangLevels.Goods(row.cost), -row.price);
        var scene = WorldController.instance?.changController;
        if (scene != null) scene.LvUpDaoChang(next);
        else
        {
            OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()?.SetUnStudyClerk(-1, row.slot);
            player.mCurDaoChangID++;
        }
        player.SavePlayerData();
        MapManager.Instance?.UpdateDaoChangSprite(player.mCurDaoChangID);
        Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.DCRedPoint);
        gameObject.SetActive(false);
    }
}
