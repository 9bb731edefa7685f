namespace Jumpseat.Engine;

/// <summary>Letters go by their place on the keyboard; the number pad counts as the same digits, dot and Enter.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right, Space, Enter, Escape, Backspace, Delete, Tab, Dot, F1,
}

public enum PointerButton { Left, Right }
