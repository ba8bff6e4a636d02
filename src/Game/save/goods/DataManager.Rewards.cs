using System.Globalization;

namespace Game.Save;

// The builders of the prize entries that every prize screen shows: a name in the current language, an
// icon, and the kind and amount that the screen credits when it grants the entry.
public partial class DataManager
{
    private const string rolesAtlas = "Roles";
    private const string portraitPrefix = "xiaoxiang_";
    private const int gunPaperIdPerGun = 100;
    private const int gunPaperLevelDigits = 10;

    /// <summary>
    /// The entry of a prize of a kind: values[0] is the amount (or the id for kinds granted by id); a
    /// collection box also reads its count from values[1]. A kind without an entry gives the empty entry.
    /// </summary>
    public STipReward SetReward(EGoodsType kind, int[] values)
    {
        var v = values is { Length: > 0 } ? values[0] : 0;
        switch (kind)
        {
            case EGoodsType.NumMoney:
            case EGoodsType.MultipleMoney: return SetMoney(v);
            case EGoodsType.StoreLvMoney: return SetMoney(TruncateToInt((double)v * OwnPlayer.storeLv));
            case EGoodsType.Reputation: return SetReputation(v);
            case EGoodsType.Goldbar: return SetGlodBar(v);
            case EGoodsType.Submissve: return SetSubmissive(v);
            case EGoodsType.Clerk: return SetClerk(v);
            case EGoodsType.Customer: return SetCustomer(v);
            case EGoodsType.NDebris: return SetND(v);
            case EGoodsType.RDebris: return SetRD(v);
            case EGoodsType.SRDebris: return SetSRD(v);
            case EGoodsType.SSRDebris: return SetSSRD(v);
            case EGoodsType.Charm: return SetCharm(v);
            case EGoodsType.Tobacco: return SetTobacco(v);
            case EGoodsType.ADVJump: return SetADVJump(v);
            case EGoodsType.Diamond: return SetDiamond(v);
            case EGoodsType.InspirationNum: return SetInspirationNum(v);
            case EGoodsType.GunPaper: return SetGunPaperNum(v);
            case EGoodsType.STA: return SetSTA(v);
            case EGoodsType.BookGoodBox: return SetBookGoodDebris(v, values is { Length: > 1 } ? values[1] : 0);
            case EGoodsType.CustomerBuff: return SetCustomerBuff(v);
            case EGoodsType.IncomeBuff: return SetIncomeBuff(v);
            case EGoodsType.Cup: return SetCup(v);
            case EGoodsType.BookGood: return SetBookGood(v);
            default: return default;
        }
    }

    public STipReward SetMoney(int amount) => Entry("Money", "mainUI", "money", amount, EGoodsType.NumMoney);

    public STipReward SetReputation(int amount) => Entry("experience", "mainUI", "chart13", amount, EGoodsType.Reputation);

    public STipReward SetGlodBar(int amount)
    {
        var row = ConfigManager.GetConfig<FavorDegreeConfig>()?.GetInfoByID(Player.GoldBarId);
        var name = string.Format(CultureInfo.InvariantCulture, "{0,0}", RowName(row?.Name, LanguageConfigData.FavorDegree + IdText(Player.GoldBarId)));
        return new STipReward(name, Assets.loadSprite("mainUI", "Gold"), amount, EGoodsType.Goldbar, 0);
    }

