using System.Globalization;
using Game.Customers;
using Game.Shop;
using Game.Staff;
using Game.UI;

namespace Game.Core;

public partial class CommonFunction
{
    // Amounts up to which the smaller pile of a currency is shown.
    private const int moneySmallPileMax = 100000;
    private const int moneyMiddlePileMax = 500000;
    private const int goldbarSmallPileMax = 2;
    private const int goldbarMiddlePileMax = 20;
    private const int tobaccoPile1Max = 1000;
    private const int tobaccoPile2Max = 10000;
    private const int tobaccoPile3Max = 100000;
    // Amounts from which the bigger pile of diamonds is shown.
    private const int diamondPile3Min = 50;
    private const int diamondPile4Min = 200;
    private const int diamondPile5Min = 1000;

    /// <summary>A gun paper id is the gun's menu id times 100 plus the paper's level (last digit).</summary>
    private const int gunPaperIdPerGun = 100;
    private const int gunPaperLevelDigits = 10;
    /// <summary>Shooting stands cycle through five icons by id.</summary>
    private const int shootingStandIconCount = 5;
    /// <summary>Highest level-parameter entry a gun's menu row is read at.</summary>
    private const int lastMenuLevelEntry = 3;

    private const string rolesAtlas = "Roles";
    private const string portraitPrefix = "xiaoxiang_";

