namespace OwnFramework.UI;

/// <summary>The screen layers. A group is named by a member's text; the member's number is its depth.</summary>
public enum UILayer
{
    BelowBackground = 0,
    Background = 1,
    BelowAnimation = 2,
    Main = 3,
    Common = 4,
    AboveAnimation = 5,
    Pop = 6,
    Guide = 7,
    Toast = 8,
    Top = 9,
    AboveTop = 10,
}
