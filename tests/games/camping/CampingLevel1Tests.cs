/*
 * Checks the ski run: its speed, jumps, fruits and gifts, wings and the buying of skis. Level
 * opens the run at the choice of skis, and Accept goes on with the pair that is worn. Tests of a
 * single rule then tap and wait by themselves, while those that need progress repeat
 * Level1Player.PlayOn until the controller's state is reached. The speeds and waits depend on each
 * other, so a change of the run's timing touches several tests.
 */
using Pordel.Camping;
using Pordel.Camping.Level1;

namespace Bramli.Tests.Camping;

/// <summary>The ski run's rules, played through the real screen.</summary>
public class CampingLevel1Tests
{
    static Level1_Controller Level(Child child)
    {
        Camp.Enter(child);
        Camp.Choose(child, 1);
        return Level1Player.Level!;
    }

    /// <summary>
    /// The button may not be touchable at once, so the tap waits for it, up to five seconds.
    /// </summary>
    static void Accept(Child child, Level1_Controller level)
    {
        child.Until(() => Child.CanTouch(level._acceptButton._acceptButton.Node), within: 5);
        child.Tap(level._acceptButton._acceptButton.Node);
    }

    [Fact]
    public void The_run_picks_up_speed_in_half_second_steps_and_settles_at_its_cruising_speed() => Play.App(child =>
    {
        var level = Level(child);
        Accept(child, level);
        child.Until(() => level._gameplayPanel.ActiveInTree, within: 2);
        Assert.Equal(3, level.SpeedForce);
        var seen = new List<float>();
        // Six steps of 2 lead from 3 to 15 and take 3 s; the drop to 14 follows half a second
        // later. 3.7 s, or 222 frames, take that in.
        for (var frame = 0; frame < 3.7f * 60; frame++)
        {
            // Notes a speed only when it changes. The empty list gives 0, which differs from the
            // starting 3, so that is noted too.
            if (seen.LastOrDefault() != level.SpeedForce) seen.Add(level.SpeedForce);
            child.Frames(1);
        }
        Assert.Equal([3, 5, 7, 9, 11, 13, 15, 14], seen);
    });

    [Fact]
    public void A_tap_jumps_a_tap_in_the_air_jumps_higher_and_a_third_does_nothing() => Play.App(child =>
    {
        var level = Level(child);
        Accept(child, level);
        var skier = level._characterGameplay.Get<PlayerController>();
        child.Wait(0.5f);
        child.Tap(new Vec2(0, -100));
        Assert.False(skier.IsOnGround);
        // Too soon after the take-off: no double jump.
        child.Tap(new Vec2(0, -100));
        Assert.Equal(1, skier.JumpCount);
        // After this pause the same tap counts as the double jump, which the one right after the
        // take-off did not.
        child.Wait(0.2f);
        child.Tap(new Vec2(0, -100));
        Assert.Equal(2, skier.JumpCount);
        child.Wait(0.3f);
        child.Tap(new Vec2(0, -100));
        Assert.Equal(2, skier.JumpCount);
        child.Until(() => skier.IsOnGround, within: 2);
        // Landing must put the skier back on the starting height, or errors would add up from jump
        // to jump.
        Assert.Equal(skier.DefaultPos.Y, skier.Node.Position.Y, 0.01f);
    });

    [Fact]
    public void The_third_gift_brings_the_gate_and_then_taps_no_longer_jump() => Play.App(child =>
    {
        var level = Level(child);
        var player = new Level1Player(child);
        // Taken before any fruit, as the growth of 800 over the whole run is measured from it.
        var bar = level._greenBar.Size.X;
        child.Repeat(player.PlayOn, until: () => level.State == 1, within: 120, what: "the first gift");
        // A gift turns white when it is reached; the next one must still be tinted.
        Assert.Equal(Color.White, level._gift0.Color);
        Assert.NotEqual(Color.White, level._gift1.Color);
        child.Repeat(player.PlayOn, until: () => level.IsNotAllowJump, within: 180, what: "the last fruit");
        Assert.Equal(bar + 800, level._greenBar.Size.X, 0.1f);
        // Waits until the skier is down and the ordinary jump flag is on again, so that only
        // IsNotAllowJump can be what stops the tap.
        child.Until(() => level._characterGameplay.Get<PlayerController>().IsOnGround && level.IsAllowedToJump, within: 10);
        child.Tap(new Vec2(0, -100));
        Assert.True(level._characterGameplay.Get<PlayerController>().IsOnGround);
        child.Until(() => level.IsDone, within: 3);
    });

