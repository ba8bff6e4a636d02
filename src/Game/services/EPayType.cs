namespace Game.Services;

/// <summary>The pages of the purchase screen.</summary>
public enum EPayType
{
    金币 = 0,
    大麻 = 1,
    礼物 = 2,
    钻石 = 3,
    广告 = 4,
}
