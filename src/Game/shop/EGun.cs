namespace Game.Shop;

/// <summary>The weapon class of a gun: its class icon, the model a customer holds and its battle animations.</summary>
public enum EGun
{
    None = 0,
    semi = 1,
    auto = 2,
    pistol = 3,
    diancipao = 4,
    yangdianzipao = 5,
    jiguanqiang = 6,
    nu = 7,
    RPG = 8,
    DanGong = 9,
    FeiDao = 10,
    Gong1 = 11,
    Gong2 = 12,
    JiaTeLing = 13,
}
