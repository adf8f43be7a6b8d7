namespace Bramli.Tests.Dentist;

static class Rubs
{
    /// <summary>
    /// Waits for a hint and checks that it takes hold of the tool and rubs it to and fro across the area, with the finger over it:
    /// once there, the pass keeps to the area, and there it turns back at least twice.
    /// </summary>
    public static void ExpectRub(this Child child, Node tool, Node area)
    {
        var path = new HintCopier(child).Watch()!.Path;
        Assert.True(HitTest.At(path[0])?.IsWithin(tool), $"The hint sets out from {HitTest.At(path[0])}, not from {tool}.");
        bool IsOver(Vec2 point) => area.Covers(Camera.Main.ScreenToWorld(point));
        var (there, over) = (path.SkipWhile(point => !IsOver(point)).ToList(), path.Where(IsOver).ToList());
        Assert.True(over.Count > 0.8f * there.Count, $"Once there, only {over.Count} of {there.Count} frames of the hint are over {area}.");
        var ways = over.Zip(over.Skip(1), (a, b) => MathF.Sign(b.X - a.X)).Where(way => way != 0).ToList();
        var turns = ways.Zip(ways.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.True(turns >= 2, $"The hint turns back {turns} times over {area}.");
    }
}
