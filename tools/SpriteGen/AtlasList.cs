namespace SpriteGen;

/// <summary>The list of atlases being built, each a name with its sprites.</summary>
public static class AtlasList
{
    /// <summary>The sprites of the named atlas; a new atlas is appended when there is none of that name.</summary>
    public static List<SpriteArt> Of(List<(string name, List<SpriteArt> sprites)> atlases, string name)
    {
        var found = atlases.FirstOrDefault(a => a.name == name);
        if (found.sprites != null) return found.sprites;
        var list = new List<SpriteArt>();
        atlases.Add((name, list));
        return list;
    }
}
