using K = OwnFramework.UI.UITemplateKit;

namespace Game.Shop;

/// <summary>
/// The gun models "Prefab/Gun/" + kind (the numbers of <see cref="EGun"/>) and the close-in bat
/// "Prefab/Gun/R_BangqiuGun": each holds the side view of its gun from the goods menu's art under a
/// "Model" child, pointing right, for the screens; and the same picture as a world sprite under an
/// inactive "World" child with its grip at the model's origin and a "muzzle" point at its tip, for a
/// hand on the shop floor (<see cref="ShowInWorld"/>). Also the two money guns with their coin-spray
/// mouths and the clerk's broom.
/// </summary>
public static class GunModelTemplates
{
    /// <summary>The goods menu's picture that each gun kind's model shows (the kind's first gun of the goods table).</summary>
    private static readonly Dictionary<EGun, string> s_pictures = new()
    {
        [EGun.semi] = "gun_7",
        [EGun.auto] = "gun_6",
        [EGun.pistol] = "gun_1",
        [EGun.diancipao] = "gun_23",
        [EGun.yangdianzipao] = "gun_24",
        [EGun.jiguanqiang] = "gun_16",
        [EGun.nu] = "gun_8",
        [EGun.RPG] = "gun_18",
        [EGun.DanGong] = "gun_3",
        [EGun.FeiDao] = "gun_4",
        [EGun.Gong1] = "gun_11",
        [EGun.Gong2] = "gun_14",
        [EGun.JiaTeLing] = "gun_21",
    };

    /// <summary>The child held in a hand on the shop floor, and the point at the gun's tip where shots start.</summary>
    public const string WorldName = "World";
    public const string MuzzleName = "muzzle";
    /// <summary>The world size of a held gun picture: about half a person wide.</summary>
    public const float WorldScale = 0.6f;

    /// <summary>The model's size in the units of its holder.</summary>
    public static readonly Vector2 ModelSize = new(128, 128);

    /// <summary>The template path of a gun kind's model.</summary>
    public static string PathOf(EGun kind) => ConstPath.GUN_PATH + ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register()
    {
        foreach (var (kind, picture) in s_pictures)
            Prefabs.Register(PathOf(kind), () => Build("Gun_" + kind, "MenuGun", picture));
        Prefabs.Register(ConstPath.GUN_PREFAB, () => Build(ConstPath.GUN_NAME, "Memorial", "prop_10"));
        Prefabs.Register(GunContorller.MoneyGunLeft, () => MoneyGun("L_MoneyGun", "L_pengqianqiang"));
        Prefabs.Register(GunContorller.MoneyGunRight, () => MoneyGun("R_MoneyGun", "R_pengqianqiang"));
        Prefabs.Register(GunContorller.BroomPath, Broom);
    }

    /// <summary>Switches a gun model to its shop-floor form: the world picture shows, the screen picture hides.</summary>
    public static void ShowInWorld(GameObject gun)
    {
        if (gun.transform.Find("Model") is { } model) model.gameObject.SetActive(false);
        if (gun.transform.Find(WorldName) is { } world) world.gameObject.SetActive(true);
    }

    /// <summary>The held picture: grip at the origin (a third from the back, a little below the middle), muzzle at the tip.</summary>
    private static void AddWorld(GameObject root, Sprite? sprite)
    {
        var world = new GameObject(WorldName);
        world.transform.SetParent(root.transform, false);
        var picture = new GameObject("picture");
        picture.transform.SetParent(world.transform, false);
        var size = sprite != null ? sprite.rect.width / (sprite.pixelsPerUnit > 0 ? sprite.pixelsPerUnit : 100f) * WorldScale : 0.6f;
        picture.transform.localPosition = new Vector3(size * 0.15f, -size * 0.08f, 0);
        picture.transform.localScale = new Vector3(WorldScale, WorldScale, 1);
        picture.AddComponent<SpriteRenderer>().sprite = sprite;
        var muzzle = new GameObject(MuzzleName);
        muzzle.transform.SetParent(world.transform, false);
        muzzle.transform.localPosition = new Vector3(size * 0.62f, size * 0.05f, 0);
        world.SetActive(false);
    }

    /// <summary>A money gun: a stubby golden blaster whose mouth ("&lt;name&gt;/kou") the coins come out of.</summary>
    private static GameObject MoneyGun(string name, string body)
    {
        var root = new GameObject(name);
        var gun = new GameObject(body);
        gun.transform.SetParent(root.transform, false);
        var picture = new GameObject("picture");
        picture.transform.SetParent(gun.transform, false);
        picture.transform.localPosition = new Vector3(0.12f, 0, 0);
        picture.AddComponent<SpriteRenderer>().sprite = Assets.loadSprite(ShotEffectTemplates.Folder + "moneygun");
        var mouth = new GameObject("kou");
        mouth.transform.SetParent(gun.transform, false);
        mouth.transform.localPosition = new Vector3(0.32f, 0.04f, 0);
        return root;
    }

    /// <summary>The broom, held near the top of its handle.</summary>
    private static GameObject Broom()
    {
        var root = new GameObject("saoba");
        var picture = new GameObject("picture");
        picture.transform.SetParent(root.transform, false);
        picture.transform.localPosition = new Vector3(0, -0.2f, 0);
        picture.AddComponent<SpriteRenderer>().sprite = Assets.loadSprite(ShotEffectTemplates.Folder + "saoba");
        return root;
    }

    private static GameObject Build(string name, string atlas, string sprite)
    {
        var root = K.Node(name, null);
        root.sizeDelta = ModelSize;
        var model = K.Stretch(K.Node("Model", root));
        var image = model.gameObject.AddComponent<Image>();
        image.sprite = Assets.loadSprite(atlas, sprite);
        image.preserveAspect = true;
        image.raycastTarget = false;
        AddWorld(root.gameObject, image.sprite);
        return root.gameObject;
    }
}
