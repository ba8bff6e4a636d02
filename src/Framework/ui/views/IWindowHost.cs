namespace Game.UI;

/// <summary>
/// What the older windows need of the game: its view manager (the view queues and whether new
/// windows may open), the UI roots windows open under, and whether the new player's guide is done
/// (windows open without their pop animation until it is). The session holds it.
/// </summary>
public interface IWindowHost
{
    /// <summary>Makes sure the view manager exists; it is made on first use.</summary>
    void Ready();

    /// <summary>Whether the view manager lets new windows open.</summary>
    bool CanOpenWindows { get; }

    /// <summary>Queues an open window under its kinds.</summary>
    void Enqueue(GameObject window, List<EView>? kinds);

    /// <summary>Takes a window out of the queues of its kinds and shows the next one of each.</summary>
    void Dequeue(GameObject window, List<EView>? kinds);

    Transform? UIRoot { get; }

    Transform? BattleUIRoot { get; }

    Transform? TopUIRoot { get; }

    /// <summary>Whether the player has finished the new player's guide.</summary>
    bool GuideFinished { get; }
}
