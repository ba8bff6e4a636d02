namespace Engine.Rendering;

/// <summary>
/// Collects the frame's drawing: each registered producer (the world's cameras, then the canvases by
/// sorting order) adds its commands to the draw list for a screen of the given size.
/// </summary>
public static class Renderer
{
    private static readonly List<(int order, Action<DrawList, int, int> produce)> s_producers = new();
    // The producers as a frame walks them: a producer may add or remove producers while it draws,
    // so the frame walks a copy, made again only when the list changes.
    private static (int order, Action<DrawList, int, int> produce)[] s_walk = Array.Empty<(int, Action<DrawList, int, int>)>();

    public static DrawList Current { get; } = new();

    /// <summary>Window size in pixels, as the backend last reported it.</summary>
    public static int ScreenWidth { get; private set; } = 540;
    public static int ScreenHeight { get; private set; } = 960;

    public static void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    /// <summary>Adds a producer of draw commands; lower order draws first (further back).</summary>
    public static void AddProducer(int order, Action<DrawList, int, int> produce)
    {
        s_producers.Add((order, produce));
        s_producers.Sort((a, b) => a.order.CompareTo(b.order));
        s_walk = s_producers.ToArray();
    }

    public static void RemoveProducer(Action<DrawList, int, int> produce)
    {
        if (s_producers.RemoveAll(p => p.produce == produce) > 0) s_walk = s_producers.ToArray();
    }

    /// <summary>Builds the frame's draw list.</summary>
    public static DrawList BuildFrame()
    {
        Current.Clear();
        foreach (var (_, produce) in s_walk) produce(Current, ScreenWidth, ScreenHeight);
        return Current;
    }

    /// <summary>
    /// Raised by <see cref="OfferEarlyPicture"/>, on the thread running the frame. A host that runs a
    /// long frame on one thread and draws on another may build a draw list here and show it before
    /// the frame ends; anything else ignores it.
    /// </summary>
    public static event Action? EarlyPictureOffered;

    /// <summary>
    /// Says, in the middle of a long frame, that the scene as it stands is worth showing: a game
    /// calls it once its first screen exists and before the rest of its start-up work runs.
    /// </summary>
    public static void OfferEarlyPicture() => EarlyPictureOffered?.Invoke();

    internal static void Reset()
    {
        EarlyPictureOffered = null;
        s_producers.Clear();
        s_walk = Array.Empty<(int, Action<DrawList, int, int>)>();
    }
}
