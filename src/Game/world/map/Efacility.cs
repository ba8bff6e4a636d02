namespace Game.World;

/// <summary>
/// The kinds of facility. A kind's value is the furniture id of its first level; its member name is
/// the name of its marker object and, as a rule, of its scene object (the nursery's object is "miaopu").
/// The last three are places rather than furniture: the leave point, the door and the gun-buying spot.
/// </summary>
public enum Efacility
{
    None = 0,
    shejitai1 = 1,
    shejitai2 = 6,
    shejitai3 = 11,
    shejitai4 = 16,
    shejitai5 = 21,
    shejitai6 = 26,
    /// <summary>The counter.</summary>
    guitai = 31,
    /// <summary>The gun showcase.</summary>
    zhangui = 36,
    /// <summary>The tip cabinet.</summary>
    xiaofeigui = 41,
    /// <summary>The fixed targets.</summary>
    gudingba = 46,
    penzai = 51,
    yingbindeng = 56,
    guashi = 61,
    shujia = 66,
    /// <summary>The moving target.</summary>
    yidongba = 71,
    chuwugui = 76,
    kongtiao = 81,
    yuletai = 86,
    zhanshijia = 91,
    yinliaogui = 96,
    ditan = 101,
    canzhuo = 106,
    jiujia = 111,
    xuanchuangui = 116,
    shafa = 121,
    diaoxiang = 126,
    tingchewei = 131,
    miaopu1 = 136,
    daoChang = 141,
    shejitai7 = 146,
    shejitai8 = 151,
    shejitai9 = 156,
    shejitai10 = 161,
    离开 = 1001,
    门口 = 1002,
    buyGun = 1003,
}
