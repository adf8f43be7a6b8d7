namespace korvane.birthday;

/// <summary>The puffer's hose, from the machine to the tank.</summary>
public sealed class MakeGifts_Line : Component
{
    public required Line line;

    /// <summary>The two ends. The line lies in its node's space, so they are taken there.</summary>
    public required Node pos0, pos1;

    // A sagging hose: its middle hangs below the straight line by this share of the distance.
    const float Sag = 0.25f;
    const int Points = 12;

    public void UpdateLine()
    {
        if (Node.ToLocal(pos0.Position.XY) is not { } from || Node.ToLocal(pos1.Position.XY) is not { } to) return;
        var drop = new Vec2(0, -Vec2.Distance(from, to) * Sag);
        line.SetPoints(Enumerable.Range(0, Points).Select(i =>
        {
            var t = i / (float)(Points - 1);
            return Vec2.Lerp(from, to, t) + drop * (4 * t * (1 - t));
        }));
    }

    protected override void OnLateUpdate() => UpdateLine();
}
