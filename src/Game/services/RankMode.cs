namespace Game.Services;

/// <summary>Whether requests go to the test boards or the production boards.</summary>
public enum RankMode
{
    测试 = 0,
    正式 = 1,
}
