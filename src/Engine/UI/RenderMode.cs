namespace Engine.UI;

/// <summary>How a canvas is placed: over the screen, or in the world at its transform.</summary>
public enum RenderMode
{
    /// <summary>Drawn over everything, sized to the window.</summary>
    ScreenSpaceOverlay = 0,
    /// <summary>Placed in front of a camera; drawn like an overlay canvas here.</summary>
    ScreenSpaceCamera = 1,
    /// <summary>A rectangle in the world, projected through the canvas's <see cref="Canvas.worldCamera"/>.</summary>
    WorldSpace = 2,
}
