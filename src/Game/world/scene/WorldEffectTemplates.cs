namespace Game.World;

/// <summary>
/// The shop world's effect templates: the floor pick-ups ("Gold", "Reputation", "FeverItem", "Rubbish")
/// as world sprites that hop when dropped, the floating numbers and marks and bars of the world canvas
/// ("num", "AddReputation", "curlike", "schedule"), the cash box and tobacco displays ("ShowGold",
/// "ShowHemp"), the stand repair icon ("Fix"), and the level-up, damage, repair, bullet-hole, tap and
/// explosion effects. A template already registered under a path is kept.
/// </summary>
public static class WorldEffectTemplates
{
    public const string Folder = "Prefab/Effect/";
    public const string TapMark = "tapMark";

    public static void Register()
    {
        Prefabs.RegisterOnce(Folder + WorldController.GoldGroup, () => PickUp(WorldController.GoldGroup, "img_Money", new Vector2(0.5f, 0.7f)));
        Prefabs.RegisterOnce(Folder + WorldController.ReputationGroup, () => PickUp(WorldController.ReputationGroup, "img_Reputation", new Vector2(0.5f, 0.7f)));
        Prefabs.RegisterOnce(Folder + WorldController.FeverGroup, () => PickUp(WorldController.FeverGroup, "img_FeverItem", new Vector2(0.5f, 0.7f)));
        Prefabs.RegisterOnce(Folder + WorldController.RubbishGroup, Rubbish);
        Prefabs.RegisterOnce(Folder + WorldController.NumGroup, Number);
        Prefabs.RegisterOnce(Folder + WorldController.AddReputationGroup, () => Mark(WorldController.AddReputationGroup, "img_Reputation"));
        Prefabs.RegisterOnce(Folder + WorldController.CurLikeGroup, () => Mark(WorldController.CurLikeGroup, "Main_Face_Green", "mainUI"));
        Prefabs.RegisterOnce(Folder + "schedule", Bar);
        Prefabs.RegisterOnce(Folder + "ShowGold", () => Display("ShowGold", "img_Money"));
        Prefabs.RegisterOnce(Folder + "ShowHemp", () => Display("ShowHemp", "chart4", "mainUI"));
        Prefabs.RegisterOnce(Folder + "Fix", FixIcon);
        Prefabs.RegisterOnce(Folder + "dankongEffect", () => Game.Tutorial.DankongCtrlEffect.Template("dankongEffect"));
        Prefabs.RegisterOnce(Folder + TapMark, () => Fading(TapMark, "img_tap", 0.35f, EeffectDesType.pool));
        Prefabs.RegisterOnce(MapManager.LvUpEffectPath, LvUp);
        Prefabs.RegisterOnce(MapManager.LvUpGroupEffectPath, () => Fading("lvuqunti1", "img_lvup", 1.2f));
        Prefabs.RegisterOnce(MapManager.NurseryEffectPath, () => Fading("lvuqunti2", "img_lvup", 1.2f));
        Prefabs.RegisterOnce("effect/qiangtaisunhuai/sunhuai", () => WorldSprite("sunhuai", "img_damage", 1.5f, 1f));
        Prefabs.RegisterOnce(FixIconController.FixingEffectPath, Fixing);
        Prefabs.RegisterOnce(MouseClickBomb.ExplosionPath, () => Fading("Explosion", "img_boom", 1f));
    }

    private static Sprite? Common(string name, string atlas = "CommonResource") => Assets.loadSprite("Atlas/" + atlas + "@" + name);

    /// <summary>A pick-up on the floor: a world sprite that hops when dropped.</summary>
    private static GameObject PickUp(string name, string sprite, Vector2 hop)
    {
        var go = new GameObject(name);
        Picture(go, sprite, 30);
        var drop = go.AddComponent<ItemDropAnim>();
        drop.Distance = hop;
        drop.Duration = 0.8f;
        go.AddComponent<GoldData>();
        return go;
    }

    private static GameObject Rubbish()
    {
        var go = new GameObject(WorldController.RubbishGroup);
        Picture(go, "img_Trash", 25);
        go.AddComponent<RubbishController>();
        return go;
    }

    private static GameObject Number()
    {
        var go = new GameObject(WorldController.NumGroup, typeof(RectTransform));
        ((RectTransform)go.transform).sizeDelta = new Vector2(300, 80);
        var text = OwnFramework.UI.UITemplateKit.Label((RectTransform)go.transform, "+0", 56, new Color(1f, 0.86f, 0.36f, 1f));
        text.raycastTarget = false;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        return go;
    }

    private static GameObject Mark(string name, string sprite, string atlas = "CommonResource")
    {
        var go = Rect(null, name, new Vector2(64, 64));
        Still(go, sprite, atlas);
        return go;
    }

