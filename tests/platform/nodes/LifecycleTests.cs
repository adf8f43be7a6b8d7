/*
 * Pins down when nodes and components are created, enabled, started, stepped, disabled and
 * destroyed, and in which order. Probes and small stepping components write into a Diary, and an
 * Expect compares what was noted since the one before. Destroy waits for the frame to run while
 * DestroyNow acts at once, so many tests step a frame between acting and checking. Two tests look
 * at memory through weak references and make their objects in helpers that are not inlined, so
 * that no leftover local keeps them alive.
 */
using System.Runtime.CompilerServices;

namespace Bramli.Tests;

public class LifecycleTests
{
    [Fact]
    public void Creation_runs_inside_the_first_activation_and_start_comes_once_and_later() => Play.Stage(child =>
    {
        var diary = new Diary();
        var a = child.Canvas.Add("a", active: false);
        a.Attach(new Probe(diary));
        var b = a.Add("b").Attach(new Probe(diary));
        // This node is switched off itself, so activating its parent does not create its Probe,
        // and nothing of it is noted even when the branch is destroyed.
        a.Add("never", active: false).Attach(new Probe(diary));
        child.Frames(2);
        diary.Expect("");

        // Creation happens within this assignment, parent before child, and a node is enabled
        // before its child is created. Start waits for the next frame.
        a.Active = true;
        diary.Expect("create a, enable a, create b, enable b");
        child.Frames(1);
        diary.Expect("start a, start b");

        // Going off and on again repeats disable and enable, but neither create nor start.
        a.Active = false;
        a.Active = true;
        child.Frames(1);
        diary.Expect("disable a, disable b, enable a, enable b");

        a.Destroy();
        Assert.True(a.IsAlive);
        child.Frames(1);
        // The whole branch is disabled before the first destroy, so a component can still rely on
        // the others while it is being disabled.
        diary.Expect("disable a, disable b, destroy a, destroy b");
        Assert.Null(b.IfAlive());
        Assert.Null(Scenes.Find("b", includeInactive: true));
    });

    [Fact]
    public void A_template_is_wired_before_it_is_created_and_one_destroyed_at_creation_never_starts() => Play.Stage(child =>
    {
        var diary = new Diary();
        new Template("twin", root =>
        {
            // "late" is added after this Probe is attached, so finding it from Created shows that
            // the whole template is built before creation begins. Its parent is the root, so the
            // handler destroys the twin itself.
            root.Attach(new Probe(diary) { Created = probe => probe.Node.Find("late")!.Parent!.Destroy() });
            root.Add("late");
        }).Instantiate(child.Canvas);
        // The destruction is put off, so enable still follows create; the frame then ends the twin
        // without a "start".
        diary.Expect("create twin, enable twin");
        child.Frames(2);
        diary.Expect("disable twin, destroy twin");
    });

    [Fact]
    public void A_child_that_leaves_a_doomed_branch_lives_on_and_can_still_be_destroyed() => Play.Stage(child =>
    {
        var diary = new Diary();
        var tray = child.Canvas.Add("tray");
        var tool = tray.Add("tool").Attach(new Probe(diary)).Node;
        tray.Destroy();
        // What goes down with the tray is settled when the frame runs and not at the call of
        // Destroy, so a tool moved out in between survives and is started.
        tool.SetParent(child.Canvas);
        child.Frames(1);
        diary.Expect("create tool, enable tool, start tool");

        tool.Destroy();
        child.Frames(1);
        Assert.False(tool.IsAlive);
    });

    [Fact]
    public void Destroying_a_branch_from_its_own_disable_still_disables_everything_first() => Play.Stage(child =>
    {
        var diary = new Diary();
        var a = child.Canvas.Add("a");
        // The branch is destroyed in the middle of being disabled, when "b" has not had its turn
        // yet. "b" must still note its disable before its destroy.
        a.Attach(new Probe { Disabling = _ => a.DestroyNow() });
        a.Add("b").Attach(new Probe(diary));
        a.Active = false;
        diary.Expect("create b, enable b, disable b, destroy b");
    });

    [Fact]
    public void Once_a_branch_is_being_destroyed_nothing_leaves_it_and_what_is_added_goes_too() => Play.Stage(child =>
    {
        var tray = child.Canvas.Add("tray");
        var (tool, late) = (tray.Add("tool"), tray);
        // By now the destruction is under way, unlike in the test of the doomed tray: moving the
        // tool to the canvas has no effect, and the node added here perishes with the branch.
        tray.Attach(new Probe { Destroying = _ => { tool.SetParent(child.Canvas); late = tray.Add("late"); } });
        tray.DestroyNow();
        Assert.Empty(child.Canvas.Children);
        Assert.False(late.IsAlive);
    });

