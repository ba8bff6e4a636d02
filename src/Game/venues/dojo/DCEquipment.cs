namespace Game.Venues;

/// <summary>Marks a training station of the dojo room.</summary>
public class DCEquipment : MonoBehaviour
{
}
