namespace Tallgrass.Engine;

/// <summary>Keys by their place on the keyboard, and the mouse's buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Shift, Alt, Tab, Enter, Escape, F11,
    MouseLeft, MouseRight,
}
