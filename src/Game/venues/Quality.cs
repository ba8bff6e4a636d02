namespace Game.Venues;

/// <summary>The level of a statue card, from white to orange.</summary>
public enum Quality
{
    白色 = 0,
    绿色 = 1,
    蓝色 = 2,
    紫色 = 3,
    橙色 = 4,
}
