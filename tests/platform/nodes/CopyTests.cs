/*
 * Checks what a copied node takes along, and how components and delayed calls behave when they are
 * switched off, destroyed or cancelled. Build makes a strip whose fields, list and click handlers
 * refer both to its own parts and to a node outside it, which is what a copy has to sort out.
 * Handlers and Probes write into a Diary, and an Expect covers what was noted since the one before
 * it, so the order of actions and Expects matters. The tests run on a stage whose child steps the
 * frames and sends the taps.
 */
using static Bramli.Engine.PointerKind;

namespace Bramli.Tests;

public class CopyTests
{
    /// <summary>A strip that knows a part of itself, a thing outside it, and counts the taps on its button.</summary>
    sealed class Strip(Diary diary) : Component
    {
        public required Node Button;
        public required Image Picture;
        public required Node Outside;
        public List<Node> Parts = [];
        public int Taps;

        /// <summary>
        /// The count goes up before it is noted, so a strip with 4 taps notes 5 at the next one.
        /// </summary>
        public void Tapped(PointerEvent _) => diary.Note($"{Node.Name} {++Taps}");
    }

    static Strip Build(Node parent, Diary diary, Node outside)
    {
        var strip = parent.Add("Strip", at: (-300, 0), size: (400, 200));
        var button = strip.Add("Button", at: (100, 0)).AddTouchArea(100, 100);
        var picture = strip.Attach(new Image { Color = Color.Black });
        // The parts are made first because the component's required fields name them. Parts mixes
        // a node within the strip with one outside it, so a copy must treat the entries one by
        // one.
        var component = strip.Attach(
            new Strip(diary) { Button = button.Node, Picture = picture, Outside = outside, Parts = [button.Node, outside] });
        // One handler is a method bound to the component and the other a lambda that captured it.
        // A copy has to redirect both, or a tap on the copy would count and report for the
        // original.
        button.Add(Click, component.Tapped);
        button.Add(Click, _ => diary.Note($"lambda sees {component.Node.Name} at {component.Node.AnchoredPosition.X}"));
        return component;
    }

    [Fact]
    public void A_copy_points_at_itself_within_and_at_the_same_things_without() => Play.Stage(child =>
    {
        var (diary, outside) = (new Diary(), child.Canvas.Add("Outside"));
        var original = Build(child.Canvas, diary, outside);
        // Set before copying to show that plain values come along and then part ways: both strips
        // reach 5 by one tap of their own.
        original.Taps = 4;

        var copy = original.CopyNode();
        copy.Node.Name = "Copy";
        copy.Node.AnchoredPosition = (300, 0);
        // The button lies 100 to the right of the strip's middle. Mirrored, it is found at 300 -
        // 100 = 200 instead of 400, which is where the tap goes below.
        copy.Node.LocalScale = copy.Node.LocalScale with { X = -1 };

        Assert.Same(copy.Node.Find("Button"), copy.Button);
        Assert.Same(copy.Node.Get<Image>(), copy.Picture);
        Assert.Same(outside, copy.Outside);
        Assert.Equal([copy.Button, outside], copy.Parts);
        Assert.NotSame(original.Parts, copy.Parts);
        Assert.Equal(Color.Black, copy.Picture.Color);

        child.Tap((200, 0));
        diary.Expect("Copy 5, lambda sees Copy at 300");
        child.Tap((-200, 0));
        diary.Expect("Strip 5, lambda sees Strip at -300");
    });

    [Fact]
    public void A_copy_keeps_its_local_or_its_world_pose_and_is_created_only_when_active() => Play.Stage(child =>
    {
        var diary = new Diary();
        var template = child.Canvas.Add("Template", at: (50, 60), active: false).Turned(30).Scaled(2);
        template.Attach(new Probe(diary));
        template.Add("Inner", at: (10, 0)).Attach(new Probe(diary));
        var shelf = child.Canvas.Add("Shelf", at: (-500, 100)).Turned(90);

        // The copy of an inactive node is inactive as well, so its Probes are not created until
        // Active is set.
        var copy = template.Copy();
        diary.Expect("");
        Assert.False(copy.Active);
        copy.Active = true;
        diary.Expect("create Template, enable Template, create Inner, enable Inner");
        Assert.Equal((new Vec3(50, 60, 0), 30f, Vec3.All(2)), (copy.LocalPosition, copy.Angle, copy.LocalScale));

        // This copy is made from an active node, so its Probes are created and enabled before Copy
        // returns.
        var elsewhere = copy.Copy(shelf, keepWorldPose: true);
        diary.Expect("create Template, enable Template, create Inner, enable Inner");
        Near.Equal(copy.Find("Inner")!.Position, elsewhere.Find("Inner")!.Position);
        // The template is turned by 30 and the shelf by 90, so the kept world pose needs a local
        // angle of 30 - 90 = -60, which reads back as 300.
        Assert.Equal(300, elsewhere.Angle, 0.01);
        Assert.Same(shelf, elsewhere.Parent);
        child.Frames(1);
        diary.Expect("start Template, start Inner, start Template, start Inner");
    });

