/*
 * Keeps an actor's base values in plain fields and its temporary changes in mBufPropertys, by
 * property name and then source id. A source that sets a property again replaces its own share,
 * while shares of different sources add up. The getters sum the shares on each call, so a change
 * shows at once in attack and hit points. The constructor makes the tables and attaches the record
 * to its owner; init() then empties them and sets the starting values.
 */
namespace Game.Battle;

/// <summary>
/// A war actor's stats: level, attack, defence, hit points and additional properties, each property a
/// table of contributions by source id whose values add up.
/// </summary>
public class BaseActorData : ActorThing
{
    public enum ADD_HP
    {
        DEAD = 0,
        NORMAL = 1,
        OVER_MAX = 2,
    }

    public int mID;
    public int mLevel;
    public int mAttack;
    public int mDefence;
    /// <summary>Hit points; −1: the actor has none.</summary>
    public int mHP;
    public int mMaxHP;
    public Dictionary<string, Dictionary<int, int>>? mBufPropertys;

    public BaseActorData(BaseActor? owner) : base(owner)
    {
        mID = 0;
        initAdditionalPropertys();
        if (owner != null) owner.mData = this;
    }

    public void initAdditionalPropertys()
    {
        if (mBufPropertys != null) return;
        mBufPropertys = new Dictionary<string, Dictionary<int, int>>(StringComparer.Ordinal);
        foreach (var name in BufProperty.mPropertyList) mBufPropertys[name] = new Dictionary<int, int>();
    }

    public override void init()
    {
        // The tables are emptied first, because getHPMax() below would otherwise raise the
        // starting hit points by an HPPercent share left from earlier use.
        if (mBufPropertys != null)
            foreach (var table in mBufPropertys.Values) table.Clear();
        mDefence = 0;
        mMaxHP = 10;
        mHP = getHPMax();
        mAttack = 1;
    }

    public int getAdditionProperty(string name)
    {
        if (mBufPropertys == null || !mBufPropertys.TryGetValue(name, out var table)) return 0;
        var sum = 0;
        foreach (var v in table.Values) sum += v;
        return sum;
    }

    public void setAdditionalPropertys(string name, int sourceId, float value)
    {
        mBufPropertys ??= new Dictionary<string, Dictionary<int, int>>(StringComparer.Ordinal);
        if (!mBufPropertys.TryGetValue(name, out var table))
        {
            table = new Dictionary<int, int>();
            mBufPropertys[name] = table;
        }
        // A shield is turned into points when it is set: 30 with a maximum of 10 stores 3, and a
        // later change of the maximum leaves that 3 as it is.
        if (name == BufProperty.Shield) value = getHPMax() * value / 100f;
        table[sourceId] = (int)value;
    }

    public virtual int getAttack()
    {
        var p = getAdditionProperty(BufProperty.AttPercent);
        // The result is cut to a whole number: attack 10 with 25 percent gives 12.
        return p == 0 ? mAttack : (int)(mAttack * (p + 100) / 100.0);
    }

    public int getHP() => mHP + getAdditionProperty(BufProperty.HPPercent) * mHP / 100;

    public virtual int getHPMax() => mMaxHP + getAdditionProperty(BufProperty.HPPercent) * mMaxHP / 100;

    public float getHPPercentF() => getHPMax() == 0 ? 0 : getHP() / (float)getHPMax();

    public int getViewHP() => mHP == -1 ? getHPMax() : mHP;

    /// <summary>Adds hit points once: a loss below 1 is death, a gain above the maximum is held at it.</summary>
    public ADD_HP addHP(int amount)
    {
        // A record at −1 has no hit points to change, so it is left untouched.
        if (getHP() < 0) return ADD_HP.NORMAL;
        mHP += amount;
        if (amount < 0)
        {
            if (getHP() >= 1) return ADD_HP.NORMAL;
            mHP = 0;
            return ADD_HP.DEAD;
        }
        if (getHP() <= getHPMax()) return ADD_HP.NORMAL;
        mHP = getHPMax();
        return ADD_HP.OVER_MAX;
    }

    /// <summary>Zeroes up to n positive contributions (at least one when any is positive), in table order.</summary>
    public void removeAddBuf(int n)
    {
        if (mBufPropertys == null) return;
        var removed = 0;
        foreach (var table in mBufPropertys.Values)
            foreach (var key in table.Keys.ToList())
            {
                if (table[key] <= 0) continue;
                // The share is zeroed but its source id stays in the table. With n = 2, shares of
                // 5, −3 and 4 become 0, −3 and 0.
                table[key] = 0;
                removed++;
                if (removed >= Math.Max(1, n)) return;
            }
    }

    public int getAddBufNum() => mBufPropertys?.Values.Sum(t => t.Values.Count(v => v > 0)) ?? 0;

    public int getID() => mID;
    public void setHP(int hp) => mHP = hp;
    public void setAttack(int atk) => mAttack = atk;
}
