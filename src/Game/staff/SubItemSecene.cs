namespace Game.Staff;

/// <summary>Where a staff list entry is shown.</summary>
public enum SubItemSecene
{
    None = 0,
    /// <summary>The work picker.</summary>
    Work = 1,
    /// <summary>The staff screen's card roster.</summary>
    Detail = 2,
    /// <summary>The city building picker.</summary>
    CityOn = 3,
    CityOff = 4,
}
