namespace Game.World;

// The city's side of the map: the plots' pictures and the walkers' spawning.
public partial class MapManager
{
    /// <summary>Spare points a preview fills with walkers at once.</summary>
    public const int PreviewWalkers = 10;

    private Coroutine? cityWalkers;
    private int cityWalkerIndex;

    /// <summary>Every plot's picture: the stage of its built row, 0 when not built (in the preview each kind's highest row).</summary>
    public void SetImage()
    {
        var community = worldController?.communityController;
        if (community == null) return;
        foreach (var kind in CommunityController.Buildings)
        {
            var row = citys.Find(c => c.typeId == (int)kind);
            community.ChangeImage(kind.ToString(), row?.Stage ?? 0);
        }
    }

    /// <summary>Starts a walker every few seconds at the start point; a preview also fills ten spare points at once.</summary>
    public void StartCreatCityNpc(bool preview)
    {
        if (cityWalkers != null) return;
        cityWalkers = StartCoroutine(CityWalkerRoutine());
        if (!preview) return;
        var community = worldController?.communityController;
        if (community == null) return;
        foreach (var point in community.m_RandomPointList.Take(PreviewWalkers))
            CreatCityWalker(point.position, true);
    }

    /// <summary>Stops the walkers' spawning (leaving the city).</summary>
    public void StopCreatCityNpc()
    {
        if (cityWalkers != null) StopCoroutine(cityWalkers);
        cityWalkers = null;
    }

    private System.Collections.IEnumerator CityWalkerRoutine()
    {
        while (true)
        {
            var start = worldController?.communityController?.Point(Game.Venues.ECity.qidian);
            if (start != null) CreatCityWalker(start.position, isPreview);
            yield return new WaitForSeconds(time);
        }
    }

    /// <summary>One walker of an unlocked customer kind at a point; none when no kind can walk.</summary>
    public Game.Venues.CommunityNpcController? CreatCityWalker(Vector3 at, bool preview)
    {
        var community = worldController?.communityController;
        if (community == null) return null;
        var id = RandomChooseNpc();
        var row = id > 0 ? custConfig?.GetInfoByID(id) : null;
        if (row == null || row.attribute == Game.Customers.Attribute.Special) return null;
        var walker = rolesController.CreatCityRole(community.transform, id);
        if (walker == null) return null;
        walker.view.name = "city" + (cityWalkerIndex++).ToString(System.Globalization.CultureInfo.InvariantCulture);
        walker.view.transform.position = at;
        walker.view.transform.localScale = Vector3.one * 0.8f;
        walker.isPreview = preview;
        return walker;
    }
}
