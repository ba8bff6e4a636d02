namespace Engine;

/// <summary>What a camera paints before it draws its objects.</summary>
public enum CameraClearFlags
{
    /// <summary>Like a solid colour: there is no sky here.</summary>
    Skybox = 1,
    /// <summary>Its viewport is filled with its background colour.</summary>
    SolidColor = 2,
    /// <summary>Draws over what cameras of lower depth drew.</summary>
    Depth = 3,
    /// <summary>Draws over what cameras of lower depth drew.</summary>
    Nothing = 4,
}
