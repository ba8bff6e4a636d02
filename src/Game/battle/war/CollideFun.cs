namespace Game.Battle;

/// <summary>The war fighters' searches: the actors of some layers within a radius, and the strike of an attack box.</summary>
public static class CollideFun
{
    /// <summary>Position kind that every fighter suits.</summary>
    public const int HERO_POS_ALL = -1;

    /// <summary>The actors of the layers nearer than the radius (the actor itself aside), chosen by the filter; null for none.</summary>
    public static List<BaseActor>? judgeCircle(BaseActor actor, int[]? layers, BaseFilter? filter, float radius, bool onlyLive, bool flag = false)
    {
        var all = AppMgr.Ins?.mActorMgr?.getActorsByLayerList(layers, onlyLive);
        if (all == null) return null;
        var at = actor.transform.position;
        var near = new List<BaseActor>();
        foreach (var c in all)
            if (!ReferenceEquals(c, actor) && Vector3.Distance(c.transform.position, at) < radius) near.Add(c);
        if (near.Count == 0) return null;
        var chosen = filter != null ? filter.doFilter(at, near) : near;
        return chosen == null || chosen.Count == 0 ? null : chosen;
    }

    /// <summary>
    /// Strikes the fighters whose colliders lie inside the attacker's attack box (in collider order), at
    /// most <paramref name="most"/> of them (all when negative), each once per swing through the hit list.
    /// </summary>
    public static bool judgeAttack(BaseBattleActors attacker, int[]? layers, Vector3 centerOffset, Vector3 size, List<BattleActor> hitList,
        int positionKind, int most, bool flag = false)
    {
        var t = attacker.transform;
        var yaw = t.eulerAngles.y;
        var center = t.position + t.right * centerOffset.x + Vector3.up * centerOffset.y + t.forward * centerOffset.z;
        var mask = 0;
        foreach (var l in layers ?? Array.Empty<int>()) mask |= 1 << l;
        var colliders = Physics.OverlapBox(center, size * 0.5f, yaw, mask);
        if (colliders.Length == 0) return false;
        var candidates = new List<BattleActor>();
        foreach (var c in colliders)
        {
            if (ReferenceEquals(c.gameObject, attacker.gameObject)) continue;
            var fighter = c.GetComponent<BattleActor>() ?? c.GetComponentInParent<BattleActor>();
            if (fighter == null || hitList.Contains(fighter) || candidates.Contains(fighter) || !fighter.canDamageSearch()) continue;
            candidates.Add(fighter);
            if (positionKind != HERO_POS_ALL) break;
        }
        var n = most >= 0 && most < candidates.Count ? most : candidates.Count;
        if (n == 0) return false;
        for (var i = 0; i < n; i++)
        {
            var fighter = candidates[i];
            hitList.Add(fighter);
            attacker.mAssociateMgr?.setTarget(fighter);
            var goOn = attacker.attackerAction(fighter);
            if (fighter.canBeHit())
            {
                var heavy = fighter.doHit(attacker);
                var box = fighter.GetComponent<Collider>();
                attacker.addAttackLightEff(box != null ? box.bounds.center : fighter.transform.position, heavy,
                    attacker is BattleActor b ? b.mAttackEff : null);
            }
            if (!goOn) return true;
        }
        return true;
    }
}
