namespace Game.Customers;

/// <summary>One unlocked customer in the customer record.</summary>
[Serializable]
public class CustomerSaveData
{
    public int id;
    /// <summary>Current liking: 0 at unlock, never above the row's full liking.</summary>
    public float curLikeAbility;
    /// <summary>None at unlock.</summary>
    public CustomerState custState;
    /// <summary>The customer's new-character dialogue has been queued.</summary>
    public bool isdio;
    /// <summary>The customer is hired as a clerk.</summary>
    public bool IsClerk;
}
