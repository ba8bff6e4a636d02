namespace Engine;

/// <summary>
/// Sprites gathered under one name ("Atlas/&lt;name&gt;"), looked up by sprite name. A name the atlas
/// lacks gives null, so callers can fall back.
/// </summary>
public sealed class SpriteAtlas : EngineObject
{
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    private readonly List<Sprite> _sprites = new();

    public SpriteAtlas(string name, IEnumerable<Sprite> sprites)
    {
        this.name = name;
        foreach (var s in sprites)
        {
            // The first sprite of a name wins, as lookups by name expect one answer.
            if (_byName.TryAdd(s.name, s)) _sprites.Add(s);
        }
    }

    public int spriteCount => _sprites.Count;

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? GetSprite(string name)
    {
        if (name == null || !_byName.TryGetValue(name, out var s)) return null;
        s.texture.Wanted();
        return s;
    }

    /// <summary>Copies the sprites into the array (as many as fit) and returns how many the atlas holds.</summary>
    public int GetSprites(Sprite[] sprites)
    {
        var n = Math.Min(sprites.Length, _sprites.Count);
        for (var i = 0; i < n; i++)
        {
            sprites[i] = _sprites[i];
            sprites[i].texture.Wanted();
        }
        return _sprites.Count;
    }

    public IReadOnlyList<Sprite> Sprites
    {
        get
        {
            foreach (var s in _sprites) s.texture.Wanted();
            return _sprites;
        }
    }
}
