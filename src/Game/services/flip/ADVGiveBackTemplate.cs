/*
 * Builds the give-back screen's object tree in code and hands each part to the ADVGiveBackView on
 * its root. Build makes one text and one prize holder per row, then a hidden prize cell, the fill
 * bar and the buttons. The view's OnInit later copies the cell into the holders. Rows, holders,
 * texts and the controller's thresholds are matched by position alone, so their order and number
 * must change together.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The give-back screen's template, carrying its three prize rows (money, gold bars, hemp).</summary>
public static class ADVGiveBackTemplate
{
    public const string Path = "Prefab/UI/ADVGiveBackUI/ADVGiveBackView";

    /// <summary>The rows opened after 15, 30 and 50 ads.</summary>
    public static List<AdvPrizes> Rows() => new()
    {
        new AdvPrizes { advPrizes = { new AdvPrize { prizeType = EGoodsType.NumMoney, num = 20000 }, new AdvPrize { prizeType = EGoodsType.Goldbar, num = 10 } } },
        new AdvPrizes { advPrizes = { new AdvPrize { prizeType = EGoodsType.NumMoney, num = 60000 }, new AdvPrize { prizeType = EGoodsType.Tobacco, num = 30 } } },
        new AdvPrizes { advPrizes = { new AdvPrize { prizeType = EGoodsType.NumMoney, num = 150000 }, new AdvPrize { prizeType = EGoodsType.Goldbar, num = 30 }, new AdvPrize { prizeType = EGoodsType.Tobacco, num = 60 } } },
    };

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<ADVGiveBackView>(ADVGiveBackController.UIName, new Vector2(920, 1300), "Text_GiveBackTitle", out _);
        view.advPrizes = Rows();
        for (var row = 0; row < 3; row++)
        {
            // Each box is 300 high and the step is 320, which leaves 20 between rows: their
            // offsets are -120, -440 and -760.
            var box = ServiceArt.Box(panel, "Row" + row, K.Top, new Vector2(820, 300), new Vector2(0, -120 - row * 320));
            view.needTexts.Add(ServiceArt.Text(box, "Need", new Vector2(0f, 0.5f), new Vector2(170, 120), new Vector2(10, 0), 40, ScreenArt.Gold));
            var cells = K.Place(K.Node("Prizes", box), new Vector2(0f, 0.5f), new Vector2(620, 260), new Vector2(190, 0));
            var layout = cells.gameObject.AddComponent<HorizontalLayoutGroup>();
            layout.spacing = 14;
            view.prizeParent.Add(cells);
        }
        var template = ADVGiveBackPrizeTemplate.Build();
        template.transform.SetParent(panel, false);
        // The cell serves only as a source for copies, so it stays inactive; the view activates
        // each copy it makes.
        template.SetActive(false);
        view.prize = template;
        view.fillIcon = ScreenArt.Bar(K.Place(K.Node("Fill", panel), new Vector2(0.5f, 0f), new Vector2(760, 48), new Vector2(0, 220)), "Com_BarFill_Yellow");
        view.allGetBtn = ServiceArt.Button(panel, "allGetBtn", "Com_Btn_Yellow", "Text_GetAll", new Vector2(0.5f, 0f), new Vector2(380, 140), new Vector2(-200, 50));
        view.flipBtn = ServiceArt.Button(panel, "flipBtn", "Com_Btn_Blue", "Text_FlipTitle", new Vector2(0.5f, 0f), new Vector2(380, 140), new Vector2(200, 50), 46, Color.white);
        view.closeBtn = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
