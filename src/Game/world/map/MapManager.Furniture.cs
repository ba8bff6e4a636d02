using System.Globalization;

namespace Game.World;

// Furniture on the map: placing bought pieces with the sprite of their level, the footprints they take
// out of the walk map, their effects and counter clerks, parking places and nursery beds, skins, the
// dojo picture, the money and rubbish facilities drop, and the free shooting stand for a customer.
public partial class MapManager
{
    /// <summary>The sprite atlas of placed furniture.</summary>
    public const string SiteAtlas = "Site";
    public const string LvUpEffectPath = "effect/xuanchuan/effect/lvup";
    public const string DecorationEffectFolder = "effect/xuanchuan/effect/";
    public const string LvUpGroupEffectPath = "effect/shengji/lvuqunti1";
    public const string NurseryEffectPath = "effect/shengji/lvuqunti2";
    public const string TargetEffectPath = "Prefab/Effect/dankongEffect";
    public const string CounterClerkPath = "Prefab/Roles/GuiTaiClerk";
    /// <summary>Zoom onto an upgraded facility: orthographic size, seconds, seconds held.</summary>
    public const float LvUpZoomSize = 8f;
    public const float LvUpZoomSeconds = 0.5f;
    public const float LvUpZoomHold = 1f;

    /// <summary>A sprite of the furniture atlas, or null when it has none of that name.</summary>
    public static Sprite? SiteSprite(string name) => Assets.loadSprite("Atlas/" + SiteAtlas + "@" + name) is { IsPlaceholder: false } s ? s : null;

    /// <summary>
    /// Places a bought piece: shows its facility object with the sprite of the level, takes the
    /// facility's footprint out of the walk map on its first purchase and records the piece (which
    /// writes the map record at once). The fit-out screen calls it after a purchase,
    /// <see cref="LoadFurniture"/> for every saved piece at start-up.
    /// </summary>
    public void BuyGoodsToSetTile(DecorationData row, bool loading)
    {
        var name = ObjectNameOf(row);
        if (row.initialId == (int)Efacility.yidongba && row.id > (int)Efacility.yidongba) PlaceObject(name + "2", row, loading);
        PlaceObject(name, row, loading);
    }

    /// <summary>The facility object's name: the sprite name's part before the first "_".</summary>
    public static string ObjectNameOf(DecorationData row)
    {
        var sprite = row.spritPath ?? "";
        var cut = sprite.IndexOf('_');
        return cut < 0 ? sprite : sprite[..cut];
    }

    private void PlaceObject(string name, DecorationData row, bool loading)
    {
        var world = worldController;
        if (world == null || !world.facilityDic.TryGetValue(name, out var go) || go == null) return;
        go.SetActive(true);
        var sprite = SiteSprite(row.spritPath);
        var renderer = go.GetComponentInChildren<SpriteRenderer>(true);
        if (renderer != null && sprite != null) renderer.sprite = sprite;
        if (row.effectPath != "Null" && !string.IsNullOrEmpty(row.effectPath)) DecorationEffect(go, row.effectPath);
        if (row.initialId == (int)Efacility.miaopu1) MiaoPu(row);
        var owned = MapData != null && MapData.FurnitureIdList.Contains(row.id);
        if (!loading && (!owned || row.initialId == (int)Efacility.yidongba)) AddLvUpEffect(row, name, sprite, false);
        if (MapData != null)
        {
            if (!MapData.FurnitureDataDic.ContainsKey(row.initialId)) RemoveFaMapSize(row.initialId);
            MapData.AddFurnitureId(row);
        }
        if (row.initialId is (int)Efacility.guitai or (int)Efacility.jiujia) GuTaiAngJiuJiaCreatNpc(row, go);
        GuDingBa(row, sprite);
        if (row.initialId == (int)Efacility.tingchewei) SetCarState(row);
        world.FacilityMoveCarmer(name);
        LoadFurnitureSkin((int)Efacility.canzhuo, MapData?.curSkin ?? ESkin.Default);
        LoadFurnitureSkin((int)Efacility.jiujia, MapData?.curSkin ?? ESkin.Default);
    }

