using Engine.UI;
using Game.Tests.core;
using Game.Tests.play;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Tutorial;

/// <summary>
/// Where the secretary's line stands at the steps of the guides: beside the hole, the finger and the
/// title and picture of the card a step opens (a furniture's buy card, the secretary's task card).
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

    /// <summary>
    /// The cards the guides point into, with the parts a player reads them by: the title (its ribbon where
    /// it has one) and the picture of what the card is about, by the names the card gives them.
    /// </summary>
    private static readonly (Func<IEnumerable<Component>> open, string what, string[] parts)[] Cards =
    {
        (Open<FitWidget>, "the furniture", new[] { "txt_Name", "img_Icon" }),
        (Open<MenuDetailView>, "the gun", new[] { "NameTxT", "Frame" }),
        (Open<AutoADUIView>, "the automatic help", new[] { "Ribbon", "Title", "ImgIcon" }),
        (Open<CustomerDetail>, "the customer", new[] { "Ribbon", "custIcon" }),
        (Open<HireCustomerWidget>, "the customer to hire", new[] { "Ribbon", "imgIcon" }),
        (Open<CityBuildView>, "the city building", new[] { "Ribbon", "buildIcon" }),
        (Open<GunDetailsWidget>, "the gun", new[] { "Ribbon", "m_IconImg" }),
        (Open<Game.Venues.GardenView>, "the back street", new[] { "Ribbon", "Picture" }),
    };

    private static IEnumerable<Component> Open<T>() where T : Component => EngineObject.FindObjectsOfType<T>().Where(c => c.gameObject.activeInHierarchy);

    /// <summary>The open card's title and picture, as the player reads them, by what each card shows.</summary>
    private static IEnumerable<(string what, RectTransform part)> CardHeads()
    {
        foreach (var (open, what, parts) in Cards)
        foreach (var card in open())
        foreach (var name in parts)
        {
            var part = card.GetComponentsInChildren<RectTransform>(false).FirstOrDefault(t => t.name == name);
            if (part != null) yield return ($"{what}'s {name}", part);
        }
        foreach (var task in EngineObject.FindObjectsOfType<TaskGuidanceView>().Where(w => w.gameObject.activeInHierarchy))
        {
            if (task.TxtTitle != null) yield return ("the task's title", task.TxtTitle.rectTransform);
            var face = task.GetComponentsInChildren<RectTransform>().FirstOrDefault(t => t.name == "Secretary");
            if (face != null) yield return ("the secretary's picture", face);
        }
    }

    /// <summary>A box in the 1080x1920 units the finger is read in.</summary>
    private static Rect Design(Rect r)
    {
        var k = FingerPlacement.DesignWidth / Engine.Rendering.Renderer.ScreenWidth;
        return new Rect(r.x * k, r.y * k, r.width * k, r.height * k);
    }

    /// <summary>
    /// Every staged guide played by a player who does what the finger says: at every step that waits for a
    /// tap on a hole and shows its line, neither the dialogue panel, its speaker nor its name plate lies over
    /// the hole, the hand over its whole swing, or the open card's title and picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(GuideFingerTests.Chains), MemberType = typeof(GuideFingerTests))]
    public void TheLineLeavesTheHoleTheFingerAndTheOpenCardsTitleAndPictureInView(int first)
    {
        using var stage = new GuideFingerTests.Stage(tutorial: first == 1);
        GuideFingerTests.Stagings[first](stage);
        stage.Wait(1);
        Assert.True(GuideTapper.OverlayOpen, "the guide did not start");
        var problems = new SortedDictionary<int, string>();
        var looked = new HashSet<int>();
        var tapper = new GuideTapper(s => stage.Game.Run(s));
        tapper.PlayUntilClosed(first == 1 ? 400 : 60, () =>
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
            var kept = CardHeads().Select(h => (h.what, Design(Box(h.part)))).Prepend(("the hole", Design(hole))).ToList();
            if (FingerPlacement.Read(view) is { WholeScreen: false } finger) kept.Add(("the hand", finger.Hand));
            foreach (var (cover, box) in covers)
            foreach (var (what, k) in kept)
            {
                var c = Design(box);
                if (Overlap(c, k)) problems[row.id] = $"{row.id}: {cover} [{c.xMin:0},{c.yMin:0} .. {c.xMax:0},{c.yMax:0}] lies over {what} [{k.xMin:0},{k.yMin:0} .. {k.xMax:0},{k.yMax:0}]";
            }
            return false;
        });
        if (first == 1) Assert.Contains(19, looked);
        Assert.True(problems.Count == 0, string.Join("\n", problems.Values));
    }
}