    /// <summary>
    /// The display name of a goods kind in the current language. The second argument is the amount for
    /// currencies and the row id for kinds that name a table row (subordinate, customer, clerk, gun paper,
    /// cup, prop), whose name is the row's own in simplified Chinese. Null for kinds without a name
    /// (none, inspiration, stamina, customer boost) and for an id its table does not hold; the
    /// favourability name is empty.
    /// </summary>
    public static string? GetGoodsName(int kind, int amountOrId)
    {
        var id = amountOrId;
        switch ((EGoodsType)kind)
        {
            case EGoodsType.NumMoney:
            case EGoodsType.MultipleMoney:
            case EGoodsType.StoreLvMoney:
                return Localization.Get("Text_Money", 0);
            case EGoodsType.Reputation: return Localization.Get("Text_Influence", 0);
            case EGoodsType.Goldbar: return Localization.Get("Text_goldBar", 0);
            case EGoodsType.Submissve:
            case EGoodsType.Clerk:
            {
                var row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id);
                return row == null ? null : Localization.Get(row.name, LanguageConfigData.SubmissiveConfig + IdText(row.id), 0);
            }
            case EGoodsType.Customer:
            {
                var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
                return row == null ? null : Localization.Get(row.name, LanguageConfigData.Customer + IdText(row.id), 0);
            }
            case EGoodsType.NDebris: return Localization.Get("Text_ND", 0);
            case EGoodsType.Charm: return Localization.Get("Text_Charm", 0);
            case EGoodsType.Tobacco: return Localization.Get("Text_Tobacco", 0);
            case EGoodsType.RDebris: return Localization.Get("Text_RD", 0);
            case EGoodsType.SRDebris: return Localization.Get("Text_SRD", 0);
            case EGoodsType.SSRDebris: return Localization.Get("Text_SSRD", 0);
            case EGoodsType.ADVJump: return Localization.Get("Text_ADSTicket", 0);
            case EGoodsType.Diamond: return Localization.Get("Text_Diamonds", 0);
            case EGoodsType.GunPaper:
            {
                // A part's code carries its gun in the hundreds and its level in the last digit.
                var gunId = id / gunPaperIdPerGun;
                var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(gunId);
                if (row == null) return null;
                var gunName = Localization.Get(row.Name, LanguageConfigData.Menu + IdText(gunId), 0);
                return FormatText("{0}_Lv.{1}", gunName, id % gunPaperLevelDigits);
            }
            case EGoodsType.BookGoodBox: return Localization.Get("Text_BookGoodBox", 0);
            case EGoodsType.IncomeBuff: return Localization.Get("Text_IncomeBuff", 0);
            case EGoodsType.Cup:
            {
                var cup = ConfigManager.GetConfig<GameParamConfig>()?.GetHotelRankData(id);
                return cup == null ? null : Localization.Get(cup.sealName, LanguageConfigData.InfluenceMedal + IdText(cup.ID), 0);
            }
            case EGoodsType.BookGood:
            {
                var row = ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(id);
                return row == null ? null : Localization.Get(row.Name, LanguageConfigData.Prop + IdText(id), 0);
            }
            case EGoodsType.Favorability: return "";
            default: return null;
        }
    }

    /// <summary>
    /// The icon of a goods kind: for money, gold bars, tobacco and diamonds a bigger pile for a bigger
    /// amount; for subordinates, customers, clerks, cups and props the row's picture. Null for kinds without
    /// an icon and when the sprite or the row is missing.
    /// </summary>
    public static Sprite? GetGoodsSprite(int kind, int amountOrId)
    {
        var icon = GetGoodsSpriteName(kind, amountOrId);
        if (icon == null) return null;
        var (atlas, sprite) = icon.Value;
        return atlas.Length == 0 ? Assets.loadSpriteAuto(sprite) : Assets.loadSprite(atlas, sprite);
    }

    /// <summary>
    /// Where the icon of a goods kind comes from: a sprite folder and a sprite name, or an empty folder and
    /// a sprite path as tables store it. Null when the kind has no icon or its row is missing.
    /// </summary>
    internal static (string atlas, string sprite)? GetGoodsSpriteName(int kind, int amountOrId)
    {
        var amount = amountOrId;
        var id = amountOrId;
        switch ((EGoodsType)kind)
        {
            case EGoodsType.NumMoney:
                return ("ShopPayUI", amount <= moneySmallPileMax ? "money1" : amount <= moneyMiddlePileMax ? "money2" : "money3");
            case EGoodsType.MultipleMoney: return ("ShopPayUI", "money2");
            case EGoodsType.Reputation: return ("mainUI", "prestige");
            case EGoodsType.Goldbar:
                return ("ShopPayUI", amount <= goldbarSmallPileMax ? "gift1" : amount <= goldbarMiddlePileMax ? "gift2" : "gift3");
            case EGoodsType.Submissve:
            {
                var row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id);
                if (row != null) return (rolesAtlas, portraitPrefix + IdText(row.spritePath));
                Debug.LogError(string.Format("没有id为{0}的跟班", IdText(id)));
                return null;
            }
            case EGoodsType.Customer:
            {
                var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
                if (row != null) return (rolesAtlas, portraitPrefix + IdText(row.model3D));
                Debug.LogError(string.Format("没有id为{0}的店员", IdText(id)));
                return null;
            }
            case EGoodsType.NDebris: return ("CommonResource", "suipian_1");
            case EGoodsType.Charm: return ("mainUI", "Charm_1");
            case EGoodsType.Tobacco:
                return ("ShopPayUI", amount <= tobaccoPile1Max ? "Cannabis1" : amount <= tobaccoPile2Max ? "Cannabis2"
                    : amount <= tobaccoPile3Max ? "Cannabis3" : "Cannabis4");
            case EGoodsType.RDebris: return ("CommonResource", "suipian_2");
            case EGoodsType.SRDebris: return ("CommonResource", "suipian_3");
            case EGoodsType.SSRDebris: return ("CommonResource", "suipian_4");
            case EGoodsType.ADVJump: return ("ShopPayUI", "Img_33");
            case EGoodsType.Diamond:
                return ("ShopPayUI", amount < diamondPile3Min ? "diamond_2" : amount < diamondPile4Min ? "diamond_3"
                    : amount < diamondPile5Min ? "diamond_4" : "diamond_5");
            case EGoodsType.InspirationNum:
            case EGoodsType.GunPaper:
            case EGoodsType.BookGoodBox:
            case EGoodsType.IncomeBuff:
                return ("CommonResource", "Com_GunPaper64");
            case EGoodsType.StoreLvMoney: return ("mainUI", "chart3");
            case EGoodsType.Clerk:
            {
                var row = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(id);
                if (row != null) return (rolesAtlas, portraitPrefix + IdText(row.imgPath));
                Debug.LogError(string.Format("没有id为{0}的店员", IdText(id)));
                return null;
            }
            case EGoodsType.STA: return ("SlotUI", "Slot_STA128");
            case EGoodsType.Cup:
            {
                var cup = ConfigManager.GetConfig<GameParamConfig>()?.GetHotelRankData(id);
                if (cup == null) return null;
                var parts = (cup.Path ?? "").Split('/');
                if (parts.Length >= 2) return (parts[0], parts[1]);
                Debug.LogError($"GetGoodsSprite: the cup {IdText(cup.ID)} has no \"folder/sprite\" picture: \"{cup.Path}\"");
                return null;
            }
            case EGoodsType.BookGood:
            {
                var row = ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(id);
                return row == null ? null : ("", row.IconPath);
            }
            default: return null;
        }
    }

    /// <summary>
    /// The icon name of a furniture row: shooting stands cycle through "shejitai1_1" … "shejitai1_5" by id
    /// (ids 5, 10, … take the fifth); other furniture keeps its own sprite name.
    /// </summary>
    public static string GetSheJiTaiPath(DecorationData? row)
    {
        if (row == null) return "";
        var path = row.spritPath ?? "";
        if (!path.Contains("shejitai", StringComparison.Ordinal)) return path;
        var rest = row.id % shootingStandIconCount;
        return "shejitai1_" + IdText(rest == 0 ? shootingStandIconCount : rest);
    }

    /// <summary>
    /// The numbers of a gun's level parameters: the menu row's entry at min(3, level + 1), split at "|",
    /// every part after the first as a number. Empty when the row or the entry is missing or the entry has
    /// a single part; a part that is not a number is reported and counts as 0.
    /// </summary>
    public static List<double> GetDataByIdAndLvOfMenu(int id, int level)
    {
        var values = new List<double>();
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(id);
        if (row?.LvParams == null) return values;
        var index = Math.Min(lastMenuLevelEntry, level + 1);
        if (index < 0 || index >= row.LvParams.Count)
        {
            Debug.LogError($"GetDataByIdAndLvOfMenu: gun {IdText(id)} has no level parameters at {IdText(index)}");
            return values;
        }
        var parts = (row.LvParams[index] ?? "").Split('|');
        for (var i = 1; i < parts.Length; i++)
        {
            if (double.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            {
                values.Add(value);
                continue;
            }
            Debug.LogError($"GetDataByIdAndLvOfMenu: gun {IdText(id)} level entry \"{row.LvParams[index]}\" holds \"{parts[i]}\", not a number");
            values.Add(0);
        }
        return values;
    }

    /// <summary>The goods kind of an exact enumerator name ("Diamond"); <see cref="EGoodsType.None"/>, reported, for any other text.</summary>
    public static EGoodsType AnalysisGoods(string? name)
    {
        if (name != null && Enum.GetNames<EGoodsType>().Contains(name, StringComparer.Ordinal))
            return Enum.Parse<EGoodsType>(name);
        Debug.LogError($"AnalysisGoods: \"{name}\" is not a goods kind");
        return EGoodsType.None;
    }

    private static string IdText(int value) => value.ToString(CultureInfo.InvariantCulture);
}