    [Fact]
    public void Skis_bought_with_stars_are_open_but_not_worn_and_too_few_stars_buy_nothing() => Play.App(child =>
    {
        var level = Level(child);
        var green = level._chooseSkisList[2];
        // One star short: the pair costs 10, as the drop from 12 to 2 below shows.
        Camp.Record._starTotal = 9;
        child.Tap(green.Node);
        Assert.False(green.IsUnlocked);
        Assert.Equal(9, Camp.Record._starTotal);

        Camp.Record._starTotal = 12;
        child.Tap(green.Node);
        Assert.True(green.IsUnlocked);
        Assert.Equal(2, Camp.Record._starTotal);
        // The first tap only buys; the pair worn stays 0 until the second tap.
        Assert.Equal(0, level.ChosenSkisId);
        Assert.Contains(2, Camp.Record.ItemsOf(0)._listIdItem);
        child.Tap(green.Node);
        Assert.Equal(2, level.ChosenSkisId);
        Assert.True(level._skisContainer.Children[2].Active);
        Assert.False(level._skisContainer.Children[0].Active);
    });

    [Fact]
    public void Skis_opened_by_a_watched_video_start_the_run_at_once_with_them() => Play.App(child =>
    {
        var level = Level(child);
        var gold = level._chooseSkisList[3];
        // The test ends the video itself, once early and once properly. Only the second may open
        // the skis, and it starts the run without the accept button.
        child.ClosesAds = false;
        child.Tap(gold.Node);
        child.StopAdEarly();
        child.Wait(1);
        Assert.False(gold.IsUnlocked);
        Assert.True(level._chooseSkisPanel.ActiveInTree);

        child.Tap(gold.Node);
        child.CloseAd();
        child.Until(() => level._gameplayPanel.ActiveInTree, within: 5);
        Assert.Equal(3, level.ChosenSkisId);
        Assert.True(level._skisGameplayContainer.Children[3].Active);
        Assert.Contains(3, Camp.Record.ItemsOf(0)._listIdItem);
    });

    [Fact]
    public void A_save_without_the_ski_runs_entry_opens_the_two_first_pairs() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        // Removed before the level is chosen, so the run meets a record that lacks its entry,
        // which has _levelId 0.
        Camp.Record.unlockedAllLevelItems.RemoveAll(entry => entry._levelId == 0);
        Camp.Choose(child, 1);
        var buttons = Level1Player.Level!._chooseSkisList;
        Assert.Equal([true, true, false, false], buttons.Select(button => button.IsUnlocked));
        new Level1Player(child).Finish();
        Camp.ReachMap(child);
        // The missing entry must not cost anything: the full pay of 16 still arrives.
        Assert.Equal(16, Camp.Record._starTotal);
    });

    [Fact]
    public void A_puddle_slows_the_skier_and_a_wing_carries_it_fast_over_them_for_five_seconds() => Play.App(child =>
    {
        var level = Level(child);
        Accept(child, level);
        // The puddle has to be met at cruising speed, or the rise at the start could be taken for
        // its effect.
        child.Until(() => level.SpeedForce == 14, within: 5);
        child.Until(() => level.SpeedForce < 14, within: 20, what: "a puddle");
        Assert.Equal(10, level.SpeedForce);
        // One half-second step later the speed has gone up by 2, from 10 to 12.
        child.Wait(0.55f);
        Assert.Equal(12, level.SpeedForce);

        var player = new Level1Player(child);
        child.Repeat(player.PlayOn, until: () => level.Battu, within: 60, what: "a wing");
        Assert.False(level.IsAllowedToJump);
        // Looked at twice, 0.4 s and 4.4 s after the wing was taken, to show that 18 holds through
        // the flight. The landing must then come within 2.5 s more.
        child.Wait(0.4f);
        Assert.Equal(18, level.SpeedForce);
        child.Wait(4);
        Assert.Equal(18, level.SpeedForce);
        var skier = level._characterGameplay.Get<PlayerController>();
        child.Until(() => skier.IsOnGround && level.IsAllowedToJump, within: 2.5f, what: "the landing");
        Assert.False(level.Battu);
        Assert.Equal(14, level.SpeedForce);
    });

    [Fact]
    public void A_skier_on_a_wing_when_the_gate_comes_lands_and_passes_the_gate_alone() => Play.App(child =>
    {
        var level = Level(child);
        var player = new Level1Player(child);
        // State counts the gifts reached, so only the last gift's fruits are missing when the wing
        // is taken.
        child.Repeat(player.PlayOn, until: () => level.State == 2, within: 180, what: "the second gift");
        child.Repeat(player.PlayOn, until: () => level.Battu, within: 90, what: "a wing");
        // The last fruits come at once, as if the wing had swept them up.
        while (!level.IsNotAllowJump) level.GetFruit();
        child.Until(() => level.IsDone, within: 5, what: "the gate");
        var skier = level._characterGameplay.Get<PlayerController>();
        // The flight must be called off completely: wing, boost and flag, or the skier would pass
        // the gate in the air.
        Assert.False(skier._wingOnCharacter.Active);
        Assert.False(skier._boost.Active);
        Assert.False(level.Battu);
        // Time for the skier to come to rest at _charPos, by when no obstacle may be left on the
        // screen.
        child.Wait(3.2f);
        Assert.Equal(level._charPos.Position.XY, level._characterGameplay.Position.XY);
        Assert.DoesNotContain(level.Node.All<ParticleController>(), obstacle => obstacle.Node.ActiveInTree);
    });
}
