namespace Game.Battle;

/// <summary>Builds the furniture skins into the shop scene: the setting on the dining table and the bottles on the wine rack, each with a warm light on the floor.</summary>
public static class SkinsTemplate
{
    public const string Atlas = "ShopSkins";

    public static SkinsEffect Attach(Transform holder, Transform? facilities)
    {
        var skins = holder.gameObject.GetOrAddComponent<SkinsEffect>();
        var table = facilities?.Find("canzhuo");
        var rack = facilities?.Find("jiujia");
        if (table != null)
        {
            skins.canzuoLight = Skin(holder, "canzuoLight", "Skin_CanzuoLight", table, new Vector3(0, 0.7f, 0), 2.2f, true);
            skins.canzuo = Skin(holder, "canzuo", "Skin_Canzuo", table, new Vector3(0, 1.25f, 0), 1f, false);
        }
        if (rack != null)
        {
            skins.jiujiaLight = Skin(holder, "jiujiaLight", "Skin_JiujiaLight", rack, new Vector3(0, 0.6f, 0), 1.8f, true);
            skins.jiujia = Skin(holder, "jiujia", "Skin_Jiujia", rack, new Vector3(0, 1.6f, 0), 0.8f, false);
        }
        return skins;
    }

    /// <summary>One skin picture over its furniture, drawn with it (a light lies on the floor under it); hidden until owned.</summary>
    private static GameObject Skin(Transform holder, string name, string sprite, Transform furniture, Vector3 offset, float scale, bool floor)
    {
        var go = new GameObject(name);
        go.transform.SetParent(holder, false);
        go.transform.position = furniture.position + offset;
        go.transform.localScale = new Vector3(scale, scale, 1);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Assets.loadSprite("Atlas/" + Atlas + "@" + sprite);
        if (floor)
        {
            r.sortingLayerName = "Floor";
            r.sortingOrder = 4;
        }
        else
        {
            r.sortingAnchor = furniture;
            r.sortingOrder = 2;
        }
        go.SetActive(false);
        return go;
    }
}
