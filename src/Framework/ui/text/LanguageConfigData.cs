namespace Game.UI;

/// <summary>
/// The key prefixes by which code names language table entries (key = prefix + entry id), and the fixed
/// "Text_" keys of shared messages.
/// </summary>
public static class LanguageConfigData
{
    public static readonly string Achievet = "Achievet_";
    public static readonly string Disseminate = "Disseminate_";
    public static readonly string ShopClerk = "ShopClerk_";
    public static readonly string Text = "Text_";
    public static readonly string DailyTask = "DailyTask_";
    public static readonly string DecorationData = "DecorationData_";
    public static readonly string DecorationSkill = "DecorationSkill_";
    public static readonly string Customer = "Customer_";
    public static readonly string SubmissiveConfig = "SubmissiveConfig_";
    public static readonly string FavorDegree = "FavorDegree_";
    public static readonly string Schedule = "Schedule_";
    public static readonly string Subscribe = "Subscribe_";
    public static readonly string ScheduleConfig = "ScheduleConfig_";
    public static readonly string Menu = "Menu_";
    public static readonly string CharacterDialogue = "CharacterDialogue_";
    public static readonly string ScheduleDialogu = "ScheduleDialogu_";
    public static readonly string ReservationDialogu = "ReservationDialogu_";
    public static readonly string GuideDialogue = "GuideDialogue_";
    public static readonly string Dispatcher = "Dispatcher_";
    public static readonly string Prop = "Prop_";
    public static readonly string Tip = "Tip_";
    public static readonly string TaskGuidance = "TaskGuidance_";
    public static readonly string InfluenceMedal = "InfluenceMedal_";
    public static readonly string DojoLevelConfig = "DojoLevelConfig_";
    public static readonly string WarConfig = "WarConfig_";
    public static readonly string NewStoreTask = "NewStoreTask_";
    public static readonly string BehaviorDataConfig = "BehaviorDataConfig_";
    public static readonly string WarZone = "WarZone_";

    /// <summary>Every table prefix, in order; each names one language table.</summary>
    public static readonly IReadOnlyList<string> Prefixes = new[]
    {
        Achievet, Disseminate, ShopClerk, Text, DailyTask, DecorationData, DecorationSkill, Customer,
        SubmissiveConfig, FavorDegree, Schedule, Subscribe, ScheduleConfig, Menu, CharacterDialogue, ScheduleDialogu,
        ReservationDialogu, GuideDialogue, Dispatcher, Prop, Tip, TaskGuidance, InfluenceMedal,
        DojoLevelConfig, WarConfig, NewStoreTask, BehaviorDataConfig, WarZone,
    };

    // Fixed keys of shared messages, named by the pinyin of the message: diamonds short, payment done,
    // shooting stands full, coins deducted, coins short, dollars short, upgrade done, became a clerk, TV
    // advertising van, network error, then the effect texts of clerk and furniture traits (shorter arrival
    // and entry time, shooting price and its rise, automatic collection of coins and rubbish, extra money,
    // shorter shooting time, troublemakers and driving them off, income, coin and exploration rewards,
    // influence, longer waiting, trait bonuses) and unlocking the follower bar and its title.
    public static readonly string zuanshibuzu = Text + "zuanshibuzu";
    public static readonly string PaySuccess = Text + "PaySuccess";
    public static readonly string shejitairenman = Text + "shejitairenman";
    public static readonly string kouchujinbi = Text + "kouchujinbi";
    public static readonly string jinbibuzuk = Text + "jinbibuzuk";
    public static readonly string meiyuanbuzu = Text + "meiyuanbuzu";
    public static readonly string shengjichenggong = Text + "shengjichenggong";
    public static readonly string chengweidianyuan = Text + "chengweidianyuan";
    public static readonly string dianshiguanggaoche = Text + "dianshiguanggaoche";
    public static readonly string wangluocuowu = Text + "wangluocuowu";
    public static readonly string suoduanlaikeshijian = Text + "suoduanlaikeshijian";
    public static readonly string suoduanjindianshijian = Text + "suoduanjindianshijian";
    public static readonly string shejiage = Text + "shejiage";
    public static readonly string shejizengjia = Text + "shejizengjia";
    public static readonly string zidongshoushi = Text + "zidongshoushi";
    public static readonly string zidongsghoushilaji = Text + "zidongsghoushilaji";
    public static readonly string ewaijinqian = Text + "ewaijinqian";
    public static readonly string huodeewaijinqian = Text + "huodeewaijinqian";
    public static readonly string suoduansheji = Text + "suoduansheji";
    public static readonly string shejishijian = Text + "shejishijian";
    public static readonly string daoluankeren = Text + "daoluankeren";
    public static readonly string quzhudaoluankeren = Text + "quzhudaoluankeren";
    public static readonly string kaolvshouyi = Text + "kaolvshouyi";
    public static readonly string jiajushouyi = Text + "jiajushouyi";
    public static readonly string jinbijiangli = Text + "jinbijiangli";
    public static readonly string tansuojiangli = Text + "tansuojiangli";
    public static readonly string huodeyingxiangli = Text + "huodeyingxiangli";
    public static readonly string dedaoyingxiangli = Text + "dedaoyingxiangli";
    public static readonly string yanchangkerendengdai = Text + "yanchangkerendengdai";
    public static readonly string yanchangdengdai = Text + "yanchangdengdai";
    public static readonly string texingtishengyingxiangli = Text + "texingtishengyingxiangli";
    public static readonly string texingzengjiajinbi = Text + "texingzengjiajinbi";
    public static readonly string texingshejisuduzengjia = Text + "texingshejisuduzengjia";
    public static readonly string jiesuogenbanlan = Text + "jiesuogenbanlan";
    public static readonly string jiesuogenbanlanbiaoti = Text + "jiesuogenbanlanbiaoti";

    /// <summary>The fixed "Text_" keys, in order.</summary>
    public static readonly IReadOnlyList<string> FixedKeys = new[]
    {
        zuanshibuzu, PaySuccess, shejitairenman, kouchujinbi, jinbibuzuk, meiyuanbuzu, shengjichenggong,
        chengweidianyuan, dianshiguanggaoche, wangluocuowu, suoduanlaikeshijian, suoduanjindianshijian,
        shejiage, shejizengjia, zidongshoushi, zidongsghoushilaji, ewaijinqian, huodeewaijinqian,
        suoduansheji, shejishijian, daoluankeren, quzhudaoluankeren, kaolvshouyi, jiajushouyi, jinbijiangli,
        tansuojiangli, huodeyingxiangli, dedaoyingxiangli, yanchangkerendengdai, yanchangdengdai,
        texingtishengyingxiangli, texingzengjiajinbi, texingshejisuduzengjia, jiesuogenbanlan,
        jiesuogenbanlanbiaoti,
    };
}
