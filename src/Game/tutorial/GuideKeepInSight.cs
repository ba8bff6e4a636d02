namespace Game.Tutorial;

/// <summary>
/// Marks a part of a card (its title, its picture) that the guide's dialogue panel must leave in view
/// while a step points at a control on that card.
/// </summary>
public class GuideKeepInSight : MonoBehaviour
{
    /// <summary>Marks each given part.</summary>
    public static void Mark(params Component?[] parts)
    {
        foreach (var part in parts)
            if (part != null && part.GetComponent<GuideKeepInSight>() == null) part.gameObject.AddComponent<GuideKeepInSight>();
    }
}
