/*
 * Shows the day's give-back rows and pays out the ones that are open. OnInit wires the buttons and
 * fills each row with prize cells once, while OnOpen reads the player's counters again at each
 * showing. ADVPrize on the player marks a row as open and untaken; pendingRows is this screen's
 * list of those rows. TakeAll walks that list through TakeRow, which credits the goods, clears the
 * mark and saves.
 */
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The give-back screen: the three rows of prizes, the fill of the day's ads, and the take-all button.</summary>
public class ADVGiveBackView : BaseUIView
{
    public GameObject? prize;
    public List<Transform> prizeParent = new();
    public Button? allGetBtn;
    public Button? closeBtn;
    /// <summary>Opens the day's flip cards, which share this screen's badge.</summary>
    public Button? flipBtn;
    public SliderSelf? fillIcon;
    public List<AdvPrizes> advPrizes = new();
    /// <summary>Each row's number of ads, in the player's language.</summary>
    public List<Text> needTexts = new();

    /// <summary>
    /// Row indexes in ascending order, rebuilt at each opening and shortened by TakeRow.
    /// </summary>
    public readonly List<int> pendingRows = new();
    public readonly List<List<ADVGiveBackPrize>> cells = new();
    public readonly bool[] rowReceived = new bool[3];

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Existing cells mean the screen was already set up; going on would add the listeners and
        // the cells a second time.
        if (cells.Count > 0) return;
        closeBtn?.onClick.AddListener(Close);
        allGetBtn?.onClick.AddListener(TakeAll);
        flipBtn?.onClick.AddListener(() =>
        {
            Close();
            OwnFramework.UI.UIManager.Instance.GetController<DrawADUIController>()?.OpenWindow();
        });
        var player = Player.Instance;
        for (var row = 0; row < advPrizes.Count && row < prizeParent.Count; row++)
        {
            // A reached row whose mark is cleared has been taken. With 30 ads and only row 1
            // marked, row 0 counts as received, while row 1 is still to take and row 2 is not
            // reached.
            rowReceived[row] = player.WatchADNum >= ADVGiveBackController.thresholds[row] && !player.ADVPrize[row];
            var rowCells = new List<ADVGiveBackPrize>();
            foreach (var p in advPrizes[row].advPrizes)
            {
                if (prize == null) break;
                var go = Instantiate(prize, prizeParent[row]);
                go.SetActive(true);
                // Remembered so that TakeRow can pass the cell's position to AddGoods as the place
                // the goods come from.
                p.point = go.transform;
                var cell = go.GetComponent<ADVGiveBackPrize>()!;
                cell.Init(p, rowReceived[row]);
                rowCells.Add(cell);
            }
            cells.Add(rowCells);
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var player = Player.Instance;
        pendingRows.Clear();
        for (var row = 0; row < player.ADVPrize.Length; row++)
            if (player.ADVPrize[row]) pendingRows.Add(row);
        if (allGetBtn != null) allGetBtn.interactable = pendingRows.Count > 0;
        for (var row = 0; row < needTexts.Count && row < ADVGiveBackController.thresholds.Length; row++)
            needTexts[row].text = Localization.Format("Text_GiveBackNeed", ADVGiveBackController.thresholds[row]);
        // The bar runs to the last threshold, 50: 15 ads fill 0.3 of it, and anything past 50
        // stays at 1. The cast keeps the division from dropping its fraction.
        if (fillIcon != null) fillIcon.value = Math.Clamp(player.WatchADNum / (float)ADVGiveBackController.thresholds[^1], 0f, 1f);
    }

    /// <summary>Takes one row: money, gold bars and hemp are credited from their cells.</summary>
    public void TakeRow(int row)
    {
        var player = Player.Instance;
        if (row < advPrizes.Count)
            foreach (var p in advPrizes[row].advPrizes)
            {
                var from = p.point != null ? p.point.position : (Vector3?)null;
                switch (p.prizeType)
                {
                    case EGoodsType.NumMoney: DataManager.Instance.AddGoods(p.prizeType, p.num, from, 6, true); break;
                    case EGoodsType.Goldbar: DataManager.Instance.AddGoods(p.prizeType, p.num, from, 3, true); break;
                    case EGoodsType.Tobacco: DataManager.Instance.AddGoods(p.prizeType, p.num, from, 6, true); break;
                }
            }
        // Clearing the mark keeps the row from being listed again at the next opening and lets
        // SetRedPoint turn the badge off.
        player.ADVPrize[row] = false;
        rowReceived[row] = true;
        if (row < cells.Count)
            foreach (var cell in cells[row]) cell.received?.SetActive(true);
        pendingRows.Remove(row);
        if (allGetBtn != null) allGetBtn.interactable = pendingRows.Count > 1;
        ServiceSave.Milestone();
    }

    /// <summary>Takes every pending row once.</summary>
    public void TakeAll()
    {
        // TakeRow removes the row it takes, so the next one is always at index 0; the count taken
        // beforehand bounds the loop. The badge is refreshed once, after the marks are cleared.
        var count = pendingRows.Count;
        for (var i = 0; i < count && pendingRows.Count > 0; i++) TakeRow(pendingRows[0]);
        ADVGiveBackController.SetRedPoint();
    }
}
