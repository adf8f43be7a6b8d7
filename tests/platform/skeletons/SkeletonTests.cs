/*
 * Checks skeleton playback, fades, skins, overlays and the keyframe player through what a game can
 * see of them: bone positions, picture names, pixels and events. Most tests add a rig to the
 * canvas, let time pass and compare the pose. For the crane, Near does this by the place of its
 * "hook" bone. Clock.Scale and RealTime decide which clock moves a pose.
 */
namespace Bramli.Tests;

public class SkeletonTests
{
    [Fact]
    public void Bones_follow_their_keys_and_a_cleared_pose_is_held() => Play.Stage(child =>
    {
        var crane = child.Canvas.AddSkeleton(TestRigs.Skeletons.Crane, play: "lift", loop: false);
        child.Frames(20);
        // The hook hangs 200 units from (100, 0), and after 20 frames the arm stands at 30
        // degrees, which puts it at about (273, 100).
        Near(new Vec2(100, 0) + Vec2.FromAngle(30) * 200, crane);
        Assert.Equal("bar-1", crane.PictureIn("hook")!.Name);

        child.Wait(2);
        Assert.False(crane.IsPlaying);
        // Clearing after the end must not drop the pose: the hook stays straight above (100, 0),
        // and the crane is still drawn.
        crane.Clear();
        child.Wait(1);
        Near((100, 200), crane);
        Assert.Equal(new Color(0, 0, 1), child.ColorAt((70, 255)));

        crane.IsMirrored = true;
        crane.ResetToSetupPose();
        // Mirroring negates x, so the hook's setup place (300, 0) becomes (-300, 0).
        Near((-300, 0), crane);
    });

    [Fact]
    public void One_animation_fades_into_the_next_on_the_chosen_clock() => Play.Stage(child =>
    {
        var crane = child.Canvas.AddSkeleton(TestRigs.Skeletons.Crane);
        crane.Started += _ => crane.ResetToSetupPose();
        child.Frames(1);
        // With game time standing still neither the fade nor the animation moves, so the hook
        // stays where the Started handler reset it.
        Clock.Scale = 0;
        crane.Play("slide");
        child.Wait(1);
        Near((300, 0), crane);

        crane.RealTime = true;
        child.Frames(3);
        // Three frames into the fade the hook is on its way between 300 and 600; 0.2 s later it
        // has arrived.
        Assert.InRange(crane.BoneLocalPosition("hook").X, 350, 550);
        child.Wait(0.2f);
        Near((600, 0), crane);
    });

    [Fact]
    public void A_game_adds_to_the_cast_and_unknown_names_are_faults() => Play.Stage(child =>
    {
        var guest = child.Canvas.AddSkeleton(TestRigs.Skeletons.Guest, play: "Hello", skin: "visitor");
        Assert.Equal(("bar-1", "zuri-head"), (guest.PictureIn("badge")!.Name, guest.PictureIn("head")!.Name));
        guest.Skin = "tubor";
        // This skin has no picture for the badge, so the slot is empty and not left with the last
        // skin's picture.
        Assert.Null(guest.PictureIn("badge"));

        var plain = child.Canvas.AddSkeleton(SharedRigs.Cast.CastRig, play: "idle");
        plain.Play("Hello");
        plain.Skin = "visitor";
        // Each unknown name gives one fault and leaves the animation or skin as it was.
        Assert.Equal((2, "idle", "bramli"), (child.TakeFaults().Count, plain.Animation, plain.Skin));
    });

    [Fact]
    public void A_figure_blinks_and_talks_over_a_held_pose_without_allocating() => Play.Stage(child =>
    {
        var figure = child.Canvas.AddSkeleton(SharedRigs.Cast.CastRig, play: "wave", loop: false);
        child.Until(() => !figure.IsPlaying);
        // Nothing but the blinking and the overlay is left to change the pictures, so the waits
        // below depend on those two.
        figure.Clear();
        figure.Overlay("talk");
        child.Until(() => figure.PictureIn("eyes")!.Name == "eyes-shut");
        child.Until(() => figure.PictureIn("mouth")!.Name == "mouth-oh");

        figure.Play("run", loop: true);
        child.Frames(1);
        // Only the one bone query is measured; the frame that moves the figure is already over.
        var before = GC.GetAllocatedBytesForCurrentThread();
        figure.BonePosition("head");
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void A_keyframe_clip_ends_on_its_last_key_and_never_overshoots() => Play.Stage(child =>
    {
        var star = child.Canvas.Add("Star");
        // The curve rises steeply to 95 and then has only 5 units to go. A plain smooth curve
        // through these keys could swing above 100, which the highest value seen would show.
        var player = star.Attach(new KeyframePlayer { ["hop"] = new KeyframeClip().Y(star, (0, 0), (0.1f, 95), (0.8f, 100), (1, 20)) });
        var (finished, highest) = (0, 0f);
        player.Finished += _ => finished++;
        child.FramePassed += () => highest = MathF.Max(highest, star.LocalPosition.Y);
        player.Play("hop");
        // Waits a second beyond the clip's end, so that a repeated Finished or a drift off the
        // last key would be noticed.
        child.Wait(2);
        Assert.Equal((1, 20), (finished, star.LocalPosition.Y));
        Assert.Equal(100, highest, 0.01f);
    });

    static void Near(Vec2 expected, Skeleton crane) => Assert.Equal(0, Vec2.Distance(expected, crane.BoneLocalPosition("hook")), 0.1f);
}
