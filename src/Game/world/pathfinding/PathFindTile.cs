namespace Game.World;

/// <summary>One tile of the battle field and the actors standing on it.</summary>
public class PathFindTile
{
    public int row;
    public int col;
    public readonly List<BaseActor> occupants = new();

    public PathFindTile(int row, int col)
    {
        this.row = row;
        this.col = col;
    }

    /// <summary>An actor can enter a tile nobody else holds.</summary>
    public bool CanEnter(BaseActor actor) => occupants.Count == 0 || (occupants.Count == 1 && ReferenceEquals(occupants[0], actor));
}
