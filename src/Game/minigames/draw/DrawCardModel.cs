using System.Collections;
using OwnFramework.UI;

namespace Game.Minigames;

/// <summary>
/// The card draw's odds and pools, the cards of the current draw, and the lay-out that shows them:
/// new cards first, owned ones turning into their shards, and the cards flying away when the player leaves.
/// </summary>
public class DrawCardModel : BaseUIModel
{
    public List<SubmissiveData> cardPool = new(), nPool = new(), rPool = new(), srPool = new(), ssrPool = new();
    public SubmissiveData? upCard;
    public List<float> qualityWeights = new();
    public float nLimit, rLimit, srLimit, totalWeight;
    public List<CardData> drawnCards = new();
    public List<DrawCardItem> cardItems = new();
    public Coroutine? showRoutine;

    private bool built;

    /// <summary>The seconds between two cards of the pop-in, and the wait before owned cards turn into shards.</summary>
    public const float PopSeconds = 0.5f, ShardWait = 1.5f;
    /// <summary>The cards' flight speed: 30 units a second of a phone canvas, which here is laid out in reference pixels (100 to a unit).</summary>
    public const float FlySpeed = 3000f;

    private static GameSetting? Setting => GameSetting.Instance;
    private DrawCardView? View => (controller as DrawCardCtrl)?.view;

    /// <summary>Builds the pools once for the model's life (again when asked).</summary>
    public void InitCardsPool(bool rebuild, int upCardId)
    {
        if (built && !rebuild) return;
        built = true;
        GetCardsPool();
        qualityWeights = CommonFunction.AnalysisStringToFloat('|', Setting?.mCradsChangeStr ?? "");
        float W(int i) => i < qualityWeights.Count ? qualityWeights[i] : 0;
        nLimit = W(0);
        rLimit = nLimit + W(1);
        srLimit = rLimit + W(2);
        totalWeight = srLimit + W(3);
        GetCard(cardPool, upCardId);
    }

    public void GetCardsPool()
    {
        cardPool = ConfigManager.GetConfig<SubmissiveConfig>()?.infos.Where(r => r.getMethod == 1).ToList() ?? new List<SubmissiveData>();
    }

    public void GetCard(List<SubmissiveData> pool, int upCardId)
    {
        nPool = pool.Where(r => r.quality == 1).ToList();
        rPool = pool.Where(r => r.quality == 2).ToList();
        srPool = pool.Where(r => r.quality == 3).ToList();
        if (upCardId == -1)
        {
            ssrPool = pool.Where(r => r.quality == 4).ToList();
            upCard = null;
        }
        else
        {
            ssrPool = pool.Where(r => r.quality == 4 && r.id != upCardId).ToList();
            upCard = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(upCardId);
        }
    }

    /// <summary>Draws <paramref name="times"/> cards (a given <paramref name="cardId"/>, or by odds and pity) and grants them.</summary>
    public void Draw(int times, int cardId, Random? random = null)
    {
        random ??= RandomSource.Generator;
        drawnCards.Clear();
        var player = Player.Instance;
        var minSSR = Setting?.mMinSSR ?? 120;
        var minSR = Setting?.mMinSR ?? 25;
        for (var i = 0; i < times; i++)
        {
            List<SubmissiveData> pool;
            if (minSSR == player.mMinSSRNum + 1) pool = ssrPool;
            else if (minSR == player.mMinSRNum + 1) pool = srPool;
            else
            {
                var r = (float)(random.NextDouble() * totalWeight);
                pool = r < nLimit ? nPool : r < rLimit ? rPool : r < srLimit ? srPool : ssrPool;
            }
            DrawCardData(pool, cardId, random);
        }
        MapManager.Instance.rolesController.SaveCustomerData();
        DataManager.SaveMilestone();
        View?.DrawCardBox();
        View?.RefreshText();
    }

    /// <summary>Draws one card of the pool (or the given card), moves the pity counters by its quality and grants it.</summary>
    public CardData? DrawCardData(List<SubmissiveData> pool, int cardId, Random? random = null)
    {
        random ??= RandomSource.Generator;
        var player = Player.Instance;
        SubmissiveData? row;
        var debris = 0;
        if (cardId == -1)
        {
            if (pool.Count == 0)
            {
                Debug.LogError("DrawCardData: a quality pool holds no drawable subordinate");
                return null;
            }
            row = pool == ssrPool && upCard != null && random.Next(0, 100) < (Setting?.mUpSSRChange ?? 70) ? upCard : pool[random.Next(0, pool.Count)];
            switch (row.quality)
            {
                case 1: player.mMinSRNum++; player.mMinSSRNum++; debris = Setting?.mN ?? 1; break;
                case 2: player.mMinSRNum++; player.mMinSSRNum++; debris = Setting?.mR ?? 5; break;
                case 3: player.mMinSRNum = 0; player.mMinSSRNum++; debris = Setting?.mSR ?? 20; break;
                case 4: player.mMinSRNum = 0; player.mMinSSRNum = 0; debris = Setting?.mSSR ?? 100; break;
            }
        }
        else
        {
            row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(cardId);
            if (row == null) return null;
        }
        var saver = MapManager.Instance.rolesController.customerSaver;
        var card = new CardData { submissiveData = row, isNew = !saver.FindSubmissInSave(row.id), debris = debris };
        drawnCards.Add(card);
        if (card.isNew) saver.AddSubmissve(row.id);
        else if (row.quality >= 1 && row.quality <= player.debris.Length) player.debris[row.quality - 1] += debris;
        return card;
    }

