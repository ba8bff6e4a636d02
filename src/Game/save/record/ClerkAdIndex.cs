namespace Game.Save;

/// <summary>A clerk offered by ad, and whether the offer is active.</summary>
[Serializable]
public class ClerkAdIndex
{
    public int id;
    public bool isActive;
}
