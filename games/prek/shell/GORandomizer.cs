namespace Belmira.PreK;

/// <summary>Shows one of its objects, drawn at random each time it is switched on, and hides the rest.</summary>
public sealed class GORandomizer : Component
{
    public Node[] randomObjects = [];

    /// <summary>The one shown, once there is one.</summary>
    public Node? Shown { get; private set; }

    protected override void OnEnable()
    {
        var live = randomObjects.Where(static node => node is { IsAlive: true }).ToArray();
        foreach (var node in live) node.Active = false;
        if (live.Length == 0)
        {
            Log.Warning($"{Node.Path} has nothing to choose from.");
            return;
        }
        Shown = Dice.Looks.Pick(live);
        Shown.Active = true;
    }
}