    /// <summary>Replaces the effect under a facility's first child by the named decoration effect.</summary>
    public void DecorationEffect(GameObject go, string effectPath)
    {
        if (go.transform.childCount == 0) return;
        var holder = go.transform.GetChild(0);
        foreach (var child in holder.GetChildren().ToList()) Destroy(child.gameObject);
        var template = Resources.Load<GameObject>(DecorationEffectFolder + effectPath);
        if (template != null) Instantiate(template, holder);
    }

    /// <summary>Hides the facility object of a furniture row.</summary>
    public void RemoveGoodsToSetTile(int id)
    {
        var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(id);
        if (row == null || worldController == null) return;
        if (worldController.facilityDic.TryGetValue(ObjectNameOf(row), out var go) && go != null) go.SetActive(false);
    }

    /// <summary>Takes a facility's footprint out of the walk map; a facility without one changes nothing.</summary>
    public void RemoveFaMapSize(int kind)
    {
        var cells = mapTileConfig?.GetMapTileById(kind);
        if (cells != null) WalkMap.RemoveFootprint(cells);
    }

    /// <summary>Queues a footprint's cells for <see cref="RemoveMapSize"/>, each once.</summary>
    public void GetFacilityArea(FacilityMapTile tile)
    {
        foreach (var c in tile.vector3Ints)
            if (!pendingOccupiedCells.Contains(c)) pendingOccupiedCells.Add(c);
    }

    /// <summary>Queues the footprints of the facilities that stand from the start and shows them, and shows every shooting stand.</summary>
    public void InitFurnitureArea()
    {
        if (mapTileConfig == null) return;
        foreach (var tile in mapTileConfig.mapTileList)
        {
            if (tile == null || !tile.isExist) continue;
            GetFacilityArea(tile);
            if (worldController != null && worldController.facilityDic.TryGetValue(tile.name, out var go) && go != null) go.SetActive(true);
        }
        if (worldController == null) return;
        foreach (var (name, go) in worldController.facilityDic)
            if (go != null && name.Contains("shejitai", StringComparison.Ordinal)) go.SetActive(true);
    }

    /// <summary>Places every saved piece again and queues the footprints of the facilities bought; shows the dojo when one is built.</summary>
    public void LoadFurniture()
    {
        if (MapData == null) return;
        foreach (var (kind, row) in MapData.FurnitureDataDic.ToList())
        {
            BuyGoodsToSetTile(row, true);
            if (mapTileConfig == null) continue;
            foreach (var tile in mapTileConfig.mapTileList)
                if (tile != null && !tile.isExist && tile.id == kind) GetFacilityArea(tile);
        }
        var dojo = Player.Instance?.mCurDaoChangID ?? 0;
        if (dojo != 0) UpdateDaoChang(dojo);
    }

    /// <summary>Takes every queued footprint cell out of the walk map and empties the queue.</summary>
    public void RemoveMapSize()
    {
        WalkMap.RemoveMapSize(pendingOccupiedCells);
        pendingOccupiedCells.Clear();
    }

    /// <summary>A person waits at a gun booth (the kind is not used).</summary>
    public void AddPoints(Transform person, Efacility kind)
    {
        if (!waitGunRoles.Contains(person)) waitGunRoles.Add(person);
    }

    public void RemovePoints(Transform person) => waitGunRoles.Remove(person);

    // ---- effects ----

