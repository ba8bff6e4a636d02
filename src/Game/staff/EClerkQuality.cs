namespace Game.Staff;

/// <summary>The quality grades of a clerk.</summary>
public enum EClerkQuality
{
    初级 = 1,
    中级 = 2,
    高级 = 3,
    顶级 = 4,
}
