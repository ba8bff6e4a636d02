namespace Game.Core;

/// <summary>The quality levels of cards and statue entries, lowest first: white, green, blue, purple, orange.</summary>
public enum Quality
{
    白色 = 0,
    绿色 = 1,
    蓝色 = 2,
    紫色 = 3,
    橙色 = 4,
}
