namespace Game.Venues;

/// <summary>
/// The places of the city: the building kinds 1 to 31, the walkers' start and the two exits. Member names
/// are also the names of the city's scene objects and sprites.
/// </summary>
public enum ECity
{
    NONE = 0,
    qiangdian = 1,
    kafeidian = 7,
    jiudian = 13,
    youleshi = 19,
    yiyuan = 25,
    shangdian = 31,
    qidian = 100,
    likai = 200,
    likai2 = 300,
}
