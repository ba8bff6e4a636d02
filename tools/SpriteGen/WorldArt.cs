/*
 * Draws the shop world's sprites and background walls from code. For furniture, Chains drives
 * ShopSite, which asks Furniture for each level; that picks a painter by object name and Feet1
 * adds the pivot. Site scales the shop's pieces down to ShopU, while SiteAsDrawn keeps full size
 * for Icons, which shrinks them with Fit. Tiles, PickUps and Backgrounds are separate entries. The
 * sequences are lazy, so reading one twice paints it twice. Painters share small helpers such as
 * Box, Rect and Gun and mostly measure upward from a local named bottom.
 */
namespace SpriteGen;

/// <summary>
/// The shop world's art, drawn in one three-quarter top-down style at 64 pixels per world unit: floor
/// and wall tiles, the storefront and walls by shop level, every facility and piece of furniture at
/// each level (atlas "Site", pivot at the front edge's centre), their fit-out icons (atlas "icon"), the
/// customer bus, the pick-ups and rubbish, and the small world effects. An object of W × D cells and
/// height H is drawn W × 64 wide and (D + H) × 64 tall: its front face is H tall and its top face,
/// seen at a slant, D deep above it. Light comes from the top left.
/// </summary>
public static class WorldArt
{
    /// <summary>Pixels per world unit the art is drawn at.</summary>
    public const int U = 64;

    /// <summary>
    /// Pixels per unit the shop's furniture is kept at: the size the shop's camera shows it at in the
    /// game's window (960 pixels high over the camera's 24 units), so its sheet holds no more than the
    /// window shows. Art that other cameras show nearer (the city's, the dojo's, the bus the camera
    /// follows) keeps <see cref="U"/>.
    /// </summary>
    public const int ShopU = 40;

    /// <summary>The furniture record of shop level 0; shop level n is this + n.</summary>
    public const int StorefrontRecordBase = 166;

    /// <summary>The furniture chains and their level counts (first id, object name, levels).</summary>
    public static readonly (int id, string name, int levels)[] Chains =
    {
        (1, "shejitai1", 5), (6, "shejitai2", 5), (11, "shejitai3", 5), (16, "shejitai4", 5), (21, "shejitai5", 5),
        (26, "shejitai6", 5), (146, "shejitai7", 5), (151, "shejitai8", 5), (156, "shejitai9", 5), (161, "shejitai10", 5),
        (31, "guitai", 5), (36, "zhangui", 5), (41, "xiaofeigui", 5), (46, "gudingba", 5), (51, "penzai", 3), (56, "yingbindeng", 3),
        (61, "guashi", 3), (66, "shujia", 3), (71, "yidongba", 5), (76, "chuwugui", 3), (81, "kongtiao", 3),
        (86, "yuletai", 3), (91, "zhanshijia", 3), (96, "yinliaogui", 3), (101, "ditan", 3), (106, "canzhuo", 3),
        (111, "jiujia", 3), (116, "xuanchuangui", 3), (121, "shafa", 3), (126, "diaoxiang", 3), (131, "tingchewei", 3),
        (136, "miaopu", 3),
    };

    /// <summary>
    /// The pivot at the middle of the lower edge, so pictures of different heights stand on the
    /// same floor point. Feet1 hands this one array to each sprite it makes, so it must not be
    /// written to.
    /// </summary>
    private static readonly float[] Feet = { 0.5f, 0f };

    // ---- level tiers: body colour, trim colour ----

    private static (Rgba body, Rgba trim) Tier(int level) => level switch
    {
        1 => (Palette.Brown, Palette.GreyDeep),
        2 => (Palette.Brown.Lighter(0.25f), Palette.Blue),
        3 => (Palette.Grey.Darker(0.1f), Palette.Green),
        4 => (Palette.SlateLight, Palette.Gold),
        _ => (Palette.PurpleDeep, Palette.Gold),
    };

    // ---- the atlas "Site" ----

    /// <summary>Every placed-furniture sprite by its name (object name + "_" + level id), and the extra pictures the map asks for.</summary>
    public static IEnumerable<SpriteArt> Site() =>
        ShopSite().Select(art => art.At(U, ShopU)).Concat(CityArt.Site()).Concat(DojoArt.Sites()).Append(BusArt()).Concat(Skins().Select(art => art.At(U, ShopU)));

    /// <summary>The pictures of the atlas "Site" as drawn, at <see cref="U"/> (the fit-out icons are made from these).</summary>
    public static IEnumerable<SpriteArt> SiteAsDrawn() => ShopSite().Concat(CityArt.Site()).Concat(DojoArt.Sites()).Append(BusArt()).Concat(Skins());

    /// <summary>The customer bus, which the camera follows up close when it brings a crowd, so it keeps <see cref="U"/>.</summary>
    private static SpriteArt BusArt() => Feet1("bus", Bus());

    /// <summary>
    /// Yields each chain's levels first, then the single pictures that belong to no level. The
    /// names become lookup keys in Icons, so a name that appears twice would break that method.
    /// </summary>
    private static IEnumerable<SpriteArt> ShopSite()
    {
        // A level's record id is the chain's first id plus the level minus one: level 3 of
        // "shejitai7" is 146 + 2 = 148, which makes the sprite "shejitai7_148".
        foreach (var (id, name, levels) in Chains)
            for (var l = 1; l <= levels; l++)
                foreach (var art in Furniture(name, id + l - 1, l))
                    yield return art;
        yield return Feet1("shejitai_empty", EmptyStand());
        // The bare object name gets the level 1 look, in addition to "xiaofeigui_41" to
        // "xiaofeigui_45" from the chain.
        yield return Feet1("xiaofeigui", TipCabinet(1));
        yield return Feet1("BackStreetGate", Gate());
        yield return Feet1("ShopSign", ShopSign());
        yield return Feet1("menmian", Storefront(1));
        // The storefront of shop level n is record 166 + n; level 0 wears the first look.
        for (var l = 0; l <= 4; l++) yield return Feet1("menmian_" + (StorefrontRecordBase + l), Storefront(l + 1));
        yield return Feet1("daoChang", Dojo(1));
    }

    /// <summary>
    /// Holiday looks of two pieces. The skin text is both the end of the sprite name and the value
    /// DiningTable and WineRack compare, so it has to match there letter for letter.
    /// </summary>
    private static IEnumerable<SpriteArt> Skins()
    {
        foreach (var skin in new[] { "ThanksgivingDay", "MerryChristmas" })
        {
            yield return Feet1("canzhuo_" + skin, DiningTable(3, skin));
            yield return Feet1("jiujia_" + skin, WineRack(3, skin));
        }
    }

    /// <summary>
    /// Wraps a bitmap as a sprite with no slice margins and the floor pivot.
    /// </summary>
    private static SpriteArt Feet1(string name, Bitmap b) => new(name, b, null, Feet);

    /// <summary>The sprites of one furniture level.</summary>
    private static IEnumerable<SpriteArt> Furniture(string name, int id, int level)
    {
        // Icons builds the same key from the chain table to find a picture again, so the two
        // formulas have to change together.
        var key = name + "_" + id;
        switch (name)
        {
            case "tingchewei":
                // The facility's own sprite is the first place; each place n also has its "on" and "off" look.
                yield return Feet1(key, Parking(id - 131, true));
                // Subtracting 131, the chain's first id, gives the place 0, 1 or 2, which chooses
                // the car's colour. The "_off" picture is the same lot without the car, so
                // switching between the two does not shift the markings.
                yield return Feet1(key + "_off", Parking(id - 131, false));
                yield break;
            case "miaopu":
                yield return Feet1(key, NurseryBed(level, false));
                // The "_L" look is drawn with the same arguments as the bed's own sprite; "_R"
                // differs in the colour of its leaves.
                yield return Feet1(key + "_L", NurseryBed(level, false));
                yield return Feet1(key + "_R", NurseryBed(level, true));
                yield break;
        }
        // Stands are matched by prefix, and the digits after its 8 letters are the stand's number:
        // "shejitai10" gives 10. A name with other text after the prefix would throw in the parse.
        // A name that no arm knows gets the empty stand's outline and raises no error.
        var b = name switch
        {
            _ when name.StartsWith("shejitai", StringComparison.Ordinal) => Stand(level, int.Parse(name[8..])),
            "guitai" => Counter(level),
            "zhangui" => Showcase(level),
            "xiaofeigui" => TipCabinet(level),
            "gudingba" => Target(level),
            "penzai" => Plant(level),
            "yingbindeng" => Lamp(level),
            "guashi" => Ornament(level),
            "shujia" => Bookshelf(level),
            "yidongba" => MovingTarget(level),
            "chuwugui" => Locker(level),
            "kongtiao" => AirCon(level),
            "yuletai" => Arcade(level),
            "zhanshijia" => DisplayRack(level),
            "yinliaogui" => Fridge(level),
            "ditan" => Carpet(level),
            "canzhuo" => DiningTable(level, null),
            "jiujia" => WineRack(level, null),
            "xuanchuangui" => PosterBoard(level),
            "shafa" => Sofa(level),
            "diaoxiang" => Statue(level),
            _ => EmptyStand(),
        };
        yield return Feet1(key, b);
    }

    // ---- drawing primitives ----

    /// <summary>A picture for an object of w × d cells and height h (units), with some room above for tops.</summary>
    private static Bitmap Canvas(float w, float d, float h, int extra = 8) =>
        new((int)MathF.Ceiling(w * U), (int)MathF.Ceiling((d + h) * U) + extra);

