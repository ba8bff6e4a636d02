namespace Game.Venues;

/// <summary>
/// The tip marks over the statue (1), the dispatch car park (2) and the tobacco nursery (3), raised on the
/// bus as (mark, shown). The marks are checked every second, so each mark's two argument lists are made
/// once; the main screen's handler reads them during the call and keeps neither.
/// </summary>
public static class WorldTipMarks
{
    private const int Marks = 4;

    private static readonly object[][] s_args = Enumerable.Range(0, Marks * 2)
        .Select(i => new object[] { i / 2, i % 2 == 1 })
        .ToArray();

    public static void Raise(GameEvent? bus, int mark, bool shown)
    {
        if (bus == null) return;
        var at = mark * 2 + (shown ? 1 : 0);
        bus.DispatchEvent(EGameEvent.GardernTip, (uint)at < (uint)s_args.Length ? s_args[at] : new object[] { mark, shown });
    }
}
