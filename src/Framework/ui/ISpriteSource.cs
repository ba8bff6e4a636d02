namespace Game.UI;

/// <summary>Where the framework's pictures come from: the game's sprites and atlases. The session holds it; without one there are no pictures.</summary>
public interface ISpriteSource
{
    /// <summary>A table's sprite reference: "atlas|sprite" or a plain path; any other shape gives nothing.</summary>
    Sprite? LoadAuto(string text);

    /// <summary>A sprite of a folder or atlas by name.</summary>
    Sprite? Load(string folder, string name);
}
