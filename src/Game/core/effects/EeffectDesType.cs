namespace Game.Core;

/// <summary>How an effect goes away when its time is up.</summary>
public enum EeffectDesType
{
    /// <summary>The object is destroyed.</summary>
    des = 0,
    /// <summary>The object goes back to the object pools.</summary>
    pool = 1,
}
