namespace Game.UI;

/// <summary>The older view manager: views of the older layer, tips, the current scene kind.</summary>
public partial class UIManager : BaseMonoSingle<UIManager>
{
    /// <summary>Loads the sprite atlases and sets the current scene kind; start-up calls it once.</summary>
    public void Init() { }

    /// <summary>Keeps the fit-out and dialogue controllers; start-up calls it after the map is set up.</summary>
    public void InitController() { }
}
