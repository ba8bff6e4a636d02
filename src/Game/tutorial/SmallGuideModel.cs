namespace Game.Tutorial;

/// <summary>The idle hint's model in the older view manager; it holds nothing of its own.</summary>
public class SmallGuideModel : Game.UI.BaseModel { }
