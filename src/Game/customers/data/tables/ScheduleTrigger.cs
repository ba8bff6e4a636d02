namespace Game.Customers;

/// <summary>The schedules for which a customer kind has a schedule dialogue.</summary>
[Serializable]
public class ScheduleTrigger
{
    public List<int> ids = new();
}
