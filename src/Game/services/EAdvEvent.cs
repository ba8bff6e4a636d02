namespace Game.Services;

/// <summary>The stage of an ad analytics event; the names are reported as they stand.</summary>
public enum EAdvEvent
{
    出现 = 0,
    展示 = 1,
    点击 = 2,
    成功 = 3,
}