    /// <summary>
    /// A box standing on the floor: the front face from the bottom of the picture (minus lift) up h
    /// pixels, the top face d pixels deep above it, between x0 and x1; soft outline, lighter top, a
    /// highlight on the left edge and shade on the right.
    /// </summary>
    private static void Box(Bitmap b, float x0, float x1, float bottom, float h, float d, Rgba colour, float radius = 6, bool shadow = true)
    {
        // The front face takes the lowest h pixels and the top face the d pixels above it: a box
        // with h = 34 and d = 22 covers 56 pixels upward from bottom. A caller lifts a box off the
        // floor by passing a smaller bottom.
        var front = Sdf.RoundRect(x0, bottom - h, x1, bottom, radius);
        // The top face reaches down into the front by the corner radius; without that overlap the
        // rounded corners of both would leave notches at the seam.
        var top = Sdf.RoundRect(x0, bottom - h - d, x1, bottom - h + radius, radius);
        // The cast shadow comes before the outline and the faces. Boxes that stand on or behind
        // another part pass false, so they cast none onto it.
        if (shadow) b.Shadow(Sdf.Union(front, top), 3, 5, 0.35f);
        var outline = colour.Darker(0.6f);
        // The outline is the joined silhouette grown by 1.5 and filled before the faces, so no
        // dark line runs between front and top.
        b.Fill(Sdf.Grow(Sdf.Union(front, top), 1.5f), outline);
        b.Fill(front, Bitmap.Vertical(colour, colour.Darker(0.25f), bottom - h, bottom));
        // Painted after the front because it must cover the front's upper corners.
        b.Fill(top, Bitmap.Vertical(colour.Lighter(0.35f), colour.Lighter(0.15f), bottom - h - d, bottom - h));
        // This strip lights the left edge and the next one shades the right, which keeps the light
        // coming from the top left.
        b.Fill(Sdf.RoundRect(x0 + 2, bottom - h + 2, x0 + 6, bottom - 3, 2), colour.Lighter(0.3f).WithAlpha(0.7f));
        b.Fill(Sdf.RoundRect(x1 - 6, bottom - h + 2, x1 - 2, bottom - 3, 2), colour.Darker(0.35f).WithAlpha(0.6f));
        // A thin light line over the fold between the two faces, painted last so that neither
        // gradient hides it.
        b.Fill(Sdf.RoundRect(x0 + 1, bottom - h - 1, x1 - 1, bottom - h + 2, 1), colour.Lighter(0.5f).WithAlpha(0.6f));
    }

    /// <summary>
    /// Takes two opposite corners, not a width and height; y grows downward, so the smaller y is
    /// the upper side.
    /// </summary>
    private static void Rect(Bitmap b, float x0, float y0, float x1, float y1, Rgba c, float r = 2) => b.Fill(Sdf.RoundRect(x0, y0, x1, y1, r), c);

    private static void Disc(Bitmap b, float cx, float cy, float r, Rgba c) => b.Fill(Sdf.Circle(cx, cy, r), c);

    /// <summary>A soft contact shadow on the floor under an object.</summary>
    private static void FloorShadow(Bitmap b, float cx, float cy, float rx, float ry) =>
        b.Fill(Sdf.Ellipse(cx, cy, rx, ry), new Rgba(0.05f, 0.04f, 0.08f, 0.28f));

    /// <summary>
    /// Round light with a squared falloff: at half the radius a quarter of the alpha is left. Each
    /// factor is clamped to 0, because past the rim two negative factors would multiply to a
    /// positive alpha.
    /// </summary>
    private static void Glow(Bitmap b, float cx, float cy, float r, Rgba c)
    {
        b.Fill(Sdf.Circle(cx, cy, r), (x, y) =>
        {
            var t = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r;
            return c.WithAlpha(c.A * MathF.Max(0, 1 - t) * MathF.Max(0, 1 - t));
        });
    }

    /// <summary>A small gun silhouette, facing right, its grip at (x, y), l pixels long.</summary>
    private static void Gun(Bitmap b, float x, float y, float l, Rgba c)
    {
        // The parts are fractions of l, so the silhouette keeps its shape at each size. With l =
        // 40 the barrel lies 8.8 to 4 pixels above y, the grip ends 5.6 below it, and the rear
        // part starts 4.8 to the left of x, which callers must leave free.
        b.Fill(Sdf.Union(
            Sdf.RoundRect(x, y - l * 0.22f, x + l, y - l * 0.1f, 2),
            Sdf.RoundRect(x + l * 0.05f, y - l * 0.16f, x + l * 0.28f, y + l * 0.14f, 2),
            Sdf.RoundRect(x - l * 0.12f, y - l * 0.2f, x + l * 0.1f, y - l * 0.04f, 2)), c);
    }

    /// <summary>Stars of a top tier: small gold sparkles.</summary>
    private static void Sparkles(Bitmap b, int level, float x0, float x1, float y)
    {
        // Nothing below level 4, one star at 4, two at 5. Painters of shorter chains pass a raised
        // level so that their top looks sparkle too: WineRack adds 1 and Statue adds 2.
        if (level < 4) return;
        var n = level - 3;
        for (var i = 0; i < n; i++)
        {
            // Dividing by n + 1 spaces the stars evenly and keeps them off both ends: one lands in
            // the middle, two at the thirds.
            var x = x0 + (x1 - x0) * (i + 1) / (n + 1);
            b.Fill(Sdf.Star(x, y, 8, 0.4f, 4), Palette.Gold);
        }
    }

    // ---- facilities ----

    /// <summary>A shooting stand (2 × 2 cells): a booth with side screens, a bench with a gun rest and a numbered plate.</summary>
    private static Bitmap Stand(int level, int number)
    {
        // The body and trim colours come from the level, while number is the stand's own number
        // and shows only as dots on the plate.
        var (body, trim) = Tier(level);
        // Two cells wide and 3.3 units tall, so 128 pixels by 212 plus the 8 spare ones, 220 in
        // all.
        var b = Canvas(2, 2, 1.3f);
        // The floor line lies 2 pixels above the picture's edge, which leaves room for the 1.5
        // pixel outline that Box adds around its faces. The other painters keep the same gap.
        var bottom = b.Height - 2f;
        FloorShadow(b, 64, bottom - 6, 60, 10);
        // Floor mat of the booth.
        Rect(b, 8, bottom - 128, 120, bottom - 40, Palette.Slate.Lighter(0.1f), 8);
        Rect(b, 14, bottom - 122, 114, bottom - 46, Palette.Slate.Lighter(0.18f), 6);
        // Side screens, going back.
        foreach (var x in new[] { 4f, 112f })
        {
            // The screens start 30 pixels behind the front edge and come before the bench, so that
            // the bench covers their near ends.
            Box(b, x, x + 12, bottom - 30, 70, 100, body.Darker(0.1f), 4, false);
            Rect(b, x + 2, bottom - 96, x + 10, bottom - 90, trim, 2);
        }
        // The bench at the front with a gun on its rest.
        Box(b, 10, 118, bottom, 34, 22, body, 6);
        Rect(b, 12, bottom - 36, 116, bottom - 31, trim, 2);
        // Lies 50 above the floor line, on the bench's top face, which spans 34 to 56.
        Gun(b, 44, bottom - 50, 40, Palette.Night.Lighter(0.15f));
        // Number plate.
        Rect(b, 52, bottom - 24, 76, bottom - 8, Palette.Cream, 4);
        // Up to five dark dots in the upper row; 3.6 apart from x = 57, five of them end at 71.4,
        // inside the plate's 52 to 76.
        for (var i = 0; i < Math.Min(number, 5); i++) Disc(b, 57 + i * 3.6f, bottom - 16, 1.4f, Palette.Night);
        // Numbers above five continue in red on a second row, so stand 7 shows five dark dots and
        // two red ones.
        if (number > 5) for (var i = 0; i < number - 5; i++) Disc(b, 57 + i * 3.6f, bottom - 12, 1.4f, Palette.RedDeep);
        Sparkles(b, level, 20, 108, bottom - 120);
        return b;
    }

    /// <summary>A stand place not bought yet: a painted outline on the floor with a plus.</summary>
    private static Bitmap EmptyStand()
    {
        // Almost flat: a height of 0.2 units leaves just enough picture for the floor area.
        var b = Canvas(2, 2, 0.2f);
        var bottom = b.Height - 2f;
        var outer = Sdf.RoundRect(8, bottom - 124, 120, bottom - 6, 10);
        b.Fill(Sdf.Subtract(outer, Sdf.Grow(outer, -4)), Palette.Cream.WithAlpha(0.55f));
        // With the bar below it this forms the plus: both are 42 long and 12 thick and cross 65
        // pixels above the floor line, the middle of the painted outline.
        b.Fill(Sdf.RoundRect(58, bottom - 86, 70, bottom - 44, 3), Palette.Cream.WithAlpha(0.6f));
        b.Fill(Sdf.RoundRect(43, bottom - 71, 85, bottom - 59, 3), Palette.Cream.WithAlpha(0.6f));
        return b;
    }

    /// <summary>The counter (3 × 2 cells): a long shop counter with a glass top, a till and a bell.</summary>
    private static Bitmap Counter(int level)
    {
        var (body, trim) = Tier(level);
        var b = Canvas(3, 2, 1.1f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 96, bottom - 6, 92, 10);
        // The top face is 96 deep and ends 156 above the floor line; the glass, the guns and the
        // till are placed within it.
        Box(b, 6, 186, bottom, 60, 96, body, 8);
        Rect(b, 10, bottom - 62, 182, bottom - 56, trim, 2);
        // Glass top with goods under it.
        Rect(b, 20, bottom - 150, 120, bottom - 72, Palette.Blue.Lighter(0.5f).WithAlpha(0.55f), 6);
        // The guns are painted after the translucent pane, so it does not tint them.
        Gun(b, 34, bottom - 100, 36, Palette.Night.Lighter(0.2f));
        Gun(b, 76, bottom - 120, 30, Palette.Night.Lighter(0.2f));
        // The till.
        Box(b, 132, 176, bottom - 86, 26, 28, Palette.GreyDeep, 5, false);
        // The screen sits on the till's top face, which lies between 112 and 140 above the floor
        // line.
        Rect(b, 138, bottom - 132, 170, bottom - 120, Palette.Green.Lighter(0.3f), 3);
        Disc(b, 150, bottom - 78, 5, Palette.Gold);
        // Front panels.
        for (var i = 0; i < 3; i++) Rect(b, 16 + i * 58, bottom - 48, 62 + i * 58, bottom - 10, body.Lighter(0.12f), 5);
        Sparkles(b, level, 20, 170, bottom - 160);
        return b;
    }

    /// <summary>The gun showcase (2 × 4 cells): a long glass cabinet with guns on racks.</summary>
    private static Bitmap Showcase(int level)
    {
        var (body, trim) = Tier(level);
        var b = Canvas(2, 4, 1.3f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 64, bottom - 6, 60, 12);
        // An 80 high front and a 240 deep top reach 320 above the floor line, which leaves the
        // glass pane's upper edge at 312 inside the cabinet.
        Box(b, 6, 122, bottom, 80, 240, body, 8);
        // The glass top, with rows of guns.
        Rect(b, 14, bottom - 312, 114, bottom - 90, Palette.Blue.Lighter(0.55f).WithAlpha(0.6f), 8);
        // Four guns at level 1 and eight at level 5.
        var guns = 3 + level;
        for (var i = 0; i < guns; i++)
        {
            // The guns share 200 pixels of depth whatever their number, so they stand 50 apart at
            // level 1 and 25 apart at level 5 and never run off the glass.
            var y = bottom - 296 + i * (200f / guns);
            // Each second gun is 14 shorter and each third one darker; the two patterns overlap
            // and keep the rows from looking copied.
            Gun(b, 26, y + 16, 70 - (i % 2) * 14, (i % 3 == 0 ? Palette.Night : Palette.GreyDeep.Darker(0.3f)).Lighter(0.1f));
        }
        Rect(b, 10, bottom - 84, 118, bottom - 78, trim, 2);
        Rect(b, 18, bottom - 70, 110, bottom - 12, Palette.Blue.Lighter(0.6f).WithAlpha(0.45f), 5);
        Sparkles(b, level, 20, 108, bottom - 316);
        return b;
    }

