namespace Engine;

/// <summary>
/// A tile that picks its sprite by its neighbours: the first of its <see cref="m_TilingRules"/>
/// whose neighbour conditions hold gives the sprite (and a turn or mirror when the rule allows
/// them); when none holds, <see cref="m_DefaultSprite"/>. A neighbour condition is checked by
/// <see cref="RuleMatch"/>, which derived tiles may override.
/// </summary>
public class RuleTile : TileBase
{
    /// <summary>The parts of a rule that say what it draws and how it may be turned.</summary>
    public class TilingRuleOutput
    {
        /// <summary>How a rule may be turned or mirrored to match.</summary>
        public enum Transform
        {
            Fixed = 0,
            /// <summary>Also tried turned clockwise by 90°, 180° and 270°.</summary>
            Rotated = 1,
            MirrorX = 2,
            MirrorY = 3,
            MirrorXY = 4,
        }

        /// <summary>The neighbour conditions of the standard rule.</summary>
        public static class Neighbor
        {
            /// <summary>The neighbour is this tile.</summary>
            public const int This = 1;
            /// <summary>The neighbour is not this tile (empty included).</summary>
            public const int NotThis = 2;
        }

        public Sprite?[] m_Sprites = new Sprite?[1];
        public Transform m_RuleTransform = Transform.Fixed;
        public Tile.ColliderType m_ColliderType = Tile.ColliderType.Sprite;
    }

    /// <summary>One rule: a condition per neighbour offset, and what it draws.</summary>
    public class TilingRule : TilingRuleOutput
    {
        public List<int> m_Neighbors = new();
        public List<Vector3Int> m_NeighborPositions = new();

        public TilingRule Clone() => new()
        {
            m_Neighbors = new List<int>(m_Neighbors), m_NeighborPositions = new List<Vector3Int>(m_NeighborPositions),
            m_Sprites = (Sprite?[])m_Sprites.Clone(), m_RuleTransform = m_RuleTransform, m_ColliderType = m_ColliderType,
        };
    }

    public Sprite? m_DefaultSprite;
    public Tile.ColliderType m_DefaultColliderType = Tile.ColliderType.Sprite;
    public List<TilingRule> m_TilingRules = new();

    private TileBase? m_OverrideSelf;

    /// <summary>The tile that counts as "this tile" in the rules: the override tile that wraps this copy, or itself.</summary>
    public TileBase m_Self => m_OverrideSelf is { } s ? s : this;

    /// <summary>Whether a neighbour tile meets a rule's condition for it.</summary>
    public virtual bool RuleMatch(int neighbor, TileBase? other) => neighbor switch
    {
        TilingRuleOutput.Neighbor.This => other is not null && other == m_Self,
        TilingRuleOutput.Neighbor.NotThis => other is null || other != m_Self,
        _ => true,
    };

    public override void GetTileData(Vector3Int position, Tilemap tilemap, ref TileData tileData)
    {
        tileData.sprite = m_DefaultSprite;
        tileData.colliderType = m_DefaultColliderType;
        tileData.flags = TileFlags.LockTransform;
        tileData.transform = Matrix4x4.identity;
        foreach (var rule in m_TilingRules)
        {
            if (!RuleMatches(rule, position, tilemap, out var transform)) continue;
            tileData.sprite = rule.m_Sprites.Length > 0 ? rule.m_Sprites[0] : null;
            tileData.transform = transform;
            tileData.colliderType = rule.m_ColliderType;
            return;
        }
    }

    /// <summary>Refreshes the cell and every neighbour any rule looks at (turned and mirrored).</summary>
    public override void RefreshTile(Vector3Int position, Tilemap tilemap)
    {
        tilemap.RefreshTile(position);
        var seen = new HashSet<Vector3Int>();
        foreach (var rule in m_TilingRules)
            foreach (var offset in rule.m_NeighborPositions)
                for (var angle = 0; angle < 360; angle += 90)
                    for (var mirror = 0; mirror < 4; mirror++)
                    {
                        var p = position + Mirror(Rotate(offset, angle), (mirror & 1) != 0, (mirror & 2) != 0);
                        if (seen.Add(p)) tilemap.RefreshTile(p);
                    }
    }

