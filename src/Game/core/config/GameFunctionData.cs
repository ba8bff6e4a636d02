namespace Game.Core;

/// <summary>A game feature that a store level unlocks: its text key ("Text_" + <see cref="nameKey"/>), name and icon.</summary>
[Serializable]
public class GameFunctionData
{
    public int id;
    public string nameKey = "";
    public string name = "";
    /// <summary>Atlas and sprite joined by "|".</summary>
    public string iconPath = "";
}
