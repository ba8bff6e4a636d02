/*
 * Paints shop people, portraits, head bubbles, icons and expression faces from signed-distance
 * shapes, then writes them as pictures, sprite sheets and two JSON descriptions. Write(content)
 * drives it: for each look, Frames has Figure paint the clips, and Figure takes its joint
 * positions from PoseOf. Points runs PoseOf a second time to place the hand and head anchors, so
 * the offsets there must stay equal to those in Figure and Arms. Painting goes strictly from back
 * to front, because each Part or Fill covers what lies below it. The static tables are the only
 * shared state; bitmaps are handed from method to method.
 */
using System.Globalization;
using System.Text;

namespace SpriteGen;

/// <summary>
/// The people of the shop: one walking model per customer look ("Model/Role/Npc/&lt;n&gt;": frames
/// "&lt;clip&gt;_&lt;direction&gt;_&lt;n&gt;" for idle, walk and shoot in the eight directions, drawn at 64 pixels a
/// world unit and kept at the 40 the shop shows them at, the three directions facing left being those facing
/// right drawn flipped, pivot at the feet), a portrait per look ("Textures/Roles/xiaoxiang_&lt;n&gt;"), the head bubbles
/// and their icons, the expression animation, the satisfaction and fever art. Figures are drawn at
/// twice the size and scaled down, lit from the top left with one highlight and one shadow tone.
/// </summary>
public static class PeopleArt
{
    /// <summary>Final frame size: a person is about 56 × 100 pixels inside it.</summary>
    private const int FrameW = 64, FrameH = 104;

    /// <summary>Drawing scale: everything is drawn at twice the final size.</summary>
    private const int K = 2;
    /// <summary>
    /// The drawing surface is 128 by 208 pixels. Positions in PoseOf, Figure and their helpers are
    /// in these pixels with y growing downwards, so a negative offset raises a part; dividing by K
    /// gives final frame pixels.
    /// </summary>
    private const int W = FrameW * K, H = FrameH * K;
    /// <summary>
    /// Column 64, the axis figures are laid out around. The sheets are written with a pivot half
    /// way across, and mirrored frames flip about this same line, so a body drawn off it would jump
    /// sideways when a person turns from right to left.
    /// </summary>
    private const float Cx = W / 2f;

    /// <summary>World pixels per unit the walking models are drawn at (one floor cell is 64 pixels).</summary>
    public const int ModelPixelsPerUnit = 64;

    /// <summary>World pixels per unit the walking models are kept at: the size the shop's camera shows them at (<see cref="WorldArt.ShopU"/>).</summary>
    public const int ShopPixelsPerUnit = WorldArt.ShopU;

    /// <summary>The folder (beside "Npc") of the trader's large standing pictures, a sheet per look.</summary>
    public const string TraderFolder = "Trader";

    /// <summary>
    /// Serves as outline, eye and line colour as well as black cloth. Looks reads it while the
    /// class initialises, so it has to stay declared above that table.
    /// </summary>
    private static readonly Rgba Ink = Rgba.Hex("#241a22");

    /// <summary>
    /// Bald makes Hair return before painting, and Short has no case there, so it gets the plain
    /// cap of hair. Long and Afro are painted in two places: Figure puts a piece behind the head
    /// and Hair adds the rest, so a change to either style has to touch both.
    /// </summary>
    public enum HairStyle { Bald, Short, Long, Ponytail, Bun, Spiky, Mohawk, Afro, SidePart }

    /// <summary>
    /// None matches no case in Hat and paints nothing. Hats go over the hair and the hair is not
    /// trimmed for them: a mohawk reaching 58 above the head's centre still sticks out of a
    /// bandana, whose shell ends 39 above it.
    /// </summary>
    public enum HatStyle { None, Cap, Cowboy, Police, Helmet, Beret, TopHat, Beanie, Bandana }

    /// <summary>
    /// Each value is a bit of its own, so a look joins several with | and the painters test them
    /// one by one with HasFlag. A new extra needs the next free power of two, 16384. Where two
    /// overlap, the painting order in TorsoDetails or FaceOver decides which covers the other; the
    /// tie, for example, comes after the apron.
    /// </summary>
    [Flags]
    public enum Extra
    {
        None = 0, Glasses = 1, Shades = 2, Mustache = 4, Beard = 8, Mask = 16, Tie = 32, Apron = 64,
        Chain = 128, Coat = 256, Stripes = 512, Studs = 1024, Skirt = 2048, Badge = 4096, Vest = 8192,
    }

    /// <summary>How one customer look is dressed.</summary>
    public sealed record Look(string Model, Rgba Skin, Rgba Hair, HairStyle HairStyle, Rgba Top, Rgba Bottom,
        Rgba Shoes, HatStyle Hat = HatStyle.None, Rgba HatColour = default, Extra Extras = Extra.None,
        float Build = 1f, Rgba Trim = default);

    /// <summary>
    /// Static fields are initialised in the order they are written, so these colours must stay
    /// above Looks. Moved below it, they would still hold their default value when the table is
    /// built, and the people would get empty colours with zero alpha.
    /// </summary>
    private static readonly Rgba SkinLight = Rgba.Hex("#ffd9b8");
    private static readonly Rgba SkinMid = Rgba.Hex("#f0b98c");
    private static readonly Rgba SkinTan = Rgba.Hex("#c98b5e");
    private static readonly Rgba SkinDeep = Rgba.Hex("#8d5a3b");
    private static readonly Rgba HairBlack = Rgba.Hex("#2a2430");
    private static readonly Rgba HairBrown = Rgba.Hex("#6b4328");
    private static readonly Rgba HairGrey = Rgba.Hex("#b9b6be");
    private static readonly Rgba HairBlond = Rgba.Hex("#f2cf6b");
    private static readonly Rgba HairOrange = Rgba.Hex("#e8743a");
    private static readonly Rgba Denim = Rgba.Hex("#4a6fa8");
    private static readonly Rgba Olive = Rgba.Hex("#6f8a3c");
    private static readonly Rgba Charcoal = Rgba.Hex("#3a3d4a");
    private static readonly Rgba Khaki = Rgba.Hex("#c9b27a");
    private static readonly Rgba Navy = Rgba.Hex("#2c3f75");

    /// <summary>Every look, by model number (the customer table's model3D), and the two counter clerks.</summary>
    public static IReadOnlyList<Look> Looks { get; } = new List<Look>
    {
        new("1", SkinLight, HairGrey, HairStyle.Short, Olive, Charcoal, HairBrown, HatStyle.Cap, Palette.GreenDeep, Extra.Mustache),
        new("2", SkinLight, HairBlack, HairStyle.Ponytail, Palette.Pink, Palette.Cream, Palette.PinkDeep, Extras: Extra.Skirt, Build: 0.9f),
        new("3", SkinMid, HairBlack, HairStyle.Short, Palette.Amber, Denim, Charcoal, HatStyle.Helmet, Palette.AmberDeep),
        new("4", SkinLight, HairBrown, HairStyle.Long, Navy, Palette.Grey, Ink, Extras: Extra.Skirt | Extra.Glasses, Build: 0.9f, Trim: Palette.Cream),
        new("5", SkinTan, HairGrey, HairStyle.Short, Palette.Brown, Olive, Palette.BrownDeep, HatStyle.Cowboy, Palette.BrownDeep, Extra.Beard, 1.05f),
        new("6", SkinMid, HairBlack, HairStyle.Short, Charcoal, Charcoal, Ink, HatStyle.Police, Navy, Extra.Badge, 1.2f),
        new("7", SkinLight, HairBlond, HairStyle.Spiky, Palette.Red, Ink, Palette.Cream, Extras: Extra.Shades, Trim: Palette.White),
        new("9", SkinLight, HairOrange, HairStyle.Ponytail, Khaki, Olive, Palette.BrownDeep, HatStyle.Cap, Palette.Leaf, Extra.Vest, 0.9f),
        new("11", SkinTan, HairGrey, HairStyle.Bald, Palette.LeafDeep, Olive, Ink, HatStyle.Beret, Palette.GreenDeep, Extra.Beard | Extra.Stripes, 1.1f),
        new("12", SkinLight, HairBlack, HairStyle.SidePart, Palette.White, Palette.White, Palette.BrownDeep, Extras: Extra.Shades | Extra.Chain, Trim: Palette.Gold),
        new("13", SkinLight, Palette.Blue, HairStyle.Spiky, Palette.White, Charcoal, Ink, Extras: Extra.Coat | Extra.Glasses),
        new("14", SkinMid, HairBlond, HairStyle.Short, Palette.Blue, Navy, Ink, HatStyle.Police, Navy, Extra.Badge | Extra.Skirt, 0.9f),
        new("8", SkinDeep, HairBlack, HairStyle.Afro, Palette.Purple, Ink, Palette.White, Extras: Extra.Chain, Trim: Palette.Gold),
        new("10", SkinMid, HairBlack, HairStyle.Short, Ink, Denim, Palette.Red, HatStyle.Bandana, Palette.Red),
        new("21", SkinLight, HairBrown, HairStyle.SidePart, Palette.BlueDeep, Navy, Ink, Extras: Extra.Tie, Trim: Palette.Red),
        new("27", SkinMid, HairBlack, HairStyle.Bald, Palette.AmberDeep, Palette.Brown, Palette.BrownDeep, HatStyle.Beanie, Palette.Leaf, Extra.Mustache | Extra.Vest, 1.25f, Palette.Gold),
        new("33", SkinLight, HairGrey, HairStyle.Short, Palette.Gold, Palette.GoldDeep, Ink, HatStyle.TopHat, Ink, Extra.Mustache | Extra.Chain | Extra.Tie, 1.3f, Palette.RedDeep),
        new("43", SkinMid, HairBlack, HairStyle.Short, Palette.Grey, Ink, Ink, HatStyle.Beanie, Ink, Extra.Mask | Extra.Stripes, 0.95f),
        new("49", SkinLight, Palette.Pink, HairStyle.Mohawk, Ink, Palette.RedDeep, Ink, Extras: Extra.Studs, Trim: Palette.Grey),
        new("15", SkinTan, HairBlack, HairStyle.Bald, Ink, Ink, Ink, Extras: Extra.Shades | Extra.Tie, Build: 1.3f, Trim: Palette.White),
        new("26", SkinTan, HairBlack, HairStyle.Bun, Palette.Leaf, Charcoal, Ink, HatStyle.Bandana, Palette.Amber, Extra.Apron, 0.95f, Palette.White),
        new("16", SkinMid, HairBrown, HairStyle.Short, Palette.Amber, Navy, Palette.Red, HatStyle.Helmet, Palette.Red, Extra.Vest, Trim: Palette.AmberDeep),
        new("17", SkinLight, HairBlack, HairStyle.SidePart, Palette.White, Ink, Ink, Extras: Extra.Vest | Extra.Tie | Extra.Mustache, Build: 1.05f, Trim: Palette.RedDeep),
        new("18", SkinLight, HairBlack, HairStyle.Short, Palette.Purple, Ink, Ink, HatStyle.TopHat, Ink, Extra.Coat | Extra.Mustache, Trim: Palette.Gold),
        new("19", SkinLight, HairBrown, HairStyle.Ponytail, Palette.Blue, Palette.Cream, Palette.BrownDeep, Extras: Extra.Glasses | Extra.Skirt, Build: 0.9f, Trim: Palette.White),
        new("20", SkinDeep, HairBlack, HairStyle.Bald, Palette.Red, Palette.RedDeep, Palette.White, Extras: Extra.Chain, Build: 1.35f, Trim: Palette.Gold),
        new("22", SkinTan, HairBlond, HairStyle.Ponytail, Olive, Khaki, Palette.BrownDeep, HatStyle.Cap, Palette.GreenDeep, Extra.Vest | Extra.Shades, 0.95f),
        new("23", SkinLight, HairGrey, HairStyle.Bun, Palette.Pink, Palette.Purple, Palette.BrownDeep, Extras: Extra.Glasses | Extra.Skirt, Build: 0.9f, Trim: Palette.Cream),
        new("24", SkinMid, HairOrange, HairStyle.Spiky, Ink, Denim, Palette.White, Extras: Extra.Studs | Extra.Chain, Trim: Palette.Red),
        new("25", SkinLight, HairBlack, HairStyle.Long, Palette.RedDeep, Ink, Ink, Extras: Extra.Vest | Extra.Tie | Extra.Skirt, Build: 0.9f, Trim: Palette.Gold),
        new("501", SkinMid, HairBlack, HairStyle.Spiky, Palette.Grey, Denim, Ink, Extras: Extra.Chain, Trim: Palette.Red),
        new("502", SkinLight, HairBrown, HairStyle.Long, Palette.Pink, Denim, Palette.White, Extras: Extra.Skirt, Build: 0.9f),
        new("503", SkinTan, HairBlack, HairStyle.Short, Charcoal, Charcoal, Ink, HatStyle.Cowboy, Ink, Extra.Shades | Extra.Coat, 1.1f),
        new("504", SkinMid, HairBlack, HairStyle.Mohawk, Palette.Green, Olive, Ink, Extras: Extra.Stripes, Trim: Palette.White),
        new("505", SkinLight, HairOrange, HairStyle.Long, Palette.RedDeep, Ink, Ink, Extras: Extra.Coat | Extra.Skirt, Build: 0.9f, Trim: Palette.Gold),
        new("506", SkinDeep, HairBlack, HairStyle.Bald, Olive, Olive, Ink, HatStyle.Helmet, Olive, Extra.Vest, 1.3f),
        new("507", SkinLight, HairBlack, HairStyle.Ponytail, Ink, Ink, Ink, HatStyle.Beanie, Ink, Extra.Mask, 0.95f),
        new("508", SkinLight, HairGrey, HairStyle.SidePart, Palette.White, Charcoal, Ink, Extras: Extra.Glasses | Extra.Coat | Extra.Tie, Trim: Palette.Blue),
        new("509", SkinTan, HairBlack, HairStyle.Short, Palette.Amber, Denim, Ink, HatStyle.Cap, Palette.Amber, Extra.Vest, 1.35f),
        new("510", SkinLight, HairBlond, HairStyle.Ponytail, Palette.Pink, Palette.White, Palette.PinkDeep, Extras: Extra.Apron | Extra.Skirt, Build: 0.9f),
        new("511", SkinMid, HairBlack, HairStyle.Bald, Charcoal, Ink, Ink, Extras: Extra.Beard | Extra.Studs, Build: 1.15f, Trim: Palette.Red),
        new("512", SkinLight, Palette.SlateLight, HairStyle.Long, Navy, Navy, Ink, HatStyle.Police, Navy, Extra.Badge | Extra.Skirt, 0.9f),
        new("516", SkinDeep, HairBlack, HairStyle.Short, Ink, Ink, Ink, HatStyle.Beanie, Ink, Extra.Mask | Extra.Stripes, 1.05f),
        new("522", SkinLight, Palette.Blue, HairStyle.Spiky, Palette.BlueDeep, Charcoal, Ink, Extras: Extra.Glasses | Extra.Coat, Build: 1.1f, Trim: Palette.Gold),
        new("541", SkinLight, HairBlack, HairStyle.Long, Ink, Ink, Ink, HatStyle.TopHat, Ink, Extra.Mask | Extra.Coat, 0.95f),
        new("543", SkinTan, HairBlack, HairStyle.SidePart, Palette.White, Palette.White, Ink, Extras: Extra.Shades | Extra.Chain | Extra.Tie, Build: 1.25f, Trim: Palette.Gold),
        new("201", SkinLight, HairBlack, HairStyle.Bun, Palette.White, Ink, Ink, Extras: Extra.Apron | Extra.Skirt, Build: 0.9f, Trim: Palette.RedDeep),
        new("202", SkinMid, HairBlack, HairStyle.Short, Palette.Red, Charcoal, Palette.BrownDeep, Extras: Extra.Vest | Extra.Tie, Trim: Palette.RedDeep),
        new("513", SkinMid, Palette.SlateLight, HairStyle.Mohawk, Charcoal, Denim, Ink, HatStyle.Bandana, Palette.GreyDeep, Extra.Studs | Extra.Vest, 1.1f, Trim: Palette.Grey),
        new("517", SkinLight, Palette.LeafDeep, HairStyle.SidePart, Palette.GreenDeep, Ink, Ink, Extras: Extra.Shades | Extra.Coat, Build: 0.95f, Trim: Palette.Leaf),
    };

