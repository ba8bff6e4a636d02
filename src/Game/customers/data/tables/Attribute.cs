namespace Game.Customers;

/// <summary>The kind of a customer table row (values as stored).</summary>
public enum Attribute
{
    /// <summary>An ordinary walk-in customer.</summary>
    Normal = 1,
    /// <summary>Shown with a fight value; listed in no tab of the collection.</summary>
    Staff = 2,
    /// <summary>A special customer: never created as an ordinary walker, has no liking bar.</summary>
    Special = 3,
}
