namespace Game.Battle;

/// <summary>A skeletal animation named in its asset.</summary>
public class SkeletonAnimAsset
{
    public string? path;
    public string? animationName;
}
