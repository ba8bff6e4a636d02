/*
 * Lists the keys, arrows, letters, digits and three mouse buttons as one enum, where None comes
 * first and is therefore default(KeyCode).
 */
namespace Engine;

/// <summary>The keys the game reads.</summary>
public enum KeyCode
{
    None, Escape, Menu, Return, Space, Backspace, Tab, BackQuote, F1, F2, F3, F12,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Mouse0, Mouse1, Mouse2,
}
