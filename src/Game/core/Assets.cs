namespace Game.Core;

/// <summary>The loading facade for templates and sprites.</summary>
public static class Assets
{
    /// <summary>A sprite from an atlas by name, or nothing.</summary>
    public static Sprite? loadSprite(string atlas, string sprite) => Resources.Load<Sprite>(atlas + "@" + sprite);

    /// <summary>A sprite as tables store it: "atlas|sprite" from an atlas, anything else as a path; nothing when absent.</summary>
    public static Sprite? loadSpriteAuto(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var bar = path.IndexOf('|');
        return bar < 0 ? Resources.Load<Sprite>(path) : loadSprite(path[..bar], path[(bar + 1)..]);
    }
}
