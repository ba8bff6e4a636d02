namespace Engine;

/// <summary>Which clock an animator runs on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: a time scale of 0 stops it.</summary>
    Normal = 0,
    /// <summary>Real time, whatever the time scale.</summary>
    UnscaledTime = 2,
}
