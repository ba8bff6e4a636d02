namespace Game.Battle;

/// <summary>
/// What the preparation screen hands the war director for a street war, in the director's order: the
/// dojo task as scene id, the crew and its weapons, the leader, the followers and their weapon, the
/// crew's fight value, the background, and for a daily task the enemies it stored (otherwise none).
/// </summary>
public sealed record StreetWarParams(int sceneId, int[] playerRoleIds, int[] weaponIds, int leaderId, int brotherNum,
    int brotherWeaponId, int fightValue, string bgName, List<int>? enemyIds, List<int>? enemyNums);
