namespace Game.Customers;

/// <summary>
/// The special feature of a customer kind (values as stored). The chance test is para1 ≥ a random
/// integer in 0..99.
/// </summary>
public enum FeatureType
{
    None = 0,
    /// <summary>When paying, with chance para1 percent the customer adds para2 reputation.</summary>
    UpLikeability = 1,
    /// <summary>With chance para1 percent the payment is multiplied by para2.</summary>
    UpGold = 2,
    /// <summary>Shooting time × (1 − para2/100), and the current activity is repeated at most para1 times.</summary>
    UpSpeed = 3,
}
