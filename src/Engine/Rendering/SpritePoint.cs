namespace Engine;

/// <summary>
/// A named point on one picture, where something is held or attached: its place in pixels from the
/// picture's top-left corner, whether what hangs there is drawn in front of the picture (+1) or behind
/// it (−1), the turn in degrees it is held at, and whether it faces the other way (mirrored).
/// </summary>
public readonly record struct SpritePoint(Vector2 position, int order = 1, float angle = 0f, bool mirror = false);
