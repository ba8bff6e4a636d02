namespace Game.Venues;

/// <summary>What a dojo training slot shows.</summary>
public enum EClerkState
{
    Nobody = 0,
    Own = 1,
    Lock = 2,
}
