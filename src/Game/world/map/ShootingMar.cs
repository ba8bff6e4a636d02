namespace Game.World;

/// <summary>A shooting stand's shot counter.</summary>
[Serializable]
public class ShootingMar
{
    public Efacility name;
    public int num;
}
