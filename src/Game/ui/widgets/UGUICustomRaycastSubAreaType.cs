namespace Game.UI;

/// <summary>Whether a sub-area adds to an image's touch area or cuts it away.</summary>
public enum UGUICustomRaycastSubAreaType
{
    combine = 0,
    subtract = 1,
}
