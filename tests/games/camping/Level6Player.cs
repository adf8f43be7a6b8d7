using Pordel.Camping.FruitSlash;
using Pordel.Camping.Level6;

namespace Bramli.Tests.Camping;

/// <summary>
/// Chops and lights the fire as a child would: swipes across the first log, slashes the flying logs while the clock runs,
/// swipes the last log, rubs the stick to and fro and taps the camper until the fire burns.
/// </summary>
public sealed class Level6Player(Child child)
{
    // Seconds in which the whole level can be played.
    const float Longest = 180;
    // Canvas units: the reach of a swipe either side of a log, a rub of the stick, and the margin kept from the screen's edges.
    const float Swipe = 380, Rub = 300, Margin = 120;

    public static Level6_Controller? Level => Level6_Controller.Ins;

    /// <summary>Slashes counted the last time the player looked.</summary>
    public int Slashes { get; private set; }

    public void PlayOn()
    {
        if (Level is not { } level)
        {
            child.Frames(1);
            return;
        }
        Slashes = level.SlashCount;
        if (level.IsDoneTurtorial && level._turtorialWood.Node.ActiveInTree) SwipeAcross(level._turtorialWood.Node);
        else if (level._step0Panel.ActiveInTree && level._lastWoodPanel.ActiveInTree)
        {
            if (level.IsDoneLastWood && level._lastWood.Node.ActiveInTree) SwipeAcross(level._lastWood.Node);
            else child.Frames(2);
        }
        else if (level._step0Panel.ActiveInTree) Slash(level);
        else if (level.ShowAllMakeFirePanel && level.SpinningWoodRotateCount < 7 || level._spinningWood.Node.ActiveInTree
            && level.SpinningWoodRotateCount >= 7
            && level.ShowAllMakeFirePanel && !Tweens.IsTweening(level._spinningWood.Node)) RubStick(level);
        else if (level.AllowBlowingFire && level.BlowingFireCount < 6 && Child.Reach(level._character.Node) is { } camper)
        {
            child.Tap(camper);
            child.Frames(2);
        }
        else child.Frames(2);
    }

    /// <summary>From one side of the thing to the other, with the finger down all the way.</summary>
    void SwipeAcross(Node thing)
    {
        var at = Child.Where(thing);
        child.Press(at - new Vec2(Swipe, 0));
        child.MoveTo(at + new Vec2(Swipe, 0));
        child.Release();
        child.Frames(2);
    }

    /// <summary>Puts the finger on a flying log that is still whole and follows it for a moment.</summary>
    void Slash(Level6_Controller level)
    {
        if (Log(level) is not { } log)
        {
            child.Frames(2);
            return;
        }
        child.Press(Child.Where(log.Node));
        for (var frame = 0; frame < 6 && !log.IsSlashed && log.Node.ActiveInTree; frame++)
            child.MoveTo(Child.Where(log.Node) + new Vec2(frame % 2 == 0 ? 24 : -24, 0), float.MaxValue);
        child.Release();
        child.Frames(1);
    }

    static Target? Log(Level6_Controller level) => level.Spawners
        .SelectMany(spawner => spawner.Node.Children)
        .Select(node => node.Look<Target>())
        .OfType<Target>()
        .FirstOrDefault(log => log.Node.ActiveInTree && !log.IsSlashed && OnScreen(Child.Where(log.Node)));

    static bool OnScreen(Vec2 at) => MathF.Abs(at.X) < 1104 - Margin && at.Y > -621 + Margin && at.Y < 621 - 2 * Margin
        && !(at.X < -700 && at.Y > 250);

    /// <summary>Rubs the stick to and fro; once it has had its seven strokes, one more drag sends it away.</summary>
    void RubStick(Level6_Controller level)
    {
        var stick = level._spinningWood.Node;
        if (Child.Reach(stick) is not { } at)
        {
            child.Frames(2);
            return;
        }
        child.Press(at);
        for (var rub = 0; rub < 10 && stick.ActiveInTree && level.SpinningWoodRotateCount < 7; rub++)
            child.MoveTo(at + new Vec2(rub % 2 == 0 ? Rub : -Rub, 0));
        child.MoveTo(at + new Vec2(Rub / 2, 0));
        child.Release();
        child.Frames(2);
    }

    public void Finish() => child.Repeat(PlayOn, until: () => Level is null, within: Longest, "the fire to burn");
}
