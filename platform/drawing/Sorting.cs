namespace Bramli.Engine;

/// <summary>From the back to the front.</summary>
public enum Layer { Scene, EventPopup, Hint, Flash, Loader, Gate, Ads }

/// <summary>Takes a branch out of sibling order: it is drawn and hit by its layer and order instead.</summary>
public class Sorting : Component
{
    static readonly List<Sorting> running = [];

    public Layer Layer { get; set; }
    public int Order { get; set; }

    /// <summary>Back to front; among equals, sibling order decides.</summary>
    internal static List<Sorting> InOrder()
    {
        // An insertion sort is stable and has nothing to do on most frames.
        for (var i = 1; i < running.Count; i++)
            for (var j = i; j > 0 && running[j].IsBehind(running[j - 1]); j--)
                (running[j], running[j - 1]) = (running[j - 1], running[j]);
        return running;
    }

    protected override void OnEnable() => running.Add(this);
    protected override void OnDisable() => running.Remove(this);

    bool IsBehind(Sorting other) =>
        Layer != other.Layer ? Layer < other.Layer : Order != other.Order ? Order < other.Order : Node.Precedes(other.Node);
}
