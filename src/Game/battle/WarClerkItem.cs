namespace Game.Battle;

/// <summary>A clerk's entry of the war clerk screen; it runs its refresh action when its rest text changes.</summary>
public class WarClerkItem : MonoBehaviour
{
    public int clerkId;
    public Action? UpdateImmdiatly;
}
