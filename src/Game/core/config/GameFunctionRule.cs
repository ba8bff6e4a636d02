namespace Game.Core;

/// <summary>The sheet column of each field of <see cref="GameFunctionData"/>.</summary>
[Serializable]
public class GameFunctionRule
{
    public int id;
    public int nameKey;
    public int name;
    public int iconPath;
}