    /// <summary>The counter clerks' figures, named by job, are the staff looks.</summary>
    private static readonly (string name, string look)[] s_named = { ("waiter", "201"), ("seller", "202") };

    /// <summary>
    /// Five views serve eight directions. Side, FrontQuarter and BackQuarter are drawn facing
    /// right, and the leftward directions are flips of them, so a mirrored entry in s_directions
    /// needs an unmirrored one with the same view: Frames looks it up with First, which throws when
    /// there is none.
    /// </summary>
    private enum View { Front, FrontQuarter, Side, BackQuarter, Back }

    /// <summary>The eight directions: the view drawn and whether it is mirrored.</summary>
    private static readonly (string dir, View view, bool mirror)[] s_directions =
    {
        ("left", View.Side, true), ("right", View.Side, false), ("up", View.Back, false), ("down", View.Front, false),
        ("rightUp", View.BackQuarter, false), ("rightDown", View.FrontQuarter, false),
        ("leftUp", View.BackQuarter, true), ("leftDown", View.FrontQuarter, true),
    };

    /// <summary>The clips and their frame counts: the three every person has, then those of the animator's other states.</summary>
    public static readonly (string clip, int frames)[] Clips =
    {
        ("idle", 2), ("walk", 4), ("shoot", 2), ("run", 4), ("talk", 2), ("frighten", 2), ("dance", 4),
        ("sweep", 2), ("kick", 2), ("pickup", 2),
    };