    /// <summary>The level-up effect on an upgraded facility, with the camera's zoom onto it unless asked not to.</summary>
    public void AddLvUpEffect(DecorationData row, string objectName, Sprite? sprite, bool noZoom)
    {
        var world = worldController;
        if (world == null || !world.facilityDic.TryGetValue(objectName, out var go) || go == null) return;
        var made = go.transform.Find("lvup(Clone)");
        if (made != null)
        {
            made.gameObject.SetActive(true);
            made.GetComponent<FacilityLvUpController>()?.SetSprite(sprite, true);
            return;
        }
        var template = Resources.Load<GameObject>(LvUpEffectPath);
        switch ((Efacility)row.initialId)
        {
            case Efacility.gudingba:
                _transform = go.transform;
                world.CameraZoom(go.transform.position, LvUpZoomSize, LvUpZoomSeconds, LvUpZoomHold);
                foreach (var child in go.transform.GetChildren().ToList())
                    if (template != null) Instantiate(template, child).GetComponent<FacilityLvUpController>()?.SetSprite(sprite, false);
                var group = Resources.Load<GameObject>(LvUpGroupEffectPath);
                if (group != null && go.transform.childCount > 0) Instantiate(group, go.transform.GetChild(0)).transform.localPosition = Vector3.zero;
                return;
            case Efacility.miaopu1:
                return;
            case Efacility.tingchewei:
            {
                var n = row.id - (int)Efacility.tingchewei;
                if (n < 0 || n >= go.transform.childCount) return;
                _transform = go.transform.GetChild(n);
                if (template != null) Instantiate(template, _transform).GetComponent<FacilityLvUpController>()?.SetSprite(sprite, true);
                return;
            }
            default:
            {
                _transform = go.transform.childCount > 0 ? go.transform.GetChild(0) : go.transform;
                var effect = template != null ? Instantiate(template, _transform) : null;
                if (!noZoom) world.CameraZoom(_transform.position, LvUpZoomSize, LvUpZoomSeconds, LvUpZoomHold);
                effect?.GetComponent<FacilityLvUpController>()?.SetSprite(sprite, true);
                Debug.Log("lvup:" + (effect != null ? effect.transform.position : _transform.position));
                return;
            }
        }
    }

    /// <summary>The counter clerk behind the counter and the bar: an upgrade moves the figure to the next level's place.</summary>
    public void GuTaiAngJiuJiaCreatNpc(DecorationData row, GameObject go)
    {
        var i = row.id - row.initialId;
        if (i + 1 >= go.transform.childCount) return;
        if (row.id != row.initialId && go.transform.GetChild(i).childCount > 0)
        {
            go.transform.GetChild(i).GetChild(0).SetParent(go.transform.GetChild(i + 1), false);
            return;
        }
        if (go.transform.GetChild(i + 1).childCount > 0) return;
        var template = Resources.Load<GameObject>(CounterClerkPath);
        if (template == null) return;
        var clerk = Instantiate(template, go.transform.GetChild(i + 1));
        var bar = row.initialId == (int)Efacility.jiujia;
        // The clerk is an upright picture that faces the camera as it is: turned, the picture would lean over the counter.
        clerk.transform.localEulerAngles = Vector3.zero;
        var model = bar ? "waiter" : "seller";
        // The people's models are made on first use, like every customer's.
        RoleTemplates.EnsureModel(model);
        var figure = Resources.Load<GameObject>(NpcView.ModelFolder + model);
        if (figure != null)
        {
            var made = Instantiate(figure, clerk.transform);
            made.transform.localEulerAngles = Vector3.zero;
            // The figure's pictures are looked up by facing: the clerk faces the shop floor.
            if (made.GetComponentInChildren<Animator>(true) is { } animator) animator.facing = "down";
        }
        clerk.GetComponent<GuiTaiClerkController>()?.SetData(bar ? GuiTaiClerkController.Bartender : GuiTaiClerkController.Receptionist);
    }

