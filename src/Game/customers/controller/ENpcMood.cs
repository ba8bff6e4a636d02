namespace Game.Customers;

/// <summary>A customer's mood; anger lasts for the rest of the visit.</summary>
public enum ENpcMood
{
    happy = 0,
    anger = 1,
    random = 2,
}