    [Fact]
    public void Single_components_come_and_go_while_the_node_stays() => Play.Stage(child =>
    {
        var diary = new Diary();
        var node = child.Canvas.Add("Node");
        var (first, second) = (node.Attach(new Probe(diary)), node.Attach(new Probe(diary)));
        child.Frames(1);
        diary.Expect("create Node, enable Node, create Node, enable Node, start Node, start Node");

        second.Enabled = false;
        diary.Expect("disable Node");
        // Destroy only marks the component; it stays alive until the next frame has run, whereas
        // DestroyNow below acts at once.
        first.Destroy();
        Assert.True(first.IsAlive);
        child.Frames(1);
        diary.Expect("disable Node, destroy Node");
        Assert.Null(first.IfAlive());
        Assert.Same(second, node.Look<Probe>());

        // The component is already disabled, so its end brings a "destroy" without a second
        // "disable".
        second.DestroyNow();
        diary.Expect("destroy Node");
        Assert.Empty(node.Components);
        Assert.True(node.IsAlive);

        node.Attach(new Probe(diary));
        diary.Expect("create Node, enable Node");
    });

    [Fact]
    public void A_late_destroy_and_an_invoke_run_on_game_time_and_outlive_a_kill_of_all_tweens() => Play.Stage(child =>
    {
        var diary = new Diary();
        var (log, idle) = (child.Canvas.Add("Log"), child.Canvas.Add("Idle"));
        log.Destroy(after: 2);
        var probe = idle.Attach(new Probe(diary));
        probe.Invoke(diary.Noting("setup"), 1);
        probe.Invoke(diary.Noting("cancelled"), 1.5f);
        // Switching the node off does not stop its pending calls: "setup" still arrives below.
        idle.Active = false;
        diary.Expect("create Idle, enable Idle, disable Idle");
        Tweens.KillAll();

        // With the scale at 0, three seconds of waiting bring neither the calls nor the
        // destruction nearer. Afterwards 1.1 seconds pass the call due at 1 but not the one due at
        // 1.5, and one more second makes 2.1, past the destruction due at 2.
        Clock.Scale = 0;
        child.Wait(3);
        Assert.True(log.IsAlive);
        Clock.Scale = 1;
        child.Wait(1.1f);
        diary.Expect("setup");
        Assert.True(probe.IsInvoking);
        probe.CancelInvokes();
        child.Wait(1);
        diary.Expect("");
        Assert.False(log.IsAlive);

        var gone = child.Canvas.Add("Gone").Attach(new Probe());
        gone.Invoke(diary.Noting("after destruction"), 0.1f);
        // The node is gone before the 0.1 seconds are over, and its component's pending call goes
        // with it.
        gone.Node.Destroy();
        child.Wait(0.5f);
        diary.Expect("");
    });

    [Fact]
    public void A_copied_keyframe_player_drives_the_copy_and_leaves_the_original_alone() => Play.Stage(child =>
    {
        var star = child.Canvas.Add("Star");
        var glow = star.Add("Glow");
        // The clip holds a direct reference to the glow node, so the copied player must be pointed
        // at the copy's own glow. The scale runs from 1 at time 0 to 2 at time 1, which the wait
        // of 1.1 seconds passes.
        var player = star.Attach(new KeyframePlayer { ["pulse"] = new KeyframeClip().Scale(glow, (0, 1), (1, 2)) });
        var twin = player.CopyNode();
        twin.Play("pulse");
        child.Wait(1.1f);
        Assert.Equal(2, twin.Node.Find("Glow")!.LocalScale.X, 0.01);
        Assert.Equal(1, glow.LocalScale.X);
    });
}
