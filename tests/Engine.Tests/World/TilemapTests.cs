/*
 * Covers tile maps from cell addressing through rule and override tiles to what the renderer
 * draws. A map keeps what it read from a tile until the cell is refreshed or set, and CountingTile
 * makes those reads visible. Placing a rule tile also makes its neighbours choose their sprites
 * anew, so the order of the SetTile calls matters in those tests. The drawing test takes one frame
 * before an edit and one after it, and compares the two.
 */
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
        // The half unit leads from the cell's corner to its centre, while z passes through
        // unchanged: cell (-3, 7, 0) lies at (-12.5, 2.5, 0).
        Assert.Equal(new Vector3(-10 + x + 0.5f, -5 + y + 0.5f, z), centre);
        Assert.Equal(cell, grid.WorldToCell(centre));
        // Anywhere in the unit square around the centre is the same cell.
        Assert.Equal(cell, grid.WorldToCell(centre + new Vector3(0.49f, -0.49f, 0.3f)));
    }

    private sealed class CountingTile : Tile
    {
        /// <summary>
        /// Goes up once for each time a map asks this tile for its data, which tells a kept answer
        /// from a fresh one.
        /// </summary>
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
        // The second question must be answered from what the map kept, so the count stays at 1.
        Assert.Same(tile.sprite, map.GetSprite(cell));
        Assert.Equal(1, tile.Reads);
        map.RefreshTile(cell);
        // The refresh drops the kept answer, so this call is the one that needs the second read.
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
                // Positions and conditions pair up by index: the right cell must not be this tile
                // and the left one must be. Rotated also tries the pair at quarter turns, so one
                // rule serves ends facing four ways.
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
        // Alone, it has no neighbour of its kind in any turn, so the rule fails and the default
        // sprite is used.
        Assert.Same(plain, map.GetSprite(new Vector3Int(0, 0, 0)));

        // A neighbour on the right redraws the first tile: now it is the left end (the rule turned half round).
        map.SetTile(new Vector3Int(1, 0, 0), rule);
        Assert.Same(end, map.GetSprite(new Vector3Int(1, 0, 0)));
        // Empty on the right and its own kind on the left: the rule matches as written, without a
        // turn.
        Assert.Equal(Matrix4x4.identity, map.GetTransformMatrix(new Vector3Int(1, 0, 0)));
        Assert.Same(end, map.GetSprite(new Vector3Int(0, 0, 0)));
        // The first tile has the mirror case, so its matrix turns +x into -x, a half turn.
        Assert.Equal(new Vector3(-1, 0, 0), map.GetTransformMatrix(new Vector3Int(0, 0, 0)).MultiplyVector(new Vector3(1, 0, 0)));
        map.SetTile(new Vector3Int(2, 0, 0), rule);
        // The middle tile now has its kind on both sides. Each turn of the rule wants one side
        // empty and the opposite side filled, so none fits.
        Assert.Same(plain, map.GetSprite(new Vector3Int(1, 0, 0)));

        // The same end pointing down: the rule matched turned by a quarter, clockwise.
        var other = new GameObject("map2").AddComponent<Tilemap>();
        other.SetTile(new Vector3Int(0, 1, 0), rule);
        other.SetTile(new Vector3Int(0, 0, 0), rule);
        Assert.Same(end, other.GetSprite(new Vector3Int(0, 0, 0)));
        var turned = other.GetTransformMatrix(new Vector3Int(0, 0, 0));
        // The filled cell is above and the empty one below, so the rule's right side has to point
        // down: +x becomes -y.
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
        // Uses the base tile's rules but hands out redEnd wherever they would choose end. The
        // plain sprite has no pair and stays as it is.
        var red = new RuleOverrideTile { m_Tile = baseTile, m_Sprites = { new RuleOverrideTile.TileSpritePair { m_OriginalSprite = end, m_OverrideSprite = redEnd } } };
        map.SetTile(new Vector3Int(0, 0, 0), red);
        map.SetTile(new Vector3Int(1, 0, 0), red);
        // The left neighbour is the same override tile and counts as its own kind, so the end rule
        // matches and its sprite is swapped.
        Assert.Same(redEnd, map.GetSprite(new Vector3Int(1, 0, 0)));

        // A base tile next to an override tile is not its kind under the standard rule.
        map.SetTile(new Vector3Int(0, 0, 0), baseTile);
        // With the base tile on its left the rule no longer matches, so the cell falls back to the
        // default sprite.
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
        // The value belongs to one cell: the cell beside it still answers with the default passed
        // in, 7.
        Assert.Equal(7, info.GetPositionProperty(cell + new Vector3Int(1, 0, 0), "exploded", 7));
        Assert.True(info.ErasePositionProperty(cell, "exploded"));
        // The return value tells whether there was something to erase, so the second call gives
        // false.
        Assert.False(info.ErasePositionProperty(cell, "exploded"));
    }

    /// <summary>Ways of changing a drawn map, each checked against what the next frame draws.</summary>
    public static TheoryData<string> MapEdits => new() { "colour", "placement", "tile", "removal", "refresh", "map tint", "map moved", "cleared" };

    [Theory]
    [MemberData(nameof(MapEdits))]
    public void AChangeToADrawnMapShowsInTheNextFrame(string edit)
    {
        using var f = new WorldFixture();
        var map = new GameObject("floor").AddComponent<Tilemap>();
        map.gameObject.AddComponent<TilemapRenderer>();
        // Cells of this tile take the colour and placement given to them.
        var tile = new CountingTile { sprite = WorldFixture.UnitSprite("a", 0.5f), flags = TileFlags.None };
        // The left cell is drawn before the right one, so First and Last below stand for left and
        // right.
        var left = new Vector3Int(-1, 0, 0);
        var right = new Vector3Int(1, 0, 0);
        map.SetTile(left, tile);
        map.SetTile(right, tile);
        var before = WorldFixture.DrawnSprites();
        // Frames with nothing changed draw the same and read no tile again.
        var reads = tile.Reads;
        // DrawnSprites draws another frame here. Equal rectangles and an unchanged read count show
        // that it worked from what was kept.
        Assert.Equal(before.Select(s => s.cmd.Dest), WorldFixture.DrawnSprites().Select(s => s.cmd.Dest));
        Assert.Equal(reads, tile.Reads);

        switch (edit)
        {
            case "colour": map.SetColor(right, new Color(1, 0, 0, 1)); break;
            case "placement": map.SetTransformMatrix(right, Matrix4x4.Translate(new Vector3(0, 1, 0))); break;
            case "tile": map.SetTile(right, new Tile { sprite = WorldFixture.UnitSprite("b", 0.5f) }); break;
            case "removal": map.SetTile(right, null); break;
            // The tile object is shared by both cells, but only the right one is refreshed. The
            // left keeps the sprite it read earlier, hence "a" and then "c" below.
            case "refresh": tile.sprite = WorldFixture.UnitSprite("c", 0.5f); map.RefreshTile(right); break;
            case "map tint": map.color = new Color(1, 1, 1, 0.5f); break;
            case "map moved": map.transform.position = new Vector3(0, 2, 0); break;
            case "cleared": map.ClearAllTiles(); break;
        }
        var after = WorldFixture.DrawnSprites();

        var expected = edit switch
        {
            "removal" => 1,
            "cleared" => 0,
            _ => 2,
        };
        Assert.Equal(expected, after.Count);
        // Nothing is left to compare after clearing, and Last would throw on an empty list.
        if (expected == 0) return;
        var rightBefore = before.Last().cmd;
        var rightAfter = after.Last().cmd;
        switch (edit)
        {
            case "colour":
                Assert.Equal(new Color(1, 0, 0, 1), rightAfter.Color);
                // The colour belongs to the cell, so the left one stays white.
                Assert.Equal(Color.white, after.First().cmd.Color);
                break;
            case "placement":
                // One unit up is 80 pixels less, because drawn rectangles measure y from the top
                // of the window.
                Assert.Equal(rightBefore.Dest.y - 80, rightAfter.Dest.y, 0.01f);
                break;
            case "tile":
                Assert.Equal("b", after.Last().name);
                break;
            case "removal":
                // The one sprite left must be the left cell's, in its old place.
                Assert.Equal(before.First().cmd.Dest, after.Single().cmd.Dest);
                break;
            case "refresh":
                Assert.Equal(new[] { "a", "c" }, after.Select(s => s.name));
                break;
            case "map tint":
                Assert.All(after, s => Assert.Equal(0.5f, s.cmd.Color.a));
                break;
            case "map moved":
                // Moving the map carries both cells along: 2 units up are 160 pixels less.
                Assert.All(after.Zip(before), p => Assert.Equal(p.Second.cmd.Dest.y - 160, p.First.cmd.Dest.y, 0.01f));
                break;
        }
    }
}
