namespace Game.Progression;

/// <summary>The pages of the task panel.</summary>
public enum ETaskUIType
{
    Reserve = 0,
    Achieve = 1,
    Daily = 2,
}
