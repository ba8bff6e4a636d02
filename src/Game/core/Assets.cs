namespace Game.Core;

/// <summary>The loading facade for templates and sprites.</summary>
public static class Assets
{
    /// <summary>A sprite from an atlas by name, or nothing.</summary>
    public static Sprite? loadSprite(string atlas, string sprite) => Resources.Load<Sprite>(atlas + "@" + sprite);
}
