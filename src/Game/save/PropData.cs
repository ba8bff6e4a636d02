namespace Game.Save;

/// <summary>One prop of the prop table.</summary>
[Serializable]
public class PropData
{
    public int PropID;
    /// <summary>Default name (simplified Chinese); text 0 of "Prop_" + id.</summary>
    public string Name = "";
    /// <summary>The icon: atlas and sprite joined by "|".</summary>
    public string IconPath = "";
}
