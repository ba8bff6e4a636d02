namespace Game.UI;

/// <summary>The older view manager's sprite atlases and the sprites of the flying reward icons.</summary>
public partial class UIManager
{
    /// <summary>The built-in folder whose sprite sheets are the atlases, each named after its file.</summary>
    public const string atlasFolder = "Atlas";

    private readonly Dictionary<string, Dictionary<string, Sprite>> m_AtlasDic = new(StringComparer.Ordinal);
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
        foreach (var atlasName in AtlasNames())
        {
            if (m_AtlasDic.ContainsKey(atlasName)) continue;
            var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
            foreach (var sprite in Resources.LoadAll<Sprite>(atlasFolder + "/" + atlasName))
                if (sprite != null) sprites.TryAdd(sprite.name, sprite);
            m_AtlasDic[atlasName] = sprites;
        }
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
        if (atlasName == null || !m_AtlasDic.TryGetValue(atlasName, out var atlas)) return null;
        return spriteName != null && atlas.TryGetValue(spriteName, out var sprite) ? sprite : null;
    }

    /// <summary>The atlas names: the sheet files of the atlas folder, in ordinal order.</summary>
    private static IEnumerable<string> AtlasNames()
    {
        var dir = ContentPaths.Resolve(atlasFolder);
        if (dir == null || !Directory.Exists(dir)) return Array.Empty<string>();
        return Directory.GetFiles(dir, "*.png")
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .OrderBy(n => n, StringComparer.Ordinal);
    }
}
