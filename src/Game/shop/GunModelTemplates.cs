using K = OwnFramework.UI.UITemplateKit;

namespace Game.Shop;

/// <summary>
/// The gun models "Prefab/Gun/" + kind (the numbers of <see cref="EGun"/>) and the close-in bat
/// "Prefab/Gun/R_BangqiuGun": each holds the side view of its gun from the goods menu's art under a
/// "Model" child, pointing right.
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

    /// <summary>The model's size in the units of its holder.</summary>
    public static readonly Vector2 ModelSize = new(128, 128);

    /// <summary>The template path of a gun kind's model.</summary>
    public static string PathOf(EGun kind) => ConstPath.GUN_PATH + ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register()
    {
        foreach (var (kind, picture) in s_pictures)
            Prefabs.Register(PathOf(kind), () => Build("Gun_" + kind, "MenuGun", picture));
        Prefabs.Register(ConstPath.GUN_PREFAB, () => Build(ConstPath.GUN_NAME, "Memorial", "prop_10"));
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
        return root.gameObject;
    }
}