    [Fact]
    public void A_destroyed_branch_lets_go_of_itself_so_that_a_stale_reference_keeps_only_what_it_names() => Play.Stage(child =>
    {
        var (kept, rest) = Branch(child.Canvas);
        child.Frames(1);
        // Up from the cup over the shelf to the room, so that the whole branch goes.
        kept.Node.Parent!.Parent!.Destroy();
        child.Frames(1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // One component of the branch is still referenced here, yet the four others can be
        // collected, because destruction cuts the links between a node and its parent, children
        // and components.
        Assert.Equal([false, false, false, false], rest.Select(reference => reference.IsAlive));
        Assert.Equal((null, 0, 0), (kept.Node.Parent, kept.Node.Children.Count, kept.Node.Components.Count));
        Assert.False(kept.IsAlive);
    });

    [Fact]
    public void A_held_component_reads_as_null_once_destroyed_and_goes_with_its_scene() => Play.Stage(child =>
    {
        var held = new Held<Probe>();
        var alive = Hold(held, child.Canvas);
        child.Frames(1);
        GC.Collect();
        Assert.True(IsHeld(held, alive));

        child.Canvas.Find("room")!.Destroy();
        child.Frames(1);
        Assert.Null(held.Value);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(alive.IsAlive);
    });

    /// <summary>
    /// The strong reference lives only in this call's frame and in the holder; the test gets a weak
    /// one. Inlined, it could linger in the test's own frame and spoil the last check.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Hold(Held<Probe> held, Node under) => new(held.Value = under.Add("room").Add("manager").Attach(new Probe()));

    /// <summary>
    /// The comparison has its own call for the same reason: it briefly holds the component
    /// strongly.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsHeld(Held<Probe> held, WeakReference alive) => held.Value is { } value && value == alive.Target;

    // A scene in small: a kept component on a leaf, its node's other components, its child, its parent and its parent's other child.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Probe Kept, WeakReference[] Others) Branch(Node under)
    {
        var leaf = under.Add("room").Add("shelf").Add("cup");
        var kept = leaf.Attach(new Probe());
        Component[] rest = [leaf.Attach(new Probe()), leaf.Add("handle").Attach(new Probe()), leaf.Parent!.Attach(new Probe()),
            leaf.Parent!.Parent!.Add("door").Attach(new Probe())];
        return (kept, [.. rest.Select(component => new WeakReference(component))]);
    }

    [Fact]
    public void A_frame_runs_in_order_and_goes_on_after_an_exception() => Play.Stage(child =>
    {
        var diary = new Diary();
        // Attached before Phases, so it throws first in the update; the notes of Phases show that
        // the rest of the frame still runs.
        child.Canvas.Attach(new Probe { Updating = _ => throw new FormatException() });
        child.Canvas.Attach(new Phases(diary));
        Tweens.Delay(child.Canvas, 0, diary.Noting("tween"));
        // A step of exactly one FixedDelta brings one fixed step, so "fixed" appears once.
        Loop.Step(Clock.FixedDelta);
        diary.Expect("fixed, update, tween, routine, late, end");
        Assert.IsType<FormatException>(Assert.Single(child.TakeFaults()));
    });

    [Fact]
    public void Only_what_has_a_step_of_its_own_is_stepped_and_in_the_order_of_creation_until_it_is_destroyed() => Play.Stage(child =>
    {
        var diary = new Diary();
        // Updates follow the order in which components were attached, not the order of nodes: "a"
        // gets its Inherited last and is updated after "b" and "c". The late updates come when all
        // updates are done.
        var (a, b, c) = (child.Canvas.Add("a"), child.Canvas.Add("b"), child.Canvas.Add("c"));
        a.Attach(new Late(diary));
        b.Attach(new Inherited(diary));
        b.Attach(new Probe(diary));
        var gone = c.Attach(new Inherited(diary));
        a.Attach(new Inherited(diary));
        child.Frames(1);
        diary.Expect("create b, enable b, start b, update b, update c, update a, late a");

        gone.Destroy();
        child.Frames(1);
        // Destruction takes effect after the updates, so "c" is updated once more in this frame
        // and is missing from the next.
        diary.Expect("update b, update c, update a, late a");
        child.Frames(1);
        diary.Expect("update b, update a, late a");

        // A class that gains a component later still comes in its turn; a destroyed node takes its components out too.
        c.Attach(new Late(diary));
        b.DestroyNow();
        child.Frames(1);
        diary.Expect("disable b, destroy b, update a, late a, late c");
    });

    class Stepping(Diary diary) : Component
    {
        protected override void OnUpdate() => diary.Note($"update {Node.Name}");
    }

    /// <summary>
    /// Overrides nothing itself, so it is stepped only if an OnUpdate taken over from a base class
    /// counts as well.
    /// </summary>
    sealed class Inherited(Diary diary) : Stepping(diary);

    sealed class Late(Diary diary) : Component
    {
        protected override void OnLateUpdate() => diary.Note($"late {Node.Name}");
    }

    sealed class Phases(Diary diary) : Component
    {
        protected override void OnCreate() => Run(Steps());
        protected override void OnFixedStep() => diary.Note("fixed");
        protected override void OnUpdate() => diary.Note("update");
        protected override void OnLateUpdate() => diary.Note("late");

        IEnumerator<Wait> Steps()
        {
            // Carries on in the next frame's routine phase, after updates and tweens; the wait for
            // the end of the frame then puts "end" behind the late update.
            yield return Wait.Frame;
            diary.Note("routine");
            yield return Wait.EndOfFrame;
            diary.Note("end");
        }
    }
}
