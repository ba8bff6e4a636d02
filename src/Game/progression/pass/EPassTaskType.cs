/*
 * Names the kind of play a pass task counts; PassController.AddTaskNum adds reported progress to
 * the saved records whose kind matches.
 */
namespace Game.Progression;

/// <summary>The kinds of play that season-pass tasks count.</summary>
public enum EPassTaskType
{
    GodFatherTask = 0,
    Pray = 1,
    ShopLevel = 2,
    Serve = 3,
    DrawCard = 4,
    Favorability = 5,
    UnlockGun = 6,
    Earnings = 7,
    CityBuild = 8,
    JJC = 9,
    Reputation = 10,
    shejitai6 = 11,
    baoxiangui = 12,
    dianzicanzuo = 13,
    miaopu = 14,
    zhuxian_NewTask = 15,
    Dojo_moniduikang = 16,
    Dojo_quanguozhiba = 17,
    DailyTask = 18,
    Login = 19,
}
