namespace Game.Venues;

/// <summary>The currency a dojo level-up is paid in.</summary>
public enum CostType
{
    Money,
    Tobacco,
    Diamond,
}
