namespace Game.UI;

/// <summary>How the transform effect applies its weight: added every frame, or as a blend between start and target.</summary>
public enum eBlendType
{
    Add = 0,
    Loop = 1,
}
