/*
 * Holds the sign-in progress as plain serialized fields without logic; a new record starts with
 * isFirstWeekend true and secondWeekendRandomBuff 100.
 */
using Game.Progression;

namespace Game.Save;

/// <summary>The sign-in state of the player record.</summary>
[Serializable]
public class SignInLocalData
{
    public int haveToReceiveDay;
    public ESignInGetType type;
    public long signInTime;
    public bool isFirstWeekend = true;
    public int secondWeekendSecondIndex;
    public int secondWeekendFifthIndex;
    public int secondWeekendRandomBuff = 100;
    public bool isFirstOpen;
}
