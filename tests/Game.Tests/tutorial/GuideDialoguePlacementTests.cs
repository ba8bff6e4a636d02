using Engine.UI;
using Game.Tests.core;
using Game.Tests.play;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Tutorial;

/// <summary>
/// The main tutorial played by a player who does what the finger says: at every step that shows its
/// line beside a hole, neither the dialogue panel nor its speaker lies over the hole, and on the cards
/// the steps open (a furniture's buy card, the secretary's task card) they leave the card's title and
/// picture in view.
/// </summary>
public sealed class GuideDialoguePlacementTests
{
    private static GuideController Guide => UIManager.Instance.GetController<GuideController>()!;

    private static Rect Box(RectTransform rt)
    {
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        float x0 = c.Min(p => p.x), y0 = c.Min(p => p.y);
        return new Rect(x0, y0, c.Max(p => p.x) - x0, c.Max(p => p.y) - y0);
    }

    private static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    /// <summary>The open card's title and picture, as the player reads them, by what each card shows.</summary>
    private static IEnumerable<(string what, RectTransform part)> CardHeads()
    {
        foreach (var fit in EngineObject.FindObjectsOfType<FitWidget>().Where(w => w.gameObject.activeInHierarchy))
        {
            if (fit.txt_Name != null) yield return ("the furniture's name", fit.txt_Name.rectTransform);
            if (fit.img_Icon != null) yield return ("the furniture's picture", (RectTransform)fit.img_Icon.transform);
        }
        foreach (var task in EngineObject.FindObjectsOfType<TaskGuidanceView>().Where(w => w.gameObject.activeInHierarchy))
        {
            if (task.TxtTitle != null) yield return ("the task's title", task.TxtTitle.rectTransform);
            var face = task.GetComponentsInChildren<RectTransform>().FirstOrDefault(t => t.name == "Secretary");
            if (face != null) yield return ("the secretary's picture", face);
        }
    }

    [Fact]
    public void TheLineLeavesTheHoleAndTheOpenCardsTitleAndPictureInView()
    {
        var game = new StartScreensGame(tutorial: true);
        try
        {
            game.StartToMainScreen();
            new NewPlayerBot(game).Wait(1);
            var problems = new SortedDictionary<int, string>();
            var looked = new HashSet<int>();
            var tapper = new GuideTapper(s => game.Run(s));
            tapper.PlayUntilClosed(400, () =>
            {
                var view = Guide.guideView;
                if (view?.data is not { } row || view.dialogue is not { } panel || !panel.gameObject.activeInHierarchy) return false;
                if (view.btn_Event is not { } catcher || !catcher.gameObject.activeInHierarchy || !row.isClick) return false;
                looked.Add(row.id);
                var hole = Box((RectTransform)catcher.transform);
                if (hole.width >= Engine.Rendering.Renderer.ScreenWidth - 1) return false;
                var covers = new List<(string, Rect)> { ("the panel", Box(panel)) };
                foreach (var holder in new[] { panel.GetChild(0), panel.GetChild(1) })
                    if (holder.gameObject.activeInHierarchy) covers.Add(("the speaker", Box((RectTransform)holder)));
                foreach (var plate in Enumerable.Range(1, 2).Select(i => panel.GetChild(2).GetChild(i)))
                    if (plate.gameObject.activeInHierarchy) covers.Add(("the name plate", Box((RectTransform)plate)));
                var kept = CardHeads().Select(h => (h.what, Box(h.part))).Prepend(("the hole", hole)).ToList();
                foreach (var (cover, c) in covers)
                foreach (var (what, k) in kept)
                    if (Overlap(c, k)) problems[row.id] = $"{row.id}: {cover} [{c.xMin:0},{c.yMin:0} .. {c.xMax:0},{c.yMax:0}] lies over {what} [{k.xMin:0},{k.yMin:0} .. {k.xMax:0},{k.yMax:0}]";
                return false;
            });
            Assert.Contains(19, looked);
            Assert.True(problems.Count == 0, string.Join("\n", problems.Values));
        }
        finally
        {
            game.Dispose();
        }
    }
}
