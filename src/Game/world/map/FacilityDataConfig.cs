namespace Game.World;

/// <summary>
/// The facility table "Config/Map/FacilityDataConfig": for every facility kind the cells people stand on
/// to use it and how many people it takes at once. The map completes the standing cells at start-up
/// from the marker objects of the world scene.
/// </summary>
public class FacilityDataConfig : ScriptableObject
{
    public const string AssetPath = "Config/Map/FacilityDataConfig";
    /// <summary>How many places the gun showcase has; its markers are "zhangui1" to "zhangui8".</summary>
    public const int ShowcasePlaces = 8;

    public List<FacilityData> facilityDatas = new();
    /// <summary>Special customers' targets, sorted by id.</summary>
    public List<FunctionalNpcData> functionalNpcDatas = new();

    /// <summary>The first row of a kind, or null.</summary>
    public FacilityData? GetFacilityData(Efacility kind)
    {
        // Asked at every drop and every walk to a facility: a plain walk.
        foreach (var d in facilityDatas)
            if (d != null && d.efacility == kind) return d;
        return null;
    }

    /// <summary>The first special-customer row with that id, or null.</summary>
    public FunctionalNpcData? FindFunctionalNpcData(int id) => functionalNpcDatas.Find(d => d != null && d.id == id);

    /// <summary>The marker names of a kind: "zhangui1".."zhangui8" for the showcase, else the kind's name.</summary>
    public static IEnumerable<string> MarkerNames(Efacility kind)
    {
        if (kind == Efacility.zhangui)
        {
            for (var i = 1; i <= ShowcasePlaces; i++) yield return kind + i.ToString();
        }
        else yield return kind.ToString();
    }

    /// <summary>
    /// Finds every row's standing cells: the cell of each of its markers (z set to 0) that the walk map
    /// holds; a marker off the walk map is reported and skipped.
    /// </summary>
    public void InitV3ints()
    {
        var world = MapManager.Instance.worldController;
        var walk = MapManager.Instance.aStar?.walkMap;
        foreach (var data in facilityDatas)
        {
            if (data == null) continue;
            foreach (var name in MarkerNames(data.efacility))
            {
                if (world == null || !world.towardsDic.TryGetValue(name, out var marker) || marker == null) continue;
                var cell = world.WorldToCell(marker.transform.position);
                cell.z = 0;
                if (walk != null && walk.Contains(cell)) data.SetV3IntList2(cell);
                else Debug.LogError(string.Format("点位不在可行走点里面===》{0}  {1}", name, cell));
            }
        }
    }
}
