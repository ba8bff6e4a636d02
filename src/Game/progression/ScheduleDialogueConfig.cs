/*
 * Keeps the dialogue rows in one list, starting out empty.
 */
namespace Game.Progression;

/// <summary>The schedule dialogues.</summary>
public class ScheduleDialogueConfig : ScriptableObject
{
    public List<ScheduleDialogueData> info = new();
}
