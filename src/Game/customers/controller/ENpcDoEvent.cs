namespace Game.Customers;

/// <summary>
/// What a customer is doing. The furniture activities share their numbers with the facility kinds
/// (<see cref="Game.World.Efacility"/>), so an activity also names its facility's user list and marker.
/// </summary>
public enum ENpcDoEvent
{
    None = 0,
    射击1 = 1,
    射击2 = 6,
    射击3 = 11,
    射击4 = 16,
    射击5 = 21,
    射击6 = 26,
    /// <summary>The counter (no customer activity).</summary>
    柜台 = 31,
    /// <summary>The gun display cabinet.</summary>
    枪械展柜 = 36,
    /// <summary>The tip cabinet (no customer activity).</summary>
    小费柜 = 41,
    书架 = 66,
    储物柜 = 76,
    /// <summary>The entertainment stand (capsule machine).</summary>
    娱乐台 = 86,
    /// <summary>The display rack (crane machine).</summary>
    展示架 = 91,
    饮料柜 = 96,
    餐桌 = 106,
    酒架 = 111,
    /// <summary>The publicity cabinet (no customer activity).</summary>
    宣传柜 = 116,
    沙发 = 121,
    射击7 = 146,
    射击8 = 151,
    射击9 = 156,
    射击10 = 161,
    闲逛 = 1000,
    离开 = 1001,
    进店 = 1002,
    吐槽 = 1003,
    感叹 = 1004,
    主线 = 1005,
    买枪 = 1006,
}
