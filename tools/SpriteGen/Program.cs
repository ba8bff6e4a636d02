/*
 * Draws all the art in one run and writes it under the content folder, with no state kept between
 * runs. Main reads the options, settles on a folder, passes the list from Atlases through further
 * AddTo calls, writes each resulting atlas as a sheet, and then writes the loose pictures. Atlases
 * fills its lists step by step, and an alias can only copy a sprite that an earlier step put
 * there, so the order of its lines matters. Main returns 2 for bad arguments or a missing folder
 * and 0 at the end.
 */
namespace SpriteGen;

/// <summary>
/// Draws the interface art into content/: the atlases (sheets with sidecars under Atlas/), the
/// fallback portrait and the tiled background. Usage: SpriteGen [--content DIR] [--contact FILE].
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? content = null;
        string? contact = null;
        // An option takes the next argument as its value, and ++i steps over it. With "--content
        // out", i goes from 0 to 1 in the case and to 2 in the loop. An option in last place fails
        // its guard and ends in the usage message; a repeated option keeps its last value.
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--content" when i + 1 < args.Length: content = args[++i]; break;
                case "--contact" when i + 1 < args.Length: contact = args[++i]; break;
                default:
                    Console.Error.WriteLine("usage: SpriteGen [--content DIR] [--contact FILE]");
                    return 2;
            }
        }
        // The search runs only when no folder was given. A given folder is used as it stands,
        // without a check that it exists.
        content ??= FindContent();
        if (content == null)
        {
            Console.Error.WriteLine("content folder not found; pass --content DIR");
            return 2;
        }

        // The calls run from the inside out: the base and extra atlases are joined first, then
        // ProgressionArt, WarPrepArt, VenuesArt and DojoArt each get the list before them.
        // ProgressionArt needs "OtherCommonUI" in it, which Atlases supplies.
        var atlases = DojoArt.AddTo(VenuesArt.AddTo(WarPrepArt.AddTo(ProgressionArt.AddTo(Atlases().Concat(ExtraAtlasArt.Atlases()).ToList()))));
        foreach (var (name, sprites) in atlases)
        {
            SheetWriter.Write(Path.Combine(content, "Atlas", name), sprites);
            Console.WriteLine($"Atlas/{name}: {sprites.Count} sprites");
        }
        WriteWorld(content);
        PngWriter.Write(Path.Combine(content, "Textures", "Roles", "xiaoxiang_0.png"), GoodsArt.FallbackPortrait());
        PngWriter.Write(Path.Combine(content, "Textures", "Roles", "xiaoxiang_-1.png"), StaffArt.EmptyPortrait());
        // Kept in a variable because PeopleArt and the contact sheet use the same picture.
        var tile = InterfaceArt.TiledBackground();
        PngWriter.Write(Path.Combine(content, "Textures", "BackGround", "Com_TileBg.png"), tile);
        PngWriter.Write(Path.Combine(content, "Textures", "LoadUI", "LoadBg.png"), OpeningArt.CityNight(false));
        PeopleArt.Write(content, contact, tile);
        MarketArt.Write(content);
        PngWriter.Write(Path.Combine(content, "Textures", "login_Christmas.png"), OpeningArt.CityNight(true));
        for (var level = 1; level <= 4; level++)
            PngWriter.Write(Path.Combine(content, "Textures", "BigTextures", "DisseminateUI", "menmian_" + level + ".png"), FitOutArt.Storefront(level));

        ShopFloorArt.Write(content);
        CityArt.WriteGardenCards(content);
        EmojiArt.Write(content);
        PublicityArt.Write(content);
        ShowcaseArt.Write(content);
        FpsArt.Write(content);
        WarArt.Write(content);
        VenuesArt.Write(content);
        ParkourArt.Write(content);
        // The icon lands beside the content folder, not in it: for /a/content the path is
        // /a/src/Desktop/Icon.bmp. A custom --content therefore moves this file too.
        AppIcon.Write(Path.Combine(content, "..", "src", "Desktop", "Icon.bmp"), AppIcon.Draw());

        if (contact != null)
        {
            // Shows the sprites of the atlas list plus the fallback portrait. The Site and
            // WorldTiles sheets come from WriteWorld and are not in that list.
            var all = atlases.SelectMany(a => a.sprites).Append(new SpriteArt("xiaoxiang_0", GoodsArt.FallbackPortrait())).ToList();
            PngWriter.Write(contact, ContactSheet.Build(all, tile));
            Console.WriteLine("contact sheet: " + contact);
        }
        return 0;
    }

    /// <summary>Every atlas with its sprites, in sheet order.</summary>
    public static List<(string name, List<SpriteArt> sprites)> Atlases()
    {
        // Real lists are needed here, since Alias searches them while later lines still append to
        // them.
        var shopPay = GoodsArt.ShopPay().ToList();
        var mainUI = GoodsArt.MainUI().ToList();
        var slot = GoodsArt.SlotUI().ToList();
        slot.AddRange(PublicityArt.SlotSprites());
        var common = InterfaceArt.CommonKit().Concat(GoodsArt.CommonGoods()).Concat(WorldArt.PickUps()).ToList();
        // The same pictures under the names the screens ask other atlases for.
        mainUI.Add(Alias(shopPay, "money1", "money"));
        mainUI.Add(Alias(shopPay, "Cannabis1", "Cannabis"));
        mainUI.Add(Alias(shopPay, "gift1", "Gold"));
        mainUI.Add(Alias(common, "Com_Tab_On", "img_lanse"));
        mainUI.Add(Alias(common, "Com_Tab_Off", "bottom_rest_State"));
        slot.Add(Alias(common, "Com_GunPaper64", "Slot_Inspiration"));
        slot.Add(Alias(slot, "Slot_STA128", "Slot_STA64"));
        slot.Add(Alias(common, "Com_Customer", "Slot_Customer"));
        // Prizes and costs name money "chart3" and reputation "chart13": they show the coin and the medal.
        mainUI.Add(Alias(shopPay, "money1", "chart3"));
        // Looks in the list it adds to, so "prestige" has to be in mainUI by now.
        mainUI.Add(Alias(mainUI, "prestige", "chart13"));
        mainUI.Add(Alias(shopPay, "Cannabis1", "chart4"));
        shopPay.Add(Alias(shopPay, "diamond_2", "diamond_1"));
        slot.Add(GoodsArt.IncomeChart());
        mainUI.AddRange(MainScreenArt.All());
        foreach (var (from, name, alias) in new[]
        {
            (common, "Com_Clerk", "Icon_Clerk"), (common, "Com_Customer", "Icon_Customer"), (shopPay, "Img_33", "Icon_AD"),
            (slot, "Slot_STA128", "Icon_Sta"), (shopPay, "diamond_2", "Icon_Diamond"),
        })
        {
            // Each row gives two sprites, the alias and its grey version, so the five rows add ten
            // to mainUI.
            var art = Alias(from, name, alias);
            mainUI.Add(art);
            mainUI.Add(MainScreenArt.Grey(art));
        }
        // The running boosts' flags name the ad bus "chart16" and the crazy shooting "chart1": their buttons' icons.
        mainUI.Add(Alias(mainUI, "Icon_CustomerBuff", "chart16"));
        mainUI.Add(Alias(mainUI, "Icon_IncomeBuff", "chart1"));
        common.Add(Alias(common, "Com_Frame", "daoJvkuang"));
        common.Add(Alias(common, "Com_Frame_R", "Com_FuncBG"));
        // Range takes a start and a count, so this draws the numbers 1 to 5.
        shopPay.AddRange(Enumerable.Range(1, 5).Select(OpeningArt.LevelNumber));
        common.AddRange(FitOutArt.Common());
        shopPay.AddRange(FitOutArt.TaskRows());
        var other = new List<SpriteArt>
        {
            FitOutArt.FitYes(),
            Alias(shopPay, "diamond_2", "img_baoshi"),
            OpeningArt.Storefront(),
            OpeningArt.PrizeTile("goodsBg1", Palette.Blue, Palette.BlueDeep),
            OpeningArt.PrizeTile("goodsBg2", Palette.Purple, Palette.PurpleDeep),
        };
        other.AddRange(FpsArt.Digits());
        var headLabel = new List<SpriteArt> { Alias(mainUI, "Charm_1", "goods") };
        headLabel.AddRange(CityArt.HeadLabels());
        // The tuples hold the lists built above, not copies. AroundArt gets the new list first and
        // MiniGameArt last.
        return MiniGameArt.AddTo(StaffArt.AddTo(ClerkArt.AddTo(MarketArt.AddTo(CustomerArt.AddTo(AroundArt.AddTo(new()
        {
            ("CommonResource", common),
            ("ShopPayUI", shopPay),
            ("mainUI", mainUI),
            ("SlotUI", slot),
            ("OtherCommonUI", other),
            ("HeadLabel", headLabel),
            ("LoadUI", OpeningArt.StartKit().ToList()),
            ("StoreLvUI", OpeningArt.StoreKit().ToList()),
        }))))));
    }

    /// <summary>The shop world's art: furniture and tiles as atlases, the walls and storefronts as pictures (the fit-out icons go with the icon atlas).</summary>
    private static void WriteWorld(string content)
    {
        var site = WorldArt.Site().ToList();
        SheetWriter.Write(Path.Combine(content, "Atlas", "Site"), site, WorldArt.U, maxWidth: 2048);
        SheetWriter.Write(Path.Combine(content, "Atlas", "WorldTiles"), WorldArt.Tiles().ToList(), WorldArt.U);
        Console.WriteLine($"Atlas/Site: {site.Count} sprites");
        foreach (var (name, image) in WorldArt.Backgrounds())
        {
            // The picture and its JSON sidecar share this path and differ only in the extension.
            var path = Path.Combine(content, "Textures", "BackGround", name);
            PngWriter.Write(path + ".png", image);
            File.WriteAllText(path + ".json", "{ \"pixelsPerUnit\": " + WorldArt.U + ", \"pivotX\": 0, \"pivotY\": 0 }\n");
        }
    }

    /// <summary>
    /// Copies the first sprite of that exact name under a new name, without drawing it again. First
    /// throws when the name is missing, so a renamed sprite stops the run instead of leaving a gap
    /// in a sheet.
    /// </summary>
    private static SpriteArt Alias(List<SpriteArt> from, string name, string alias) =>
        from.First(s => s.Name == name) with { Name = alias };

    /// <summary>
    /// Climbs from the current directory, not the program's own, to the first folder holding
    /// GunShop.sln. Started in /repo/tools/SpriteGen with the solution in /repo, it gives
    /// /repo/content, whether or not that folder exists. Past the root it returns null, and Main
    /// stops with 2.
    /// </summary>
    private static string? FindContent()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "GunShop.sln"))) return Path.Combine(dir.FullName, "content");
        return null;
    }
}
