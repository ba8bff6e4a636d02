namespace Game.Progression;

/// <summary>The reward kind of a sign-in row; a row's id is the number of its kind.</summary>
public enum ESignInType
{
    GOLD = 0,
    INVITE = 1,
    AUTO_GET_GOLD = 2,
    AUTO_ORDER_FOOD = 3,
    AUTO_INVITE = 4,
    SPECIAL_1 = 5,
    SPECIAL_2 = 6,
    HEMP = 7,
    LikeProp = 8,
    Skin = 9,
    DIMAOND = 10,
    STA = 11,
}