    /// <summary>The fixed targets: one over the lane of each of the first six stands bought, each with its bullet-hole effect.</summary>
    public void GuDingBa(DecorationData row, Sprite? sprite)
    {
        var world = worldController;
        if (world == null || MapData == null || !world.facilityDic.TryGetValue("gudingba", out var targets) || targets == null) return;
        var kinds = new[] { 1, 6, 11, 16, 21, 26 };
        targets.SetActive(kinds.Any(MapData.FurnitureDataDic.ContainsKey));
        for (var k = 0; k < kinds.Length && k < targets.transform.childCount; k++)
            targets.transform.GetChild(k).gameObject.SetActive(MapData.FurnitureDataDic.ContainsKey(kinds[k]));
        if (row.initialId == (int)Efacility.gudingba && sprite != null)
            for (var k = 0; k < targets.transform.childCount; k++)
                if (targets.transform.GetChild(k).GetComponent<SpriteRenderer>() is { } r) r.sprite = sprite;
        var template = Resources.Load<GameObject>(TargetEffectPath);
        for (var k = 0; k < targets.transform.childCount; k++)
        {
            var child = targets.transform.GetChild(k);
            if (!child.gameObject.activeSelf || child.Find("dankongEffect(Clone)") != null || template == null) continue;
            var key = 1 + 5 * k;
            var effect = Instantiate(template, child);
            world.dankongCtrlEffects.TryAdd(key, effect);
        }
    }

    // ---- parking and the nursery ----

    /// <summary>The parking places of the bought parking level.</summary>
    public void SetCarState(DecorationData row)
    {
        if (row.initialId != (int)Efacility.tingchewei) return;
        for (var level = (int)Efacility.tingchewei; level <= row.id; level++) SetCarState(level - (int)Efacility.tingchewei);
    }

    /// <summary>Shows parking place n, with its car when the dispatch entry n is back.</summary>
    public void SetCarState(int n)
    {
        var world = worldController;
        if (world == null || !world.facilityDic.TryGetValue("tingchewei", out var parking) || parking == null) return;
        if (n < 0 || n >= parking.transform.childCount) return;
        var place = parking.transform.GetChild(n);
        place.gameObject.SetActive(true);
        var entries = Player.Instance?.DispatchIds;
        var back = entries != null && n < entries.Length && entries[n] is { IsGet: true };
        var name = "tingchewei_" + (131 + n).ToString(CultureInfo.InvariantCulture) + (back ? "" : "_off");
        var sprite = SiteSprite(name);
        var renderer = place.GetComponentInChildren<SpriteRenderer>(true);
        if (renderer != null && sprite != null) renderer.sprite = sprite;
    }

    /// <summary>The nursery's six beds: the left three and the right three take their level's pictures.</summary>
    public void MiaoPu(DecorationData row)
    {
        var world = worldController;
        if (world == null || !world.facilityDic.TryGetValue("miaopu", out var nursery) || nursery == null) return;
        var fresh = MapData == null || !MapData.FurnitureIdList.Contains(row.id);
        var template = fresh ? Resources.Load<GameObject>(LvUpEffectPath) : null;
        for (var i = 0; i < 6 && i < nursery.transform.childCount; i++)
        {
            var bed = nursery.transform.GetChild(i);
            var sprite = SiteSprite(row.spritPath + (i < 3 ? "_L" : "_R"));
            var renderer = bed.GetComponentInChildren<SpriteRenderer>(true);
            if (renderer != null && sprite != null) renderer.sprite = sprite;
            if (template != null) Instantiate(template, bed).GetComponent<FacilityLvUpController>()?.SetSprite(sprite, false);
        }
        if (!fresh) return;
        UIManager.Instance.EffectView(new List<EView> { EView.PopUps, EView.Prompt }, 1);
        var group = Resources.Load<GameObject>(NurseryEffectPath);
        if (group != null) Instantiate(group, nursery.transform).transform.localPosition = Vector3.zero;
    }

    // ---- skins and the dojo ----

    /// <summary>Wears a skin: it becomes the record's current skin and the shop shows it.</summary>
    public void UpdateSkin(ESkin skin)
    {
        if (MapData != null) MapData.curSkin = skin;
        LoadSkin(skin);
        SaveMapDataNow();
    }

    /// <summary>Shows a skin: the storefront of that skin (or of the shop level for the default), its scene effect and the furniture that wear skins.</summary>
    public void LoadSkin(ESkin skin)
    {
        var world = worldController;
        if (world != null)
        {
            if (skin != ESkin.Default) world.UpdateBgSpeite(skin.ToString());
            else world.UpdateBgSprite(Player.Instance?.shopLevel ?? 0, false);
            world.SkinEffect(skin);
        }
        FurnitureSkin(skin);
    }

