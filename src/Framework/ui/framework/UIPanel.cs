using OwnFramework.Runtime;

namespace OwnFramework.UI;

/// <summary>A screen logic that adds nothing to the base.</summary>
public abstract class UIPanel : UIFormLogic
{
}
