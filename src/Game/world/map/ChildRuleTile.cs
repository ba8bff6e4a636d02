namespace Game.World;

/// <summary>
/// The rule tile the map's tile maps are painted with: an override tile of this tile, or this tile's
/// own base tile when this one is an override, counts as "this tile" for its neighbours, so a floor
/// painted with several skins of one tile joins up seamlessly.
/// </summary>
public class ChildRuleTile : RuleTile
{
    public override bool RuleMatch(int neighbor, TileBase? other)
    {
        if (neighbor == TilingRuleOutput.Neighbor.This && other is not null && other != m_Self)
        {
            if (other is RuleOverrideTile otherOverride) return otherOverride.m_Tile == m_Self;
            if (m_Self is RuleOverrideTile selfOverride) return other == selfOverride.m_Tile;
        }
        return base.RuleMatch(neighbor, other);
    }
}
