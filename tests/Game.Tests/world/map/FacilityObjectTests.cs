/*
 * Tests two small components by themselves: the level-up effect, which hides its own object after
 * a delay, and the rule tile, which decides whether a neighbour counts as the same tile.
 */
namespace Game.Tests.World;

/// <summary>The small components on facility objects: the level-up effect and the map's rule tile.</summary>
public class FacilityObjectTests
{
    [Fact]
    public void TheLevelUpEffectHidesTwoSecondsAfterItWasLastSet()
    {
        using var f = new WorldFixture();
        var go = new GameObject("lvup");
        var effect = go.AddComponent<FacilityLvUpController>();
        effect.spriteRenderer = go.AddComponent<SpriteRenderer>();
        effect.effect = new GameObject("sparkle");
        effect.effect.SetActive(false);

        effect.SetSprite(null, true);
        Assert.True(effect.effect.activeSelf);
        // Thirty frames of 0.05 s make 1.5 s, so the next SetSprite comes before the effect would
        // hide.
        f.Game.Host.RunFrames(30, 0.05);
        effect.SetSprite(null, false);
        Assert.False(effect.effect.activeSelf);
        f.Game.Host.RunFrames(30, 0.05);
        // Three seconds after the first call but only 1.5 s after the second: setting the sprite
        // starts the wait anew.
        Assert.True(go.activeSelf);
        // Another 0.6 s makes 2.1 s since the second call.
        f.Game.Host.RunFrames(12, 0.05);
        Assert.False(go.activeSelf);
    }

    [Fact]
    public void OverridesOfOneTileCountAsThatTileForItsNeighbours()
    {
        var floor = ScriptableObject.CreateInstance<ChildRuleTile>();
        var skin = ScriptableObject.CreateInstance<RuleOverrideTile>();
        skin.m_Tile = floor;
        var other = ScriptableObject.CreateInstance<ChildRuleTile>();
        const int self = RuleTile.TilingRuleOutput.Neighbor.This;

        Assert.True(floor.RuleMatch(self, skin));
        Assert.True(floor.RuleMatch(self, floor));
        Assert.False(floor.RuleMatch(self, other));
        Assert.False(floor.RuleMatch(self, null));
        // The override's own instance must match the base tile as well, so the rule holds from
        // both sides.
        var skinned = (ChildRuleTile)skin.m_Instance!;
        Assert.True(skinned.RuleMatch(self, floor));
        Assert.False(skinned.RuleMatch(self, other));
    }
}
