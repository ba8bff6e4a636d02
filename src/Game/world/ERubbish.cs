namespace Game.World;

/// <summary>The kinds of rubbish left on the shop floor.</summary>
public enum ERubbish
{
    Confetti = 0,
    BulletCase = 1,
    Bottle = 2,
    Butts = 3,
    Oily = 4,
    Trash = 5,
    None = 6,
}
