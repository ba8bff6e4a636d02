namespace Game.UI;

/// <summary>The game's pictures for the framework: sprites by path and atlas sprites, as <see cref="Assets"/> loads them.</summary>
public sealed class GameSprites : ISpriteSource
{
    public Sprite? LoadAuto(string text) => Assets.loadSpriteAuto(text);

    public Sprite? Load(string folder, string name) => Assets.loadSprite(folder, name);
}