    private static GameObject Bar()
    {
        var go = Rect(null, "schedule", new Vector2(90, 16));
        Still(go, "Com_BarBg").type = Image.Type.Sliced;
        var fill = new GameObject("fill", typeof(RectTransform));
        fill.transform.SetParent(go.transform, false);
        OwnFramework.UI.UITemplateKit.Stretch((RectTransform)fill.transform);
        var image = fill.AddComponent<CustomImage>();
        image.sprite = Common("Com_BarFill");
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Horizontal;
        image.raycastTarget = false;
        go.AddComponent<SliderSelf>();
        return go;
    }

    /// <summary>A display over a facility: child 0 the amount with its coin, child 1 the ad prompt.</summary>
    private static GameObject Display(string name, string icon, string atlas = "CommonResource")
    {
        // Wide enough for the longest money text (six digits, a comma and a unit), which shrinks rather than wraps.
        var go = Rect(null, name, new Vector2(220, 56));
        var amount = Rect(go, "amount", new Vector2(220, 56));
        DarkPanel(amount);
        Still(Rect(amount, "icon", new Vector2(44, 44), new Vector2(-80, 0)), icon, atlas);
        var label = Rect(amount, "txt", new Vector2(156, 50), new Vector2(24, 0));
        OwnFramework.UI.UITemplateKit.Fit(OwnFramework.UI.UITemplateKit.Label((RectTransform)label.transform, "0", 32, Color.white), 16, 32);
        var prompt = Rect(go, "ad", new Vector2(64, 64));
        Still(prompt, "img_DoubleMoney");
        prompt.SetActive(false);
        return go;
    }

    private static GameObject FixIcon()
    {
        var go = new GameObject("Fix", typeof(RectTransform));
        ((RectTransform)go.transform).sizeDelta = new Vector2(64, 64);
        var image = go.AddComponent<Image>();
        image.sprite = Common("img_Fix");
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        var tool = new GameObject("tool", typeof(RectTransform));
        tool.transform.SetParent(go.transform, false);
        go.AddComponent<FixIconController>().btn = button;
        return go;
    }

    private static GameObject Fixing()
    {
        var go = new GameObject("xiulidonghua", typeof(RectTransform));
        var back = Rect(go, "bg", new Vector2(120, 40));
        DarkPanel(back);
        OwnFramework.UI.UITemplateKit.Label((RectTransform)back.transform, "10:00", 28, Color.white);
        back.SetActive(false);
        return go;
    }

    private static GameObject LvUp()
    {
        var go = new GameObject("lvup");
        var r = go.AddComponent<SpriteRenderer>();
        r.sortingOrder = 40;
        var burst = new GameObject("burst");
        burst.transform.SetParent(go.transform, false);
        Picture(burst, "img_lvup", 41);
        var controller = go.AddComponent<FacilityLvUpController>();
        controller.spriteRenderer = r;
        controller.effect = burst;
        return go;
    }

    private static GameObject WorldSprite(string name, string sprite, float scale, float y)
    {
        var go = new GameObject(name);
        var child = new GameObject("picture");
        child.transform.SetParent(go.transform, false);
        child.transform.localPosition = new Vector3(0, y, 0);
        child.transform.localScale = new Vector3(scale, scale, 1);
        Picture(child, sprite, 35);
        return go;
    }

    /// <summary>A sprite effect that removes itself after a while.</summary>
    private static GameObject Fading(string name, string sprite, float seconds, EeffectDesType end = EeffectDesType.des)
    {
        var go = WorldSprite(name, sprite, 1.2f, 0.5f);
        var controller = go.AddComponent<EffectController>();
        controller.des_Time = seconds;
        controller.eeffectDesType = end;
        return go;
    }

    // ---- helpers ----

    /// <summary>A world picture of the common atlas on the object, in the given order.</summary>
    private static void Picture(GameObject go, string sprite, int order)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Common(sprite);
        r.sortingOrder = order;
    }

    /// <summary>A rect node of a size under a parent (or free-standing), offset by a position.</summary>
    private static GameObject Rect(GameObject? parent, string name, Vector2 size, Vector2 position = default)
    {
        var go = new GameObject(name, typeof(RectTransform));
        if (parent != null) go.transform.SetParent(parent.transform, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return go;
    }

    /// <summary>A picture of the world canvas that takes no taps.</summary>
    private static Image Still(GameObject go, string sprite, string atlas = "CommonResource")
    {
        var image = go.AddComponent<Image>();
        image.sprite = Common(sprite, atlas);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>The dark sliced backing of a display's text.</summary>
    private static void DarkPanel(GameObject go)
    {
        var panel = Still(go, "Com_Panel_S");
        panel.type = Image.Type.Sliced;
        panel.color = new Color(0.1f, 0.1f, 0.14f, 0.85f);
    }
}
