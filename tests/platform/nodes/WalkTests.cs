/*
 * Checks the walks over a branch, Tree for nodes and All for components: their order, what they
 * skip, and that walks do not disturb one another. It also measures that a walk allocates nothing
 * per node.
 */
namespace Bramli.Tests;

public class WalkTests
{
    [Fact]
    public void A_walk_goes_depth_first_skips_what_is_off_and_survives_walks_inside_it_and_walks_cut_short() => Play.Stage(child =>
    {
        var a = child.Canvas.Add("a");
        var b = a.Add("b");
        b.Attach(new TouchArea());
        b.Add("c").Attach(new TouchArea());
        var d = a.Add("d");
        d.Attach(new TouchArea());
        // Active belongs to the node, so "e" is off as a whole and is visited only with
        // includeInactive.
        d.Add("e").Attach(new TouchArea()).Node.Active = false;

        Assert.Equal(["a", "b", "c", "d"], a.Tree().Select(node => node.Name));
        Assert.Equal(["a", "b", "c", "d", "e"], a.Tree(includeInactive: true).Select(node => node.Name));
        Assert.Equal(["b", "c", "d"], a.All<TouchArea>().Select(area => area.Node.Name));

        // A walk inside each step of another, and one stopped at its first node, leave the rest of every walk as it was.
        Assert.Equal(["a: a b c d", "b: b c", "c: c", "d: d"],
            a.Tree().Select(node => $"{node.Name}: {string.Join(' ', node.Tree().Select(inner => inner.Name))}"));
        Assert.Same(a, a.Tree().First());
        Assert.Equal(["b", "c"], b.Tree().Select(node => node.Name));
    });

    [Fact]
    public void A_walk_of_a_large_tree_allocates_only_itself() => Play.Stage(child =>
    {
        var root = child.Canvas.Add("Root");
        for (var i = 0; i < 30; i++)
        {
            var branch = root.Add($"Branch {i}");
            for (var j = 0; j < 20; j++) branch.Add($"Leaf {j}").Attach(new TouchArea());
        }
        int Count() => root.All<TouchArea>().Count() + root.Tree().Count();

        // There are 30 * 20 = 600 touch areas and 1 + 30 + 600 = 631 nodes. This first count also
        // gets one-time allocations out of the way before measuring.
        Assert.Equal(600 + 631, Count());
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        // The second count makes 1231 visits, so a limit of 1000 bytes leaves less than a byte for
        // each.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    });
}
