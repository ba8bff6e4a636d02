namespace Game.Customers;

/// <summary>The animations a person's view is asked for.</summary>
public enum ERoleAnimator
{
    Idle = 0,
    Walk = 1,
    Attack = 2,
    Money = 3,
    Frighten = 4,
    LoseMoney = 5,
    FPS = 6,
    ClearUp = 7,
    Damage = 8,
    TiRen = 9,
    Dance = 10,
    GetCoin = 11,
    TaoPao = 12,
}
