namespace Game.World;

/// <summary>
/// A tile that draws an undestructible rule tile and, on cells next to exploded ones, a decal chosen by
/// which neighbours have exploded. The neighbour mask has one bit per neighbour, clockwise from the
/// cell above (bit 0) to the upper left (bit 7), each offset turned with the tile's own transform.
/// </summary>
public class Destructible : TileBase
{
    public const string ExplodedProperty = "exploded";

    public RuleTile? m_Undestructible;
    public Sprite? m_DefaultSprite;
    public DecalGroup[] m_DecalGroups = Array.Empty<DecalGroup>();

    /// <summary>The neighbour offsets of the mask bits, in bit order.</summary>
    public static readonly Vector3Int[] NeighbourOffsets =
    {
        new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), new(1, -1, 0), new(0, -1, 0), new(-1, -1, 0), new(-1, 0, 0), new(-1, 1, 0),
    };

    public class DecalGroup
    {
        /// <summary>The neighbour bits that matter.</summary>
        public int m_MaskFilter;
        /// <summary>The rule tile's sprite this group applies to.</summary>
        public Sprite? m_Sprite;
        public Decal[] m_Decals = Array.Empty<Decal>();

        public class Decal
        {
            public int m_Mask;
            public Sprite? m_DecalSprite;
        }
    }

    public override void GetTileData(Vector3Int position, Tilemap tilemap, ref TileData tileData)
    {
        tileData.sprite = m_DefaultSprite;
        if (m_Undestructible == null) return;
        m_Undestructible.GetTileData(position, tilemap, ref tileData);
        var store = tilemap.GetComponentInParent<GridInformation>();
        if (store == null || m_DecalGroups.Length == 0) return;
        var mask = GetMask(store, position, tileData.transform);
        foreach (var group in m_DecalGroups)
        {
            if (group.m_Sprite != tileData.sprite) continue;
            foreach (var decal in group.m_Decals)
            {
                if (decal.m_Mask != (mask & group.m_MaskFilter)) continue;
                tileData.sprite = decal.m_DecalSprite;
                return;
            }
        }
    }

    /// <summary>Redraws the 3 × 3 cells around a cell, so the neighbours' decals follow.</summary>
    public override void RefreshTile(Vector3Int position, Tilemap tilemap)
    {
        for (var y = position.y - 1; y <= position.y + 1; y++)
            for (var x = position.x - 1; x <= position.x + 1; x++)
                tilemap.RefreshTile(new Vector3Int(x, y, position.z));
    }

    public static int GetMask(GridInformation store, Vector3Int position, Matrix4x4 matrix)
    {
        var mask = 0;
        for (var bit = 0; bit < NeighbourOffsets.Length; bit++)
            if (HasExploded(store, position + GetTransformedPos(NeighbourOffsets[bit], matrix))) mask |= 1 << bit;
        return mask;
    }

    public static bool HasExploded(GridInformation store, Vector3Int position) => store.GetPositionProperty(position, ExplodedProperty, 0) > 0;

    /// <summary>An offset turned by the tile's transform, each coordinate rounded to a whole cell.</summary>
    public static Vector3Int GetTransformedPos(Vector3Int offset, Matrix4x4 matrix)
    {
        var p = matrix.MultiplyPoint3x4(offset);
        return new Vector3Int(Mathf.RoundToInt(p.x), Mathf.RoundToInt(p.y), Mathf.RoundToInt(p.z));
    }
}