    public void FurnitureSkin(ESkin skin)
    {
        LoadFurnitureSkin((int)Efacility.canzhuo, skin);
        LoadFurnitureSkin((int)Efacility.jiujia, skin);
    }

    /// <summary>The dining table and the wine rack wear the skin's picture, or their level's for the default skin.</summary>
    public void LoadFurnitureSkin(int kind, ESkin skin)
    {
        var world = worldController;
        if (world == null || MapData == null || !MapData.FurnitureDataDic.TryGetValue(kind, out var row)) return;
        var name = ((Efacility)kind).ToString();
        if (!world.facilityDic.TryGetValue(name, out var go) || go == null) return;
        var renderer = go.GetComponentInChildren<SpriteRenderer>(true);
        if (renderer == null) return;
        var suffix = skin == ESkin.Default ? row.id.ToString(CultureInfo.InvariantCulture) : skin.ToString();
        if (renderer.sprite != null && renderer.sprite.name.Contains(skin.ToString(), StringComparison.Ordinal)) return;
        var sprite = SiteSprite(name + "_" + suffix);
        if (sprite != null) renderer.sprite = sprite;
    }

    /// <summary>The dojo's picture of a dojo level.</summary>
    public void UpdateDaoChangSprite(int id)
    {
        var world = worldController;
        if (world == null || !world.facilityDic.TryGetValue("daoChang", out var go) || go == null) return;
        var renderer = go.GetComponentInChildren<SpriteRenderer>(true);
        var sprite = Assets.loadSprite("Textures/BackGround/" + id.ToString(CultureInfo.InvariantCulture));
        if (renderer != null && sprite != null && !sprite.IsPlaceholder) renderer.sprite = sprite;
    }

    /// <summary>Shows the built dojo and its entrance.</summary>
    public void UpdateDaoChang(int id)
    {
        UpdateDaoChangSprite(id);
        var entrance = worldController?.todaochangOnClick;
        if (entrance != null && entrance.transform.childCount > 0) entrance.transform.GetChild(0).gameObject.SetActive(true);
        // The built dojo stands on the street; its door is what the dojo guide points at.
        if (worldController != null && worldController.facilityDic.TryGetValue("daoChang", out var door) && door != null)
        {
            door.SetActive(true);
            Game.Tutorial.GuideModel.Instance?.ResetTf(Game.Tutorial.EGuideEvent.ClickDaoCDoor, door.transform);
        }
    }

    // ---- money, rubbish and stands ----

    /// <summary>A facility drops gold worth its skill value (the last skill of that id) at its first standing cell.</summary>
    public void FacilityCreatMoney(DecorationData row, int skillId)
    {
        var world = worldController;
        if (world == null) return;
        var amount = 0;
        foreach (var skill in row.skillList)
            if (skill != null && skill.id == skillId) amount = skill.value;
        var cells = rolesController.facilityDataConfig?.GetFacilityData((Efacility)row.initialId)?.GetVector3Ints();
        if (cells == null || cells.Count == 0) return;
        world.CreatGold(cells[0], (int)MathF.Round(amount), false, WorldController.PlainCoinKind);
    }

    /// <summary>Rubbish in one of the four rubbish areas, chosen at random.</summary>
    public void CreatRubbish(ERubbish kind, int money)
    {
        var area = RandomSource.Range(1, 5);
        worldController?.CreatRubbish(area, kind, money);
    }

    /// <summary>The first shooting stand that is not broken and has room, or <see cref="Efacility.None"/>.</summary>
    public Efacility GoToShootingStand()
    {
        var stands = MapData?.shootingStandList;
        if (stands == null) return Efacility.None;
        foreach (var stand in stands)
        {
            if (MapData!.badShoots.Contains(stand)) continue;
            if (rolesController.IsFacilityNpcNumEnough(stand)) return stand;
        }
        return Efacility.None;
    }
}