    /// <summary>The tip cabinet (1 cell): a small cabinet with a coin slot and a coin on top.</summary>
    private static Bitmap TipCabinet(int level)
    {
        var (body, trim) = Tier(level);
        var b = Canvas(1, 1, 1.2f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 32, bottom - 4, 28, 7);
        // Level 1 has its own darker brown in place of the tier's body colour; from level 2 on the
        // tier decides.
        Box(b, 6, 58, bottom, 62, 44, level == 1 ? Palette.BrownDeep.Lighter(0.2f) : body, 6);
        Rect(b, 10, bottom - 60, 54, bottom - 56, trim, 2);
        // The coin slot and the coin over it.
        Rect(b, 20, bottom - 52, 44, bottom - 46, Palette.Night, 2);
        // The coin sits 84 above the floor line, on the cabinet's top face, which spans 62 to 106.
        Disc(b, 32, bottom - 84, 10, Palette.Gold);
        Disc(b, 32, bottom - 84, 6, Palette.GoldDeep);
        Sparkles(b, level, 8, 56, bottom - 100);
        return b;
    }

    /// <summary>A round target on a post (one cell of the lane's back).</summary>
    private static Bitmap Target(int level)
    {
        var (body, trim) = Tier(level);
        var b = Canvas(1, 0.5f, 1.6f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 32, bottom - 4, 16, 5);
        Rect(b, 29, bottom - 60, 35, bottom - 2, body.Darker(0.2f), 2);
        // The centre of the rings. With the outer radius of 27 the face starts 55 above the floor
        // line, so the post, which ends at 60, runs up behind it.
        var cy = bottom - 82;
        // Discs go from the largest to the smallest, each leaving a ring of the one before it;
        // another order would hide the inner ones.
        Disc(b, 32, cy, 27, Palette.Cream.Darker(0.05f));
        Disc(b, 32, cy, 24, Palette.RedDeep);
        Disc(b, 32, cy, 18, Palette.Cream);
        Disc(b, 32, cy, 12, Palette.Red);
        // From level 4 on the bullseye is gold.
        Disc(b, 32, cy, 6, level >= 4 ? Palette.Gold : Palette.Cream);
        // The trim ring, radius 25.5 to 28, is laid over the pale rim last and frames the target
        // in the tier's colour.
        b.Fill(Sdf.Subtract(Sdf.Circle(32, cy, 28), Sdf.Circle(32, cy, 25.5f)), trim);
        return b;
    }

    /// <summary>A moving target: a rail along the lane's back (8 cells) with a target on a slider.</summary>
    private static Bitmap MovingTarget(int level)
    {
        var (body, trim) = Tier(level);
        var b = Canvas(8, 0.5f, 1.6f);
        var bottom = b.Height - 2f;
        Rect(b, 4, bottom - 14, 508, bottom - 6, body.Darker(0.3f), 3);
        Rect(b, 4, bottom - 16, 508, bottom - 13, trim, 1);
        foreach (var x in new[] { 8f, 500f }) Rect(b, x - 4, bottom - 24, x + 4, bottom - 2, body.Darker(0.4f), 2);
        // From level 3 on a second target joins; they stand at x = 150 and 350 on the 512 wide
        // rail.
        var targets = level >= 3 ? 2 : 1;
        for (var t = 0; t < targets; t++)
        {
            var cx = 150 + t * 200;
            var cy = bottom - 70;
            // The slider reaches from the rail up to 46 above the floor line and the disc begins
            // at 44, so the disc drawn afterwards hides the joint.
            Rect(b, cx - 3, bottom - 46, cx + 3, bottom - 12, Palette.GreyDeep, 2);
            Disc(b, cx, cy, 26, Palette.Cream.Darker(0.05f));
            Disc(b, cx, cy, 23, Palette.BlueDeep);
            Disc(b, cx, cy, 16, Palette.Cream);
            Disc(b, cx, cy, 9, Palette.Blue);
            Disc(b, cx, cy, 4, level >= 4 ? Palette.Gold : Palette.Cream);
        }
        return b;
    }

    // ---- furniture ----

    private static Bitmap Plant(int level)
    {
        var b = Canvas(1, 1, 1.4f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 32, bottom - 4, 22, 6);
        // The pot's colour marks the level; anything above 2 is gold.
        var pot = level switch { 1 => Palette.BrownDeep.Lighter(0.3f), 2 => Palette.Cream.Darker(0.15f), _ => Palette.Gold.Darker(0.1f) };
        b.Fill(Sdf.Polygon((14, bottom - 40), (50, bottom - 40), (44, bottom - 2), (20, bottom - 2)), pot.Darker(0.45f));
        // The same outline moved 2 pixels inward over the darker one leaves a rim around the pot.
        b.Fill(Sdf.Polygon((16, bottom - 38), (48, bottom - 38), (42, bottom - 4), (22, bottom - 4)), Bitmap.Vertical(pot.Lighter(0.2f), pot, bottom - 38, bottom));
        // Gives 6, 8 or 10 leaves for levels 1 to 3, so the division by leaves - 1 below cannot
        // reach zero.
        var leaves = 4 + level * 2;
        for (var i = 0; i < leaves; i++)
        {
            // Spreads the leaves along an arc from 27 to 153 degrees, which keeps the outermost
            // ones above the pot's rim.
            var a = MathF.PI * (0.15f + 0.7f * i / (leaves - 1));
            // The minus sign makes the first leaf the leftmost, near x = 14, and the last one end
            // near 50.
            var cx = 32 - MathF.Cos(a) * 20;
            // The arc gets 6 pixels taller with each level, from 28 at level 1 to 40 at level 3.
            var cy = bottom - 50 - MathF.Sin(a) * (22 + level * 6);
            b.Fill(Sdf.Ellipse(cx, cy, 8, 13), Palette.LeafDeep);
            b.Fill(Sdf.Ellipse(cx - 1, cy - 1, 6, 10), i % 2 == 0 ? Palette.Leaf : Palette.Green);
        }
        if (level >= 3) for (var i = 0; i < 3; i++) Disc(b, 20 + i * 12, bottom - 78 - (i % 2) * 10, 4, Palette.Pink);
        return b;
    }

    private static Bitmap Lamp(int level)
    {
        var b = Canvas(1, 1, 2f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 32, bottom - 4, 18, 5);
        var metal = level == 1 ? Palette.GreyDeep : level == 2 ? Palette.Brown : Palette.Gold.Darker(0.1f);
        // Painted first so that the post and shade stand in front of the light. Its radius grows
        // from 38 at level 1 to 46 at level 3.
        Glow(b, 32, bottom - 104, 34 + level * 4, Palette.Amber.WithAlpha(0.45f));
        Rect(b, 18, bottom - 10, 46, bottom - 2, metal.Darker(0.3f), 4);
        Rect(b, 29, bottom - 96, 35, bottom - 8, metal, 2);
        b.Fill(Sdf.Polygon((14, bottom - 96), (50, bottom - 96), (42, bottom - 122), (22, bottom - 122)), metal.Darker(0.35f));
        // The lit shade sits 2 pixels inside the dark one above, which remains as its outline.
        b.Fill(Sdf.Polygon((16, bottom - 98), (48, bottom - 98), (41, bottom - 120), (23, bottom - 120)), Palette.Cream.Mix(Palette.Amber, 0.3f));
        return b;
    }

    private static Bitmap Ornament(int level)
    {
        var b = Canvas(1, 1, 1.6f);
        var bottom = b.Height - 2f;
        var frame = level == 1 ? Palette.Brown : level == 2 ? Palette.BrownDeep.Lighter(0.3f) : Palette.Gold;
        // Three nested rectangles: a dark edge, the frame in the level's colour and the dark
        // backing. Each covers the middle of the one before.
        Rect(b, 8, bottom - 100, 56, bottom - 40, frame.Darker(0.5f), 4);
        Rect(b, 10, bottom - 98, 54, bottom - 42, frame, 4);
        Rect(b, 16, bottom - 92, 48, bottom - 48, Palette.Night.Lighter(0.1f), 2);
        Gun(b, 20, bottom - 64, 26, level >= 3 ? Palette.Gold : Palette.Grey);
        // The post runs from the frame's lower edge to the floor, so the piece stands on its pivot
        // like the other furniture.
        Rect(b, 30, bottom - 40, 34, bottom - 2, Palette.GreyDeep, 2);
        return b;
    }

