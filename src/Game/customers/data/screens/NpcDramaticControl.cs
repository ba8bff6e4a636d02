using OwnFramework.UI;

namespace Game.Customers;

/// <summary>
/// Presents a special customer the first time it comes ("NpcDramaticUI"): the first unseen one at
/// once, further ones in arrival order, each 0.2 s after the previous one was closed. The customers
/// already introduced are kept in the player record.
/// </summary>
public class NpcDramaticControl : BaseUIController<NpcDramaticModel>
{
    /// <summary>The introduction's name in the screen table.</summary>
    public const string ScreenName = "NpcDramaticUI";

    /// <summary>Seconds between closing one introduction and opening the next.</summary>
    public const float NextDelaySeconds = 0.2f;

    /// <summary>The customers waiting for their introduction, in arrival order.</summary>
    public readonly List<int> waitingIds = new();

    /// <summary>The open introduction, none while closed.</summary>
    public NpcDramaticUI? npcDramaticUI;

    public NpcDramaticControl() : base(ScreenName, () => Prefabs.Register(NpcDramaticUITemplate.Path, NpcDramaticUITemplate.Build)) { }

    /// <summary>
    /// Introduces a special customer unless it was introduced before: at once when no introduction is
    /// open (marking it introduced), otherwise after the open one and those already waiting.
    /// </summary>
    public void PopUi4NotHasNpcLibrary(int id)
    {
        var player = Player.Instance;
        if (player.isShowNpcDatas.Contains(id)) return;
        if (npcDramaticUI != null)
        {
            waitingIds.Add(id);
            return;
        }
        player.isShowNpcDatas.Add(id);
        model.SetNpcID(id);
        OwnFramework.UI.UIManager.Instance.OpenUIForm<NpcDramaticControl>();
        npcDramaticUI = UIView as NpcDramaticUI;
    }

    /// <summary>
    /// The open introduction was closed. It is forgotten at once, so a later customer is introduced even
    /// when none waits; a waiting customer not yet introduced is presented after the delay.
    /// </summary>
    public void RemoveView()
    {
        npcDramaticUI = null;
        if (waitingIds.Count == 0) return;
        GameSession.Current.Time.StartDelay(NextDelaySeconds, PresentNextWaiting);
    }

    private void PresentNextWaiting()
    {
        if (npcDramaticUI != null) return;
        while (waitingIds.Count > 0)
        {
            var id = waitingIds[0];
            waitingIds.RemoveAt(0);
            if (Player.Instance.isShowNpcDatas.Contains(id)) continue;
            PopUi4NotHasNpcLibrary(id);
            return;
        }
    }
}
