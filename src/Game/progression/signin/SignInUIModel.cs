namespace Game.Progression;

/// <summary>
/// The sign-in's day roll-over and the rows of each day of the cycle. The state lives in the player record
/// (<c>Player.objSignInLocalData</c>); a change is saved at once.
/// </summary>
public class SignInUIModel : OwnFramework.UI.BaseUIModel
{
    public const int special1SubmissiveId = 504;
    public const int special2SubmissiveId = 508;
    public const int special1UnlockId = 3;
    public const int special2UnlockId = 7;
    /// <summary>Favour items per favour claim.</summary>
    public const int likePropNum = 2;
    /// <summary>The favour item of the favour days.</summary>
    public const int likePropId = 103;
    public const int DaysPerCycle = 7;

    public SignInConfig? config;

    private static Player OwnPlayer => Player.Instance;
    public static SignInLocalData Data => OwnPlayer.objSignInLocalData ??= new SignInLocalData();

    /// <summary>The day index to claim (0 when no state is loaded).</summary>
    public int HaveToReceiveDay => OwnPlayer.objSignInLocalData?.haveToReceiveDay ?? 0;

    /// <summary>Seconds from 1970-01-01 00:00 to today's local midnight, both read as wall-clock times.</summary>
    public static long TodayStamp => CommonFunction.DateTimeToUnixTimestamp(Time.LocalNow.Date);

    /// <summary>Today is claimed.</summary>
    public bool isSignIn => Data.signInTime == TodayStamp;

    public void SetSignCurrrent() => Set(ref Data.signInTime, TodayStamp);

    public void SetType(ESignInGetType type)
    {
        var data = Data;
        if (data.type == type) return;
        data.type = type;
        GameManager.Instance?.SaveAllData();
    }

    private static void Set(ref long field, long value)
    {
        if (field == value) return;
        field = value;
        GameManager.Instance?.SaveAllData();
    }

    /// <summary>
    /// A new calendar day moves the cycle on only when the last claim day was claimed, so a missed day is
    /// never skipped; past the seventh day the next cycle starts with a new order of rows 2 and 3.
    /// A device clock set back to before the last claim day opens no new day: that day is taken as today,
    /// with its claim as it was, so going back pays nothing and the next day comes by the clock as it now is.
    /// </summary>
    public new void Init()
    {
        var data = Data;
        var player = OwnPlayer;
        var today = TodayStamp;
        if (data.signInTime > today) Set(ref data.signInTime, today);
        else if (data.signInTime != today)
        {
            player.AdShowRule.id = 0;
            player.AdShowRule.num = 0;
            if (data.type != ESignInGetType.Single)
            {
                data.type = ESignInGetType.Single;
                data.haveToReceiveDay++;
                player.gameDays++;
                if (data.haveToReceiveDay > DaysPerCycle - 1)
                {
                    data.isFirstWeekend = false;
                    data.haveToReceiveDay = 0;
                    DrawOrder(data);
                    data.secondWeekendRandomBuff = RandomSource.Range(100, 103);
                }
                GameManager.Instance?.SaveAllData();
            }
        }
        config = ConfigManager.GetConfig<SignInConfig>();
    }

    /// <summary>Rows 2 and 3 take the later cycles' second and sixth days in a random order.</summary>
    public static void DrawOrder(SignInLocalData data)
    {
        var fifth = RandomSource.Range(0, 2) == 0 ? 2 : 3;
        data.secondWeekendFifthIndex = fifth;
        data.secondWeekendSecondIndex = fifth == 2 ? 3 : 2;
    }

    /// <summary>The row of a day of the current cycle.</summary>
    public SignInData? GetDataByIndex(int index) => Data.isFirstWeekend ? GetDataByIndexIsFirst(index) : GetDataByIndexSecond(index);

    public SignInData? GetDataByIndexIsFirst(int index) => index switch
    {
        0 => Row(11, 20),
        1 => Row(10, 800),
        2 => Row(10, 35),
        3 => Row(11, 30),
        4 => FavourEntry(),
        5 => Row(11, 40),
        _ => SpecialRow(),
    };

    public SignInData? GetDataByIndexSecond(int index)
    {
        var g = GoldFactor;
        var data = Data;
        return index switch
        {
            0 => Row(0, 40 * g),
            1 => Row(data.secondWeekendSecondIndex, null),
            2 => FavourEntry(),
            3 => Row(0, 50 * g),
            4 => Row(1, 150),
            5 => Row(data.secondWeekendFifthIndex, null),
            6 => FavourEntry(),
            _ => SpecialRow(),
        };
    }

    /// <summary>1 while the income rate is at most 1, else its whole part.</summary>
    public static int GoldFactor => OwnPlayer.GiveRewards <= 1 ? 1 : (int)Math.Truncate(OwnPlayer.GiveRewards);

    private SignInData? Row(int id, int? amount)
    {
        config ??= ConfigManager.GetConfig<SignInConfig>();
        var row = config?.GetCopy(id);
        if (row != null && amount != null) row.number = amount.Value;
        return row;
    }

    private SignInData? SpecialRow()
    {
        var row = Row(6, null);
        if (row != null) row.name = row.name.Replace("\\n", "\n");
        return row;
    }

    /// <summary>The favour day: built from favour item 103, not read from the table.</summary>
    public static SignInData FavourEntry()
    {
        var item = ConfigManager.GetConfig<FavorDegreeConfig>()?.GetInfoByID(likePropId);
        return new SignInData
        {
            id = 8, type = ESignInType.LikeProp, number = likePropId,
            name = item?.Name ?? "", imgPath = (item?.IconPath ?? "").Replace("|", "/"), describe = "",
        };
    }
}
