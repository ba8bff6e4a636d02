namespace Game.Customers;

/// <summary>One open unlock condition of a locked customer: its kind and its parameter.</summary>
[Serializable]
public class Locker
{
    public LockType type;
    public int value;

    public Locker() { }

    public Locker(LockType type, int value)
    {
        this.type = type;
        this.value = value;
    }

    /// <summary>Whether a reported value meets the condition: at or above it for reputation, equal to it otherwise.</summary>
    public bool IsMetBy(int reported) => type == LockType.知名度 ? reported >= value : reported == value;
}