    /// <summary>Fills a card face with card <paramref name="index"/> of the draw.</summary>
    public void CradInit(DrawCardItem item, int index, bool detail)
    {
        if (index >= 0 && index < drawnCards.Count) item.Init(drawnCards[index], detail);
    }

    /// <summary>Whether cards <paramref name="i"/> and i + 1 swap in the lay-out's order.</summary>
    public bool IsBool(int i)
    {
        var a = drawnCards[i];
        var b = drawnCards[i + 1];
        var qa = a.submissiveData?.quality ?? 0;
        var qb = b.submissiveData?.quality ?? 0;
        if (b.isNew && !a.isNew) return true;
        if (a.isNew && b.isNew) return qa < qb || (qa == qb && (a.submissiveData?.id ?? 0) < (b.submissiveData?.id ?? 0));
        if (!a.isNew && !b.isNew) return qa < qb;
        return false;
    }

    /// <summary>The lay-out: the cards sorted, one per slot (slot 3 for a single card, which stands in the middle, framed by the box), then the pop-in.</summary>
    public void ShowAllCard(int times)
    {
        CommonFunction.AllSort(drawnCards, IsBool);
        var view = View;
        if (view == null) return;
        view.mShowCradUI?.SetActive(true);
        view.backBtn?.gameObject.SetActive(false);
        cardItems.Clear();
        for (var i = 0; i < drawnCards.Count; i++)
        {
            var slot = drawnCards.Count == 1 ? DrawCardView.OneCardSlot : i;
            var item = view.TakeCard(slot);
            if (item == null) continue;
            item.transform.localPosition = drawnCards.Count == 1 ? view.LoneCardSpot(item.transform.parent) : Vector3.zero;
            item.transform.localScale = Vector3.zero;
            CradInit(item, i, false);
            cardItems.Add(item);
        }
        showRoutine = view.StartCoroutine(ShowAllCardsAnim());
    }

    public IEnumerator ShowAllCardsAnim()
    {
        yield return ShowAllCards();
        yield return JumpShowAnim();
    }

    /// <summary>The pop-in: each card grows to full size in turn; a touch shows them all at once.</summary>
    public IEnumerator ShowAllCards()
    {
        foreach (var item in cardItems.ToList())
        {
            if (item == null) continue;
            item.transform.DOScale(1f, PopSeconds).OnUpdate(() =>
            {
                if (Input.GetMouseButton(0)) SkipPopIn();
            });
            yield return new WaitForSeconds(PopSeconds);
        }
    }

    /// <summary>Shows every card at once and starts the shard turn.</summary>
    public void SkipPopIn()
    {
        var view = View;
        if (view == null || showRoutine == null) return;
        foreach (var item in cardItems)
            if (item != null)
            {
                item.transform.DOKill();
                item.transform.localScale = Vector3.one;
            }
        view.StopCoroutine(showRoutine);
        showRoutine = view.StartCoroutine(JumpShowAnim());
    }

    /// <summary>After a moment the owned cards turn into their shards; then the way back shows.</summary>
    public IEnumerator JumpShowAnim()
    {
        var owned = cardItems.Where(c => c != null && c.possess).ToList();
        if (owned.Count > 0)
        {
            yield return new WaitForSeconds(ShardWait);
            foreach (var item in owned) item.ShowShards();
        }
        showRoutine = null;
        View?.backBtn?.gameObject.SetActive(true);
    }

    /// <summary>Leaving the lay-out: the cards fly to the shards or the roster, then the box closes.</summary>
    public void FlyCard()
    {
        var view = View;
        if (view == null) return;
        if (showRoutine != null)
        {
            view.StopCoroutine(showRoutine);
            showRoutine = null;
        }
        var items = cardItems.Where(c => c != null).ToList();
        cardItems.Clear();
        view.UIClose();
        foreach (var item in items)
        {
            var target = item.possess ? view.mDebrisTf : view.mClerkTf;
            Move(item.transform, target != null ? target.position : item.transform.position);
        }
    }

    /// <summary>A card object leaves its slot and flies to a place, then goes back to the pool.</summary>
    public void Move(Transform card, Vector3 target)
    {
        var view = View;
        if (view != null) card.SetParent(view.transform, true);
        var seconds = Vector3.Distance(card.position, target) / FlySpeed;
        card.DOMove(target, seconds).OnComplete(() =>
        {
            if (card != null) view?.ReturnCard(card.gameObject);
        });
    }
}
