namespace Game.World;

// The community (the city's map) as one object of the shop world.
public partial class WorldController
{
    private CommunityController? m_Community;

    /// <summary>The community, made from its template on first need and kept switched off until the city is entered.</summary>
    public CommunityController? communityController
    {
        get
        {
            if (m_Community != null) return m_Community;
            var template = Resources.Load<GameObject>(CommunityController.TemplatePath);
            if (template == null) return null;
            var go = Instantiate(template, transform);
            go.name = "Community";
            go.transform.position = CommunityController.WorldOrigin;
            m_Community = go.GetComponent<CommunityController>();
            go.SetActive(false);
            return m_Community;
        }
    }
}

// The city's door in the back street.
public partial class WorldController
{
    /// <summary>Where the city's door stands: in the back street, left of the statue.</summary>
    public static readonly Vector3 CityDoorAt = new(20.6f, 2.4f, 0);

    /// <summary>
    /// Builds the city's door: an entry object whose first child (the door itself, tappable) shows once
    /// the store reaches the city's level.
    /// </summary>
    public static void BuildCityDoor(Transform root, WorldController world)
    {
        var entry = new GameObject("toCityOnClick");
        entry.transform.SetParent(root, false);
        entry.transform.position = CityDoorAt;
        var door = new GameObject("city");
        door.transform.SetParent(entry.transform, false);
        door.layer = WorldTemplate.FacilityLayer;
        var r = door.AddComponent<SpriteRenderer>();
        r.sprite = MapManager.SiteSprite("city_door");
        var collider = door.AddComponent<BoxCollider2D>();
        collider.size = new Vector2(2.2f, 2.6f);
        collider.offset = new Vector2(0, 1.3f);
        door.AddComponent<FacilityClickController>().m_name = "city";
        door.SetActive(false);
        world.toCityOnClick = entry;
    }

    /// <summary>Shows or hides the city's door.</summary>
    public void ShowCityEntry(bool show)
    {
        if (toCityOnClick != null && toCityOnClick.transform.childCount > 0) toCityOnClick.transform.GetChild(0).gameObject.SetActive(show);
    }
}
