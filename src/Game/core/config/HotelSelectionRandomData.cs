namespace Game.Core;

/// <summary>One level of the hotel contest: its names, trophy, score thresholds and prizes.</summary>
[Serializable]
public class HotelSelectionRandomData
{
    public int ID;
    public string Name = "";
    public string sealName = "";
    public string sealDes = "";
    /// <summary>Trophy picture: atlas name, "/", sprite name.</summary>
    public string Path = "";
    /// <summary>Clerks needed for first place.</summary>
    public int customerNum;
    public Vector2 RangeOne;
    public Vector2 RangeTwo;
    public Vector2 RangeThree;
    public Vector2 RangeFour;
    public Vector2 RangeFive;
    public HotelSelectionRewardData HotelSelectionRewardDatas = new();
    public int AddParam;
}
