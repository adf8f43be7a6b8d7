namespace Bramli.Engine;

public enum Key { A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z, Space, Escape }

/// <summary>Keys are for developers' hooks only; a child never needs one.</summary>
public static class Keyboard
{
    static ulong waiting, down;

    public static void Press(Key key) => waiting |= 1ul << (int)key;

    /// <summary>True in the frame in which the key went down.</summary>
    public static bool WentDown(Key key) => (down >> (int)key & 1) != 0;

    internal static void Step() => (down, waiting) = (waiting, 0);
}