    private static Bitmap Bookshelf(int level)
    {
        // The cap at 4 keeps the purple top tier out; the chain's three levels use tiers 1 to 3.
        var (body, _) = Tier(Math.Min(level, 4));
        var b = Canvas(1, 2, 1.6f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 32, bottom - 4, 28, 8);
        Box(b, 4, 60, bottom, 100, 110, body, 5);
        var colours = new[] { Palette.Red, Palette.Blue, Palette.Green, Palette.Amber, Palette.Purple, Palette.Cream };
        // Shelves lie 12, 42 and 72 above the floor line, all on the 100 pixel high front.
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = bottom - 12 - shelf * 30;
            Rect(b, 8, y - 2, 56, y + 2, body.Darker(0.4f), 1);
            var books = 4 + level;
            for (var i = 0; i < books; i++)
            {
                // The books fill 44 pixels together, so a higher level means more and thinner
                // ones: 8.8 each at level 1, about 6.3 at level 3.
                var w = 44f / books;
                // The term i * 7 % 5 runs 0, 2, 4, 1, 3 and lowers each book's top by that much,
                // which gives uneven but repeatable heights. Starting two colours later on each
                // shelf keeps equal colours from standing above one another.
                Rect(b, 10 + i * w, y - 22 + (i * 7 % 5), 10 + (i + 1) * w - 1, y - 2, colours[(i + shelf * 2) % colours.Length], 1);
            }
        }
        return b;
    }

    private static Bitmap Locker(int level)
    {
        // One step up the tiers, so the three levels use tiers 2 to 4 and skip the plainest.
        var (body, trim) = Tier(level + 1);
        var b = Canvas(1, 2, 1.8f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 32, bottom - 4, 28, 8);
        Box(b, 4, 60, bottom, 112, 110, body.Mix(Palette.Grey, 0.4f), 5);
        Rect(b, 31, bottom - 108, 33, bottom - 6, body.Darker(0.45f), 1);
        foreach (var x in new[] { 10f, 38f })
        {
            for (var i = 0; i < 3; i++) Rect(b, x, bottom - 100 + i * 6, x + 16, bottom - 97 + i * 6, body.Darker(0.35f), 1);
            // Puts the handles beside the seam at x = 31 to 33: the left door's at 10 + 16 = 26,
            // the right door's at 38.
            Disc(b, x + (x < 30 ? 16 : 0), bottom - 56, 2.5f, trim);
        }
        return b;
    }

    private static Bitmap AirCon(int level)
    {
        var b = Canvas(1, 2, 2f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 32, bottom - 4, 28, 8);
        Box(b, 6, 58, bottom, 120, 100, Palette.Cream.Darker(0.05f), 8);
        // Five slats, 8 apart, on the upper part of the front face.
        for (var i = 0; i < 5; i++) Rect(b, 12, bottom - 112 + i * 8, 52, bottom - 108 + i * 8, Palette.GreyDeep.WithAlpha(0.6f), 2);
        Rect(b, 16, bottom - 60, 48, bottom - 48, Palette.Night, 3);
        // The bar on the display grows by 9 pixels a level; at level 3 it ends at x = 46, just
        // inside the display's edge at 48.
        Rect(b, 19, bottom - 58, 19 + 9 * level, bottom - 50, Palette.Blue, 2);
        if (level >= 2) Glow(b, 32, bottom - 20, 20, Palette.Blue.WithAlpha(0.3f));
        return b;
    }

    private static Bitmap Arcade(int level)
    {
        var (body, trim) = Tier(level + 1);
        var b = Canvas(2, 1, 1.5f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 64, bottom - 4, 58, 8);
        // The top face spans 60 to 116 above the floor line, and the lighter green playing surface
        // is laid on it.
        Box(b, 6, 122, bottom, 60, 56, Palette.GreenDeep.Darker(0.2f), 10);
        Rect(b, 10, bottom - 112, 118, bottom - 66, Palette.Green.Darker(0.1f), 8);
        // Three to five balls depending on the level, 18 apart, with each second one 10 lower; the
        // first is the pale one.
        for (var i = 0; i < 2 + level; i++) Disc(b, 24 + i * 18, bottom - 84 + (i % 2) * 10, 5, i == 0 ? Palette.Cream : Palette.Red);
        Rect(b, 10, bottom - 62, 118, bottom - 56, trim, 2);
        Rect(b, 16, bottom - 44, 112, bottom - 14, body, 4);
        return b;
    }

    private static Bitmap DisplayRack(int level)
    {
        var (body, trim) = Tier(level + 1);
        var b = Canvas(2, 1, 1.7f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 64, bottom - 4, 58, 8);
        Box(b, 6, 122, bottom, 92, 46, body, 5);
        for (var s = 0; s < 3; s++)
        {
            var y = bottom - 8 - s * 28;
            Rect(b, 10, y - 2, 118, y + 1, body.Darker(0.4f), 1);
            // Four to six goods a shelf. Their step is 100 / (3 + level), between 25 and about
            // 16.7, so the 12 wide items do not touch at any of the three levels.
            for (var i = 0; i < 3 + level; i++)
            {
                var x = 14 + i * (100f / (3 + level));
                // Adding the shelf to the index shifts the colours by one on each shelf, so they
                // run in diagonals.
                var c = (i + s) % 3 == 0 ? Palette.LeafDeep : (i + s) % 3 == 1 ? Palette.AmberDeep : Palette.GreyDeep;
                Rect(b, x, y - 18, x + 12, y - 2, c, 2);
            }
        }
        Rect(b, 10, bottom - 94, 118, bottom - 90, trim, 1);
        return b;
    }

    private static Bitmap Fridge(int level)
    {
        var b = Canvas(2, 1, 1.9f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 64, bottom - 4, 58, 8);
        // The cabinet's colour is the level's sign here; this painter does not use Tier.
        var body = level == 1 ? Palette.Grey : level == 2 ? Palette.Red : Palette.Night.Lighter(0.2f);
        Box(b, 6, 122, bottom, 110, 46, body, 8);
        Rect(b, 12, bottom - 104, 116, bottom - 12, Palette.Blue.Lighter(0.4f).WithAlpha(0.75f), 5);
        // The light goes over the glass but under the bottles, which are painted next and keep
        // their colours.
        Glow(b, 64, bottom - 60, 60, Palette.Blue.Lighter(0.6f).WithAlpha(0.35f));
        var bottle = new[] { Palette.Green, Palette.Amber, Palette.Red, Palette.Cream };
        for (var s = 0; s < 3; s++)
            for (var i = 0; i < 5 + level; i++)
            {
                // Six to eight bottles share 96 pixels, so the step is 16 at level 1 and 12 at
                // level 3, twice a bottle's width of 6.
                var x = 16 + i * (96f / (5 + level));
                var y = bottom - 20 - s * 30;
                Rect(b, x, y - 18, x + 6, y, bottle[(i + s) % bottle.Length], 2);
            }
        Rect(b, 112, bottom - 80, 116, bottom - 40, Palette.Cream, 2);
        return b;
    }

    private static Bitmap Carpet(int level)
    {
        // A flat piece with no front face, so its picture is exactly 7 × 4 cells with none of the
        // spare rows that Canvas adds.
        var b = new Bitmap(7 * U, 4 * U);
        var main = level == 1 ? Palette.RedDeep : level == 2 ? Palette.BlueDeep : Palette.PurpleDeep;
        var edge = level == 3 ? Palette.Gold : Palette.Cream.Darker(0.1f);
        Rect(b, 4, 4, b.Width - 4, b.Height - 4, main.Darker(0.35f), 14);
        Rect(b, 8, 8, b.Width - 8, b.Height - 8, main, 12);
        var inner = Sdf.RoundRect(24, 24, b.Width - 24, b.Height - 24, 10);
        b.Fill(Sdf.Subtract(inner, Sdf.Grow(inner, -5)), edge);
        // The figure grows with the level, from a radius of 58 at level 1 to 70 at level 3, and
        // stays inside the 256 high carpet.
        b.Fill(Sdf.Star(b.Width / 2f, b.Height / 2f, 52 + level * 6, 0.5f, 6 + level), edge.WithAlpha(0.8f));
        b.Fill(Sdf.Circle(b.Width / 2f, b.Height / 2f, 14), main.Lighter(0.2f));
        return b;
    }

    private static Bitmap DiningTable(int level, string? skin)
    {
        // Levels 1 to 3 use tiers 2 to 4; the cap would hold any higher level at the last tier.
        var (body, _) = Tier(Math.Min(level + 1, 5));
        // A holiday skin replaces the body colour, and level is used for nothing else here, so a
        // skinned table looks the same at each level.
        if (skin == "ThanksgivingDay") body = Palette.AmberDeep;
        if (skin == "MerryChristmas") body = Palette.RedDeep;
        var b = Canvas(2, 2, 1.1f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 64, bottom - 10, 60, 14);
        // Chairs behind and in front.
        Box(b, 44, 84, bottom - 100, 28, 18, body.Darker(0.25f), 5, false);
        // Raised 18 pixels to leave room for the front chair. The rear chair is drawn before the
        // table and the front one after it, which puts the table between them.
        Box(b, 14, 114, bottom - 18, 36, 80, body, 8);
        // The cloth lies on the top face, which spans 54 to 134 above the floor line, and leaves a
        // border of the body colour.
        Rect(b, 20, bottom - 128, 108, bottom - 58, Palette.Cream, 8);
        Disc(b, 44, bottom - 96, 10, Palette.Cream.Darker(0.15f));
        Disc(b, 84, bottom - 90, 10, Palette.Cream.Darker(0.15f));
        Rect(b, 62, bottom - 118, 66, bottom - 96, skin == null ? Palette.Amber : Palette.Gold, 2);
        // The tree is painted over the candle and hides its upper half; for the other holiday a
        // dark disc covers the candle's lower part.
        if (skin == "MerryChristmas") b.Fill(Sdf.Polygon((64, bottom - 130), (54, bottom - 108), (74, bottom - 108)), Palette.GreenDeep);
        if (skin == "ThanksgivingDay") Disc(b, 64, bottom - 104, 9, Palette.AmberDeep.Darker(0.2f));
        Box(b, 44, 84, bottom, 24, 14, body.Darker(0.15f), 5, false);
        return b;
    }

    private static Bitmap WineRack(int level, string? skin)
    {
        // The same shift as for the dining table, so both pieces have the same tier at the same
        // level.
        var (body, _) = Tier(Math.Min(level + 1, 5));
        if (skin == "ThanksgivingDay") body = Palette.BrownDeep;
        if (skin == "MerryChristmas") body = Palette.GreenDeep;
        var b = Canvas(1, 2, 1.8f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 32, bottom - 4, 28, 8);
        Box(b, 4, 60, bottom, 110, 110, body, 5);
        // A grid of 4 × 3 bottle ends: columns at x = 14, 32 and 50, and rows 25 apart from 16 to
        // 91 above the floor line, within the 110 high front.
        for (var row = 0; row < 4; row++)
            for (var i = 0; i < 3; i++)
            {
                var cx = 14 + i * 18;
                var cy = bottom - 16 - row * 25;
                // The larger dark disc is the hole and the smaller one on it the bottle, in two
                // colours laid like a chessboard.
                Disc(b, cx, cy, 8, body.Darker(0.5f));
                Disc(b, cx, cy, 5, (row + i) % 2 == 0 ? Palette.RedDeep.Darker(0.2f) : Palette.GreenDeep);
            }
        // The baubles hang along the fold between front and top, 12 apart from x = 8 to 56.
        if (skin == "MerryChristmas") for (var i = 0; i < 5; i++) Disc(b, 8 + i * 12, bottom - 112, 3, i % 2 == 0 ? Palette.Red : Palette.Gold);
        if (skin == "ThanksgivingDay") for (var i = 0; i < 4; i++) b.Fill(Sdf.Ellipse(12 + i * 13, bottom - 114, 6, 4), Palette.AmberDeep);
        // With 1 added, the top level of this three-level chain gets one star and the lower two
        // none.
        Sparkles(b, level + 1, 10, 54, bottom - 208);
        return b;
    }

    private static Bitmap PosterBoard(int level)
    {
        var (body, trim) = Tier(level + 1);
        var b = Canvas(2, 1, 1.6f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 64, bottom - 4, 58, 8);
        Box(b, 6, 122, bottom, 46, 40, body, 6);
        // The board is painted over the base's top face and rises to 128 above the floor line, so
        // it appears to stand on the base.
        Rect(b, 10, bottom - 128, 118, bottom - 50, body.Darker(0.4f), 5);
        Rect(b, 14, bottom - 124, 114, bottom - 54, Palette.Cream, 4);
        Rect(b, 20, bottom - 118, 60, bottom - 80, Palette.Red, 3);
        Gun(b, 66, bottom - 96, 40, Palette.Night);
        // Each text line ends 14 pixels before the one above it, at x = 108, 94 and 80.
        for (var i = 0; i < 3; i++) Rect(b, 20, bottom - 74 + i * 6, 108 - i * 14, bottom - 71 + i * 6, Palette.GreyDeep, 1);
        Rect(b, 10, bottom - 48, 118, bottom - 44, trim, 1);
        // Two to four leaflets by level, 22 apart; the fourth ends at x = 100, inside the board's
        // width.
        for (var i = 0; i < level + 1; i++) Rect(b, 18 + i * 22, bottom - 36, 34 + i * 22, bottom - 16, Palette.Amber.Lighter(0.2f), 2);
        return b;
    }

    private static Bitmap Sofa(int level)
    {
        var colour = level == 1 ? Palette.BlueDeep : level == 2 ? Palette.GreenDeep : Palette.RedDeep;
        var b = Canvas(3, 1, 1.2f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 96, bottom - 4, 90, 8);
        // The backrest is raised by 18 and painted first, so the seat hides its lower part.
        Box(b, 8, 184, bottom - 18, 40, 30, colour.Darker(0.1f), 12, false);
        Box(b, 4, 188, bottom, 30, 26, colour, 10);
        // Three cushions 50 wide and 56 apart, from x = 16 to 178, laid over the line where seat
        // and back meet.
        for (var i = 0; i < 3; i++) Rect(b, 16 + i * 56, bottom - 54, 66 + i * 56, bottom - 32, colour.Lighter(0.15f), 8);
        // The armrests come after the seat and cushions to cover their outer ends.
        Box(b, 2, 22, bottom, 44, 20, colour.Darker(0.2f), 8, false);
        Box(b, 170, 190, bottom, 44, 20, colour.Darker(0.2f), 8, false);
        if (level >= 3) for (var i = 0; i < 2; i++) Rect(b, 40 + i * 96, bottom - 62, 60 + i * 96, bottom - 44, Palette.Gold, 5);
        return b;
    }

    private static Bitmap Statue(int level)
    {
        var b = Canvas(2, 2, 2.2f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 64, bottom - 6, 58, 12);
        Box(b, 16, 112, bottom, 40, 70, Palette.Grey, 6);
        var metal = level == 1 ? Palette.GreyDeep.Lighter(0.2f) : level == 2 ? Palette.Brown.Lighter(0.2f) : Palette.Gold;
        var cx = 64f;
        // The feet stand 80 above the floor line, within the plinth's top face, which spans 40 to
        // 110. The whole figure is placed from here.
        var foot = bottom - 80;
        // A wider, darker capsule under the metal one leaves an outline of 2 pixels; the head is
        // done the same way.
        b.Fill(Sdf.Capsule(cx, foot - 10, cx, foot - 70, 12), metal.Darker(0.3f));
        b.Fill(Sdf.Capsule(cx, foot - 12, cx, foot - 68, 10), metal);
        Disc(b, cx, foot - 86, 13, metal.Darker(0.3f));
        Disc(b, cx, foot - 86, 11, metal);
        Gun(b, cx + 4, foot - 60, 38, metal.Darker(0.15f));
        if (level >= 2) Glow(b, cx, foot - 60, 50, Palette.Gold.WithAlpha(0.3f));
        // With 2 added, level 1 has no star, level 2 has one and level 3 has two.
        Sparkles(b, level + 2, 24, 104, foot - 110);
        return b;
    }

    private static Bitmap Parking(int place, bool car)
    {
        var b = Canvas(2, 3, 0.9f);
        var bottom = b.Height - 2f;
        Rect(b, 6, bottom - 190, 122, bottom - 4, Palette.Slate.Lighter(0.08f), 6);
        foreach (var x in new[] { 8f, 116f }) Rect(b, x, bottom - 186, x + 4, bottom - 8, Palette.Cream.WithAlpha(0.8f), 1);
        Rect(b, 40, bottom - 26, 88, bottom - 14, Palette.Cream.WithAlpha(0.6f), 3);
        // Leaves after the ground and markings, so the free place and the taken one are alike
        // except for the car.
        if (!car) return b;
        var colours = new[] { Palette.Red, Palette.Blue, Palette.Amber, Palette.Green };
        // The remainder keeps any place number inside the four colours; the chain's places 0 to 2
        // give red, blue and amber.
        var c = colours[place % colours.Length];
        // The car stands 30 pixels behind the front line; its windows and wheels are placed to fit
        // this box and must move with it.
        Box(b, 22, 106, bottom - 30, 44, 110, c, 16);
        Rect(b, 30, bottom - 150, 98, bottom - 112, Palette.Blue.Lighter(0.5f).WithAlpha(0.8f), 8);
        Rect(b, 28, bottom - 66, 100, bottom - 50, Palette.Night.Lighter(0.2f), 4);
        foreach (var x in new[] { 30f, 98f }) Disc(b, x, bottom - 38, 8, Palette.Night);
        return b;
    }

    private static Bitmap NurseryBed(int level, bool right)
    {
        var b = Canvas(1, 1, 0.9f);
        var bottom = b.Height - 2f;
        Box(b, 4, 60, bottom, 18, 50, Palette.BrownDeep.Lighter(0.15f), 5);
        Rect(b, 8, bottom - 64, 56, bottom - 22, Palette.BrownDeep.Darker(0.2f), 4);
        // Two plants at level 1, four at level 3.
        var plants = 1 + level;
        for (var i = 0; i < plants; i++)
        {
            // Spreads the plants over 36 pixels: x = 14 and 50 for two, 14, 26, 38 and 50 for
            // four. The Max keeps the divisor at 1 or more, so a single plant would simply stand
            // at 14.
            var cx = 14 + i * (36f / Math.Max(1, plants - 1));
            var cy = bottom - 46 - (i % 2) * 8;
            // The flag changes only the colour of this front leaf; the positions are the same for
            // both sides.
            b.Fill(Sdf.Ellipse(cx - 4, cy, 5, 9), right ? Palette.Leaf : Palette.Green);
            b.Fill(Sdf.Ellipse(cx + 4, cy + 2, 5, 9), Palette.LeafDeep);
        }
        return b;
    }

    private static Bitmap Dojo(int level)
    {
        var b = Canvas(4, 3, 2.2f);
        var bottom = b.Height - 2f;
        FloorShadow(b, 128, bottom - 6, 124, 14);
        Box(b, 8, 248, bottom, 100, 150, Palette.Cream.Darker(0.08f), 6);
        // The roof's lower edge lies at 250, exactly where the building's 100 high front and 150
        // deep top end, and it overhangs the walls by 8 pixels on each side.
        b.Fill(Sdf.Polygon((0, bottom - 250), (256, bottom - 250), (228, bottom - 300), (28, bottom - 300)), Palette.RedDeep);
        Rect(b, 96, bottom - 80, 160, bottom - 2, Palette.BrownDeep, 3);
        // The plate over the door is the one thing that level changes: pale at 1, gold from 2 on.
        Rect(b, 100, bottom - 96, 156, bottom - 84, level >= 2 ? Palette.Gold : Palette.Cream, 3);
        return b;
    }

    private static Bitmap Gate()
    {
        var b = Canvas(1, 2, 1.6f);
        var bottom = b.Height - 2f;
        Box(b, 8, 56, bottom, 90, 110, Palette.GreyDeep, 4);
        // Four bars, alternately amber and dark, 22 apart down the 90 high front.
        for (var i = 0; i < 4; i++) Rect(b, 12, bottom - 86 + i * 22, 52, bottom - 78 + i * 22, i % 2 == 0 ? Palette.Amber : Palette.Night, 2);
        return b;
    }

    private static Bitmap ShopSign()
    {
        var b = new Bitmap(2 * U, U + 40);
        var bottom = b.Height - 2f;
        // The posts go up to 40 and the board, painted after them, comes down to 36, so it covers
        // their ends.
        Rect(b, 10, bottom - 40, 16, bottom, Palette.GreyDeep, 2);
        Rect(b, 112, bottom - 40, 118, bottom, Palette.GreyDeep, 2);
        Rect(b, 2, bottom - 96, 126, bottom - 36, Palette.Night, 10);
        Rect(b, 6, bottom - 92, 122, bottom - 40, Palette.RedDeep, 8);
        Gun(b, 26, bottom - 62, 44, Palette.Gold);
        b.Fill(Sdf.Star(98, bottom - 66, 14, 0.45f), Palette.Gold);
        return b;
    }

    /// <summary>The storefront on the pavement: a striped awning over a sign with the shop's mark, ten cells long; richer by level.</summary>
    private static Bitmap Storefront(int level)
    {
        var (body, trim) = Tier(level);
        // A strip of fixed size, ten cells long and 76 pixels high, that does not go through
        // Canvas; it has no depth to show.
        var b = new Bitmap(10 * U, 76);
        var bottom = b.Height - 2f;
        foreach (var x in new[] { 8f, 624f }) Rect(b, x, bottom - 40, x + 8, bottom, Palette.GreyDeep, 2);
        Rect(b, 4, bottom - 72, 636, bottom - 34, body.Darker(0.5f), 8);
        var stripes = 20;
        for (var i = 0; i < stripes; i++)
        {
            // Twenty stripes of 31.4 pixels fill the 628 between the awning's ends. Each starts
            // from its own index, so rounding does not add up along the row.
            var x0 = 6 + i * (628f / stripes);
            Rect(b, x0, bottom - 70, x0 + 628f / stripes, bottom - 36, i % 2 == 0 ? Palette.RedDeep : Palette.Cream, 2);
        }
        // The sign is centred on x = 320 and painted over the stripes.
        Rect(b, 240, bottom - 76, 400, bottom - 30, Palette.Night, 8);
        Rect(b, 244, bottom - 72, 396, bottom - 34, trim.Darker(0.2f), 6);
        Gun(b, 290, bottom - 52, 56, Palette.Gold);
        // With 1 added, stars begin at level 3, and level 5 has three of them.
        Sparkles(b, level + 1, 250, 390, bottom - 66);
        return b;
    }

    private static Bitmap Bus()
    {
        var b = new Bitmap(6 * U, 3 * U);
        var bottom = b.Height - 2f;
        FloorShadow(b, 192, bottom - 8, 180, 14);
        // The body is raised 16 pixels, to the height of the wheel centres, so the lower halves of
        // the wheels show beneath it.
        Box(b, 8, 376, bottom - 16, 110, 50, Palette.Amber, 18);
        for (var i = 0; i < 6; i++) Rect(b, 24 + i * 56, bottom - 112, 68 + i * 56, bottom - 76, Palette.Blue.Lighter(0.45f), 6);
        Rect(b, 12, bottom - 60, 372, bottom - 50, Palette.RedDeep, 3);
        // The large pane near the right end is painted over part of the last side window, which
        // ends at x = 348.
        Rect(b, 330, bottom - 108, 368, bottom - 30, Palette.Blue.Lighter(0.3f).WithAlpha(0.9f), 6);
        foreach (var x in new[] { 72f, 300f })
        {
            Disc(b, x, bottom - 16, 20, Palette.Night);
            Disc(b, x, bottom - 16, 9, Palette.Grey);
        }
        return b;
    }

    // ---- floor and wall tiles (atlas "WorldTiles") ----

    /// <summary>The floor and wall tiles, 64 × 64 each, centred.</summary>
    public static IEnumerable<SpriteArt> Tiles()
    {
        yield return new SpriteArt("floor_shop_0", Planks(Palette.Brown.Lighter(0.25f), 0));
        // The second plank tile differs a little in tone and has its seams swapped, so that the
        // two laid side by side do not line up.
        yield return new SpriteArt("floor_shop_1", Planks(Palette.Brown.Lighter(0.2f), 1));
        yield return new SpriteArt("floor_lane", Plain(Palette.Slate.Lighter(0.15f), Palette.Slate.Lighter(0.05f)));
        yield return new SpriteArt("floor_sidewalk", Pavement());
        yield return new SpriteArt("floor_road", Road(false));
        yield return new SpriteArt("floor_road_line", Road(true));
        yield return new SpriteArt("floor_back", Grass());
        yield return new SpriteArt("floor_exploded", Plain(Palette.Night.Lighter(0.12f), Palette.Night.Lighter(0.05f)));
        yield return new SpriteArt("wall_back", WallFace());
        yield return new SpriteArt("wall_top", WallTop());
        yield return new SpriteArt("walk_mark", WalkMark());
        yield return new SpriteArt("red_ring", RedRing());
    }

    /// <summary>
    /// Four planks of 16 pixels, each with its own tone and a dark line below it. The pattern runs
    /// the full width, so tiles join without a border.
    /// </summary>
    private static Bitmap Planks(Rgba wood, int shift)
    {
        var b = new Bitmap(U, U);
        Rect(b, 0, 0, U, U, wood, 0);
        for (var i = 0; i < 4; i++)
        {
            var y = i * 16f;
            var tone = i % 2 == 0 ? wood.Lighter(0.06f) : wood.Darker(0.06f);
            Rect(b, 0, y + 1, U, y + 15, tone, 0);
            Rect(b, 0, y + 15, U, y + 16, wood.Darker(0.3f), 0);
            // Seams fall at x = 12 and 44 on alternate planks. A shift of 1 swaps them: the first
            // plank's seam moves from 12 to 44.
            var seam = ((i + shift) % 2) * 32 + 12;
            Rect(b, seam, y + 1, seam + 1, y + 15, wood.Darker(0.25f), 0);
        }
        return b;
    }

    private static Bitmap Plain(Rgba a, Rgba c)
    {
        var b = new Bitmap(U, U);
        b.Fill(Sdf.RoundRect(0, 0, U, U, 0), Bitmap.Vertical(a, c, 0, U));
        // One darker row along the lower edge, which marks the joint between tiles placed above
        // each other. Tiles built on this one inherit it.
        Rect(b, 0, U - 1, U, U, c.Darker(0.3f), 0);
        return b;
    }

    private static Bitmap Pavement()
    {
        var b = Plain(Palette.Grey.Darker(0.15f), Palette.Grey.Darker(0.22f));
        // A cross through the middle splits the tile into four slabs.
        Rect(b, 0, 31, U, 33, Palette.GreyDeep, 0);
        Rect(b, 31, 0, 33, U, Palette.GreyDeep, 0);
        return b;
    }

    private static Bitmap Road(bool line)
    {
        var b = Plain(Palette.Night.Lighter(0.22f), Palette.Night.Lighter(0.18f));
        // The dash covers x = 8 to 40. Repeated from tile to tile it leaves 24 + 8 = 32 pixels
        // free, so dashes and gaps are equal.
        if (line) Rect(b, 8, 28, 40, 36, Palette.Cream.WithAlpha(0.8f), 2);
        return b;
    }

    private static Bitmap Grass()
    {
        var b = Plain(Palette.LeafDeep.Lighter(0.15f), Palette.LeafDeep);
        // The remainder is taken before the sum, since % binds tighter than +. The blades step 8
        // to the right while their heights run 10, 27, 44, 13 and so on, which looks scattered but
        // is the same on each run.
        for (var i = 0; i < 7; i++) b.Fill(Sdf.Ellipse(8 + i * 8 % 56, 10 + i * 17 % 48, 2, 5), Palette.Leaf.WithAlpha(0.7f));
        return b;
    }

    private static Bitmap WallFace()
    {
        var b = new Bitmap(U, U);
        b.Fill(Sdf.RoundRect(0, 0, U, U, 0), Bitmap.Vertical(Palette.Paper.Darker(0.08f), Palette.Paper.Darker(0.2f), 0, U));
        for (var row = 0; row < 4; row++)
        {
            var y = row * 16f;
            Rect(b, 0, y + 15, U, y + 16, Palette.Paper.Darker(0.35f), 0);
            // Each second row moves its joints by 16, from x = 0 and 32 to 16 and 48, as in a
            // brick wall. Both patterns repeat after 64, so tiles continue one another.
            var off = row % 2 * 16;
            Rect(b, off, y, off + 1, y + 15, Palette.Paper.Darker(0.3f), 0);
            Rect(b, off + 32, y, off + 33, y + 15, Palette.Paper.Darker(0.3f), 0);
        }
        return b;
    }

    private static Bitmap WallTop() => Plain(Palette.SlateLight, Palette.Slate);

    /// <summary>The ring on the floor around a troublemaker: a red ellipse seen at the floor's slant, with a soft glow.</summary>
    private static Bitmap RedRing()
    {
        var b = new Bitmap(U, U);
        var outer = Sdf.Ellipse(32, 32, 30, 18);
        var inner = Sdf.Ellipse(32, 32, 23, 12.5f);
        // The halo is the ring widened by 1.5 on both sides, outward and inward, and it lies under
        // the solid ring.
        b.Fill(Sdf.Subtract(Sdf.Grow(outer, 1.5f), Sdf.Grow(inner, -1.5f)), Palette.Red.WithAlpha(0.3f));
        b.Fill(Sdf.Subtract(outer, inner), Palette.Red.WithAlpha(0.85f));
        // The highlight is centred one pixel higher than the ring, so its upper edge looks lit.
        b.Fill(Sdf.Subtract(Sdf.Ellipse(32, 31, 29, 17), Sdf.Ellipse(32, 31, 27, 15.5f)), Palette.Red.Lighter(0.35f).WithAlpha(0.8f));
        return b;
    }

    private static Bitmap WalkMark()
    {
        var b = new Bitmap(U, U);
        // A margin of 6 pixels separates the marks of neighbouring cells.
        b.Fill(Sdf.RoundRect(6, 6, U - 6, U - 6, 6), Palette.Green.WithAlpha(0.35f));
        return b;
    }

    // ---- the storefront and walls by shop level and skin (Textures/BackGround) ----

    /// <summary>Each background picture by its name: the front wall ("zhengtu_01_"), the back wall ("zhengtu_02_"), its repair overlay and the corner (left wall).</summary>
    public static IEnumerable<(string name, Bitmap image)> Backgrounds()
    {
        // Seven looks: level1 to level5 and the two holidays. The suffix becomes part of the
        // picture names and also switches the decorations in FrontWall and BackWall.
        var suffixes = Enumerable.Range(1, 5).Select(l => "level" + l).Concat(new[] { "ThanksgivingDay", "MerryChristmas" });
        foreach (var s in suffixes)
        {
            // The last arm takes any suffix not listed above it, which here is MerryChristmas
            // alone.
            var (main, trim) = s switch
            {
                "level1" => (Palette.Brown, Palette.GreyDeep),
                "level2" => (Palette.Brown.Lighter(0.2f), Palette.Blue),
                "level3" => (Palette.SlateLight, Palette.Green),
                "level4" => (Palette.Slate, Palette.Gold),
                "level5" => (Palette.PurpleDeep, Palette.Gold),
                "ThanksgivingDay" => (Palette.AmberDeep, Palette.Gold),
                _ => (Palette.RedDeep, Palette.GreenDeep),
            };
            yield return ("zhengtu_01_" + s, FrontWall(main, trim, s));
            yield return ("zhengtu_02_" + s, BackWall(main, trim, s));
            yield return ("zhengtu_01_" + s + "_Corner", SideWall(main));
            // Only the holiday looks get a "_Repair" picture. It is drawn exactly like their
            // corner.
            if (!s.StartsWith("level", StringComparison.Ordinal)) yield return ("zhengtu_01_" + s + "_Repair", SideWall(main));
        }
        yield return ("zhengtu_01_level", SideWall(Palette.Slate));
        // The shop as the new owner finds it: the first level's walls under grime, drips and cracks.
        yield return ("zhengtu_01_dirty", Dirty(FrontWall(Palette.Brown, Palette.GreyDeep, "level1"), 11));
        // Dirty paints into the bitmap it receives, so the walls are drawn anew for it and the
        // clean level1 pictures stay untouched. The other seed puts the stains elsewhere than on
        // the front wall.
        yield return ("zhengtu_02_dirty", Dirty(BackWall(Palette.Brown, Palette.GreyDeep, "level1"), 23));
        // The record ids 141 to 145 become levels 1 to 5 of the dojo. The invariant culture keeps
        // the names plain digits on any machine.
        for (var id = 141; id <= 145; id++) yield return (id.ToString(System.Globalization.CultureInfo.InvariantCulture), Dojo(id - 140));
    }

    /// <summary>
    /// A wall picture left to rot: a greasy film over it, brown stains and water drips, cracks across
    /// the glass and cobwebs in the top corners, placed from a fixed seed so every run draws the same.
    /// </summary>
    private static Bitmap Dirty(Bitmap b, int seed)
    {
        // The helper and the loops below draw from this single generator, so the order of the
        // calls is part of the picture.
        var r = new Random(seed);
        float Next(float lo, float hi) => lo + (float)r.NextDouble() * (hi - lo);
        var grime = Palette.AmberDeep.Darker(0.55f);
        var w = b.Width;
        var h = b.Height;
        // The grime lies on the wall only: what was see-through stays so.
        var alpha = new float[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // The old alpha has to be saved before the blend, which can make empty pixels
                // visible. The array is row by row, so pixel (x, y) sits at y * w + x.
                alpha[y * w + x] = b[x, y].A;
                b.Blend(x, y, grime, 0.28f);
            }
        // The amount of dirt follows the width: the 1984 pixel front wall gets 49 stains, 33 drips
        // and 16 cracks.
        for (var i = 0; i < w / 40; i++)
        {
            var cx = Next(0, w);
            // Stains stay in the lower 70 percent of the wall.
            var cy = Next(h * 0.3f, h);
            b.Fill(Sdf.Ellipse(cx, cy, Next(8, 26), Next(5, 14)), grime.WithAlpha(Next(0.25f, 0.45f)));
        }
        for (var i = 0; i < w / 60; i++)
        {
            var x = Next(0, w);
            // Drips start in the upper half and run down from there, 12 pixels at the least.
            var top = Next(0, h * 0.5f);
            b.Fill(Sdf.RoundRect(x, top, x + Next(2, 4), top + Next(12, h * 0.6f), 2), grime.WithAlpha(0.35f));
        }
        for (var i = 0; i < w / 120; i++)
        {
            var x = Next(10, w - 10);
            var y = Next(h * 0.3f, h * 0.8f);
            // A crack is a sliver: two of the triangle's corners are little more than a pixel
            // apart. A second one leaves the same point to the lower left.
            b.Fill(Sdf.Polygon((x, y), (x + 14, y + 6), (x + 15, y + 7.5f)), Palette.Night.WithAlpha(0.7f));
            b.Fill(Sdf.Polygon((x, y), (x - 9, y + 10), (x - 10, y + 11.5f)), Palette.Night.WithAlpha(0.7f));
        }
        foreach (var corner in new[] { 0f, w })
        {
            // The direction into the picture: right from the left corner, left from the right one.
            var sx = corner == 0 ? 1 : -1;
            // Three triangles share the corner and grow by 12 × 10 each time, so their faint
            // layers add up and the web is densest in the corner itself.
            for (var k = 1; k <= 3; k++)
                b.Fill(Sdf.Polygon((corner, 0), (corner + sx * 12 * k, 0), (corner, 10 * k)), Palette.Cream.WithAlpha(0.12f));
        }
        // Puts the saved alpha back while keeping the new colours. It must follow all the
        // painting, or stains that reached into the door gap or above the wall would stay visible
        // there.
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                b[x, y] = b[x, y] with { A = alpha[y * w + x] };
        return b;
    }

    /// <summary>The door's column counted from the front wall's left end (the shop's door is in grid column 11, the wall starts at 3).</summary>
    public const int FrontDoorColumn = 8;

    /// <summary>The shop's front: a low wall with windows along the street, 31 cells wide, with the door gap eight cells from the left.</summary>
    private static Bitmap FrontWall(Rgba main, Rgba trim, string suffix)
    {
        var w = 31 * U;
        var b = new Bitmap(w, 80);
        var bottom = b.Height - 2f;
        // Column 8 is x = 512 to 576. The wall pieces stop 6 pixels short on either side, at 506
        // and 582, so the opening is 76 wide.
        var doorX0 = FrontDoorColumn * U;
        var doorX1 = (FrontDoorColumn + 1) * U;
        // The two pieces on either side of the door are separate boxes, each with its own outline,
        // trim and windows; the gap between them stays empty.
        foreach (var (x0, x1) in new[] { (0f, (float)doorX0 - 6), ((float)doorX1 + 6, (float)w) })
        {
            Box(b, x0, x1, bottom, 40, 24, main, 4);
            Rect(b, x0 + 4, bottom - 44, x1 - 4, bottom - 40, trim, 1);
            // Windows 56 wide start 40 in from the piece's left end and repeat each 96: five on
            // the short piece, fourteen on the long one.
            for (var x = x0 + 40; x < x1 - 40; x += 96) Rect(b, x, bottom - 32, x + 56, bottom - 10, Palette.Blue.Lighter(0.5f).WithAlpha(0.7f), 3);
        }
        // The lights run the whole width, over the door gap too. Integer division by the step of
        // 24 numbers them, and even numbers are red.
        if (suffix == "MerryChristmas") for (var x = 8; x < w; x += 24) Disc(b, x, bottom - 66, 4, x / 24 % 2 == 0 ? Palette.Red : Palette.Gold);
        if (suffix == "ThanksgivingDay") for (var x = 12; x < w; x += 40) b.Fill(Sdf.Ellipse(x, bottom - 66, 8, 5), Palette.AmberDeep.Darker(0.1f));
        return b;
    }

    /// <summary>The back wall of the shop: 32 cells wide and two tall, with shelves, a clock and posters.</summary>
    private static Bitmap BackWall(Rgba main, Rgba trim, string suffix)
    {
        var w = 32 * U;
        // The 40 rows above the two cells of wall hold the wall's top surface.
        var b = new Bitmap(w, 2 * U + 40);
        var bottom = b.Height - 1f;
        // The wall face starts at y = 40; the slate strip and then the trim line are painted later
        // across that edge and hide the seam.
        b.Fill(Sdf.RoundRect(0, 40, w, bottom, 0), Bitmap.Vertical(main.Lighter(0.35f), main.Lighter(0.15f), 40, bottom));
        for (var x = 0; x < w; x += 32) Rect(b, x, 40, x + 1, bottom, main.WithAlpha(0.25f), 0);
        Rect(b, 0, bottom - 14, w, bottom, main.Darker(0.25f), 0);
        Rect(b, 0, 0, w, 44, Palette.Slate, 0);
        Rect(b, 0, 40, w, 46, trim, 0);
        // Posters each 320 from x = 160, which makes six on the 2048 wide wall; each holds a gun.
        for (var x = 160; x < w - 80; x += 320)
        {
            Rect(b, x, 70, x + 72, 118, Palette.Cream, 4);
            Gun(b, x + 10, 100, 50, Palette.Night);
        }
        if (suffix == "MerryChristmas") for (var x = 12; x < w; x += 30) b.Fill(Sdf.Polygon((x, 46), (x + 14, 46), (x + 7, 62)), Palette.GreenDeep);
        if (suffix == "ThanksgivingDay") for (var x = 20; x < w; x += 60) b.Fill(Sdf.Ellipse(x, 56, 10, 7), Palette.AmberDeep);
        return b;
    }

    /// <summary>A side wall seen from above: a strip one cell wide and twelve deep.</summary>
    private static Bitmap SideWall(Rgba main)
    {
        var b = new Bitmap(U, 12 * U + 40);
        // The slate strip leaves 8 pixels free at each side of the cell, and the wall's own colour
        // lies 4 pixels inside it.
        Rect(b, 8, 0, U - 8, b.Height, Palette.Slate, 2);
        Rect(b, 12, 4, U - 12, b.Height - 4, main.Lighter(0.1f), 2);
        return b;
    }

    // ---- pick-ups and rubbish (added to the atlas "CommonResource") ----

    public static IEnumerable<SpriteArt> PickUps()
    {
        yield return new SpriteArt("img_Money", Coin(Palette.Gold, Palette.GoldDeep, false));
        yield return new SpriteArt("img_DoubleMoney", Coin(Palette.Gold, Palette.GoldDeep, true));
        yield return new SpriteArt("img_Reputation", Token());
        yield return new SpriteArt("img_FeverItem", FeverItem());
        yield return new SpriteArt("img_Confetti", Confetti());
        yield return new SpriteArt("img_BulletCase", BulletCase());
        yield return new SpriteArt("img_Bottle", Bottle());
        yield return new SpriteArt("img_Butts", Butts());
        yield return new SpriteArt("img_Oily", Oily());
        yield return new SpriteArt("img_Trash", TrashBag());
        // An unpainted 8 × 8 picture, so that the name can be looked up and shows nothing.
        yield return new SpriteArt("img_None", new Bitmap(8, 8));
        yield return new SpriteArt("img_Fix", FixIcon());
        yield return new SpriteArt("img_lvup", LevelUpArrow());
        yield return new SpriteArt("img_tap", TapRing());
        yield return new SpriteArt("img_boom", Boom());
        yield return new SpriteArt("img_bullethole", BulletHole());
        yield return new SpriteArt("img_damage", Damage());
    }

    /// <summary>
    /// With twice set, a second coin is painted first, up and to the right, so that the main coin
    /// covers part of it.
    /// </summary>
    private static Bitmap Coin(Rgba face, Rgba rim, bool twice)
    {
        var b = new Bitmap(48, 48);
        FloorShadow(b, 24, 42, 16, 4);
        if (twice)
        {
            b.Fill(Sdf.Ellipse(28, 22, 16, 15), rim.Darker(0.3f));
            b.Fill(Sdf.Ellipse(28, 21, 14, 13), face.Darker(0.05f));
        }
        b.Fill(Sdf.Ellipse(22, 26, 16, 15), rim.Darker(0.3f));
        // The face is centred one pixel higher than the dark rim under it, so more rim shows below
        // and the coin seems to have thickness.
        b.Fill(Sdf.Ellipse(22, 25, 14, 13), Bitmap.Vertical(face.Lighter(0.3f), face, 12, 38));
        b.Fill(Sdf.Ellipse(22, 25, 9, 8), rim);
        b.Fill(Sdf.RoundRect(20, 19, 24, 31, 1), face.Lighter(0.4f));
        b.Fill(Sdf.Ellipse(16, 19, 4, 2.5f), Palette.White.WithAlpha(0.7f));
        return b;
    }

    private static Bitmap Token()
    {
        var b = new Bitmap(48, 48);
        FloorShadow(b, 24, 42, 16, 4);
        b.Fill(Sdf.Star(24, 22, 19, 0.47f), Palette.PurpleDeep.Darker(0.3f));
        // The smaller star over the dark one leaves a rim around its points.
        b.Fill(Sdf.Star(24, 22, 16, 0.47f), Bitmap.Vertical(Palette.Purple.Lighter(0.3f), Palette.PurpleDeep, 6, 38));
        return b;
    }

    private static Bitmap FeverItem()
    {
        var b = new Bitmap(48, 48);
        FloorShadow(b, 24, 42, 14, 4);
        // A circle with a triangle on top, joined so that the grown outline and the gradient treat
        // them as one flame.
        var flame = Sdf.Union(Sdf.Circle(24, 28, 12), Sdf.Polygon((13, 26), (24, 4), (35, 26)));
        b.Fill(Sdf.Grow(flame, 2), Palette.RedDeep.Darker(0.3f));
        b.Fill(flame, Bitmap.Vertical(Palette.Amber, Palette.Red, 6, 40));
        b.Fill(Sdf.Union(Sdf.Circle(24, 32, 6), Sdf.Polygon((19, 31), (24, 18), (29, 31))), Palette.Cream);
        return b;
    }

    private static Bitmap Confetti()
    {
        var b = new Bitmap(48, 48);
        var colours = new[] { Palette.Red, Palette.Blue, Palette.Gold, Palette.Green, Palette.Pink };
        // Positions come from remainders and need no random numbers: piece 1 has 37 % 34 = 3 and
        // 23 % 26 = 23, so it lies at (9, 37). The remainders keep each piece inside the 48 pixel
        // picture.
        for (var i = 0; i < 10; i++) Rect(b, 6 + i * 37 % 34, 14 + i * 23 % 26, 12 + i * 37 % 34, 18 + i * 23 % 26, colours[i % colours.Length], 1);
        return b;
    }

    private static Bitmap BulletCase()
    {
        var b = new Bitmap(48, 48);
        for (var i = 0; i < 3; i++)
        {
            var x = 10 + i * 11;
            // The product and remainder come before the subtraction, so the middle case lies 6
            // pixels higher than the others.
            var y = 30 - i % 2 * 6;
            // The same capsule drawn wide and dark, then narrow and bright, gives the case its
            // edge.
            b.Fill(Sdf.Capsule(x, y, x + 8, y + 4, 3.5f), Palette.GoldDeep.Darker(0.2f));
            b.Fill(Sdf.Capsule(x, y, x + 8, y + 4, 2.2f), Palette.Gold);
        }
        return b;
    }

    private static Bitmap Bottle()
    {
        var b = new Bitmap(48, 48);
        FloorShadow(b, 24, 36, 16, 4);
        b.Fill(Sdf.Capsule(10, 32, 32, 26, 7), Palette.GreenDeep.Darker(0.3f));
        b.Fill(Sdf.Capsule(10, 32, 32, 26, 5.5f), Palette.GreenDeep.Lighter(0.2f));
        // The neck starts where the body's axis ends, at (32, 26), and is painted over it.
        b.Fill(Sdf.Capsule(32, 26, 40, 24, 3), Palette.GreenDeep);
        Rect(b, 14, 26, 24, 31, Palette.Cream, 1);
        return b;
    }

    private static Bitmap Butts()
    {
        var b = new Bitmap(48, 48);
        for (var i = 0; i < 3; i++)
        {
            var x = 8 + i * 12;
            var y = 22 + i % 2 * 8;
            b.Fill(Sdf.Capsule(x, y, x + 10, y + 2, 2.5f), Palette.Cream);
            // Recolours the first 3 of the butt's 10 pixels of length as its filter end, with the
            // same radius so that the outline does not change.
            b.Fill(Sdf.Capsule(x, y, x + 3, y + 0.6f, 2.5f), Palette.AmberDeep);
        }
        return b;
    }

    private static Bitmap Oily()
    {
        var b = new Bitmap(48, 48);
        // Two ellipses joined before the fill, so the translucent dark is even where they overlap.
        b.Fill(Sdf.Union(Sdf.Ellipse(22, 28, 16, 9), Sdf.Ellipse(32, 24, 9, 6)), Palette.Night.WithAlpha(0.75f));
        b.Fill(Sdf.Ellipse(18, 26, 5, 2), Palette.Purple.WithAlpha(0.5f));
        return b;
    }

    private static Bitmap TrashBag()
    {
        var b = new Bitmap(48, 48);
        FloorShadow(b, 24, 42, 16, 4);
        b.Fill(Sdf.Union(Sdf.Ellipse(24, 30, 16, 12), Sdf.Polygon((20, 18), (28, 18), (24, 10))), Palette.Night);
        // The lighter ellipse is 2 pixels smaller than the dark one, which leaves the bag an
        // outline.
        b.Fill(Sdf.Ellipse(24, 30, 14, 10), Palette.Slate.Lighter(0.15f));
        b.Fill(Sdf.Ellipse(18, 26, 4, 3), Palette.SlateLight.Lighter(0.3f));
        return b;
    }

    private static Bitmap FixIcon()
    {
        var b = new Bitmap(64, 64);
        b.Styled(Sdf.Circle(32, 32, 26), Palette.Amber, Palette.AmberDeep, 6, 58);
        b.Fill(Sdf.Capsule(22, 42, 40, 24, 4), Palette.Cream);
        // Cutting a smaller circle from the upper right of the larger one leaves the open jaw of a
        // spanner at the end of the handle.
        b.Fill(Sdf.Subtract(Sdf.Circle(42, 22, 8), Sdf.Circle(46, 18, 5)), Palette.Cream);
        return b;
    }

    private static Bitmap LevelUpArrow()
    {
        var b = new Bitmap(64, 64);
        Glow(b, 32, 32, 32, Palette.Gold.WithAlpha(0.6f));
        // Head and shaft overlap between y = 28 and 30, so they join into one shape with one
        // outline.
        var arrow = Sdf.Union(Sdf.Polygon((32, 6), (54, 30), (10, 30)), Sdf.RoundRect(22, 28, 42, 56, 3));
        b.Fill(Sdf.Grow(arrow, 2), Palette.GreenDeep.Darker(0.3f));
        b.Fill(arrow, Bitmap.Vertical(Palette.Green.Lighter(0.3f), Palette.GreenDeep, 6, 56));
        return b;
    }

    private static Bitmap TapRing()
    {
        var b = new Bitmap(64, 64);
        // A ring 6 pixels wide; the space between it and the middle dot stays open.
        b.Fill(Sdf.Subtract(Sdf.Circle(32, 32, 28), Sdf.Circle(32, 32, 22)), Palette.Cream.WithAlpha(0.8f));
        b.Fill(Sdf.Circle(32, 32, 8), Palette.Cream.WithAlpha(0.5f));
        return b;
    }

    private static Bitmap Boom()
    {
        var b = new Bitmap(96, 96);
        Glow(b, 48, 48, 46, Palette.Amber.WithAlpha(0.8f));
        // From here each layer is smaller than the one before, so red, amber and the pale core all
        // remain visible.
        b.Fill(Sdf.Star(48, 48, 38, 0.55f, 9), Palette.Red);
        b.Fill(Sdf.Star(48, 48, 26, 0.55f, 7), Palette.Amber);
        b.Fill(Sdf.Circle(48, 48, 10), Palette.Cream);
        return b;
    }

    private static Bitmap BulletHole()
    {
        var b = new Bitmap(24, 24);
        b.Fill(Sdf.Circle(12, 12, 7), Palette.Night.WithAlpha(0.85f));
        // The ring begins at radius 7, where the hole ends, so the two translucent colours do not
        // darken each other.
        b.Fill(Sdf.Subtract(Sdf.Circle(12, 12, 10), Sdf.Circle(12, 12, 7)), Palette.GreyDeep.WithAlpha(0.6f));
        return b;
    }

    private static Bitmap Damage()
    {
        var b = new Bitmap(64, 64);
        b.Fill(Sdf.Ellipse(32, 44, 26, 10), Palette.Night.WithAlpha(0.45f));
        // Each puff moves 10 to the right and 6 up and gets a pixel smaller, so the smoke drifts
        // away to the right.
        for (var i = 0; i < 3; i++) b.Fill(Sdf.Ellipse(22 + i * 10, 26 - i * 6, 9 - i, 8 - i), Palette.GreyDeep.WithAlpha(0.6f));
        b.Fill(Sdf.Polygon((20, 40), (30, 30), (28, 38), (40, 32)), Palette.Amber.WithAlpha(0.8f));
        return b;
    }

    // ---- fit-out icons (atlas "icon") ----

    /// <summary>The fit-out list's picture of every furniture level and storefront, "Icon_" + its sprite name (shooting stands share "shejitai1_1" … "shejitai1_5").</summary>
    public static IEnumerable<SpriteArt> Icons(IReadOnlyList<SpriteArt> site)
    {
        // Throws if two sprites share a name, and the lookups below throw if one is missing, so
        // the list passed in must hold each chain's levels under unique names.
        var byName = site.ToDictionary(s => s.Name, s => s.Image, StringComparer.Ordinal);
        foreach (var (id, name, levels) in Chains)
            for (var l = 1; l <= levels; l++)
            {
                if (name.StartsWith("shejitai", StringComparison.Ordinal))
                {
                    // The ten stand chains share one set of icons, made from the first. Its ids
                    // start at 1, so there the level and the record id are the same number.
                    if (id != 1) continue;
                    yield return new SpriteArt("Icon_shejitai1_" + l, Fit(byName["shejitai1_" + l], 112));
                    continue;
                }
                var key = name + "_" + (id + l - 1);
                yield return new SpriteArt("Icon_" + key, Fit(byName[key], 112));
            }
        // The store-level panel lists the storefronts among the furniture a level unlocks: each shows the
        // storefront dialog's picture of it, the old one before any upgrade as the first, worn and dim.
        for (var l = 0; l <= 4; l++)
        {
            // Records 166 and 167 use the same picture, because level 0 is raised to 1; the first
            // of them is then darkened.
            var front = FitOutArt.Storefront(Math.Max(1, l));
            if (l == 0) front.Fill(Sdf.RoundRect(0, 0, front.Width, front.Height, 24), Palette.Night.WithAlpha(0.5f));
            yield return new SpriteArt("Icon_menmian_" + (StorefrontRecordBase + l), Fit(front, 112));
        }
    }

    /// <summary>The fit-out icons of every furniture level.</summary>
    public static IEnumerable<SpriteArt> FitOutIcons() => Icons(SiteAsDrawn().ToList());

    /// <summary>A picture scaled down (box filter, whole factor) to fit a square, centred.</summary>
    public static Bitmap Fit(Bitmap src, int size)
    {
        // The smallest whole factor that makes the longer side fit. A 128 × 220 stand in a 112
        // square gives 220 / 112 = 1.96, so 2, and becomes 64 × 110. A picture that already fits
        // keeps its size and is never enlarged.
        var factor = Math.Max(1, (int)MathF.Ceiling(MathF.Max(src.Width, src.Height) / (float)size));
        var small = factor > 1 ? src.Downsample(factor) : src;
        var b = new Bitmap(size, size);
        // Half of the free space goes to each side: a 64 × 110 picture is drawn at (24, 1).
        // Integer division drops an odd pixel, which ends up on the right or at the bottom.
        b.Draw(small, (size - small.Width) / 2, (size - small.Height) / 2);
        return b;
    }
}
