/*
 * Plays the vase repair for the tests, one move per call of Act. Shards that are ready come first,
 * then cracks that still need glue, and otherwise a frame passes. What is left to do is read from
 * the task's own lists and layers.
 */
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;

namespace Bramli.Tests.School;

public sealed class VasePlayer(VaseRepair_Manager task) : TaskPlayer
{
    static GlueGun? Gun => Scenes.All<GlueGun>().FirstOrDefault();

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => task._items.Count == 6 && task._items.TrueForAll(IsReady)),
        ("middle", () => IsReady(Gun) && task._scoreLine == 0),
        ("end", () => task._realVase.Node.Active),
    ];

    public override string Step => task._items.Count > 0 ? "shards" : "glue";

    /// <summary>Carries each shard to its own place, then runs the glue gun's nozzle along every crack.</summary>
    public override void Act()
    {
        if (task._items.FirstOrDefault(IsReady) is { } shard)
        {
            // Place and shard are matched by type, not by their position in the lists, since a
            // fitted shard leaves _items and shifts the others.
            var place = task._targets.Find(target => target.Type == shard.FragmentType)!;
            Child.Press(shard.Node);
            Child.Steer(shard.Node, place.Rect);
            Child.Release();
        }
        else if (Gun is { } gun && IsReady(gun) && task._lines.Find(line => line._scratchLayer.Progress >= 0.2f) is { } crack)
        {
            Child.Press(gun.Node);
            // Progress falls as glue goes on. The limit of 0.2 matches the search above, so a
            // finished crack is not picked again.
            ScrubWith(gun.Node.Children[0], crack.Node, rowHeight: 60, until: () => crack._scratchLayer.Progress < 0.2f);
            Child.Release();
        }
        else
        {
            Child.Release();
            Child.Frames(1);
        }
    }

}
