using Game.Shop;

namespace Game.Core;

public partial class LogHelper
{
    /// <summary>Seconds a tap command keeps waiting for its special customer to take taps.</summary>
    public const float TapWaitSeconds = 30f;

    /// <summary>Taps on special customers and on the flyer street, as the player would make them.</summary>
    private static void AddTapCommands(DebugConsole console)
    {
        console.AddCommand<int, int>("FNPCtap", "点击特殊客人 id + 次数（等它可以点击）", TapSpecialCustomer);
        console.AddCommand("flyerrefuse", "发传单：街上的路人都拒绝传单，点中间的一个", RefuseFlyers);
    }

    /// <summary>Taps the special customer of an id the given number of times, each once it takes taps.</summary>
    private static void TapSpecialCustomer(int id, int taps)
    {
        if (taps <= 0) return;
        var left = taps;
        var waited = 0f;
        void Next()
        {
            var npc = MapManager.Instance.rolesController.functionalNpcControllers.Find(f => f != null && !f.isDestroyed && f.functionalGuestData?.id == id);
            if (npc != null && npc.clickable && npc.NpcView != null)
            {
                npc.NpcView.Click(false);
                left--;
            }
            waited += 0.5f;
            if (left > 0 && waited < TapWaitSeconds) GameSession.Current.Time.StartDelay(0.5f, Next);
            else if (left > 0) Debug.LogWarning($"FNPCtap: no special customer {id} took a tap.");
        }
        Next();
    }

    /// <summary>Opens the flyer street, turns every guest on it into one who refuses the flyer and taps one in the middle.</summary>
    private static void RefuseFlyers()
    {
        var ctl = OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>();
        if (ctl == null)
        {
            Debug.LogWarning("flyerrefuse: the flyer screen is not in the game.");
            return;
        }
        ctl.OpenWindow();
        GameSession.Current.Time.StartDelay(1f, () =>
        {
            var street = ctl.Street;
            if (street == null) return;
            foreach (var g in street.guests)
            {
                g.willEnter = false;
                g.imgResult = "angry";
                if (g.faceMark != null) g.faceMark.sprite = Assets.loadSprite(GuestController.FaceFolder + g.imgResult) ?? g.faceMark.sprite;
            }
            // The guest nearest the middle is brought to it, so its refusal plays in view.
            var guest = street.guests.OrderBy(g => MathF.Abs(g.transform.localPosition.x)).FirstOrDefault();
            if (guest == null) return;
            var p = guest.transform.localPosition;
            guest.transform.localPosition = new Vector3(0, p.y, p.z);
            guest.OnClick();
        });
    }
}