    public STipReward SetSubmissive(int id)
    {
        var row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id);
        var name = RowName(row?.name, LanguageConfigData.SubmissiveConfig + IdText(id));
        return new STipReward(name, Portrait(row?.spritePath), id, EGoodsType.Submissve, id) { hideCount = 1 };
    }

    public STipReward SetClerk(int id)
    {
        var row = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(id);
        var name = RowName(row?.name, LanguageConfigData.SubmissiveConfig + IdText(id));
        return new STipReward(name, Portrait(row?.imgPath), id, EGoodsType.Clerk, id) { hideCount = 1 };
    }

    public STipReward SetCustomer(int id)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
        var name = RowName(row?.name, LanguageConfigData.Customer + IdText(id));
        return new STipReward(name, Portrait(row?.model3D), id, EGoodsType.Customer, id) { hideCount = 1 };
    }

    public STipReward SetND(int amount) => Entry("ND", "CommonResource", "suipian_1", amount, EGoodsType.NDebris);

    public STipReward SetRD(int amount) => Entry("RD", "CommonResource", "suipian_2", amount, EGoodsType.RDebris);

    public STipReward SetSRD(int amount) => Entry("SRD", "CommonResource", "suipian_3", amount, EGoodsType.SRDebris);

    public STipReward SetSSRD(int amount) => Entry("SSRD", "CommonResource", "suipian_4", amount, EGoodsType.SSRDebris);

    public STipReward SetCharm(int amount) => Entry("Charm", "mainUI", "Charm_1", amount, EGoodsType.Charm);

    public STipReward SetTobacco(int amount) => Entry("Tobacco", "mainUI", "chart4", amount, EGoodsType.Tobacco);

    public STipReward SetADVJump(int amount) => Entry("ADSTicket", "ShopPayUI", "Img_33", amount, EGoodsType.ADVJump);

    public STipReward SetDiamond(int amount) => Entry("Diamonds", "ShopPayUI", "diamond_1", amount, EGoodsType.Diamond);

    public STipReward SetInspirationNum(int amount) => Entry("Inspiration", "SlotUI", "Slot_Inspiration", amount, EGoodsType.InspirationNum);

    /// <summary>A gun part: its code is the gun's id times 100 plus the part's level.</summary>
    public STipReward SetGunPaperNum(int code)
    {
        var gunId = code / gunPaperIdPerGun;
        var level = code % gunPaperLevelDigits;
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(gunId);
        var gunName = RowName(row?.Name, LanguageConfigData.Menu + IdText(gunId));
        var name = CommonFunction.FormatText("{0}_Lv.{1}", gunName, level);
        return new STipReward(name, Assets.loadSprite("CommonResource", "Com_GunPaper64"), code, EGoodsType.GunPaper, level) { hideCount = 1 };
    }

    public STipReward SetSTA(int amount) => Entry("sta", "SlotUI", "Slot_STA64", amount, EGoodsType.STA);

    /// <summary>Collection boxes of a prop: the prop's name and fragment icon, and the box count.</summary>
    public STipReward SetBookGoodDebris(int id, int count)
    {
        var row = ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(id);
        var name = RowName(row?.Name, LanguageConfigData.Prop + IdText(id));
        return new STipReward(name, SpriteAt(row?.DebrisIconPath, '|', ""), count, EGoodsType.BookGoodBox, 0);
    }

    public STipReward SetCustomerBuff(int amount) => Entry("CustomerBuff", "SlotUI", "Slot_Customer", amount, EGoodsType.CustomerBuff);

    /// <summary>Seconds of automatic shooting income.</summary>
    public STipReward SetIncomeBuff(int seconds)
    {
        var name = CommonFunction.FormatText("{0}+\n+{1}s", SuffixText("ShootingIncome"), seconds);
        return new STipReward(name, Assets.loadSprite("SlotUI", "Slot_IncomeBuff"), seconds, EGoodsType.IncomeBuff, 0);
    }

    /// <summary>The hotel contest cup at a position of the contest levels.</summary>
    public STipReward SetCup(int index)
    {
        var cup = ConfigManager.GetConfig<GameParamConfig>()?.GetHotelRankData(index);
        if (cup == null) return new STipReward("", null, 1, EGoodsType.Cup, 0);
        var name = RowName(cup.sealName, LanguageConfigData.InfluenceMedal + IdText(cup.ID));
        return new STipReward(name, SpriteAt(cup.Path, '/', ""), 1, EGoodsType.Cup, cup.ID);
    }

    /// <summary>A collection item (shown only).</summary>
    public STipReward SetBookGood(int id)
    {
        var row = ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(id);
        var name = RowName(row?.Name, LanguageConfigData.Prop + IdText(id));
        return new STipReward(name, SpriteAt(row?.IconPath, '|', "_"), 1, EGoodsType.BookGood, id);
    }

    /// <summary>Favour goods of an id (shown only).</summary>
    public STipReward SetGood(int count, int id) => new(SuffixText("Favorability"), Assets.loadSprite("HeadLabel", "goods"), count, EGoodsType.Favorability, id);

    /// <summary>A favour gift of the favour table, credited as gold bars.</summary>
    public STipReward SetFavorDegree(int id, int count)
    {
        var row = ConfigManager.GetConfig<FavorDegreeConfig>()?.GetInfoByID(id);
        var name = RowName(row?.Name, LanguageConfigData.FavorDegree + IdText(id));
        return new STipReward(name, SpriteAt(row?.IconPath, '|', "_"), count, EGoodsType.Goldbar, id);
    }

    /// <summary>
    /// Adds an entry to a prize list, merging it into an entry of the same name: that entry moves to the
    /// end with the two amounts added.
    /// </summary>
    public void AddSTipReward(List<STipReward> list, STipReward entry)
    {
        var at = list.FindIndex(e => e.name == entry.name && e.goodsType != EGoodsType.None);
        if (at < 0)
        {
            list.Add(entry);
            return;
        }
        var merged = list[at];
        list.RemoveAt(at);
        merged.amount += entry.amount;
        list.Add(merged);
    }

    // ---- helpers ----

    private static STipReward Entry(string suffix, string atlas, string sprite, int amount, EGoodsType kind) =>
        new(SuffixText(suffix), Assets.loadSprite(atlas, sprite), amount, kind, 0);

    /// <summary>The text of "Text_" + suffix in the current language; empty when there is none.</summary>
    private static string SuffixText(string suffix)
    {
        var key = LanguageConfigData.Text + suffix;
        var text = Localization.Get(key);
        return text == key ? "" : text;
    }

    /// <summary>A table row's own name in simplified Chinese, else the text of its key.</summary>
    private static string RowName(string? rowName, string key) => Localization.Get(rowName ?? "", key);

    /// <summary>A role's portrait; a role without one shows the first portrait.</summary>
    private static Sprite? Portrait(int? number)
    {
        var sprite = number is { } n ? Assets.loadSprite(rolesAtlas, portraitPrefix + IdText(n)) : null;
        if (sprite != null && !sprite.IsPlaceholder) return sprite;
        return Assets.loadSprite(rolesAtlas, portraitPrefix + "0");
    }

    /// <summary>The sprite of a "folder{separator}name" path, with a suffix appended to the name.</summary>
    private static Sprite? SpriteAt(string? path, char separator, string nameSuffix)
    {
        var parts = (path ?? "").Split(separator);
        if (parts.Length < 2) return null;
        // The atlases hold the props' and gifts' pictures under the table's own name; a name with the
        // suffix is taken first when an atlas has one.
        return (nameSuffix.Length > 0 ? Assets.loadSprite(parts[0], parts[1] + nameSuffix) : null)
            ?? Assets.loadSprite(parts[0], parts[1]);
    }

    private static string IdText(int value) => value.ToString(CultureInfo.InvariantCulture);
}