    /// <summary>
    /// Writes every people picture under the content folder and, when asked, a contact sheet of them
    /// beside the given one ("name-people.png").
    /// </summary>
    public static void Write(string content, string? contact, Bitmap tile)
    {
        // The pictures are written in either case; a null contact only skips the contact sheet.
        var shown = Write(content);
        if (contact == null) return;
        // GetFullPath comes first so that a bare file name also gets a folder. A contact of
        // "out/all.png" becomes "all-people.png" in the full path of "out".
        var file = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(contact))!, Path.GetFileNameWithoutExtension(contact) + "-people.png");
        PngWriter.Write(file, ContactSheet.Build(shown, tile));
        Console.WriteLine("people contact sheet: " + file);
    }

    /// <summary>Writes every people picture under the content folder; answers the sprites for the contact sheet.</summary>
    public static List<SpriteArt> Write(string content)
    {
        var shown = new List<SpriteArt>();
        var models = Path.Combine(content, "Model", "Role", "Npc");
        // Collects the looks waiting for their shared page. It is emptied after each page is
        // written, so it holds at most LooksPerPage entries.
        var page = new List<(IReadOnlyList<string> basePaths, IReadOnlyList<SpriteArt> sprites)>();
        for (var i = 0; i < Looks.Count; i++)
        {
            var look = Looks[i];
            // The pages hold the figures at the size the shop's camera shows them.
            var frames = Frames(look).Select(f => f.At(ModelPixelsPerUnit, ShopPixelsPerUnit)).ToList();
            // A look is stored under its model number first, followed by any job names that point
            // to it. Look "201" gets the base paths "201" and "waiter", both for the same list of
            // frames, so a named clerk costs no further drawing.
            var names = s_named.Where(n => n.look == look.Model).Select(n => n.name).Prepend(look.Model);
            page.Add((names.Select(name => Path.Combine(models, name)).ToList(), frames));
            // The second condition writes out a page that is not full. With 50 looks and four to a
            // page, the thirteenth page holds only the last two; without this test they would be
            // drawn but not written.
            if (page.Count == LooksPerPage || i == Looks.Count - 1)
            {
                // Integer division numbers the pages from 1: looks 0 to 3 give page 1, looks 4 to
                // 7 page 2. Inserting a look in the middle of Looks therefore moves the later ones
                // to other places and may change their page.
                var number = (i / LooksPerPage + 1).ToString(CultureInfo.InvariantCulture);
                SheetWriter.WritePage(Path.Combine(models, "Pages", "looks-" + number), page, ShopPixelsPerUnit, (0.5f, 0f));
                page.Clear();
            }
            // The underground trader stands large on his own screen: his standing pictures facing the player, at
            // the size they are drawn, on a small sheet of their own that only that screen reads.
            var trader = Enumerable.Range(0, 2).Select(n => new SpriteArt($"idle_down_{n}", Figure(look, View.Front, "idle", n))).ToList();
            // These pictures skip the downsampling, so they hold K times as many pixels for the
            // same body. Multiplying the density by K, 64 × 2 = 128 pixels a unit, keeps the
            // person at the same world size.
            SheetWriter.Write(Path.Combine(content, "Model", "Role", TraderFolder, look.Model), trader, ModelPixelsPerUnit * K, (0.5f, 0f));
            var portrait = Portrait(look);
            PngWriter.Write(Path.Combine(content, "Textures", "Roles", "xiaoxiang_" + look.Model + ".png"), portrait);
            shown.Add(new SpriteArt("xiaoxiang_" + look.Model, portrait));
            shown.AddRange(frames.Where(f => f.Name is "idle_down_0" or "walk_rightDown_1" or "shoot_right_1" or "walk_up_0" or "dance_down_0" or "frighten_leftDown_0")
                .Select(f => f with { Name = look.Model + ":" + f.Name }));
        }
        // File.WriteAllText creates no folders, so "Model/Role" has to exist by now. The sheets
        // written in the loop above go into folders below it, which is why this comes after them.
        File.WriteAllText(Path.Combine(content, "Model", "Role", ControllerName + ".json"), AnimatorController());
        Console.WriteLine($"Model/Role/Npc: {Looks.Count} looks");

        var bubbles = Bubbles();
        SheetWriter.Write(Path.Combine(content, "Atlas", "RoleBubble"), bubbles);
        shown.AddRange(bubbles);
        // Pictures that belong to atlases of the interface art go in as loose files of the atlas's folder.
        foreach (var (atlas, art) in Opinions().Select(a => ("CommonResource", a))
            .Concat(CheckGunIcons().Select(a => ("WorkUI", a)))
            .Append(("mainUI", new SpriteArt("img_duihuakuang", IconBubble(IconTarget)))))
        {
            // The art's own name becomes the file name, so names must be unique within one atlas
            // folder or the later picture replaces the earlier one.
            PngWriter.Write(Path.Combine(content, "Atlas", atlas, art.Name + ".png"), art.Image);
            shown.Add(art);
        }
        // The gifts are drawn into the icon atlas with the other table art; the sheet shows them beside the people.
        shown.AddRange(ExtraAtlasArt.Gifts());
        var faces = ExpressionFrames();
        // The order of this list matters: ExpressionSkeleton refers to frames by their position in
        // the same list. Sorting or filtering only one of the two would make the animations show
        // the wrong faces.
        SheetWriter.Write(Path.Combine(content, "Spine", "Expression", "expression_sprites"), faces.Select(f => f.art).ToList());
        File.WriteAllText(Path.Combine(content, "Spine", "Expression", "expression.json"), ExpressionSkeleton(faces));
        // One frame per expression is enough for the contact sheet. Frame 1 is taken because the
        // bubble is full size there, and the raised thumb, the longer tear and the anger mark are
        // drawn in it.
        shown.AddRange(faces.Where(f => f.art.Name.EndsWith("_1", StringComparison.Ordinal)).Select(f => f.art));
        Console.WriteLine($"Atlas/RoleBubble: {bubbles.Count} sprites; Spine/Expression: {faces.Count} frames");
        return shown;
    }

    // ---- the walking models ----

    /// <summary>
    /// Looks that share one page ("Model/Role/Npc/Pages/looks-N"), in the order of <see cref="Looks"/>, which
    /// is about the order customers come to a growing shop: the people on the floor then draw from few textures.
    /// </summary>
    private const int LooksPerPage = 4;

    /// <summary>The animator controller every look shares ("Model/Role/" + this); the animator names the look's sheet.</summary>
    public const string ControllerName = "NpcAnimator";

    /// <summary>Frames per second of the clips.</summary>
    private static readonly Dictionary<string, int> s_fps = new()
    {
        ["idle"] = 3, ["walk"] = 8, ["shoot"] = 6, ["run"] = 12, ["talk"] = 4, ["frighten"] = 8, ["dance"] = 6,
        ["sweep"] = 6, ["kick"] = 6, ["pickup"] = 5,
    };

    /// <summary>
    /// The states of a person's animator and what sets them: walking by "IsWalk", fleeing by "isTaoPao" and
    /// running by "isRun", talking by "isTalk", spraying money by "isMoney", dancing by "isDance"/"isDance1";
    /// the one-shot reactions (a shot, a fright, a fall, a hit, a kick, a sweep, losing or picking money)
    /// play once and go back to standing. A one-shot state reuses the pictures of the clip it names. The
    /// dance follows "isDance1" alone (its trigger comes with it), so a left-over trigger never restarts it.
    /// The trader's lean ("kaoqiang"), played by name, is held until something else is played.
    /// </summary>
    private static string AnimatorController()
    {
        // The names are an interface: code that drives the animator sets parameters by these
        // strings, and the tables below refer to them again, so a rename has to be made in each
        // place. They go into the JSON unescaped and must not hold quotes or backslashes.
        var bools = new[] { "IsWalk", "isTaoPao", "isMoney", "isDance1", "isFall", "isRun", "isTalk", "isFire" };
        var triggers = new[] { "isAttack", "isFrighten", "isGetMoney", "isSweep", "isDamage", "isTiren", "isDance", "isGetCoin" };
        // state, pictures, frames, looping
        var clips = Clips.Select(c => (state: c.clip, sprite: c.clip, c.frames, loop: c.clip is not ("frighten" or "sweep" or "kick" or "pickup"), fps: s_fps[c.clip])).ToList();
        // The states added from here on have no pictures of their own. The first string is the
        // state's name, the second the clip whose sprites it plays, followed by frame count,
        // looping and speed. The frame count must not exceed that of the borrowed clip in Clips,
        // or the state would ask for sprites that Frames does not make.
        clips.Add(("money", "shoot", 2, true, 6));
        clips.Add(("fall", "frighten", 2, false, 4));
        clips.Add(("damage", "frighten", 2, false, 8));
        clips.Add(("getMoney", "frighten", 2, false, 6));
        clips.Add(("getCoin", "pickup", 2, false, 5));
        // The underground trader's lean against the wall: standing's pictures, slower, and nothing leads out of it.
        clips.Add(("kaoqiang", "idle", 2, true, 2));
        // (parameter, mode, state) entered from any state; held states leave when their flag clears
        var entries = new (string parameter, string mode, string state)[]
        {
            ("isTaoPao", "If", "run"), ("isRun", "If", "run"), ("isDance1", "If", "dance"),
            ("isMoney", "If", "money"), ("isFall", "If", "fall"), ("isAttack", "If", "shoot"), ("isFire", "If", "shoot"), ("isFrighten", "If", "frighten"),
            ("isDamage", "If", "damage"), ("isTiren", "If", "kick"), ("isSweep", "If", "sweep"), ("isGetMoney", "If", "getMoney"),
            ("isGetCoin", "If", "getCoin"),
        };
        // States that last as long as a flag is set, with the flags that keep them going. A state
        // missing here falls back to idle when its clip has played through, so a looping state
        // that should last needs an entry. "talk" is held here but is absent from the entries
        // above, as it is reached from idle only.
        var held = new Dictionary<string, string[]>
        {
            ["run"] = new[] { "isTaoPao", "isRun" }, ["dance"] = new[] { "isDance1" }, ["money"] = new[] { "isMoney" },
            ["talk"] = new[] { "isTalk" }, ["fall"] = new[] { "isFall" }, ["shoot"] = new[] { "isFire" },
        };
        var inv = CultureInfo.InvariantCulture;
        var json = new StringBuilder();
        json.Append("{\n  \"sheet\": \"\",\n  \"parameters\": [\n");
        // The order is bools, triggers, then one float and one integer. "isDance" is declared
        // although no transition below tests it, so that setting it finds a parameter.
        var parameters = bools.Select(n => (n, "Bool")).Concat(triggers.Select(n => (n, "Trigger"))).Append(("Attack1", "Float")).Append(("Attack", "Int")).ToList();
        json.Append(string.Join(",\n", parameters.Select(p => $"    {{ \"name\": \"{p.Item1}\", \"type\": \"{p.Item2}\" }}")));
        json.Append("\n  ],\n  \"clips\": [\n");
        // Doubled braces stand for literal ones inside the interpolated text. Events are chosen by
        // the state's name and not by its pictures: "shoot" gets the shot event, while "money",
        // which plays the same sprites, gets none.
        json.Append(string.Join(",\n", clips.Select(c =>
            string.Create(inv, $"    {{ \"name\": \"{c.state}\", \"sprite\": \"{c.sprite}\", \"fps\": {c.fps}, \"frames\": {c.frames}, \"loop\": {(c.loop ? "true" : "false")}{ClipEvents(c.state)} }}"))));
        json.Append("\n  ],\n  \"layers\": [ { \"name\": \"Base Layer\", \"defaultState\": \"idle\", \"states\": [\n");
        string Transition(string to, params (string parameter, string mode)[] conditions) =>
            $"{{ \"to\": \"{to}\", \"conditions\": [{string.Join(", ", conditions.Select(c => $"{{ \"parameter\": \"{c.parameter}\", \"mode\": \"{c.mode}\" }}"))}] }}";
        // Idle and walk are written out by hand because they lead to each other on IsWalk, where
        // the other states follow the common pattern of the loop below. Walk leads only to idle,
        // so a walking person who is to talk passes through standing first.
        var states = new List<string>
        {
            $"    {{ \"name\": \"idle\", \"transitions\": [ {Transition("walk", ("IsWalk", "If"))}, {Transition("talk", ("isTalk", "If"))} ] }}",
            $"    {{ \"name\": \"walk\", \"transitions\": [ {Transition("idle", ("IsWalk", "IfNot"))} ] }}",
        };
        // Each remaining state gets one of three ways out: none for "kaoqiang", the clearing of
        // its flags for a held state, or the end of its clip for a one-shot. The one-shot
        // transition has no conditions and relies on exit time 1, one full playing of the clip.
        foreach (var c in clips.Where(c => c.state is not ("idle" or "walk")))
        {
            var back = c.state == "kaoqiang" ? ""
                : held.TryGetValue(c.state, out var flags)
                ? string.Join(", ", new[] { Transition("idle", flags.Select(f => (f, "IfNot")).ToArray()) })
                : "{ \"to\": \"idle\", \"conditions\": [], \"hasExitTime\": true, \"exitTime\": 1 }";
            // For "run" this is a single transition that carries both isTaoPao and isRun as
            // "IfNot". Two separate transitions would let either cleared flag end the run while
            // the other is still set.
            states.Add($"    {{ \"name\": \"{c.state}\", \"transitions\": [ {back} ] }}");
        }
        json.Append(string.Join(",\n", states));
        json.Append("\n  ],\n  \"anyStateTransitions\": [\n");
        // These are reachable whatever state is playing. Each target must be the name of a state
        // in the clips list above, since nothing checks it here.
        json.Append(string.Join(",\n", entries.Select(e => "    " + Transition(e.state, (e.parameter, e.mode)))));
        json.Append("\n  ] } ]\n}\n");
        return json.ToString();
    }

    /// <summary>The shooting loop sends a shot event at the start of every round it plays.</summary>
    private static string ClipEvents(string state) =>
        state == "shoot" ? ", \"events\": [ { \"time\": 0, \"functionName\": \"ShouQiangEffect\" } ]" : "";

    /// <summary>Every frame of one look, named "&lt;clip&gt;_&lt;direction&gt;_&lt;n&gt;".</summary>
    public static List<SpriteArt> Frames(Look look)
    {
        // Keeps each figure by view, clip and frame, because painting is the slow step. The clips
        // have 26 frames in total, so a look needs 130 figures for the five views and yields 208
        // frames for the eight directions.
        var drawn = new Dictionary<(View, string, int), Bitmap>();
        var frames = new List<SpriteArt>();
        foreach (var (clip, count) in Clips)
            foreach (var (dir, view, mirror) in s_directions)
                for (var n = 0; n < count; n++)
                {
                    // Two directions share a figure when one mirrors the other: "left" comes first
                    // in s_directions and paints the side view, and "right" then finds it here.
                    if (!drawn.TryGetValue((view, clip, n), out var big))
                    {
                        big = Figure(look, view, clip, n);
                        drawn[(view, clip, n)] = big;
                    }
                    // Averaging the doubled drawing down is what smooths the fine outlines. The
                    // cached bitmap stays at drawing size and is not changed by this step.
                    var small = big.Downsample(K);
                    // A mirrored direction is the picture of the direction it mirrors, drawn flipped.
                    var of = mirror ? $"{clip}_{s_directions.First(d => d.view == view && !d.mirror).dir}_{n}" : null;
                    // The flip is applied to the small picture, and Points is told of it so the
                    // anchors flip as well. For "walk_left_1" the name in MirrorOf is
                    // "walk_right_1"; for an unmirrored direction it is null.
                    frames.Add(new SpriteArt($"{clip}_{dir}_{n}", mirror ? Mirror(small) : small, Points: Points(look, view, clip, n, mirror), MirrorOf: of));
                }
        return frames;
    }

    /// <summary>The names of the points every figure frame carries: both hands and the head.</summary>
    public const string LeftHand = "Bip001 L Hand", RightHand = "Bip001 R Hand", HeadPoint = "Bip001 Head";

    /// <summary>
    /// Where a frame's hands and head are, in final pixels: what a person holds hangs there, in front of
    /// the figure unless its arms are behind it, pointing where it aims while shooting (right otherwise);
    /// a mirrored frame mirrors its points.
    /// </summary>
    private static IReadOnlyList<(string, float[])> Points(Look look, View view, string clip, int n, bool mirror)
    {
        var side = view == View.Side;
        // Must be the same formula as in Figure, since PoseOf places the hands relative to it. A
        // front view of build 1.25 gives 24 × 1.25 = 30, and a side view 17 × 1.25 = 21.25.
        var torsoHalf = (side ? 17f : view is View.FrontQuarter or View.BackQuarter ? 21f : 24f) * look.Build;
        var p = PoseOf(view, clip, n, torsoHalf);
        var order = p.ArmsBehind ? -1f : 1f;
        var angle = 0f;
        if (clip == "shoot")
            angle = MathF.Round(MathF.Atan2(-(p.GunTo.y - p.GunFrom.y), p.GunTo.x - p.GunFrom.x) * 180f / MathF.PI);
        // Turns a drawing position into final pixels. A mirrored point lands at FrameW - x and
        // turns the other way: x = 90 in the drawing is 45 in the frame and 19 when mirrored.
        // Mirrored entries carry a fifth value of 1 that unmirrored ones lack, so a reader can
        // tell them apart by length.
        float[] At(float x, float y, float ord, float turn)
        {
            var fx = x / K;
            var fy = y / K;
            return mirror ? new[] { FrameW - fx, fy, ord, -turn, 1f } : new[] { fx, fy, ord, turn };
        }
        // The same sideways offset as Figure gives the head, trembling included, so whatever is
        // attached to the head moves with the painted one.
        var headX = Cx + (side ? 3 : view == View.FrontQuarter ? 2 : view == View.BackQuarter ? 1 : 0) + p.Shake;
        // Arms adds half of Bob to the hands when it paints them. The same half is added here;
        // without it a held object would slide against the hand as the body bobs.
        var left = (x: p.HandL.x, y: p.HandL.y + p.Bob * 0.5f);
        var right = (x: p.HandR.x, y: p.HandR.y + p.Bob * 0.5f);
        float leftAngle = angle, rightAngle = angle;
        // The pattern after "is" takes in both back views, so the clip test applies to either of
        // them. Outside the shooting clip the hands from PoseOf stand.
        if (clip == "shoot" && view is View.Back or View.BackQuarter)
        {
            // Seen from behind, the gun is held up at the shoulder so it shows past the figure.
            order = 1;
            // Replaces the pose's hand points, which lie in front of the body and so behind the
            // painted back, by points 2 pixels inside the torso's edges and 4 below its top. The
            // angles are fixed as well and take the place of the one worked out from the gun line.
            right = (Cx + torsoHalf - 2, 104 + p.Bob);
            left = (Cx - torsoHalf + 2, 104 + p.Bob);
            rightAngle = view == View.Back ? 80 : 55;
            leftAngle = view == View.Back ? 100 : 70;
        }
        return new[]
        {
            (LeftHand, At(left.x, left.y, order, leftAngle)),
            (RightHand, At(right.x, right.y, order, rightAngle)),
            (HeadPoint, At(headX, 60 + p.Bob, 1, 0)),
        };
    }

    /// <summary>
    /// Flips left to right into a new bitmap and leaves the source alone, as the unmirrored
    /// direction needs the same picture. The -1 keeps the columns in range: in a picture 64 wide,
    /// column 0 goes to 63.
    /// </summary>
    private static Bitmap Mirror(Bitmap b)
    {
        var m = new Bitmap(b.Width, b.Height);
        for (var y = 0; y < b.Height; y++)
            for (var x = 0; x < b.Width; x++)
                m[b.Width - 1 - x, y] = b[x, y];
        return m;
    }

    /// <summary>Where the parts of a figure are in one frame (drawing coordinates, twice the final size).</summary>
    private sealed class Pose
    {
        /// <summary>
        /// Vertical shift of the hips, torso and head, negative upwards. The hands follow by half
        /// of it and the feet not at all, so the legs stretch or shorten while the soles stay on
        /// the ground.
        /// </summary>
        public float Bob;
        public (float x, float y) FootL, FootR, HandL, HandR;
        /// <summary>
        /// The ends of the line the gun lies along. Points takes the aiming angle from their
        /// difference, so moving both by the same amount leaves the angle as it was.
        /// </summary>
        public (float x, float y) GunFrom, GunTo;
        public bool Gun, Flash, ArmsBehind, MouthOpen;
        /// <summary>
        /// Sideways shift of the head alone; the body and limbs stay where they are.
        /// </summary>
        public float Shake;
    }

    /// <summary>
    /// Begins with a standing pose and lets the clip override what it changes. Both Figure and
    /// Points call it and get equal results for equal arguments, since it depends on nothing else.
    /// The torso's half width is passed in so that hands clear a broad body.
    /// </summary>
    private static Pose PoseOf(View view, string clip, int n, float torsoHalf)
    {
        var p = new Pose();
        const float footY = 194, handY = 150;
        var side = view is View.Side;
        var quarter = view is View.FrontQuarter or View.BackQuarter;
        // The feet stand closer together the more the body turns away from the viewer: 20 pixels
        // apart from the front or back, 14 in the quarter views and 8 from the side.
        var legSpread = side ? 4f : quarter ? 7f : 10f;
        p.FootL = (Cx - legSpread, footY);
        p.FootR = (Cx + legSpread, footY);
        // From the side the hands hang almost in line with the body's axis. In the other views
        // they hang 5 pixels outside the torso, so the arms remain visible beside it.
        var armX = side ? 4 : torsoHalf + 5;
        p.HandL = (Cx - armX, handY);
        p.HandR = (Cx + armX, handY);
        // An unknown clip name matches no case and quietly yields the standing pose. A new clip
        // therefore needs a case here besides its entries in Clips and s_fps; without the last,
        // building the animator controller throws on the lookup.
        switch (clip)
        {
            case "idle":
                p.Bob = n == 1 ? 1.5f : 0;
                break;
            case "walk":
            {
                // Frames 0 and 2 are the two strides and frames 1 and 3 the passing position
                // between them, which makes four frames loop without a jump. The body is highest
                // while passing, when the legs are upright.
                var swing = n switch { 0 => 1f, 2 => -1f, _ => 0f };
                p.Bob = n is 1 or 3 ? -3 : 0;
                if (side)
                {
                    // Each hand swings against the foot of its own side: in frame 0 the left foot
                    // is 12 behind the axis and the left hand 14 ahead of it.
                    p.FootL = (Cx - 12 * swing, footY);
                    p.FootR = (Cx + 12 * swing, footY);
                    p.HandL = (Cx + 14 * swing, handY - 4);
                    p.HandR = (Cx - 14 * swing, handY - 4);
                }
                else
                {
                    // A stepping foot goes up the picture when the person comes towards the viewer
                    // and down the picture when seen from behind. In frame 0 the left foot is at
                    // 194 - 7 = 187 from the front and 194 + 7 = 201 from behind; the quarter
                    // views use half of that.
                    var lift = view is View.Back or View.BackQuarter ? -1 : 1;
                    p.FootL = (p.FootL.x + (quarter ? 6 * swing : 0), footY - (swing > 0 ? 7 : 0) * lift * (quarter ? 0.5f : 1));
                    p.FootR = (p.FootR.x - (quarter ? 6 * swing : 0), footY - (swing < 0 ? 7 : 0) * lift * (quarter ? 0.5f : 1));
                    p.HandL = (p.HandL.x, handY + 6 * swing);
                    p.HandR = (p.HandR.x, handY - 6 * swing);
                }
                break;
            }
            case "run":
            {
                var swing = n switch { 0 => 1f, 2 => -1f, _ => 0f };
                // The run stays raised in all four frames, 1 pixel in the strides and 5 in
                // between, which sets it apart from the walk, whose strides sit at 0.
                p.Bob = n is 1 or 3 ? -5 : -1;
                if (side)
                {
                    p.FootL = (Cx - 18 * swing, footY - (swing > 0 ? 4 : 0));
                    p.FootR = (Cx + 18 * swing, footY - (swing < 0 ? 4 : 0));
                    p.HandL = (Cx + 20 * swing, handY - 14);
                    p.HandR = (Cx - 20 * swing, handY - 14);
                }
                else
                {
                    var lift = view is View.Back or View.BackQuarter ? -1 : 1;
                    // The step of 11 is close to the limit. From behind, the foot comes to 194 +
                    // 11 = 205, its shoe is centred 4 higher at 201 with a radius of 6, and so
                    // ends at 207 in a drawing 208 high. A longer step would be cut off at the
                    // lower edge.
                    p.FootL = (p.FootL.x + (quarter ? 9 * swing : 0), footY - (swing > 0 ? 11 : 0) * lift);
                    p.FootR = (p.FootR.x - (quarter ? 9 * swing : 0), footY - (swing < 0 ? 11 : 0) * lift);
                    p.HandL = (p.HandL.x - 4, handY - 10 + 12 * swing);
                    p.HandR = (p.HandR.x + 4, handY - 10 - 12 * swing);
                }
                p.MouthOpen = true;
                break;
            }
            case "talk":
                p.MouthOpen = n == 1;
                p.Bob = n == 1 ? 1 : 0;
                // One hand is raised beside the body as a gesture. From the side it would stand
                // out in front of the person, so there both hands keep hanging.
                if (!side) p.HandR = (Cx + torsoHalf + 12, 128);
                break;
            case "frighten":
                p.MouthOpen = true;
                // The head jerks 3 pixels to either side in turn, so the two frames played in a
                // loop or once read as trembling.
                p.Shake = n == 1 ? 3 : -3;
                p.Bob = -2;
                // Both hands go up to head height. From the side the sign turns round: for build 1
                // the left hand is at Cx - 17 + 8, 9 behind the axis, and the right one at Cx +
                // 21, so one arm shows on each side of the face.
                p.HandL = (Cx - torsoHalf - (side ? -8 : 10), 84);
                p.HandR = (Cx + torsoHalf + (side ? 4 : 10), 84);
                break;
            case "dance":
            {
                var up = (x: 0f, y: 82f);
                var hip = (x: 0f, y: 140f);
                // Four beats: left hand up, both up, right hand up, both at the hip. Only the
                // heights of these pairs are used; the sideways places come from the torso's width
                // below.
                var (l, r) = n switch { 0 => (up, hip), 1 => (up, up), 2 => (hip, up), _ => (hip, hip) };
                p.HandL = (Cx - torsoHalf - 12, l.y);
                p.HandR = (Cx + torsoHalf + 12, r.y);
                p.Bob = n is 1 or 3 ? -4 : 0;
                p.Shake = n switch { 0 => -3, 2 => 3, _ => 0 };
                p.FootL = (p.FootL.x - 4, footY - (n == 0 ? 6 : 0));
                p.FootR = (p.FootR.x + 4, footY - (n == 2 ? 6 : 0));
                p.MouthOpen = n is 1;
                break;
            }
            case "sweep":
            {
                // Bent over the broom, both hands low in front, swinging from side to side.
                var sway = n == 0 ? -8f : 8f;
                // Lowering the body by 4 while the feet stay makes the knees look bent. The two
                // hands move together by the sway, 8 to each side, and keep their distance, as
                // they hold one handle.
                p.Bob = 4;
                if (side)
                {
                    p.HandL = (Cx + torsoHalf + 2 + sway, 164);
                    p.HandR = (Cx + torsoHalf + 10 + sway, 172);
                }
                else
                {
                    p.HandL = (Cx - 6 + sway, 166);
                    p.HandR = (Cx + 8 + sway, 174);
                }
                break;
            }
            case "kick":
            {
                // A wind-up, then the right leg out in front; the arms spread for balance.
                p.HandL = (Cx - torsoHalf - 14, 126);
                p.HandR = (Cx + torsoHalf + 14, 126);
                // The wind-up lifts the right foot by 12. From the side it also goes 14 behind the
                // axis, so that the next frame, 14 in front of it, reads as a swing of 28.
                if (n == 0) p.FootR = (side ? Cx - 14 : p.FootR.x + 2, footY - 12);
                else
                {
                    // The kicking foot rises by 22 from the side and 26 otherwise. Straight from
                    // behind it gets no sideways offset, since the leg goes away from the viewer.
                    p.FootR = side ? (Cx + 14, footY - 22) : (p.FootR.x + (view == View.Back ? 0 : 6), footY - 26);
                    p.Bob = -2;
                    p.MouthOpen = true;
                }
                break;
            }
            case "pickup":
            {
                // Crouched, one hand reaching to the floor, then bringing the coin up.
                p.Bob = n == 0 ? 12 : 6;
                p.FootL = (p.FootL.x - 4, footY);
                p.FootR = (p.FootR.x + 4, footY);
                // Arms adds half of Bob to this height, so the reaching hand is painted at 186 + 6
                // = 192, just above the level of the feet.
                p.HandR = n == 0 ? (Cx + torsoHalf + 6, 186f) : (Cx + torsoHalf + 4, 148f);
                p.MouthOpen = n == 1;
                break;
            }
            case "shoot":
                p.Gun = true;
                p.Flash = n == 1;
                // Recoil in the second frame. It is added to both ends of the gun line, backwards
                // in the side and front quarter views, so the gun's angle is the same in both
                // frames.
                var kick = n == 1 ? -3f : 0f;
                switch (view)
                {
                    case View.Front:
                        p.HandL = (Cx - 7, 140);
                        p.HandR = (Cx + 7, 140);
                        p.GunFrom = (Cx, 136 + kick);
                        p.GunTo = (Cx, 160 + kick);
                        break;
                    case View.FrontQuarter:
                        p.HandL = (Cx + 10, 140);
                        p.HandR = (Cx + torsoHalf + 10, 138);
                        p.GunFrom = (Cx + torsoHalf + 6 + kick, 134);
                        p.GunTo = (Cx + torsoHalf + 30 + kick, 152);
                        break;
                    case View.Side:
                        p.HandL = (Cx + torsoHalf + 20, 126);
                        p.HandR = (Cx + torsoHalf + 24, 126);
                        p.GunFrom = (Cx + torsoHalf + 16 + kick, 120);
                        p.GunTo = (Cx + torsoHalf + 48 + kick, 120);
                        break;
                    case View.BackQuarter:
                        // Seen from behind, the aiming arms are on the far side of the body. The
                        // flag makes Figure paint them before the legs and torso, which then hide
                        // most of them.
                        p.ArmsBehind = true;
                        p.HandL = (Cx + 8, 110);
                        p.HandR = (Cx + torsoHalf + 8, 108);
                        p.GunFrom = (Cx + torsoHalf + 2, 108 - kick);
                        p.GunTo = (Cx + torsoHalf + 24, 88 - kick);
                        break;
                    default:
                        p.ArmsBehind = true;
                        p.HandL = (Cx - 7, 104);
                        p.HandR = (Cx + 7, 104);
                        p.GunFrom = (Cx, 106 - kick);
                        p.GunTo = (Cx, 84 - kick);
                        break;
                }
                break;
        }
        return p;
    }

    /// <summary>One frame of a look at drawing size: shadow, legs, body, arms, head, hair, hat, face.</summary>
    private static Bitmap Figure(Look look, View view, string clip, int n)
    {
        // The bitmap starts empty and is returned at drawing size; Frames scales it down, while
        // the portrait and the trader's pictures use it as it is.
        var b = new Bitmap(W, H);
        var build = look.Build;
        var side = view == View.Side;
        var torsoHalf = (side ? 17f : view is View.FrontQuarter or View.BackQuarter ? 21f : 24f) * build;
        var p = PoseOf(view, clip, n, torsoHalf);
        var back = view is View.Back or View.BackQuarter;

        // ground shadow
        Fill(b, Sdf.Ellipse(Cx, 196, 30 * MathF.Max(1, build * 0.95f), 8), new Rgba(0.05f, 0.04f, 0.09f, 0.28f));

        // Arms is called exactly once for a figure: here when the arms are behind the body, or
        // after the torso details when they are in front.
        if (p.ArmsBehind) Arms(b, look, p, torsoHalf, view);

        // legs and shoes
        var hipY = 158 + p.Bob;
        // Each leg is a vertical bar over its own foot, so moving a foot sideways moves the whole
        // leg. The torso and trousers painted next cover the tops, which hides that the hips do
        // not follow.
        foreach (var foot in new[] { p.FootL, p.FootR })
        {
            // The thickness grows with the build only up to 1.15, giving at most about 8.6 pixels
            // of radius. With the feet as close as 14 pixels in a quarter view, thicker legs would
            // merge into one.
            var leg = Sdf.Capsule(foot.x, hipY, foot.x, foot.y - 6, 7.5f * MathF.Min(build, 1.15f));
            // A skirt leaves the legs bare, so they take the skin colour and the bottom colour
            // goes to the skirt below.
            var legColour = look.Extras.HasFlag(Extra.Skirt) ? look.Skin : look.Bottom;
            Part(b, leg, legColour);
            // The shoe is pushed towards the toes in the views that face right, which shows the
            // direction even at the final size.
            var toe = side ? 7f : view == View.FrontQuarter ? 4f : 0f;
            Part(b, Sdf.Ellipse(foot.x + toe, foot.y - 4, side ? 12 : 10, 6), look.Shoes);
        }

        // body
        var top = 100 + p.Bob;
        // A coat lengthens the torso from 164 to 178. As a skirt ends at 176, a coat worn over it
        // leaves only the flared corners of the skirt showing.
        var bottom = (look.Extras.HasFlag(Extra.Coat) ? 178 : 164) + p.Bob;
        if (look.Extras.HasFlag(Extra.Skirt))
            Part(b, Sdf.Polygon((Cx - torsoHalf + 2, 150 + p.Bob), (Cx + torsoHalf - 2, 150 + p.Bob), (Cx + torsoHalf + 6, 176 + p.Bob), (Cx - torsoHalf - 6, 176 + p.Bob)), look.Bottom);
        else
            Part(b, Sdf.RoundRect(Cx - torsoHalf + 3, 148 + p.Bob, Cx + torsoHalf - 3, 166 + p.Bob, 6), look.Bottom);
        // The torso is painted after the trousers or skirt and covers their upper edge, so the
        // waist needs no seam. The shape is kept in a variable because TorsoDetails clips stripes,
        // shirt front and collar to it.
        var torso = Sdf.RoundRect(Cx - torsoHalf, top, Cx + torsoHalf, bottom, 14 * MathF.Min(build, 1.1f));
        Part(b, torso, look.Top);
        TorsoDetails(b, look, view, torso, torsoHalf, top, bottom);

        if (!p.ArmsBehind) Arms(b, look, p, torsoHalf, view);

        // head
        var hx = Cx + (side ? 3 : view == View.FrontQuarter ? 2 : view == View.BackQuarter ? 1 : 0) + p.Shake;
        var hy = 60 + p.Bob;
        const float hr = 34;
        var head = Sdf.Circle(hx, hy, hr);
        // The ball of hair, radius 46, is wider than the head, radius 34. Painted first, it leaves
        // a rim of hair round the head, and Hair later adds only the hairline.
        if (look.HairStyle == HairStyle.Afro) Part(b, Sdf.Circle(hx - (side ? 6 : 0), hy - 8, 46), look.Hair);
        // Long hair seen from the front hangs behind the face and therefore goes in before the
        // head. From behind it has to cover the head, and Hair adds it there instead.
        if (look.HairStyle == HairStyle.Long && !back)
            Part(b, Sdf.RoundRect(hx - hr - 3 + (side ? 10 : 0), hy - 10, hx + hr + 3 - (side ? 22 : 0), hy + 50, 16), look.Hair);
        // The ears go in before the head, whose disc covers their inner halves. The quarter and
        // side views show one ear; straight from behind both are visible and are painted in the
        // other branch.
        if (!back || view == View.BackQuarter)
        {
            var ears = view switch
            {
                View.Front => new[] { (hx - hr + 1, hy + 6f), (hx + hr - 1, hy + 6f) },
                View.FrontQuarter => new[] { (hx - hr + 6, hy + 6f) },
                View.Side => new[] { (hx - 6, hy + 6f) },
                _ => new[] { (hx + hr - 8, hy + 6f) },
            };
            foreach (var (ex, ey) in ears) Part(b, Sdf.Circle(ex, ey, 7), look.Skin);
        }
        else
        {
            foreach (var ex in new[] { hx - hr + 1, hx + hr - 1 }) Part(b, Sdf.Circle(ex, hy + 6, 7), look.Skin);
        }
        Part(b, head, look.Skin);

        // The order from here on is needed: hair falls over the brow, glasses, masks and beards
        // lie over the hair, and the hat covers them. Views from behind skip both face steps.
        if (!back) Face(b, look, view, hx, hy, p.MouthOpen);
        Hair(b, look, view, hx, hy, hr, head);
        // In this view the hair has a round patch of radius 20 over the temple which hides the ear
        // painted earlier, so the ear is put in again on top. Long hair is meant to cover it and
        // is left out.
        if (view == View.FrontQuarter && look.HairStyle != HairStyle.Long)
        {
            // A soft ear: a thin line of a darker skin tone, so it does not read as a second eye.
            var (ex, ey) = (hx - hr + 7, hy + 10);
            Fill(b, Sdf.Ellipse(ex, ey, 5.5f, 7), look.Skin.Darker(0.3f));
            Fill(b, Sdf.Ellipse(ex + 0.5f, ey, 4, 5.5f), look.Skin);
        }
        if (!back) FaceOver(b, look, view, hx, hy);
        Hat(b, look, view, hx, hy, hr);

        return b;
    }

    /// <summary>
    /// Paints both arms as straight bars from shoulder to hand with a disc for each hand. The
    /// shoulders move by the whole of Bob and the hands by half of it, so the arms flex a little
    /// with each step. Points repeats the half for its anchors.
    /// </summary>
    private static void Arms(Bitmap b, Look look, Pose p, float torsoHalf, View view)
    {
        var shoulderY = 110 + p.Bob;
        var side = view == View.Side;
        var shoulders = side
            ? new[] { (Cx - 2, shoulderY), (Cx + 2, shoulderY) }
            : new[] { (Cx - torsoHalf + 2, shoulderY), (Cx + torsoHalf - 2, shoulderY) };
        var hands = new[] { p.HandL, p.HandR };
        // A vest is worn over a white shirt.
        var sleeve = look.Extras.HasFlag(Extra.Vest) ? Palette.White : look.Top;
        // In side view the far arm goes first, then the gun, then the near arm.
        for (var i = 0; i < 2; i++)
        {
            var (sx, sy) = shoulders[i];
            var (hx, hy) = hands[i];
            Part(b, Sdf.Capsule(sx, sy, hx, hy + p.Bob * 0.5f, 7f), sleeve);
            Part(b, Sdf.Circle(hx, hy + p.Bob * 0.5f, 6.5f), look.Skin);
        }
    }

    /// <summary>
    /// Adds clothing on top of the painted torso. The shapes clipped to the torso use it shrunk by
    /// 2.5, slightly more than the 2.4 outline that Part leaves, so that stripes, shirt and collar
    /// do not paint over the dark edge.
    /// </summary>
    private static void TorsoDetails(Bitmap b, Look look, View view, Sdf.Shape torso, float half, float top, float bottom)
    {
        var back = view is View.Back or View.BackQuarter;
        // Moves the middle line of the clothes towards the side the person faces: buttons and tie
        // sit 8 right of the axis in side view and 6 in the front quarter view.
        var shift = view switch { View.FrontQuarter => 6f, View.Side => 8f, View.BackQuarter => -4f, _ => 0f };
        var mid = Cx + shift;
        // Bands 6 high repeat every 14 pixels. A torso from 100 to 164 gets them at 112, 126, 140
        // and 154; a coat down to 178 gets a fifth at 168.
        if (look.Extras.HasFlag(Extra.Stripes))
            for (var y = top + 12; y < bottom - 4; y += 14)
                Fill(b, Sdf.Intersect(Sdf.Grow(torso, -2.5f), Sdf.RoundRect(0, y, W, y + 6, 0)), look.Top.Darker(0.35f));
        // Stripes run round the body and are already done. What follows is worn on the chest, so
        // the back views stop here.
        if (back) return;
        if (look.Extras.HasFlag(Extra.Vest))
            // the shirt front between the vest's sides
            Fill(b, Sdf.Intersect(Sdf.Grow(torso, -2.5f), Sdf.Polygon((mid - 9, top + 2), (mid + 9, top + 2), (mid + 3, bottom - 8), (mid - 3, bottom - 8))), Palette.White);
        if (look.Extras.HasFlag(Extra.Coat))
            Fill(b, Sdf.Capsule(mid, top + 6, mid, bottom - 6, 1.2f), look.Top.Darker(0.4f));
        if (look.Extras.HasFlag(Extra.Apron))
            Part(b, Sdf.RoundRect(mid - half + 8, top + 22, mid + half - 8, bottom + 4, 6), Ink);
        // A trim that a look leaves unset is the default colour with zero alpha, so the alpha test
        // tells "not given" from a chosen colour, and the tie falls back to red.
        if (look.Extras.HasFlag(Extra.Tie))
            Part(b, Sdf.Polygon((mid - 4, top + 2), (mid + 4, top + 2), (mid + 6, top + 34), (mid, top + 42), (mid - 6, top + 34)), look.Trim.A > 0 ? look.Trim : Palette.Red);
        // The inner circle is smaller by 3 and set 3 higher, so the two touch at the top, 14 above
        // the collar, and are 6 apart at the bottom. The result is a crescent that reads as a
        // chain hanging on the chest.
        if (look.Extras.HasFlag(Extra.Chain))
            Fill(b, Sdf.Subtract(Sdf.Circle(mid, top + 4, 18), Sdf.Circle(mid, top + 1, 15)), Palette.Gold);
        if (look.Extras.HasFlag(Extra.Badge))
            Part(b, Sdf.Star(mid + 12, top + 18, 7, 0.5f), Palette.Gold);
        if (look.Extras.HasFlag(Extra.Studs))
            foreach (var dx in new[] { -half + 6, -half + 14, half - 14, half - 6 })
                Fill(b, Sdf.Circle(Cx + dx, top + 8, 2.5f), Palette.Grey);
        // The collar band is the trim's use when no tie, apron or vest is worn, as those cover or
        // replace the neckline. On a look with a tie the same colour goes to the tie instead.
        if (look.Trim.A > 0 && !look.Extras.HasFlag(Extra.Tie) && !look.Extras.HasFlag(Extra.Apron) && !look.Extras.HasFlag(Extra.Vest))
            Fill(b, Sdf.Intersect(Sdf.Grow(torso, -2.5f), Sdf.RoundRect(0, top + 2, W, top + 8, 0)), look.Trim);
    }

    /// <summary>
    /// Paints the bare face: cheeks, eyes, mouth and, from the side, the nose. Called for the three
    /// front-facing views only. From the side the left eye is marked as not a number and the loop
    /// skips it.
    /// </summary>
    private static void Face(Bitmap b, Look look, View view, float hx, float hy, bool mouthOpen)
    {
        // cheeks, eyes and mouth
        var (left, right) = view switch
        {
            View.Front => (hx - 12f, hx + 12f),
            View.FrontQuarter => (hx + 2f, hx + 21f),
            _ => (float.NaN, hx + 18f),
        };
        var eyeY = hy + 6;
        foreach (var ex in new[] { left, right })
        {
            if (float.IsNaN(ex)) continue;
            Fill(b, Sdf.Circle(ex - 3, eyeY + 10, 5), Palette.Pink.WithAlpha(0.35f));
            // The cheek above is painted even so, but the eyes are left to FaceOver, which puts
            // dark glasses or the mask's white eye holes in the same place.
            if (look.Extras.HasFlag(Extra.Mask) || look.Extras.HasFlag(Extra.Shades)) continue;
            // On a dark skin the eyes get their whites, so they still read at the final size.
            if (look.Skin.R + look.Skin.G + look.Skin.B < 1.6f) Fill(b, Sdf.Ellipse(ex, eyeY, 5.4f, 6.2f), Palette.Cream);
            Fill(b, Sdf.Ellipse(ex, eyeY, 3.6f, 4.6f), Ink);
            Fill(b, Sdf.Circle(ex - 1.2f, eyeY - 1.8f, 1.3f), Palette.White);
        }
        // The mouth moves with the turn of the head, 12 to the right in the quarter view and 24
        // from the side. FaceOver uses the same three places for beard and moustache, so they have
        // to change together.
        var mouthX = view switch { View.Front => hx, View.FrontQuarter => hx + 12, _ => hx + 24 };
        // An open mouth is a dark oval with a red one inside. The closed line is left out for
        // bearded people, since the beard is painted over that spot afterwards.
        if (mouthOpen)
        {
            var mouth = Sdf.Ellipse(mouthX, hy + 21, 5, 6);
            Fill(b, Sdf.Grow(mouth, 1.2f), Ink);
            Fill(b, mouth, Palette.RedDeep.Darker(0.1f));
        }
        else if (!look.Extras.HasFlag(Extra.Beard))
            Fill(b, Sdf.Capsule(mouthX - 4, hy + 20, mouthX + 4, hy + 20, 1.6f), Palette.RedDeep.Darker(0.2f));
        // The nose reaches 33 + 5 = 38 from the head's centre, 4 beyond the edge of the face, and
        // so gives the profile its outline.
        if (view == View.Side) Part(b, Sdf.Circle(hx + 33, hy + 11, 5), look.Skin);
    }

    /// <summary>What sits over the hair line on the face: glasses, shades, mask, moustache, beard.</summary>
    private static void FaceOver(Bitmap b, Look look, View view, float hx, float hy)
    {
        // Must equal the eye height in Face, and the eye columns for the front views below must
        // match too, or glasses and eye holes would sit beside the eyes.
        var eyeY = hy + 6;
        var (l, r) = view switch { View.Front => (hx - 12f, hx + 12f), View.FrontQuarter => (hx + 2f, hx + 21f), _ => (hx + 10f, hx + 18f) };
        if (look.Extras.HasFlag(Extra.Glasses))
            foreach (var ex in view == View.Side ? new[] { r } : new[] { l, r })
                Fill(b, Sdf.Subtract(Sdf.Circle(ex, eyeY, 8), Sdf.Circle(ex, eyeY, 5.8f)), Ink);
        // One bar covers both eyes and the bridge between them. From the side it starts at hx + 10
        // and ends 9 past the single eye.
        if (look.Extras.HasFlag(Extra.Shades))
            Part(b, Sdf.RoundRect(view == View.Side ? hx + 10 : l - 9, eyeY - 6, r + 9, eyeY + 6, 5), Ink);
        if (look.Extras.HasFlag(Extra.Mask))
        {
            // The band is wider than the face and is cut by a circle of 35, one more than the
            // head's radius, so it ends flush with the head's edge.
            var band = Sdf.RoundRect(view == View.Front ? hx - 35 : hx - 20, eyeY - 7, hx + 35, eyeY + 7, 6);
            Fill(b, Sdf.Intersect(band, Sdf.Circle(hx, hy, 35)), Ink);
            foreach (var ex in view == View.Side ? new[] { r } : new[] { l, r })
                Fill(b, Sdf.Ellipse(ex, eyeY, 4, 3), Palette.White);
        }
        var mx = view switch { View.Front => hx, View.FrontQuarter => hx + 12, _ => hx + 24 };
        // The second shape is negative below hy + 14, so the intersection keeps only the lower
        // part of the disc. The disc follows the mouth by two fifths of its offset: from the side
        // 24 × 0.4 = 9.6 to the right.
        if (look.Extras.HasFlag(Extra.Beard))
            Part(b, Sdf.Intersect(Sdf.Circle(hx + (mx - hx) * 0.4f, hy + 2, 34.5f), (x, y) => hy + 14 - y), look.Hair);
        if (look.Extras.HasFlag(Extra.Mustache))
            Part(b, Sdf.Union(Sdf.Ellipse(mx - 6, hy + 16, 7, 3.6f), Sdf.Ellipse(mx + 6, hy + 16, 7, 3.6f)), look.Extras.HasFlag(Extra.Beard) ? look.Hair : look.Hair.Darker(0.15f));
    }

    /// <summary>
    /// Builds one hair shape from the view and the style and paints it with a single outline. Parts
    /// joined by Union get no line between them, while the ponytail is painted separately and does.
    /// </summary>
    private static void Hair(Bitmap b, Look look, View view, float hx, float hy, float hr, Sdf.Shape head)
    {
        if (look.HairStyle == HairStyle.Bald) return;
        // Hair lies 3 pixels outside the head all round, which covers the head's own outline
        // wherever there is hair.
        var cap = Sdf.Grow(head, 3);
        // Where the hair covers the head in each view: the top in front, all but the face in the quarter
        // back view, all but the neck from behind.
        Sdf.Shape top = (x, y) => y - (hy - 12 + MathF.Abs(x - hx) * 0.35f);
        // Shapes are negative inside, so y - limit means "above this line". In front the limit
        // drops by 0.35 for each pixel from the middle: the hairline is at hy - 12 over the nose
        // and near hy at the temples, 34 pixels out.
        Sdf.Shape region = view switch
        {
            View.Front => top,
            View.FrontQuarter => Sdf.Union((x, y) => y - (hy - 12), Sdf.Circle(hx - 30, hy + 2, 20)),
            View.Side => Sdf.Union((x, y) => y - (hy - 12), Sdf.Circle(hx - 18, hy + 2, 24)),
            View.BackQuarter => Sdf.Subtract((x, y) => y - (hy + 26), Sdf.Circle(hx + 34, hy + 14, 20)),
            _ => (x, y) => y - (hy + 24),
        };
        var hair = Sdf.Intersect(cap, region);
        switch (look.HairStyle)
        {
            // Only the back views need the long fall here, over the head. In the other views this
            // case does not match and the plain cap stays, as Figure has already painted the
            // length behind the face.
            case HairStyle.Long when view is View.Back or View.BackQuarter:
                hair = Sdf.Union(hair, Sdf.RoundRect(hx - hr - 3, hy - 10, hx + hr + 3, hy + 52, 16));
                break;
            case HairStyle.Ponytail:
                var tail = view switch
                {
                    View.Back => Sdf.Ellipse(hx, hy + 38, 11, 20),
                    View.BackQuarter => Sdf.Ellipse(hx - 10, hy + 34, 11, 19),
                    View.Side => Sdf.Ellipse(hx - 34, hy + 18, 10, 20),
                    View.FrontQuarter => Sdf.Ellipse(hx - 36, hy + 12, 9, 18),
                    _ => Sdf.Ellipse(hx + 36, hy + 8, 8, 16),
                };
                // Painted before the cap, so that the root of the tail disappears under the hair.
                Part(b, tail, look.Hair);
                break;
            case HairStyle.Bun:
                hair = Sdf.Union(hair, Sdf.Circle(hx - (view == View.Side ? 10 : 0), hy - hr - 4, 14));
                break;
            case HairStyle.Spiky:
                hair = Sdf.Union(hair,
                    Sdf.Polygon((hx - 30, hy - 18), (hx - 26, hy - 50), (hx - 12, hy - 30)),
                    Sdf.Polygon((hx - 14, hy - 30), (hx - 4, hy - 58), (hx + 6, hy - 32)),
                    Sdf.Polygon((hx + 4, hy - 32), (hx + 20, hy - 54), (hx + 22, hy - 26)),
                    Sdf.Polygon((hx + 18, hy - 24), (hx + 38, hy - 38), (hx + 32, hy - 12)));
                break;
            case HairStyle.Mohawk:
                // Replaces the cap completely, which leaves the sides of the head bare. From the
                // front or back the crest is a narrow strip 14 wide; turned views show its length
                // as a comb shape.
                hair = view is View.Side or View.FrontQuarter or View.BackQuarter
                    ? Sdf.Polygon((hx - 30, hy - 14), (hx - 26, hy - 44), (hx - 6, hy - 58), (hx + 16, hy - 52), (hx + 22, hy - 30), (hx, hy - 30))
                    : Sdf.RoundRect(hx - 7, hy - 58, hx + 7, hy - 18, 6);
                break;
            case HairStyle.SidePart:
                if (view is View.Front or View.FrontQuarter)
                    hair = Sdf.Union(hair, Sdf.Intersect(cap, Sdf.Ellipse(hx - 12, hy - 16, 26, 12)));
                break;
            case HairStyle.Afro:
                // Cuts the cap higher, at hy - 16, since the large ball behind the head already
                // supplies the bulk of the hair.
                hair = Sdf.Intersect(cap, (x, y) => y - (hy - 16));
                break;
        }
        Part(b, hair, look.Hair);
    }

    /// <summary>
    /// Each hat is placed from the head's centre and radius, so it follows the head's bobbing and
    /// shaking. Crowns made from a circle are cut by a horizontal line: the lambda is negative
    /// above it and the intersection drops the rest.
    /// </summary>
    private static void Hat(Bitmap b, Look look, View view, float hx, float hy, float hr)
    {
        // An unset hat colour has zero alpha and is replaced by charcoal, so a look that names a
        // hat but no colour does not get an invisible one.
        var c = look.HatColour.A > 0 ? look.HatColour : Charcoal;
        var side = view == View.Side;
        // Shifts brims, badges and bands towards the side the person faces. The back quarter view
        // leans slightly the other way.
        var lean = view switch { View.Side => 6f, View.FrontQuarter => 3f, View.BackQuarter => -2f, _ => 0f };
        // Peak, badge and visor sit at the front of the hat and are left out when the person is
        // seen from behind.
        var front = view is View.Front or View.FrontQuarter or View.Side;
        switch (look.Hat)
        {
            case HatStyle.Cap:
                Part(b, Sdf.Intersect(Sdf.Circle(hx, hy - 4, hr + 2), (_, y) => y - (hy - 10)), c);
                if (front) Part(b, side ? Sdf.Ellipse(hx + 30, hy - 12, 18, 5) : Sdf.Ellipse(hx + lean * 2, hy - 10, 30, 7), c.Darker(0.15f));
                break;
            case HatStyle.Cowboy:
                Part(b, Sdf.Ellipse(hx + lean, hy - 20, 54, 11), c);
                Part(b, Sdf.RoundRect(hx - 26 + lean, hy - 50, hx + 26 + lean, hy - 18, 10), c);
                Fill(b, Sdf.RoundRect(hx - 25 + lean, hy - 28, hx + 25 + lean, hy - 22, 0), c.Darker(0.4f));
                break;
            case HatStyle.Police:
                Part(b, Sdf.RoundRect(hx - 34 + lean, hy - 44, hx + 34 + lean, hy - 16, 8), c);
                Fill(b, Sdf.RoundRect(hx - 32 + lean, hy - 24, hx + 32 + lean, hy - 18, 0), Ink);
                if (front) Part(b, side ? Sdf.Ellipse(hx + 32, hy - 14, 14, 4) : Sdf.Ellipse(hx + lean, hy - 14, 28, 6), Ink);
                if (front) Part(b, Sdf.Star(hx + lean * 2, hy - 32, 6, 0.5f), Palette.Gold);
                break;
            case HatStyle.Helmet:
                Part(b, Sdf.Intersect(Sdf.Circle(hx, hy - 2, hr + 5), (_, y) => y - (hy + 2)), c);
                // The visor ends at hy + 2 and the eyes are centred at hy + 6 with a half height
                // of 4.6, so it stops at about their upper edge and the look stays readable.
                if (front) Fill(b, side ? Sdf.RoundRect(hx + 8, hy - 8, hx + 40, hy + 2, 4) : Sdf.RoundRect(hx - 26 + lean * 2, hy - 8, hx + 26 + lean * 2, hy + 2, 4), Charcoal.WithAlpha(0.85f));
                Fill(b, Sdf.Capsule(hx - 20, hy - 30, hx + 10, hy - 36, 3), Palette.Cream.WithAlpha(0.5f));
                break;
            case HatStyle.Beret:
                Part(b, Sdf.Ellipse(hx + 6 + lean, hy - 30, 36, 13), c);
                Fill(b, Sdf.Circle(hx + 6 + lean, hy - 43, 3), c.Darker(0.3f));
                break;
            case HatStyle.TopHat:
                Part(b, Sdf.Ellipse(hx + lean, hy - 28, 40, 8), c);
                Part(b, Sdf.RoundRect(hx - 22 + lean, hy - 64, hx + 22 + lean, hy - 28, 4), c);
                Fill(b, Sdf.RoundRect(hx - 21 + lean, hy - 38, hx + 21 + lean, hy - 31, 0), look.Trim.A > 0 ? look.Trim : Palette.RedDeep);
                break;
            case HatStyle.Beanie:
                Part(b, Sdf.Intersect(Sdf.Circle(hx, hy - 2, hr + 4), (_, y) => y - (hy - 6)), c);
                Part(b, Sdf.RoundRect(hx - hr - 3, hy - 14, hx + hr + 3, hy - 2, 5), c.Darker(0.15f));
                Part(b, Sdf.Circle(hx, hy - hr - 6, 7), c.Lighter(0.2f));
                break;
            case HatStyle.Bandana:
                Part(b, Sdf.Intersect(Sdf.Circle(hx, hy - 2, hr + 3), (_, y) => y - (hy - 10)), c);
                Fill(b, Sdf.Circle(hx - 10, hy - 28, 2.5f), Palette.White);
                Fill(b, Sdf.Circle(hx + 12, hy - 24, 2.5f), Palette.White);
                if (view != View.Side) Part(b, Sdf.Polygon((hx + hr - 4, hy - 14), (hx + hr + 14, hy - 4), (hx + hr + 6, hy + 4)), c);
                else Part(b, Sdf.Polygon((hx - hr + 2, hy - 14), (hx - hr - 16, hy - 4), (hx - hr - 6, hy + 6)), c);
                break;
        }
    }

    // ---- painting ----

    /// <summary>A part of a figure: a dark outline, the colour in three flat tones lit from the top left.</summary>
    private static void Part(Bitmap b, Sdf.Shape shape, Rgba colour)
    {
        // The full shape is laid down in a darker tone first and the colour goes on a smaller
        // copy, which leaves an outline about 2.4 pixels wide. The alpha is set again from the
        // colour, so a translucent part gets an equally translucent outline.
        Fill(b, shape, colour.Darker(0.6f) with { A = colour.A });
        var inner = Sdf.Grow(shape, -2.4f);
        var (x0, y0, x1, y1) = Bounds(b, inner);
        // Bounds answers a box with its right edge left of its left one when nothing is found. The
        // part then consists of its dark outline fill only.
        if (x1 < x0) return;
        var light = colour.Lighter(0.28f);
        var dark = colour.Darker(0.22f);
        var w = MathF.Max(1, x1 - x0);
        var h = MathF.Max(1, y1 - y0);
        Fill(b, inner, (x, y) =>
        {
            // The tone depends on the place within the part's box: 0 at the top left, 1 at the
            // bottom right, height counting a little more. A point 10% across and 20% down gives
            // 0.045 + 0.11 = 0.155 and is light, the middle gives 0.5 and keeps the colour, and
            // 90% by 80% gives 0.845 and is dark.
            var t = ((x - x0) / w * 0.45f + (y - y0) / h * 0.55f);
            return t < 0.22f ? light : t > 0.72f ? dark : colour;
        });
    }

    private static void Fill(Bitmap b, Sdf.Shape shape, Rgba colour) => Fill(b, shape, (_, _) => colour);

    /// <summary>Fills a shape anti-aliased; only the pixels near the shape are visited.</summary>
    private static void Fill(Bitmap b, Sdf.Shape shape, Func<float, float, Rgba> paint)
    {
        // An empty shape gets a box of (1, 1, 0, 0) here, so neither loop runs.
        var (x0, y0, x1, y1) = Bounds(b, shape);
        for (var y = (int)y0; y <= (int)y1 && y < b.Height; y++)
            for (var x = (int)x0; x <= (int)x1 && x < b.Width; x++)
            {
                // The distance is taken at the pixel's centre. On the edge, d = 0, the pixel is
                // covered by half; at 0.25 outside by a quarter; from 0.5 outside it is skipped.
                // Well inside, 0.5 - d exceeds 1 and is handed to Blend that way.
                var d = shape(x + 0.5f, y + 0.5f);
                if (d >= 0.5f) continue;
                b.Blend(x, y, paint(x + 0.5f, y + 0.5f), 0.5f - d);
            }
    }

    /// <summary>The box of pixels a shape covers, found on a coarse grid and grown by the grid step.</summary>
    private static (float x0, float y0, float x1, float y1) Bounds(Bitmap b, Sdf.Shape shape)
    {
        // The grid samples one point in sixteen, which is what makes it worthwhile to look for the
        // box before painting.
        const int step = 4;
        float x0 = b.Width, y0 = b.Height, x1 = -1, y1 = -1;
        for (var y = 0; y < b.Height + step; y += step)
            for (var x = 0; x < b.Width + step; x += step)
            {
                // Points up to one step outside the shape count too. No place is farther than
                // about 2.83 pixels from a grid point, so a shape thinner than the grid is still
                // found, provided its function does not answer more than the real distance.
                if (shape(x, y) > step) continue;
                x0 = MathF.Min(x0, x); y0 = MathF.Min(y0, y);
                x1 = MathF.Max(x1, x); y1 = MathF.Max(y1, y);
            }
        // x1 is still -1 when no grid point came close. The box answered here is reversed on
        // purpose: Part tests for it and the loops in Fill end at once.
        if (x1 < 0) return (1, 1, 0, 0);
        // Grown by a step because the edge may lie between two grid points, then limited to the
        // bitmap, so that callers can index pixels without checking the lower bound.
        return (MathF.Max(0, x0 - step), MathF.Max(0, y0 - step), MathF.Min(b.Width - 1, x1 + step), MathF.Min(b.Height - 1, y1 + step));
    }

    // ---- portraits ----

    /// <summary>A 128 × 128 portrait: head and shoulders of the front view on a panel of the look's colour.</summary>
    public static Bitmap Portrait(Look look)
    {
        const int s = 128;
        // Uses the figure at drawing size: it is 128 wide, just as the portrait, so columns match
        // one to one without scaling.
        var big = Figure(look, View.Front, "idle", 0);
        var p = new Bitmap(s, s);
        var panel = Sdf.RoundRect(4, 4, s - 4, s - 4, 20);
        p.Fill(panel, Bitmap.Radial(look.Top.Mix(Palette.SlateLight, 0.7f).Lighter(0.1f), Palette.Slate, s * 0.35f, s * 0.3f, s * 0.9f));
        // The figure's head and chest (drawing rows 8 to 136) fill the panel.
        var crop = new Bitmap(s, s);
        for (var y = 0; y < s; y++)
            for (var x = 0; x < s; x++)
            {
                // Normally rows 4 to 131 of the figure are shown, from above the head down to the
                // chest. Tall or wide-brimmed hats start at row 0 to keep more of the crown. Both
                // ranges lie within the 208 rows of the drawing.
                var sx = x;
                var sy = y + 4;
                if (look.Hat is HatStyle.TopHat or HatStyle.Cowboy) sy = y;
                if (sx < W && sy < H) crop[x, y] = big[sx, sy];
            }
        for (var y = 0; y < s; y++)
            for (var x = 0; x < s; x++)
                if (panel(x + 0.5f, y + 0.5f) < 0) p.Blend(x, y, crop[x, y], 1);
        // The rim goes on after the figure and so covers the shoulders where they meet the panel's
        // edge. It is the panel minus a copy shrunk by 3.
        var frame = Sdf.Subtract(panel, Sdf.Grow(panel, -3));
        p.Fill(frame, look.Top.Darker(0.45f));
        return p;
    }

    // ---- head bubbles ----

    /// <summary>
    /// The head bubbles and their icons: the speech bubble, the request bubble's activity icons (index
    /// order of the request widget), the gun, sigh, countdown, crowd, follower, no-hot-gun and clerk
    /// bubbles, the progress bar, the satisfaction meter's faces and bar, and the fever gauge and rush.
    /// </summary>
    public static List<SpriteArt> Bubbles()
    {
        // The numbers after a picture are its border insets, the parts that keep their size when
        // the sprite is stretched. They must be large enough to hold the rounded corners.
        var list = new List<SpriteArt>
        {
            new("img_qipao", SpeechBubble(96, 80, Palette.White), new[] { 24, 30, 24, 20 }),
            new("img_qipao_red", SpeechBubble(96, 80, Palette.Red.Lighter(0.55f)), new[] { 24, 30, 24, 20 }),
        };
        // The request bubble's icons, by the index its widget uses for each activity.
        var activities = new (string name, Action<Bitmap> draw)[]
        {
            ("table", IconTable), ("locker", IconLocker), ("target", IconTarget), ("sofa", IconSofa), ("books", IconBooks),
            ("drink", IconDrink), ("arcade", IconArcade), ("shelf", IconShelf), ("counter", IconCounter),
        };
        // The index in the name is the place in the array, so "behavior_0" is the table and
        // "behavior_8" the counter. Reordering the array changes which icon an activity gets; the
        // names written in it are not used.
        for (var i = 0; i < activities.Length; i++) list.Add(new SpriteArt("behavior_" + i.ToString(CultureInfo.InvariantCulture), IconBubble(activities[i].draw)));
        list.Add(new SpriteArt("img_gunBehavior", IconBubble(IconGun)));
        list.Add(new SpriteArt("img_sigh", Sigh(false)));
        list.Add(new SpriteArt("img_sigh_red", Sigh(true)));
        list.Add(new SpriteArt("img_deptTime", IconBubble(IconClock)));
        list.Add(new SpriteArt("img_addPeople", IconBubble(IconCrowd)));
        list.Add(new SpriteArt("img_xiaodi", IconBubble(IconFist)));
        // The sign is painted after the gun because it must cross it out.
        list.Add(new SpriteArt("img_notHotGun", IconBubble(b => { IconGun(b); NoSign(b); })));
        list.Add(new SpriteArt("img_clerkWork", IconBubble(IconBroom)));
        list.Add(new SpriteArt("img_clerkRest", IconBubble(IconSleep)));
        list.Add(new SpriteArt("img_broom", Broom()));
        // The insets of 12 at the top and bottom add up to the bar's height of 24, so only its
        // length can stretch and the ends stay round. The bars 40 high use 20 for the same reason.
        list.Add(new SpriteArt("bar_bg", Bar(120, 24, Palette.Slate, false), new[] { 12, 12, 12, 12 }));
        list.Add(new SpriteArt("bar_fill", Bar(120, 24, Palette.Green, true), new[] { 12, 12, 12, 12 }));
        list.Add(new SpriteArt("bar_fill_red", Bar(120, 24, Palette.Red, true), new[] { 12, 12, 12, 12 }));
        // satisfaction meter
        list.Add(new SpriteArt("satisfac_happy", MeterFace(true)));
        list.Add(new SpriteArt("satisfac_angry", MeterFace(false)));
        list.Add(new SpriteArt("satisfac_bar", MeterBar(360, 40), new[] { 20, 20, 20, 20 }));
        list.Add(new SpriteArt("satisfac_fill_happy", Bar(360, 40, Palette.Green, true), new[] { 20, 20, 20, 20 }));
        list.Add(new SpriteArt("satisfac_fill_angry", Bar(360, 40, Palette.Red, true), new[] { 20, 20, 20, 20 }));
        list.Add(new SpriteArt("satisfac_pointer", Pointer()));
        // fever
        list.Add(new SpriteArt("fever_coin", FeverCoin(64)));
        list.Add(new SpriteArt("fever_gauge", FeverGauge(false)));
        list.Add(new SpriteArt("fever_gauge_fill", FeverGauge(true)));
        list.Add(new SpriteArt("quanpingjiasu", FeverRush(256, 256), new[] { 96, 96, 96, 96 }));
        return list;
    }

    /// <summary>
    /// Body and tail are joined before painting, so the outline runs round both and no line divides
    /// them. The shadow goes first, then the dark shape, then the colour on a copy shrunk by 2.5.
    /// </summary>
    private static Bitmap SpeechBubble(int w, int h, Rgba colour)
    {
        var b = new Bitmap(w, h);
        var body = Sdf.RoundRect(4, 4, w - 4, h - 18, 18);
        var tail = Sdf.Polygon((w / 2f - 10, h - 20), (w / 2f + 10, h - 20), (w / 2f, h - 5));
        var shape = Sdf.Union(body, tail);
        b.Shadow(shape, 2, 3, 0.35f);
        b.Fill(shape, Ink);
        b.Fill(Sdf.Grow(shape, -2.5f), Bitmap.Vertical(colour, colour.Darker(0.08f), 4, h - 18));
        return b;
    }

    /// <summary>A round bubble with a tail and an icon drawn inside its 64 × 64 middle.</summary>
    private static Bitmap IconBubble(Action<Bitmap> icon)
    {
        const int size = 96;
        // Twelve rows more than the width make room for the tail, whose tip is at 104 in a picture
        // 108 high.
        var b = new Bitmap(size, size + 12);
        var body = Sdf.Circle(size / 2f, size / 2f, size / 2f - 5);
        var tail = Sdf.Polygon((size / 2f - 12, size - 14), (size / 2f + 12, size - 14), (size / 2f, size + 8));
        var shape = Sdf.Union(body, tail);
        b.Shadow(shape, 2, 3, 0.35f);
        b.Fill(shape, Ink);
        b.Fill(Sdf.Grow(shape, -2.5f), Bitmap.Vertical(Palette.White, Palette.Paper, 4, size));
        var inner = new Bitmap(128, 128);
        icon(inner);
        // The icon is painted at 128 and halved to 64, then centred at (96 - 64) / 2 = 16 from the
        // left and the top. This relies on the disc, centred at 48, and not on the picture's full
        // height.
        b.Draw(inner.Downsample(2), (size - 64) / 2, (size - 64) / 2);
        return b;
    }

    /// <summary>
    /// The two variants differ in colour alone and have the same size and shape, so one can replace
    /// the other without moving.
    /// </summary>
    private static Bitmap Sigh(bool red)
    {
        var b = new Bitmap(72, 96);
        var body = Sdf.RoundRect(6, 4, 66, 76, 22);
        var tail = Sdf.Polygon((26, 70), (46, 70), (36, 90));
        var shape = Sdf.Union(body, tail);
        var c = red ? Palette.Red : Palette.Amber;
        b.Styled(shape, c.Lighter(0.2f), red ? Palette.RedDeep : Palette.AmberDeep, 4, 80, Ink);
        b.Fill(Sdf.Capsule(36, 18, 36, 46, 6), Palette.White);
        b.Fill(Sdf.Circle(36, 60, 6.5f), Palette.White);
        return b;
    }

    /// <summary>
    /// With fill set it makes the glossy moving part, otherwise the flat trough. Both have the same
    /// outer shape, so a full bar covers its background exactly.
    /// </summary>
    private static Bitmap Bar(int w, int h, Rgba colour, bool fill)
    {
        var b = new Bitmap(w, h);
        var shape = Sdf.RoundRect(2, 2, w - 2, h - 2, h / 2f - 2);
        if (fill)
        {
            b.Fill(shape, colour.Darker(0.4f));
            b.Fill(Sdf.Grow(shape, -2), Bitmap.Vertical(colour.Lighter(0.3f), colour.Darker(0.1f), 2, h - 2));
            // A light strip from 5 pixels below the top to just above the middle gives the gloss:
            // rows 5 to 11 in a bar 24 high, 5 to 19 in one of 40.
            b.Fill(Sdf.RoundRect(8, 5, w - 8, h / 2f - 1, 3), Palette.White.WithAlpha(0.35f));
        }
        else
        {
            b.Fill(shape, Ink);
            b.Fill(Sdf.Grow(shape, -2), colour);
        }
        return b;
    }

    private static Bitmap MeterBar(int w, int h)
    {
        var b = new Bitmap(w, h);
        var shape = Sdf.RoundRect(2, 2, w - 2, h - 2, h / 2f - 2);
        b.Fill(shape, Ink);
        // Two blends in a row: the first is complete at the middle and the second begins there. At
        // a width of 360, x = 90 is half red and half amber, 180 is amber, and 270 is half amber
        // and half green, before all of it is darkened.
        b.Fill(Sdf.Grow(shape, -2.5f), (x, _) => Palette.Red.Mix(Palette.Amber, Math.Clamp(x / (w * 0.5f), 0, 1)).Mix(Palette.Green, Math.Clamp((x - w * 0.5f) / (w * 0.5f), 0, 1)).Darker(0.35f));
        return b;
    }

    private static Bitmap Pointer()
    {
        var b = new Bitmap(32, 48);
        var shape = Sdf.Polygon((4, 4), (28, 4), (16, 44));
        b.Fill(shape, Ink);
        b.Fill(Sdf.Grow(shape, -2.5f), Palette.Cream);
        return b;
    }

    /// <summary>
    /// Draws frame 0 of an expression, which has no wobble, at double size and halves it. A radius
    /// of 84 and the outline of 4 reach 88 from the centre at 96, so nothing is cut off. The string
    /// must be one Face knows; any other gives a plain gold disc.
    /// </summary>
    private static Bitmap MoodFace(string expression)
    {
        var b = new Bitmap(96, 96);
        var big = new Bitmap(192, 192);
        Face(big, expression, 0, 96, 96, 84);
        b.Draw(big.Downsample(2), 0, 0);
        return b;
    }

    private static Bitmap MeterFace(bool happy)
    {
        var b = new Bitmap(96, 96);
        var big = new Bitmap(192, 192);
        Face(big, happy ? "xiao" : "shengqi", 0, 96, 96, 84);
        b.Draw(big.Downsample(2), 0, 0);
        return b;
    }

    private static Bitmap FeverCoin(int size)
    {
        var b = new Bitmap(size, size);
        var c = size / 2f;
        var coin = Sdf.Circle(c, c, c - 4);
        b.Styled(coin, Palette.Red.Lighter(0.3f), Palette.RedDeep, 4, size - 4, Ink);
        var flame = Sdf.Union(Sdf.Circle(c, c + 6, 11), Sdf.Polygon((c - 11, c + 4), (c, c - 18), (c + 11, c + 4)));
        b.Fill(flame, Palette.Amber);
        b.Fill(Sdf.Circle(c, c + 8, 5), Palette.Cream);
        return b;
    }

    private static Bitmap FeverGauge(bool fill)
    {
        var b = new Bitmap(96, 96);
        // The filled and the empty gauge share this ring, so the fill can be laid over the gauge
        // and line up. The flame in the middle belongs to the empty one only and stays visible
        // through the hole of the fill.
        var ring = Sdf.Subtract(Sdf.Circle(48, 48, 44), Sdf.Circle(48, 48, 30));
        if (fill)
        {
            b.Fill(ring, Ink);
            b.Fill(Sdf.Grow(ring, -2.5f), Bitmap.Radial(Palette.Amber, Palette.RedDeep, 48, 20, 80));
        }
        else
        {
            b.Fill(ring, Ink);
            b.Fill(Sdf.Grow(ring, -2.5f), Palette.SlateLight);
            var flame = Sdf.Union(Sdf.Circle(48, 54, 14), Sdf.Polygon((34, 52), (48, 22), (62, 52)));
            b.Fill(flame, Ink);
            b.Fill(Sdf.Grow(flame, -2.5f), Bitmap.Vertical(Palette.Amber, Palette.RedDeep, 22, 68));
        }
        return b;
    }

    /// <summary>The full-screen rush: a glowing red frame with speed streaks, nine-sliced over the screen.</summary>
    private static Bitmap FeverRush(int w, int h)
    {
        var b = new Bitmap(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // Distance to the nearest of the four sides, 0 on the outermost pixels.
                var edge = MathF.Min(MathF.Min(x, w - 1 - x), MathF.Min(y, h - 1 - y));
                // Falls from 1 at the border to 0 at 90 pixels inwards. The sprite's insets are
                // 96, so the part that stretches in both directions is wholly transparent and the
                // middle of the screen stays clear.
                var glow = Math.Clamp(1 - edge / 90f, 0, 1);
                if (glow <= 0) continue;
                var streak = (MathF.Sin((x * 0.7f + y * 1.3f) * 0.35f) + 1) * 0.5f;
                var c = Palette.Amber.Mix(Palette.RedDeep, Math.Clamp(edge / 70f, 0, 1));
                // Squaring makes the glow fade faster towards the middle. On the border the alpha
                // lies between 0.55 and 0.9 depending on the streak; 45 pixels in, the glow is 0.5
                // and the alpha between about 0.14 and 0.23.
                b.Blend(x, y, c.WithAlpha(glow * glow * (0.55f + 0.35f * streak)), 1);
            }
        return b;
    }

    /// <summary>
    /// The lowered thumb is the raised one reflected about the middle row, y becoming 128 - y: the
    /// fist from 58 to 96 turns into 32 to 70 and the thumb's tip goes from 30 to 98. Changes to
    /// one hand belong in the other too.
    /// </summary>
    private static Bitmap Opinion(bool good)
    {
        var big = new Bitmap(128, 128);
        var c = good ? Palette.Green : Palette.Red;
        var disc = Sdf.Circle(64, 64, 58);
        big.Styled(disc, c.Lighter(0.25f), good ? Palette.GreenDeep : Palette.RedDeep, 6, 122, Ink);
        var hand = good
            ? Sdf.Union(Sdf.RoundRect(38, 58, 90, 96, 10), Sdf.Capsule(56, 58, 66, 30, 8))
            : Sdf.Union(Sdf.RoundRect(38, 32, 90, 70, 10), Sdf.Capsule(56, 70, 66, 98, 8));
        big.Fill(hand, Ink);
        big.Fill(Sdf.Grow(hand, -3), Palette.Cream);
        return big.Downsample(2);
    }

    /// <summary>The marks of the gun check's behaviour records: "checkGun_" + kind (0 ordinary, 1 good, -1 bad).</summary>
    public static List<SpriteArt> CheckGunIcons()
    {
        SpriteArt Mark(string kind, Rgba colour, Rgba deep, Sdf.Shape sign)
        {
            // Painted at 128 and halved to 64. The sign is first laid down 3 pixels larger in
            // dark, then in white, which gives a stroke its outline without a separate shape.
            var big = new Bitmap(128, 128);
            big.Styled(Sdf.Circle(64, 64, 56), colour.Lighter(0.2f), deep, 8, 120, Ink);
            big.Fill(Sdf.Grow(sign, 3), Ink);
            big.Fill(sign, Palette.White);
            return new SpriteArt("checkGun_" + kind, big.Downsample(2));
        }
        return new()
        {
            Mark("0", Palette.Grey, Palette.GreyDeep, Sdf.Capsule(38, 64, 90, 64, 8)),
            Mark("1", Palette.Green, Palette.GreenDeep, Sdf.Union(Sdf.Capsule(36, 66, 56, 86, 8), Sdf.Capsule(56, 86, 92, 44, 8))),
            Mark("-1", Palette.Red, Palette.RedDeep, Sdf.Union(Sdf.Capsule(42, 42, 86, 86, 8), Sdf.Capsule(86, 42, 42, 86, 8))),
        };
    }

    /// <summary>The opinion kind icons of the satisfaction list ("manyi_1" good, "manyi_-1" bad) in the common atlas.</summary>
    public static List<SpriteArt> Opinions() => new()
    {
        new("manyi_1", Opinion(true)), new("manyi_-1", Opinion(false)),
        // The main screen's satisfaction button shows the shop's mood: angry, normal, happy.
        new("manyitou_-1", MoodFace("shengqi")), new("manyitou_0", MoodFace("neutral")), new("manyitou_1", MoodFace("xiao")),
    };

    // ---- icons, drawn into 128 × 128 ----

    private static void Icon(Bitmap b, Sdf.Shape s, Rgba c) => Part(b, s, c);

    private static void IconTable(Bitmap b)
    {
        Icon(b, Sdf.RoundRect(16, 44, 112, 62, 6), Palette.Brown);
        Icon(b, Sdf.RoundRect(26, 60, 38, 112, 4), Palette.BrownDeep);
        Icon(b, Sdf.RoundRect(90, 60, 102, 112, 4), Palette.BrownDeep);
        Icon(b, Sdf.RoundRect(44, 22, 84, 46, 10), Palette.Cream);
        Fill(b, Sdf.Capsule(54, 14, 58, 4, 3), Palette.Grey.WithAlpha(0.7f));
        Fill(b, Sdf.Capsule(70, 14, 74, 4, 3), Palette.Grey.WithAlpha(0.7f));
    }

    private static void IconLocker(Bitmap b)
    {
        Icon(b, Sdf.RoundRect(30, 10, 98, 118, 8), Palette.Blue);
        Fill(b, Sdf.RoundRect(63, 16, 65, 112, 0), Ink);
        // Three vent slits on each door, at heights 24, 32 and 40; the loop stops before 48.
        foreach (var x in new[] { 40f, 74f })
            for (var y = 24f; y < 48; y += 8) Fill(b, Sdf.RoundRect(x, y, x + 14, y + 3, 1), Ink.WithAlpha(0.6f));
        Fill(b, Sdf.Circle(56, 70, 4), Palette.Gold);
        Fill(b, Sdf.Circle(72, 70, 4), Palette.Gold);
    }

    private static void IconTarget(Bitmap b)
    {
        Icon(b, Sdf.Circle(64, 64, 54), Palette.White);
        Fill(b, Sdf.Subtract(Sdf.Circle(64, 64, 44), Sdf.Circle(64, 64, 34)), Palette.Red);
        Fill(b, Sdf.Subtract(Sdf.Circle(64, 64, 24), Sdf.Circle(64, 64, 14)), Palette.Red);
        Fill(b, Sdf.Circle(64, 64, 7), Palette.RedDeep);
    }

    private static void IconSofa(Bitmap b)
    {
        Icon(b, Sdf.RoundRect(22, 30, 106, 80, 16), Palette.Purple);
        Icon(b, Sdf.RoundRect(12, 56, 116, 98, 14), Palette.Purple);
        Icon(b, Sdf.RoundRect(32, 64, 96, 88, 8), Palette.Purple.Lighter(0.15f));
        Fill(b, Sdf.RoundRect(20, 96, 30, 112, 3), Ink);
        Fill(b, Sdf.RoundRect(98, 96, 108, 112, 3), Ink);
    }

    private static void IconBooks(Bitmap b)
    {
        var colours = new[] { Palette.Red, Palette.Blue, Palette.Green, Palette.Amber };
        // Four books, each 20 wide and 23 apart, the last ending at 109. Every second one starts
        // 10 lower, so the row has an uneven top.
        for (var i = 0; i < 4; i++) Icon(b, Sdf.RoundRect(20 + i * 23, 20 + (i % 2) * 10, 40 + i * 23, 110, 4), colours[i]);
        Fill(b, Sdf.RoundRect(12, 108, 116, 116, 2), Palette.BrownDeep);
    }

    private static void IconDrink(Bitmap b)
    {
        Icon(b, Sdf.Polygon((36, 30), (92, 30), (84, 116), (44, 116)), Palette.Blue.Lighter(0.3f));
        Fill(b, Sdf.Polygon((40, 56), (88, 56), (84, 110), (46, 110)), Palette.AmberDeep);
        Fill(b, Sdf.Capsule(72, 8, 64, 80, 4), Palette.Red);
        Fill(b, Sdf.Circle(54, 72, 5), Palette.White.WithAlpha(0.6f));
    }

    private static void IconArcade(Bitmap b)
    {
        Icon(b, Sdf.RoundRect(14, 40, 114, 100, 24), Palette.Grey);
        Fill(b, Sdf.RoundRect(28, 64, 52, 72, 3), Ink);
        Fill(b, Sdf.RoundRect(36, 56, 44, 80, 3), Ink);
        Fill(b, Sdf.Circle(84, 62, 7), Palette.Red);
        Fill(b, Sdf.Circle(98, 76, 7), Palette.Blue);
    }

    private static void IconShelf(Bitmap b)
    {
        Icon(b, Sdf.RoundRect(16, 14, 112, 116, 6), Palette.Brown);
        Fill(b, Sdf.RoundRect(24, 22, 104, 60, 3), Palette.BrownDeep);
        Fill(b, Sdf.RoundRect(24, 70, 104, 108, 3), Palette.BrownDeep);
        Icon(b, Sdf.Star(46, 44, 14, 0.45f), Palette.Gold);
        Icon(b, Sdf.Circle(82, 46, 12), Palette.Blue);
        Icon(b, Sdf.RoundRect(36, 80, 92, 104, 6), Palette.Red);
    }

    private static void IconCounter(Bitmap b)
    {
        Icon(b, Sdf.RoundRect(12, 58, 116, 116, 8), Palette.BrownDeep);
        Icon(b, Sdf.RoundRect(40, 22, 100, 62, 6), Palette.Grey);
        Fill(b, Sdf.RoundRect(48, 30, 92, 44, 2), Palette.Green.Darker(0.3f));
        Icon(b, Sdf.Circle(30, 44, 14), Palette.Gold);
    }

    private static void IconGun(Bitmap b)
    {
        Icon(b, Sdf.Union(Sdf.RoundRect(14, 40, 112, 62, 6), Sdf.Polygon((30, 56), (56, 56), (50, 108), (24, 108))), Charcoal);
        Fill(b, Sdf.RoundRect(20, 44, 108, 48, 2), Palette.GreyDeep);
        Icon(b, Sdf.RoundRect(56, 58, 70, 76, 4), Charcoal);
    }

    private static void IconClock(Bitmap b)
    {
        Icon(b, Sdf.Circle(64, 68, 48), Palette.White);
        Fill(b, Sdf.Capsule(64, 68, 64, 34, 5), Ink);
        Fill(b, Sdf.Capsule(64, 68, 88, 68, 5), Palette.Red);
        Icon(b, Sdf.RoundRect(54, 6, 74, 22, 4), Palette.Red);
    }

    private static void IconCrowd(Bitmap b)
    {
        // The middle person comes last in the list and is therefore painted in front of the two at
        // the sides.
        foreach (var (x, c) in new[] { (34f, Palette.Blue), (94f, Palette.Green), (64f, Palette.Amber) })
        {
            Icon(b, Sdf.RoundRect(x - 22, 72, x + 22, 118, 14), c);
            Icon(b, Sdf.Circle(x, 52, 18), SkinLight);
        }
        Icon(b, Sdf.Union(Sdf.RoundRect(94, 4, 104, 36, 3), Sdf.RoundRect(83, 15, 115, 25, 3)), Palette.Red);
    }

    private static void IconFist(Bitmap b)
    {
        Icon(b, Sdf.RoundRect(30, 30, 98, 92, 18), SkinMid);
        for (var i = 0; i < 4; i++) Fill(b, Sdf.Capsule(40 + i * 16, 36, 40 + i * 16, 54, 1.6f), SkinMid.Darker(0.5f));
        Icon(b, Sdf.RoundRect(40, 88, 88, 118, 6), Palette.Red);
        Icon(b, Sdf.Star(104, 22, 18, 0.45f, 8), Palette.Amber);
    }

    private static void IconBroom(Bitmap b)
    {
        Fill(b, Sdf.Capsule(92, 10, 54, 78, 6), Palette.BrownDeep);
        Icon(b, Sdf.Polygon((30, 72), (66, 84), (56, 118), (10, 108)), Palette.Amber);
        Fill(b, Sdf.Circle(96, 96, 6), Palette.Grey);
        Fill(b, Sdf.Circle(110, 108, 4), Palette.Grey);
    }

    /// <summary>The broom a cleaning clerk holds: a long handle and a straw head, 64 × 100.</summary>
    private static Bitmap Broom()
    {
        // Drawn at its final size with no halving, unlike the icons, so its outline is twice as
        // thick as theirs in the finished picture.
        var b = new Bitmap(64, 100);
        Icon(b, Sdf.Capsule(48, 6, 26, 70, 3.5f), Palette.BrownDeep);
        Icon(b, Sdf.Polygon((12, 66), (40, 72), (36, 97), (2, 90)), Palette.Amber);
        Fill(b, Sdf.Capsule(14, 70, 38, 76, 2.5f), Palette.RedDeep);
        for (var i = 0; i < 4; i++) Fill(b, Sdf.Capsule(10 + 7 * i, 80, 6 + 7 * i, 92, 1f), Palette.AmberDeep);
        return b;
    }

    private static void IconSleep(Bitmap b)
    {
        var z = Sdf.Polygon((30, 40), (74, 40), (74, 50), (46, 84), (74, 84), (74, 96), (30, 96), (30, 86), (58, 52), (30, 52));
        Icon(b, z, Palette.Blue);
        Icon(b, Sdf.Offset(Sdf.Polygon((0, 0), (26, 0), (26, 6), (10, 26), (26, 26), (26, 32), (0, 32), (0, 26), (16, 6), (0, 6)), 80, 16), Palette.Blue.Lighter(0.2f));
    }

    private static void NoSign(Bitmap b)
    {
        // Ring and slash are joined into one shape before filling, so they form a single flat sign
        // with no outline between them.
        var ring = Sdf.Subtract(Sdf.Circle(64, 64, 56), Sdf.Circle(64, 64, 46));
        var bar = Sdf.Capsule(32, 32, 96, 96, 6);
        Fill(b, Sdf.Intersect(Sdf.Union(ring, bar), Sdf.Circle(64, 64, 56)), Palette.Red);
    }

    // ---- expressions ----

    private static readonly string[] s_expressions = { "xiao", "dianzan", "ku", "shengqi", "shengqi2", "caofeng" };
    /// <summary>
    /// The number of pictures per expression. Face gives frames 1 and 2 their own small changes;
    /// further frames would repeat frame 0 for the most part.
    /// </summary>
    private const int ExpressionFramesEach = 3;
    /// <summary>
    /// Length of one whole animation in seconds, covering all frames of an expression and not each
    /// of them.
    /// </summary>
    private const float ExpressionSeconds = 1.2f;

    /// <summary>
    /// Lists the frames expression by expression, so those of the second one are at 3, 4 and 5.
    /// ExpressionSkeleton depends on these positions.
    /// </summary>
    private static List<(string animation, SpriteArt art)> ExpressionFrames()
    {
        var list = new List<(string, SpriteArt)>();
        foreach (var name in s_expressions)
            for (var n = 0; n < ExpressionFramesEach; n++)
            {
                var big = new Bitmap(192, 208);
                // a bubble that grows in on the first frame, the face inside
                var scale = n == 0 ? 0.86f : 1f;
                // Only the disc and the face shrink on the first frame; the tail keeps its place.
                // The smaller disc still reaches down to 92 + 72 = 164, below the tail's upper
                // edge at 160, so the two remain joined.
                var bubble = Sdf.Union(Sdf.Circle(96, 92, 84 * scale), Sdf.Polygon((78, 160), (114, 160), (96, 200)));
                big.Fill(Sdf.Grow(bubble, 5), Ink);
                big.Fill(bubble, Bitmap.Vertical(Palette.White, Palette.Paper, 10, 180));
                Face(big, name, n, 96, 92, 62 * scale);
                list.Add((name, new SpriteArt($"{name}_{n}", big.Downsample(2))));
            }
        return list;
    }

    /// <summary>The expression widget's skeleton: one animation per expression over its frames of the sprite sheet.</summary>
    private static string ExpressionSkeleton(List<(string animation, SpriteArt art)> frames)
    {
        var json = new StringBuilder("{\n  \"animations\": [\n");
        // Distinct keeps the first occurrence of each name, so the animations come out in the
        // order in which the frames were drawn.
        var names = frames.Select(f => f.animation).Distinct().ToList();
        for (var i = 0; i < names.Count; i++)
        {
            // The pictures are named by their position in the whole list and not within their
            // expression. For "ku", the third name, this gives 6, 7 and 8.
            var indexes = frames.Select((f, index) => (f, index)).Where(p => p.f.animation == names[i]).Select(p => p.index.ToString(CultureInfo.InvariantCulture));
            json.Append(CultureInfo.InvariantCulture, $"    {{ \"name\": \"{names[i]}\", \"duration\": {ExpressionSeconds.ToString(CultureInfo.InvariantCulture)}, \"frames\": [{string.Join(", ", indexes)}] }}");
            // JSON allows no comma after the last element, so the last animation gets only a line
            // break.
            json.Append(i + 1 < names.Count ? ",\n" : "\n");
        }
        json.Append("  ]\n}\n");
        return json.ToString();
    }

    /// <summary>A round cartoon face of an expression, centred at (cx, cy), radius r; frame n wiggles it.</summary>
    private static void Face(Bitmap b, string expression, int n, float cx, float cy, float r)
    {
        var angry = expression is "shengqi" or "shengqi2";
        var colour = expression switch
        {
            "shengqi2" => Palette.RedDeep.Lighter(0.2f),
            "shengqi" => Palette.Red.Lighter(0.15f),
            "ku" => Palette.Blue.Lighter(0.45f),
            _ => Palette.Gold,
        };
        // The third frame lowers the face by 4% of its radius, about 2.5 pixels at radius 62. The
        // features that add this value move with the disc; the others stay put.
        var wob = n == 2 ? r * 0.04f : 0;
        var face = Sdf.Circle(cx, cy + wob, r);
        b.Fill(Sdf.Grow(face, 4), Ink);
        b.Fill(face, Bitmap.Radial(colour.Lighter(0.35f), colour.Darker(0.1f), cx - r * 0.35f, cy - r * 0.4f, r * 1.6f));
        // Eye height and eye spacing are fractions of the radius, as are nearly all measures
        // below, so the same drawing serves the small bubble face and the large meter face. Only
        // outline widths are fixed pixels.
        var ey = cy - r * 0.15f + wob;
        var ex = r * 0.36f;
        switch (expression)
        {
            case "xiao":
            case "dianzan":
                // Each eye is a disc with a slightly lower one cut out of it. What remains is the
                // upper arc, 0.09 of the radius thick at the top and open below, which reads as a
                // smiling eye.
                foreach (var s in new[] { -1, 1 })
                    b.Fill(Sdf.Subtract(Sdf.Circle(cx + s * ex, ey + r * 0.06f, r * 0.14f), Sdf.Circle(cx + s * ex, ey + r * 0.14f, r * 0.13f)), Ink);
                // The second shape is negative below the line, so only the lower part of the disc
                // is kept: a laughing mouth with a straight upper edge. The tongue that follows is
                // limited to a slightly smaller disc and so stays inside it.
                b.Fill(Sdf.Intersect(Sdf.Circle(cx, cy + r * 0.12f + wob, r * 0.5f), (_, y) => cy + r * 0.22f + wob - y), Ink);
                b.Fill(Sdf.Intersect(Sdf.Circle(cx, cy + r * 0.4f + wob, r * 0.22f), Sdf.Circle(cx, cy + r * 0.12f + wob, r * 0.46f)), Palette.Pink);
                foreach (var s in new[] { -1, 1 }) b.Fill(Sdf.Ellipse(cx + s * r * 0.6f, cy + r * 0.2f, r * 0.14f, r * 0.09f), Palette.Pink.WithAlpha(0.6f));
                if (expression == "dianzan")
                {
                    var tx = cx + r * 0.62f;
                    // The thumb rises by 8% of the radius in the middle frame and drops back in
                    // the next, which gives one nod per round.
                    var ty = cy + r * 0.45f - (n == 1 ? r * 0.08f : 0);
                    var hand = Sdf.Union(Sdf.RoundRect(tx - r * 0.24f, ty - r * 0.05f, tx + r * 0.24f, ty + r * 0.4f, r * 0.08f), Sdf.Capsule(tx - r * 0.1f, ty, tx - r * 0.05f, ty - r * 0.38f, r * 0.1f));
                    b.Fill(Sdf.Grow(hand, 3.5f), Ink);
                    b.Fill(hand, Palette.Cream);
                }
                break;
            case "ku":
                foreach (var s in new[] { -1, 1 })
                {
                    b.Fill(Sdf.Capsule(cx + s * ex - r * 0.14f, ey, cx + s * ex + r * 0.14f, ey, r * 0.05f), Ink);
                    // The tear's upper end is fixed and only its lower end moves down in the
                    // middle frame, so it seems to run.
                    var drop = n == 1 ? r * 0.12f : 0;
                    b.Fill(Sdf.Capsule(cx + s * ex, ey + r * 0.1f, cx + s * ex, ey + r * 0.55f + drop, r * 0.08f), Palette.Blue);
                }
                // The disc cut out lies lower than the one it is cut from, so the upper arc
                // remains with its ends pointing down, a sad mouth. The angry faces use the same
                // construction a little larger and lower.
                b.Fill(Sdf.Subtract(Sdf.Circle(cx, cy + r * 0.55f + wob, r * 0.26f), Sdf.Circle(cx, cy + r * 0.62f + wob, r * 0.24f)), Ink);
                break;
            case "shengqi":
            case "shengqi2":
                foreach (var s in new[] { -1, 1 })
                {
                    // The brow runs from the outer end at 0.24 above the eye line to the inner end
                    // at 0.08 above it, so both slope down to the nose. The sign s mirrors it for
                    // the other eye.
                    b.Fill(Sdf.Capsule(cx + s * r * 0.58f, ey - r * 0.24f, cx + s * r * 0.15f, ey - r * 0.08f, r * 0.06f), Ink);
                    b.Fill(Sdf.Circle(cx + s * ex, ey + r * 0.06f, r * 0.09f), Ink);
                }
                b.Fill(Sdf.Subtract(Sdf.Circle(cx, cy + r * 0.62f + wob, r * 0.3f), Sdf.Circle(cx, cy + r * 0.7f + wob, r * 0.28f)), Ink);
                // The milder anger shows the mark in the middle frame only, so it blinks; the
                // stronger one has it in all frames. The meter and mood faces use frame 0 of the
                // milder one and show none.
                if (expression == "shengqi2" || n == 1)
                {
                    var vx = cx + r * 0.62f;
                    var vy = cy - r * 0.66f;
                    // Four short strokes point away from a common centre and leave a gap of 5% of
                    // the radius on each side of it, less the strokes' own thickness.
                    var mark = Sdf.Union(Sdf.Capsule(vx - r * 0.2f, vy, vx - r * 0.05f, vy, r * 0.05f), Sdf.Capsule(vx + r * 0.05f, vy, vx + r * 0.2f, vy, r * 0.05f),
                        Sdf.Capsule(vx, vy - r * 0.2f, vx, vy - r * 0.05f, r * 0.05f), Sdf.Capsule(vx, vy + r * 0.05f, vx, vy + r * 0.2f, r * 0.05f));
                    b.Fill(mark, Palette.RedDeep.Darker(0.2f));
                }
                // Two puffs beside the top of the head appear after the first frame, for the
                // stronger anger only.
                if (expression == "shengqi2" && n != 0)
                    foreach (var s in new[] { -1, 1 })
                        b.Fill(Sdf.Ellipse(cx + s * r * 0.95f, cy - r * 0.95f, r * 0.16f, r * 0.1f), Palette.Grey.WithAlpha(0.8f));
                break;
            // Not among the animated expressions; MoodFace asks for it to draw the middle mood of
            // the satisfaction button.
            case "neutral":
                foreach (var s in new[] { -1, 1 }) b.Fill(Sdf.Circle(cx + s * ex, ey + r * 0.04f, r * 0.1f), Ink);
                b.Fill(Sdf.Capsule(cx - r * 0.3f, cy + r * 0.42f + wob, cx + r * 0.3f, cy + r * 0.42f + wob, r * 0.06f), Ink);
                break;
            case "caofeng":
                b.Fill(Sdf.Capsule(cx - ex - r * 0.14f, ey, cx - ex + r * 0.14f, ey + r * 0.04f, r * 0.05f), Ink);
                // Keeps only the lower part of the disc, as if a lid hung over this eye, while the
                // other eye is a nearly level line. Together with the slanting mouth below this
                // makes the face lopsided.
                b.Fill(Sdf.Intersect(Sdf.Circle(cx + ex, ey + r * 0.02f, r * 0.12f), (_, y) => ey - r * 0.02f - y), Ink);
                b.Fill(Sdf.Capsule(cx - r * 0.3f, cy + r * 0.45f, cx + r * 0.34f, cy + r * 0.32f + wob, r * 0.05f), Ink);
                b.Fill(Sdf.Ellipse(cx + r * 0.32f, cy + r * 0.52f, r * 0.1f, r * 0.14f), Palette.Pink);
                break;
        }
    }
}
