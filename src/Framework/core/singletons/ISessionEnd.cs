namespace Game.Core;

/// <summary>
/// An object of a session that holds on to something outside its run (work on another thread, an
/// open file): it is told when the session ends, before the session is dropped, to finish that work.
/// </summary>
public interface ISessionEnd
{
    /// <summary>The session ends; it is still the current one while this runs.</summary>
    void SessionEnds();
}
