namespace Game.UI;

/// <summary>The older view manager's sprite atlases and the sprites of the flying reward icons.</summary>
public partial class UIManager
{
    /// <summary>The built-in folder of the sprite atlases.</summary>
    public const string atlasFolder = "Atlas";

    private readonly Dictionary<string, SpriteAtlas> m_AtlasDic = new(StringComparer.Ordinal);
    private bool m_AtlasLoaded;

    // The sprites the flying reward icons show, one per kind of goods.
    public Sprite? money;
    public Sprite? reputations;
    public Sprite? GoldBar;
    public Sprite? ND;
    public Sprite? Charm;
    public Sprite? Cannabis;
    public Sprite? RD;
    public Sprite? SRD;
    public Sprite? SSRD;
    public Sprite? ADVJump;
    public Sprite? Diamond;
    public Sprite? Inspiration;
    public Sprite? STA;
    public Sprite? m_Customer;

    /// <summary>
    /// Reads every atlas of the folder "Atlas" once, keyed by atlas name (the first sheet of a name
    /// stays), then takes the flying-icon sprites from them.
    /// </summary>
    public void InitLoadAllAtlas()
    {
        if (m_AtlasLoaded) return;
        m_AtlasLoaded = true;
        foreach (var atlas in Resources.LoadAll<SpriteAtlas>(atlasFolder))
            m_AtlasDic.TryAdd(atlas.name, atlas);
        money = LoadAtlasSprite("ShopPayUI", "money1");
        reputations = LoadAtlasSprite("mainUI", "prestige");
        GoldBar = LoadAtlasSprite("ShopPayUI", "gift1");
        ND = LoadAtlasSprite("CommonResource", "suipian_1");
        Charm = LoadAtlasSprite("mainUI", "Charm_1");
        Cannabis = LoadAtlasSprite("ShopPayUI", "Cannabis1");
        RD = LoadAtlasSprite("CommonResource", "suipian_2");
        SRD = LoadAtlasSprite("CommonResource", "suipian_3");
        SSRD = LoadAtlasSprite("CommonResource", "suipian_4");
        ADVJump = LoadAtlasSprite("ShopPayUI", "Img_33");
        Diamond = LoadAtlasSprite("ShopPayUI", "diamond_2");
        Inspiration = LoadAtlasSprite("CommonResource", "Com_GunPaper64");
        STA = LoadAtlasSprite("SlotUI", "Slot_STA128");
        m_Customer = LoadAtlasSprite("CommonResource", "Com_Customer");
    }

    /// <summary>The named sprite of a loaded atlas; nothing when the atlas or the sprite is not there.</summary>
    public Sprite? LoadAtlasSprite(string atlasName, string spriteName)
    {
        InitLoadAllAtlas();
        return atlasName != null && m_AtlasDic.TryGetValue(atlasName, out var atlas) ? atlas.GetSprite(spriteName) : null;
    }
}
