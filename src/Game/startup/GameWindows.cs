namespace Game.UI;

/// <summary>The game's side of the older windows: the older view manager's queues, the scene's UI roots, and the player's guide.</summary>
public sealed class GameWindows : IWindowHost
{
    public void Ready() => _ = UIManager.Instance;

    public bool CanOpenWindows => UIManager.Instance.IsCanCreatUI;

    public void Enqueue(GameObject window, List<EView>? kinds) => UIManager.Instance.BaseViewQueueEnqueue(window, kinds);

    public void Dequeue(GameObject window, List<EView>? kinds) => UIManager.Instance.BaseViewQueueDequeueActive(window, kinds);

    public Transform? UIRoot => Global.Inst != null ? Global.Inst.mUIRoot : null;

    public Transform? BattleUIRoot => Global.Inst != null ? Global.Inst.mBattleUIRoot : null;

    public Transform? TopUIRoot => Global.Inst != null ? Global.Inst.TopUIRoot : null;

    public bool GuideFinished
    {
        get
        {
            var gm = GameManager.Instance;
            return gm != null && gm.GamePlayer != null && gm.GamePlayer.guideFinish;
        }
    }
}
