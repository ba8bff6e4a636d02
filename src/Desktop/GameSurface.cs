using Microsoft.Xna.Framework;

namespace Desktop;

/// <summary>
/// The part of the window the game is drawn in. The screens are laid out for a 9:16 portrait and
/// keep their width when the window is taller; a window wider than that (turned to landscape or
/// maximised on a wide display) would squeeze them into a strip and push the shop out of view, so the
/// game keeps the 9:16 shape, centred, with black bars at its sides.
/// </summary>
public static class GameSurface
{
    /// <summary>The width the screens are laid out for, over their height.</summary>
    public const float DesignAspect = 1080f / 1920f;

    /// <summary>The rectangle of a window of <paramref name="width"/>×<paramref name="height"/> pixels that the game fills.</summary>
    public static Rectangle Fit(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var fitted = (int)MathF.Round(height * DesignAspect);
        if (fitted >= width) return new Rectangle(0, 0, width, height);
        fitted = Math.Max(1, fitted);
        return new Rectangle((width - fitted) / 2, 0, fitted, height);
    }
}
