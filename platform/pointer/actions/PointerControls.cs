namespace Bramli.Engine;

/// <summary>
/// The controls that bindings may name. There is one finger, so a touch screen's and a mouse's controls read the same:
/// press, position, movement and tap. Positions are on the logical screen.
/// </summary>
static class PointerControls
{
    // A tap is a press let go within this many seconds of real time, and within the drag threshold of where it came down.
    const float TapSeconds = 0.25f;
    const float TapReach = 16;

    public enum Kind { Press, Position, Delta, Tap }

    static readonly Dictionary<string, Kind> paths = new(StringComparer.OrdinalIgnoreCase)
    {
        ["<Touchscreen>/press"] = Kind.Press,
        ["<Touchscreen>/primaryTouch/press"] = Kind.Press,
        ["<Mouse>/leftButton"] = Kind.Press,
        ["<Pointer>/press"] = Kind.Press,
        ["<Touchscreen>/position"] = Kind.Position,
        ["<Touchscreen>/primaryTouch/position"] = Kind.Position,
        ["<Mouse>/position"] = Kind.Position,
        ["<Pointer>/position"] = Kind.Position,
        ["<Touchscreen>/delta"] = Kind.Delta,
        ["<Touchscreen>/primaryTouch/delta"] = Kind.Delta,
        ["<Mouse>/delta"] = Kind.Delta,
        ["<Pointer>/delta"] = Kind.Delta,
        ["<Touchscreen>/tap"] = Kind.Tap,
        ["<Touchscreen>/primaryTouch/tap"] = Kind.Tap,
    };

    static double pressedAt;
    static Vec2 pressedWhere;

    /// <summary>Whether a finger has come down since the app started, which gives the position a meaning.</summary>
    public static bool HasPosition { get; private set; }

    /// <summary>A tap ended in this frame.</summary>
    public static bool Tapped { get; private set; }

    public static Kind? Find(string? path) => path is not null && paths.TryGetValue(path, out var kind) ? kind : null;

    public static bool IsVector(Kind kind) => kind is Kind.Position or Kind.Delta;

    public static float Button(Kind kind) => kind switch
    {
        Kind.Press => Pointer.Held ? 1 : 0,
        Kind.Tap => Tapped ? 1 : 0,
        _ => Vector(kind).Length,
    };

    public static Vec2 Vector(Kind kind) => kind switch
    {
        Kind.Position => Pointer.Position,
        Kind.Delta => Pointer.Delta,
        _ => (Button(kind), 0),
    };

    /// <summary>Whether the control reads other than at rest.</summary>
    public static bool IsActuated(Kind kind) => kind == Kind.Position ? HasPosition : Button(kind) >= 0.5f;

    internal static void Step()
    {
        if (Pointer.Began) (pressedAt, pressedWhere, HasPosition) = (Clock.RealTime, Pointer.Position, true);
        Tapped = Pointer.Ended && Clock.RealTime - pressedAt <= TapSeconds + Clock.Tolerance
            && Vec2.Distance(Pointer.Position, pressedWhere) < TapReach;
    }
}
