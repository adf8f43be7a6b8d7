/*
 * Builds a win figure under a bunch of balloons and plays its one reaction to a touch. The
 * template puts the parts together, OnStart begins the looping cheer and listens for a press, and
 * OnTouched runs the burst, two turns and the fall as one sequence.
 */
using YOQ.Animation;
using YOQ.Common;

namespace Main;

/// <summary>The mascot of a win screen, who floats on balloons. A touch bursts them: he looks about him, and drops.</summary>
public sealed class BramliWin : Component
{
    const float LookSeconds = 0.2f;
    const float FallSeconds = 2;
    const float FallToY = -20;

    /// <summary>Its node has the image that takes the touch, and the balloons as its children.</summary>
    public required EventTrigger eventTrigger;

    public required SkeletonAnimController bramli;
    public required SkeletonAnimController.SkeletonAnim upAim, downAim;

    /// <summary>Holds the three bursts.</summary>
    public required Node par;

    public required Particles par1, par2, par3;

    public static Template<BramliWin> Template { get; } = new("Bramli win", root =>
    {
        var bunch = root.Add("Balloons", at: (0, 400), size: (600, 900));
        bunch.Attach(new Image { Color = Color.Clear, Touchable = true });
        // Tilts the four balloons by 42, 14, -14 and -42 degrees; the fourth uses the first
        // picture again.
        for (var i = 0; i < 4; i++) bunch.AddImage(Art.GameTab.BalloonSet[i % 3], at: (0, 40)).Turned(42 - 28 * i);
        var scraps = new ParticleEffect(SharedArt.Sparkles.ConfettiSet) { Burst = 16, Gravity = 900, Colors = Palette.Rainbow };
        var bursts = root.Add("Bursts", at: (0, 720));
        return root.Attach(new BramliWin
        {
            eventTrigger = bunch.Attach(new EventTrigger()),
            bramli = root.AddSkeleton(SharedRigs.Cast.CastRig, skin: "bramli").Node.Attach(new SkeletonAnimController()),
            upAim = "cheer",
            downAim = "surprised",
            par = bursts,
            par1 = bursts.AddParticles(scraps, at: (-180, 0)),
            par2 = bursts.AddParticles(scraps),
            par3 = bursts.AddParticles(scraps, at: (180, 0)),
        });
    });

    protected override void OnStart()
    {
        bramli.InitValue();
        bramli.PlayAnimation(upAim, isLoop: true);
        eventTrigger.Add(PointerKind.Down, OnTouched);
    }

    void OnTouched(PointerEvent pointer)
    {
        // Removed first, so that a second press cannot start another sequence.
        eventTrigger.Remove(PointerKind.Down, OnTouched);
        // The second turn comes after 0.2 seconds and the fall ends at 2.2. InBack makes him rise
        // a little before he drops.
        new Sequence(this)
            .Call(Burst)
            .Call(TurnRound)
            .Interval(LookSeconds)
            .Call(TurnRound)
            .Append(Node.MoveYTo(FallToY, FallSeconds).Eased(Ease.InBack));
    }

    void Burst()
    {
        // Ends a tween that still moves the node, or it would compete with the fall.
        Tweens.Kill(Node);
        foreach (var burst in (Particles[])[par1, par2, par3]) burst.Play();
        // Every child of the trigger's node counts as a balloon and disappears here.
        foreach (var balloon in eventTrigger.Node.Children) balloon.Active = false;
        eventTrigger.Node.Get<Image>().Touchable = false;
        bramli.PlayAnimation(downAim);
    }

    /// <summary>
    /// Flips the present facing, so two calls leave him as he was.
    /// </summary>
    void TurnRound() => bramli.Skeleton.IsMirrored = !bramli.Skeleton.IsMirrored;
}
