namespace Game.Customers;

/// <summary>How a special customer comes: drawn by the play clock (<see cref="Basis"/>) or by its feature.</summary>
public enum ENpcType
{
    None = 0,
    Basis = 1,
    Features = 2,
}
