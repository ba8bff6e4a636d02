namespace Game.Core;

/// <summary>Click sounds a button can carry, as flags; each member's name is also the sound's name.</summary>
[Flags]
public enum EAudioClip
{
    Btn_ShopUpgrde = 2,
    Btn_ClerkLevel = 4,
    Btn_Backwards = 8,
    Btn_OpenUI = 16,
    Eff_huanhu = 32,
    Eff_OneGlod = 64,
    Eff_OnePop = 128,
    Eff_FlyGolds = 256,
    ChestExplode = 512,
    Eff_PoolUp = 1024,
    Eff_fangqi = 2048,
    Eff_MergePlane = 4096,
}
