namespace Game.Progression;

/// <summary>The pages of the task screen.</summary>
public enum ETaskUIType
{
    Task = 0,
    Achievement = 1,
    Daily = 2,
}
