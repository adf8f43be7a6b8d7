namespace Bramli.Engine;

/// <summary>The one finger. The window, or a player in a test, feeds it; each frame turns that into events and state to poll.</summary>
public static class Pointer
{
    static readonly Queue<(Vec2 Position, bool? Pressed)> input = [];
    static PointerGesture? gesture;
    static readonly Vec2[] began = new Vec2[1];

    /// <summary>On the logical screen.</summary>
    public static Vec2 Position { get; private set; }

    public static Vec2 World => Camera.Main.ScreenToWorld(Position);

    /// <summary>The finger came down in this frame.</summary>
    public static bool Began { get; private set; }

    public static bool Held => gesture is not null;

    /// <summary>The finger lifted in this frame.</summary>
    public static bool Ended { get; private set; }

    /// <summary>What the finger that is now held came down on.</summary>
    public static Node? Pressed => gesture?.FirstHit;

    /// <summary>The held finger moved in this frame, after the one in which it came down.</summary>
    public static bool Moved => Delta != Vec2.Zero;

    /// <summary>How far the held finger moved in this frame, in canvas units; zero in the frame in which it came down.</summary>
    public static Vec2 Delta { get; private set; }

    /// <summary>Where touches came down in this frame: the one finger's, or none.</summary>
    public static IReadOnlyList<Vec2> TouchesBegun => Began ? began : [];

    public static void Press(Vec2 screen) => input.Enqueue((screen, true));
    public static void Move(Vec2 screen) => input.Enqueue((screen, null));
    public static void Release(Vec2 screen) => input.Enqueue((screen, false));

    // Moves are merged, and a frame takes one press or release at most, so that even the quickest tap is seen by those who poll.
    internal static void Step()
    {
        Began = Ended = false;
        var before = Position;
        while (!Began && !Ended && input.TryDequeue(out var next))
        {
            if (Held || next.Pressed == true) Position = next.Position;
            Began = next.Pressed == true && !Held;
            Ended = next.Pressed == false && Held;
        }
        Delta = Began || !Held ? Vec2.Zero : Position - before;
        began[0] = Position;

        if (Began)
        {
            gesture = new PointerGesture(Position);
            gesture.Press();
        }
        else gesture?.Move(Position);

        if (!Ended) return;
        var ended = gesture!;
        gesture = null;
        ended.Release();
    }
}
