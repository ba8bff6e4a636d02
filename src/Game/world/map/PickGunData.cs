namespace Game.World;

/// <summary>The gun shown on a shooting stand (stand number from 1).</summary>
[Serializable]
public class PickGunData
{
    public int shootId;
    public int gunId;
}
