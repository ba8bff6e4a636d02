namespace Engine;

/// <summary>
/// A rule tile drawn with other sprites: it follows the rules of <see cref="m_Tile"/>, counts
/// itself as "this tile" in them, and swaps each original sprite for its override.
/// </summary>
public class RuleOverrideTile : TileBase
{
    /// <summary>One sprite of the base tile and the sprite drawn instead.</summary>
    public sealed class TileSpritePair
    {
        public Sprite? m_OriginalSprite;
        public Sprite? m_OverrideSprite;
    }

    public RuleTile? m_Tile;
    public List<TileSpritePair> m_Sprites = new();

    private RuleTile? m_InstanceTile;
    private RuleTile? m_InstanceOf;

    /// <summary>The rule tile this one draws with: a copy of the base tile that names this tile as itself.</summary>
    public RuleTile? m_Instance
    {
        get
        {
            if (m_Tile is null) return null;
            if (m_InstanceTile is null || !ReferenceEquals(m_InstanceOf, m_Tile)) Override();
            return m_InstanceTile;
        }
    }

    /// <summary>Rebuilds the copy after the base tile or the sprite pairs changed.</summary>
    public void Override()
    {
        m_InstanceOf = m_Tile;
        m_InstanceTile = m_Tile?.CopyFor(this, Swap);
    }

    private Sprite? Swap(Sprite? original)
    {
        if (original is null) return null;
        foreach (var pair in m_Sprites)
            if (ReferenceEquals(pair.m_OriginalSprite, original) && pair.m_OverrideSprite is not null) return pair.m_OverrideSprite;
        return original;
    }

    public override void GetTileData(Vector3Int position, Tilemap tilemap, ref TileData tileData) =>
        m_Instance?.GetTileData(position, tilemap, ref tileData);

    public override void RefreshTile(Vector3Int position, Tilemap tilemap)
    {
        if (m_Instance is { } rule) rule.RefreshTile(position, tilemap);
        else base.RefreshTile(position, tilemap);
    }
}
