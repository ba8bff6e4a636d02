namespace Game.Battle;

/// <summary>
/// What the arena hands the war director for a 3-against-3 fight, in the director's order: the line-up
/// and its weapons and fight value, the rival's members, weapons and fight value, the cage scene, no
/// extra data, and −1.
/// </summary>
public sealed record ArenaWarParams(List<int> teamIds, List<int> teamWeaponIds, int teamFight, List<int> rivalIds,
    List<int> rivalWeaponIds, int rivalFight, string sceneName, object? extra, int last);
