namespace Engine.Tests.World;

public class TilemapTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-3, 7, 0)]
    [InlineData(12, -4, 2)]
    public void CellsAreAddressedByTheirCentres(int x, int y, int z)
    {
        using var f = new WorldFixture();
        var grid = new GameObject("Grid").AddComponent<Grid>();
        grid.transform.position = new Vector3(-10, -5, 0);
        var cell = new Vector3Int(x, y, z);
        var centre = grid.CellToWorld(cell);
        Assert.Equal(new Vector3(-10 + x + 0.5f, -5 + y + 0.5f, z), centre);
        Assert.Equal(cell, grid.WorldToCell(centre));
        // Anywhere in the unit square around the centre is the same cell.
        Assert.Equal(cell, grid.WorldToCell(centre + new Vector3(0.49f, -0.49f, 0.3f)));
    }

    private sealed class CountingTile : Tile
    {
        public int Reads;
        public override void GetTileData(Vector3Int position, Tilemap tilemap, ref TileData tileData)
        {
            Reads++;
            base.GetTileData(position, tilemap, ref tileData);
        }
    }

    [Fact]
    public void ACellReadsItsTileAgainOnlyAfterARefresh()
    {
        using var f = new WorldFixture();
        var map = new GameObject("map").AddComponent<Tilemap>();
        var tile = new CountingTile { sprite = WorldFixture.UnitSprite("a") };
        var cell = new Vector3Int(2, 3, 0);
        map.SetTile(cell, tile);
        Assert.Same(tile.sprite, map.GetSprite(cell));
        Assert.Same(tile.sprite, map.GetSprite(cell));
        Assert.Equal(1, tile.Reads);
        map.RefreshTile(cell);
        map.GetSprite(cell);
        Assert.Equal(2, tile.Reads);
        map.SetTile(cell, null);
        Assert.Null(map.GetTile(cell));
        Assert.Null(map.GetSprite(cell));
    }

    /// <summary>A rule tile that looks right: its end sprite when nothing of its kind lies to the right, turned to match.</summary>
    private static RuleTile EndTile(Sprite plain, Sprite end) => new()
    {
        m_DefaultSprite = plain,
        m_TilingRules =
        {
            new RuleTile.TilingRule
            {
                m_Sprites = new Sprite?[] { end },
                m_RuleTransform = RuleTile.TilingRuleOutput.Transform.Rotated,
                m_NeighborPositions = { new Vector3Int(1, 0, 0), new Vector3Int(-1, 0, 0) },
                m_Neighbors = { RuleTile.TilingRuleOutput.Neighbor.NotThis, RuleTile.TilingRuleOutput.Neighbor.This },
            },
        },
    };

    [Fact]
    public void RuleTilesFollowTheirNeighboursAndRedrawThemWhenPlaced()
    {
        using var f = new WorldFixture();
        var map = new GameObject("map").AddComponent<Tilemap>();
        var plain = WorldFixture.UnitSprite("plain");
        var end = WorldFixture.UnitSprite("end");
        var rule = EndTile(plain, end);
        map.SetTile(new Vector3Int(0, 0, 0), rule);
        Assert.Same(plain, map.GetSprite(new Vector3Int(0, 0, 0)));

        // A neighbour on the right redraws the first tile: now it is the left end (the rule turned half round).
        map.SetTile(new Vector3Int(1, 0, 0), rule);
        Assert.Same(end, map.GetSprite(new Vector3Int(1, 0, 0)));
        Assert.Equal(Matrix4x4.identity, map.GetTransformMatrix(new Vector3Int(1, 0, 0)));
        Assert.Same(end, map.GetSprite(new Vector3Int(0, 0, 0)));
        Assert.Equal(new Vector3(-1, 0, 0), map.GetTransformMatrix(new Vector3Int(0, 0, 0)).MultiplyVector(new Vector3(1, 0, 0)));
        map.SetTile(new Vector3Int(2, 0, 0), rule);
        Assert.Same(plain, map.GetSprite(new Vector3Int(1, 0, 0)));

        // The same end pointing down: the rule matched turned by a quarter, clockwise.
        var other = new GameObject("map2").AddComponent<Tilemap>();
        other.SetTile(new Vector3Int(0, 1, 0), rule);
        other.SetTile(new Vector3Int(0, 0, 0), rule);
        Assert.Same(end, other.GetSprite(new Vector3Int(0, 0, 0)));
        var turned = other.GetTransformMatrix(new Vector3Int(0, 0, 0));
        Assert.Equal(new Vector3(0, -1, 0), turned.MultiplyVector(new Vector3(1, 0, 0)));
    }

    /// <summary>A rule tile that also takes the override tiles made from it as its own kind.</summary>
    private sealed class FamilyRuleTile : RuleTile
    {
        public override bool RuleMatch(int neighbor, TileBase? other)
        {
            if (neighbor == TilingRuleOutput.Neighbor.This && other is RuleOverrideTile o && o.m_Tile == this) return true;
            return base.RuleMatch(neighbor, other);
        }
    }

    [Fact]
    public void AnOverrideTileCountsAsItselfAndSwapsItsSprites()
    {
        using var f = new WorldFixture();
        var map = new GameObject("map").AddComponent<Tilemap>();
        var plain = WorldFixture.UnitSprite("plain");
        var end = WorldFixture.UnitSprite("end");
        var redEnd = WorldFixture.UnitSprite("redEnd");
        var baseTile = EndTile(plain, end);
        var red = new RuleOverrideTile { m_Tile = baseTile, m_Sprites = { new RuleOverrideTile.TileSpritePair { m_OriginalSprite = end, m_OverrideSprite = redEnd } } };
        map.SetTile(new Vector3Int(0, 0, 0), red);
        map.SetTile(new Vector3Int(1, 0, 0), red);
        Assert.Same(redEnd, map.GetSprite(new Vector3Int(1, 0, 0)));

        // A base tile next to an override tile is not its kind under the standard rule.
        map.SetTile(new Vector3Int(0, 0, 0), baseTile);
        Assert.Same(plain, map.GetSprite(new Vector3Int(1, 0, 0)));
    }

    [Fact]
    public void GridInformationKeepsNamedIntegersPerCell()
    {
        using var f = new WorldFixture();
        var info = new GameObject("Grid").AddComponent<GridInformation>();
        var cell = new Vector3Int(4, -1, 0);
        Assert.Equal(0, info.GetPositionProperty(cell, "exploded", 0));
        Assert.True(info.SetPositionProperty(cell, "exploded", 1));
        Assert.Equal(1, info.GetPositionProperty(cell, "exploded", 0));
        Assert.Equal(7, info.GetPositionProperty(cell + new Vector3Int(1, 0, 0), "exploded", 7));
        Assert.True(info.ErasePositionProperty(cell, "exploded"));
        Assert.False(info.ErasePositionProperty(cell, "exploded"));
    }
}
