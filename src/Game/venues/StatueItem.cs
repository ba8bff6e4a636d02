namespace Game.Venues;

/// <summary>One statue card: its back (also its button) and its face with the prize or the blank's mark.</summary>
public class StatueItem : MonoBehaviour
{
    /// <summary>Seconds of a card's full turn.</summary>
    public const float TurnSeconds = 1f;

    public ThreeInt? data;
    public Button? flopBtn;
    public Image? resulticon, resulticonBG, resultNameBG, deadManIcon, faceBG;
    public Text? resultNameTxT, resultnumTxT, deadName;
    /// <summary>The amount last shown.</summary>
    public double shownAmount;

    [NotCloned] private bool m_Bound;

    private static Player OwnPlayer => Player.Instance;
    private static StatueView? View => OwnFramework.UI.UIManager.Instance.GetController<StatueController>()?.View;

    protected override void Awake() => Bind();

    public void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        flopBtn?.onClick.AddListener(FlopFunc);
    }

    /// <summary>Pressing the card's back: it turns and shows what it holds; nothing while another card or the level-up is busy.</summary>
    public void FlopFunc()
    {
        var view = View;
        if (data == null || data.stage != 0 || view == null || !view.CardsAnswer) return;
        view.busy = true;
        UmManager.Instance.EventDic("Event_StatuePlay", 1);
        if (flopBtn != null) flopBtn.interactable = false;
        data.stage = 1;
        OwnPlayer.SetStatuDatas(data);
        DataManager.SaveMilestone();
        Turn(() =>
        {
            if (flopBtn != null) flopBtn.interactable = true;
            InitUI();
            view.OnCardTurned(data);
        });
    }

    /// <summary>A full turn about the upright axis in a second (the card narrows to its edge twice).</summary>
    public void Turn(Action? done)
    {
        transform.DOKill();
        transform.localScale = Vector3.one;
        transform.DOScaleX(0f, TurnSeconds / 4).SetEase(Ease.InOutSine).SetLoops(4, LoopType.Yoyo).OnComplete(() =>
        {
            transform.localScale = Vector3.one;
            done?.Invoke();
        });
    }

    /// <summary>Takes a card and draws it.</summary>
    public void InitDetail(ThreeInt? card)
    {
        data = card;
        InitUI();
    }

    /// <summary>Face down shows the back; face up the prize (money, reputation, charm or a favour gift) or the blank's mark.</summary>
    public void InitUI()
    {
        gameObject.SetActive(data != null);
        if (data == null) return;
        var faceUp = data.stage != 0;
        flopBtn?.gameObject.SetActive(!faceUp);
        if (!faceUp)
        {
            foreach (var part in new Component?[] { deadManIcon, deadName, resulticon, resultNameTxT, resultnumTxT, resulticonBG, resultNameBG }) Show(part, false);
            return;
        }
        if (faceBG != null) faceBG.sprite = Assets.loadSprite("OtherCommonUI", "CardLv" + Math.Clamp(OwnPlayer.statueNum, 0, StatueModel.TopLevel));
        var blank = data.Id == StatueModel.BlankId;
        Show(deadManIcon, blank);
        Show(deadName, blank);
        Show(resulticon, !blank);
        Show(resultNameTxT, !blank);
        Show(resultnumTxT, !blank);
        Show(resulticonBG, !blank);
        Show(resultNameBG, !blank);
        if (blank) return;
        data.num = StatueModel.ShownAmount(data);
        shownAmount = data.num;
        var (sprite, name) = data.Id switch
        {
            StatueModel.MoneyId => (Assets.loadSprite("mainUI", "money"), Localization.Get("Text_" + "money")),
            StatueModel.ReputationId => (Assets.loadSprite("mainUI", "prestige"), Localization.Get("Text_" + "Influence")),
            StatueModel.CharmId => (Assets.loadSprite("mainUI", "chart14"), Localization.Get("Text_" + "Charm")),
            _ => FavourLook(data.Id),
        };
        if (resulticon != null && sprite != null) resulticon.sprite = sprite;
        if (resultNameTxT != null) resultNameTxT.text = name;
        if (resultnumTxT != null)
            resultnumTxT.text = data.Id is StatueModel.MoneyId or StatueModel.ReputationId or StatueModel.CharmId
                ? CommonFunction.num2string(data.num)
                : CommonFunction.NumberText(data.num);
    }

    private static (Sprite?, string) FavourLook(int id)
    {
        var row = ConfigManager.GetConfig<FavorDegreeConfig>()?.GetInfoByID(id);
        var parts = CommonFunction.AnalysisString('|', row?.IconPath ?? "");
        var sprite = parts.Count >= 2 ? Assets.loadSprite(parts[0], parts[1]) : null;
        return (sprite, Localization.Get(row?.Name ?? "", LanguageConfigData.FavorDegree + id));
    }

    private static void Show(Component? c, bool shown)
    {
        if (c != null) c.gameObject.SetActive(shown);
    }
}
