/*
 * Drives a PaintGunStep by finger through its phases: scoops to choose from, the gun held and
 * spraying, then the gun leaving. Stage builds the step with PaintGunLayout over a running level
 * and hands back the gun with a list of its reports. The nested Gun adds the painted colour's
 * index to that list and OnComplete adds -1, so the list shows both what was reported and in which
 * order. Each test first waits for the phase it needs, since the step moves on over several
 * frames.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.Content;

namespace Bramli.Tests.Handmade;

/// <summary>The paint gun on a stage of its own, over a running level, with a plain picture to paint.</summary>
public class HandmadePaintGunTests
{
    [Fact]
    public void A_scoop_off_the_tank_goes_back_the_first_in_it_chooses_and_the_house_is_done_only_at_a_release_with_almost_nothing_bare() =>
        Play.App(child =>
        {
            var (gun, painted) = Stage(child, offset: Vec2.Zero);
            var hands = new PaintGunHands(child);
            child.Until(() => PaintGunHands.Choosing(gun), what: "the scoops");

            // Dropped beside the tank, a scoop goes home and nothing is chosen.
            var scoop = gun.listPaintOp[1].Node;
            // Read before the press, because the drag then moves the scoop 250 away.
            var home = scoop.Position;
            child.Press(scoop);
            child.MoveTo(child.Finger + (0, 250));
            child.Release();
            child.Frames(2);
            Assert.Equal(-1, gun.chosenColor);
            Assert.Equal(home, scoop.Position);

            // Index 1 is used so that a result of 0 or the unchosen -1 cannot pass; the same 1
            // must come back below as the card, the paint and the report.
            new Hands(child).Place(gun.listPaintOp[1], gun.m_waterImage.Node);
            Assert.Equal(1, gun.chosenColor);
            // The others no longer move.
            var other = gun.listPaintOp[0].Node;
            var rest = other.Position;
            child.Press(other);
            child.MoveTo(child.Finger + (200, 0));
            Assert.Equal(rest, other.Position);
            child.Release();

            child.Until(() => PaintGunHands.Spraying(gun), within: 15, what: "the gun to spray");
            Assert.Same(gun.w_paintCards[1], gun.w_scratchManager);
            // Progress counts what is still bare: it starts at 1 and falls as paint goes on, until
            // it is under PaintGunStep.Done.
            Assert.Equal(1, gun.w_scratchManager!.Progress, 0.001f);
            Assert.Equal(gun.paints[1], gun.w_waterImage.Color);

            // Half the house: the gun goes back to rest, and the hint comes back.
            hands.Spray(gun, 0.5f);
            // The range is wide because strokes over half the house need not uncover exactly half
            // of the picture.
            Assert.InRange(gun.w_scratchManager.Progress, 0.2f, 0.8f);
            Assert.Null(gun.spray);
            Assert.False(gun.w_isDone);
            // The gun glides back, so its place can be compared only after the tween has ended.
            child.Until(() => !Tweens.IsTweening(gun.w_paintGunTrans), what: "the gun back at rest");
            Assert.Equal(gun.w_paintGuntPos.Children[1].Position, gun.w_paintGunTrans.Position);

            // Painted all over while held, but done only once the finger lifts.
            child.Press(gun.w_paintGunTrigger.Node);
            Assert.NotNull(gun.spray);
            child.Release();
            hands.Spray(gun, 1);
            Assert.True(gun.w_isDone);
            Assert.True(gun.w_scratchManager.Progress < PaintGunStep.Done);
            // The colour is reported at the release, while the -1 of OnComplete must not be there
            // yet.
            Assert.Equal([1], painted);
            child.Until(() => !gun.session.Active, what: "the gun to leave");
            Assert.Equal(gun.w_paintGuntPos.Children[0].Position, gun.w_paintGunTrans.Position);
            // The second entry is the -1 from OnComplete, which follows after the gun has left.
            child.Until(() => painted.Count == 2, within: 2, what: "the step's end");
        });

    [Fact]
    public void The_gun_keeps_its_grip_and_sprays_only_while_held() => Play.App(child =>
    {
        var (gun, _) = Stage(child, offset: Vec2.Zero);
        var hands = new PaintGunHands(child);
        child.Repeat(() => hands.Act(gun), () => PaintGunHands.Spraying(gun), what: "the gun to spray");

        // Off the trigger's middle on purpose: a gun that jumped to centre itself under the finger
        // would change the offset measured next.
        var grip = Child.Where(gun.w_paintGunTrigger.Node) + (40, -30);
        child.Press(grip);
        // The distance from finger to gun in world units; after the finger has moved by (-300,
        // 120) on the screen it must be the same on both axes.
        var offset = gun.w_paintGunTrans.Position.XY - Camera.Main.ScreenToWorld(grip);
        child.MoveTo(grip + (-300, 120));
        Assert.Equal(offset.X, gun.w_paintGunTrans.Position.X - Camera.Main.ScreenToWorld(child.Finger).X, 0.01f);
        Assert.Equal(offset.Y, gun.w_paintGunTrans.Position.Y - Camera.Main.ScreenToWorld(child.Finger).Y, 0.01f);
        Assert.NotNull(gun.spray);
        Assert.True(AudioPlayer.Instance.IsPlaying(Sounds.Kit.Spray));
        child.Release();
        child.Frames(1);
        Assert.Null(gun.spray);
        Assert.False(AudioPlayer.Instance.IsPlaying(Sounds.Kit.Spray));
    });

    [Fact]
    public void The_panel_grows_out_of_its_marker_even_when_the_step_stands_off_the_middle() => Play.App(child =>
    {
        // With the step at (300, -200), a panel placed from the middle of the screen would miss
        // its marker; at a zero offset the two could agree by chance.
        var (gun, _) = Stage(child, offset: (300, -200));
        child.Until(() => gun.frameBg.Active, what: "the panel");
        // Checked as soon as the panel is active, while it is still at the marker; once the scoops
        // can be chosen it has moved to its parent's position.
        Assert.Equal(gun.w_openDialogPos.Position.X, gun.frameBg.Position.X, 0.01f);
        Assert.Equal(gun.w_openDialogPos.Position.Y, gun.frameBg.Position.Y, 0.01f);
        child.Until(() => PaintGunHands.Choosing(gun), what: "the scoops");
        Assert.Equal(gun.frameBg.Parent!.Position.XY, gun.frameBg.Position.XY);
    });

    // A running level under a stage of our own, on which the gun paints a picture of a tank.
    internal static (PaintGunStep Gun, List<int> Painted) Stage(Child child, Vec2 offset)
    {
        Houses.Into(child);
        var level = GameplayManager.Instance!.Level;
        var stage = GameplayManager.Instance.Node.Add("Gun stage").Stretched();
        stage.AddBlocker();
        // The house hangs on the stage and the step on its holder, so the offset is added here to
        // keep them together: for (300, -200) the house is at (100, -200), which is (-200, 0) from
        // the holder, as Build is told.
        var house = stage.AddImage(Art.Kit.TankClose, at: offset + (-200, 0), name: "House").Node;
        var holder = stage.Add("Paint gun step", at: offset);
        var runner = stage.Attach(new Runner { levelControl = level });
        List<int> painted = [];
        var gun = PaintGunLayout.Build(new Gun { runner = runner, house = house, painted = painted }, holder, (-200, 0),
            [Art.Kit.TankClose, Art.Kit.TankClose, Art.Kit.TankClose], 70, (1500, -100), (700, -100), (-860, -30), [0, 1, 2]);
        stage.Attach(gun);
        // Set before Setup starts the step. No scoop has the index -1, so the entry cannot be
        // taken for a colour.
        gun.OnComplete = () => painted.Add(-1);
        gun.Setup();
        return (gun, painted);
    }

    sealed class Runner : GameplayBase;

    /// <summary>
    /// Supplies what the abstract step asks of its owner from plain fields, which Stage fills
    /// before Build lays the step out.
    /// </summary>
    sealed class Gun : PaintGunStep
    {
        public required GameplayBase runner;
        public required Node house;
        public required List<int> painted;

        protected override GameplayBase Runner => runner;
        protected override Node House => house;

        /// <summary>
        /// Nothing to record: the tests read the choice from chosenColor.
        /// </summary>
        protected override void Chosen(int order) { }

        protected override void Painted(int order) => painted.Add(order);
    }
}
