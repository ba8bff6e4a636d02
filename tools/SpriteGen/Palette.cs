/*
 * Holds the shared colours that the mini-game and opening painters read, set once when the class
 * is initialised. A plain colour and its Deep partner usually serve as the top and bottom of one
 * gradient, so adjust them as a pair. ParkourArt writes its own hex colours, and a change here
 * does not reach it.
 */
namespace SpriteGen;

/// <summary>The palette: warm accents over dark city tones.</summary>
public static class Palette
{
    public static readonly Rgba Night = Rgba.Hex("#1b1f2e");
    public static readonly Rgba Slate = Rgba.Hex("#2b3147");
    public static readonly Rgba SlateLight = Rgba.Hex("#3c4563");
    public static readonly Rgba Cream = Rgba.Hex("#fff4dc");
    public static readonly Rgba Paper = Rgba.Hex("#f6e7c8");
    public static readonly Rgba Amber = Rgba.Hex("#ffc443");
    public static readonly Rgba AmberDeep = Rgba.Hex("#e98b1d");
    public static readonly Rgba Gold = Rgba.Hex("#ffd75e");
    public static readonly Rgba GoldDeep = Rgba.Hex("#d08a12");
    public static readonly Rgba Green = Rgba.Hex("#6fdc6a");
    public static readonly Rgba GreenDeep = Rgba.Hex("#2f9e4a");
    public static readonly Rgba Blue = Rgba.Hex("#5cb8ff");
    public static readonly Rgba BlueDeep = Rgba.Hex("#2d6fd6");
    public static readonly Rgba Red = Rgba.Hex("#ff6a5c");
    public static readonly Rgba RedDeep = Rgba.Hex("#d12f3a");
    public static readonly Rgba Grey = Rgba.Hex("#c3c7d1");
    public static readonly Rgba GreyDeep = Rgba.Hex("#7d8394");
    public static readonly Rgba Purple = Rgba.Hex("#c98bff");
    public static readonly Rgba PurpleDeep = Rgba.Hex("#7b45d6");
    public static readonly Rgba Pink = Rgba.Hex("#ff8fb1");
    public static readonly Rgba PinkDeep = Rgba.Hex("#e0416f");
    public static readonly Rgba Leaf = Rgba.Hex("#a8c94f");
    public static readonly Rgba LeafDeep = Rgba.Hex("#5d7f2a");
    public static readonly Rgba Brown = Rgba.Hex("#b7793f");
    public static readonly Rgba BrownDeep = Rgba.Hex("#6e4320");
    /// <summary>
    /// Built from components where 1 is full strength, unlike the hex strings above; callers lower
    /// its opacity with WithAlpha.
    /// </summary>
    public static readonly Rgba White = new(1, 1, 1);
}
