/*
 * Tells AddGoods how to read an amount: a count for fragments, an id for Clerk and Submissve.
 */
namespace Game.Save;

/// <summary>The kind of every credit and cost of goods.</summary>
public enum EGoodsType
{
    /// <summary>
    /// Zero, so a default STipReward is empty; level-ups skip such prizes.
    /// </summary>
    None = 0,
    NumMoney = 1,
    Reputation = 2,
    Goldbar = 3,
    Submissve = 4,
    Customer = 5,
    NDebris = 6,
    Charm = 7,
    Tobacco = 8,
    RDebris = 9,
    SRDebris = 10,
    SSRDebris = 11,
    MultipleMoney = 12,
    ADVJump = 13,
    Diamond = 14,
    InspirationNum = 15,
    GunPaper = 16,
    StoreLvMoney = 17,
    Clerk = 18,
    STA = 19,
    BookGoodBox = 95,
    CustomerBuff = 96,
    IncomeBuff = 97,
    Cup = 98,
    BookGood = 99,
    Favorability = 100,
}