    /// <summary>Whether a rule holds at a cell, and the transform it draws with.</summary>
    public bool RuleMatches(TilingRule rule, Vector3Int position, Tilemap tilemap, out Matrix4x4 transform)
    {
        transform = Matrix4x4.identity;
        switch (rule.m_RuleTransform)
        {
            case TilingRuleOutput.Transform.Rotated:
                for (var angle = 0; angle < 360; angle += 90)
                    if (Matches(rule, position, tilemap, angle, false, false))
                    {
                        transform = Matrix4x4.RotateZ(-angle);
                        return true;
                    }
                return false;
            case TilingRuleOutput.Transform.MirrorX:
                return Try(rule, position, tilemap, false, false, ref transform) || Try(rule, position, tilemap, true, false, ref transform);
            case TilingRuleOutput.Transform.MirrorY:
                return Try(rule, position, tilemap, false, false, ref transform) || Try(rule, position, tilemap, false, true, ref transform);
            case TilingRuleOutput.Transform.MirrorXY:
                return Try(rule, position, tilemap, false, false, ref transform) || Try(rule, position, tilemap, true, false, ref transform)
                    || Try(rule, position, tilemap, false, true, ref transform) || Try(rule, position, tilemap, true, true, ref transform);
            default:
                return Matches(rule, position, tilemap, 0, false, false);
        }
    }

    private bool Try(TilingRule rule, Vector3Int position, Tilemap tilemap, bool mirrorX, bool mirrorY, ref Matrix4x4 transform)
    {
        if (!Matches(rule, position, tilemap, 0, mirrorX, mirrorY)) return false;
        transform = Matrix4x4.Scale(new Vector3(mirrorX ? -1 : 1, mirrorY ? -1 : 1, 1));
        return true;
    }

    private bool Matches(TilingRule rule, Vector3Int position, Tilemap tilemap, int angle, bool mirrorX, bool mirrorY)
    {
        var n = Math.Min(rule.m_Neighbors.Count, rule.m_NeighborPositions.Count);
        for (var i = 0; i < n; i++)
        {
            var offset = Mirror(Rotate(rule.m_NeighborPositions[i], angle), mirrorX, mirrorY);
            if (!RuleMatch(rule.m_Neighbors[i], tilemap.GetTile(position + offset))) return false;
        }
        return true;
    }

    /// <summary>An offset turned clockwise by a multiple of 90°.</summary>
    public static Vector3Int Rotate(Vector3Int p, int angle) => (((angle % 360) + 360) % 360) switch
    {
        90 => new Vector3Int(p.y, -p.x, p.z),
        180 => new Vector3Int(-p.x, -p.y, p.z),
        270 => new Vector3Int(-p.y, p.x, p.z),
        _ => p,
    };

    public static Vector3Int Mirror(Vector3Int p, bool mirrorX, bool mirrorY) => new(mirrorX ? -p.x : p.x, mirrorY ? -p.y : p.y, p.z);

    /// <summary>A copy of this tile that counts an override tile as "this tile", with sprites swapped.</summary>
    internal RuleTile CopyFor(TileBase self, Func<Sprite?, Sprite?> swap)
    {
        var copy = (RuleTile)MemberwiseClone();
        copy.m_OverrideSelf = self;
        copy.m_DefaultSprite = swap(m_DefaultSprite);
        copy.m_TilingRules = m_TilingRules.Select(r =>
        {
            var c = r.Clone();
            for (var i = 0; i < c.m_Sprites.Length; i++) c.m_Sprites[i] = swap(c.m_Sprites[i]);
            return c;
        }).ToList();
        return copy;
    }
}
