/*
 * Checks the butterfly hunt: the nets, the right and wrong catches, the spider and the beetles.
 * Hunt brings a test to the point where the first camper is down and no catch is running, which
 * the others except the net test start from. From there they tap whatever can be touched at the
 * moment and wait on the controller's flags, as the insects keep moving and a fixed spot would
 * miss them.
 */
using Pordel.Camping;
using Pordel.Camping.Content;
using Pordel.Camping.Level2;

namespace Bramli.Tests.Camping;

/// <summary>The butterfly hunt's rules, played through the real screen.</summary>
public class CampingLevel2Tests
{
    /// <summary>Into the hunt, past the net choice and the tutorial, until the first camper has gone down.</summary>
    static Level2_Controller Hunt(Child child)
    {
        Camp.Enter(child);
        Camp.Choose(child, 2);
        var level = Level2Player.Level!;
        child.Tap(level._acceptButton._acceptButton.Node);
        child.Tap(child.Aim(level._turtorialPanel.Node));
        // TurnCounting is 1 once the first camper's turn has begun; a tap before that would not
        // meet the hunt's normal state.
        child.Until(() => level._gameplayPanel.ActiveInTree && !level.IsCatching && level.TurnCounting == 1, what: "the hunt");
        return level;
    }

    /// <summary>
    /// Gives null when no living butterfly of the wanted kind can be touched just now, so callers
    /// let a frame pass and ask again.
    /// </summary>
    static Butterfly? Touchable(Level2_Controller level, Func<Butterfly, bool> which) =>
        level.Butterflies.FirstOrDefault(butterfly => butterfly.IsAlive && which(butterfly) && Child.CanTouch(butterfly.Node));

    [Fact]
    public void A_net_opened_by_a_watched_video_is_the_one_that_the_tutorial_shows() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 2);
        var level = Level2Player.Level!;
        // Needs a net that is still locked and opens by video, as an open one would show no video.
        var locked = level.Node.All<RacketPicking>().First(net => net._isUnlockedByAd && !net.IsUnlocked);
        child.Tap(child.Aim(locked.Node));
        child.Until(() => level._turtorialPanel.Node.ActiveInTree, what: "the tutorial after the video");
        child.Frames(2);
        Assert.Equal(level._racketSO.racketList[locked.Id].racketPickedSprite, level._turtorialNet.Picture);
    });

    [Fact]
    public void A_wrong_butterfly_tears_the_net_and_flies_off_and_the_net_is_whole_again() => Play.App(child =>
    {
        var level = Hunt(child);
        var tapped = false;
        // Repeats because the butterfly may fly out of reach. The tapped flag makes sure that the
        // catch seen at the end came from this tap.
        child.Repeat(() =>
        {
            if (Touchable(level, butterfly => butterfly.Id == -1) is { } ordinary && !level.IsCatching)
            {
                child.Tap(ordinary.Node);
                tapped = true;
            }
            else child.Frames(1);
        }, until: () => tapped && level.IsCatching, what: "an ordinary butterfly to be netted");

        // By now the net is torn; entry 0 is the net accepted in Hunt.
        child.Wait(1.1f);
        Assert.Equal(level._racketSO.racketList[0].brokenRacket, level._racketGameplayImage.Picture);
        child.Until(() => !level.IsCatching, within: 2);
        Assert.Equal(level._racketSO.racketList[0].racketPickedSprite, level._racketGameplayImage.Picture);
        Assert.Equal(0, Camp.Record._starTotal);
        // A wrong catch costs no turn: the same camper is still waiting.
        Assert.Equal(1, level.TurnCounting);
    });

    [Fact]
    public void The_spider_comes_after_twenty_quiet_seconds_and_no_butterfly_can_be_netted_while_it_stays() => Play.App(child =>
    {
        var level = Hunt(child);
        child.Until(() => level.IsSpiderCame, within: 32, what: "the spider");
        child.Wait(1);
        // Assert.All serves as a loop here, tapping each butterfly that can be reached; none of
        // the taps may start a catch.
        Assert.All(level.Butterflies.Where(butterfly => Child.CanTouch(butterfly.Node)), butterfly => child.Tap(butterfly.Node));
        Assert.False(level.IsCatching);
        child.Until(() => !level.IsSpiderCame, within: 8, what: "the spider to go");
        Assert.Equal(0, Camp.Record._starTotal);
        // The spider's visit must not reduce the pay, so the level still gives its full 9 stars.
        new Level2Player(child).Finish();
        Assert.Equal(9, Camp.Record._starTotal);
    });

    [Fact]
    public void The_first_beetle_shows_the_species_panel_and_the_next_one_splashes_mud() => Play.App(child =>
    {
        var level = Hunt(child);
        // Mud is counted by its picture among the butterflies' container's children.
        int Mud() => level._butterflyContainer.Children.Count(node => node.Look<Image>()?.Picture == Art.Level2.Dirt);
        // Taps the first beetle in reach unless a catch is already running, and otherwise lets a
        // frame pass, until the given condition holds.
        void Catch(Func<bool> until) => child.Repeat(() =>
        {
            if (!level.IsCatching && level._boHungParent.Children.FirstOrDefault(Child.CanTouch) is { } beetle) child.Tap(beetle);
            else child.Frames(1);
        }, until, within: 60, what: "a beetle to be netted");

        Catch(() => level._differentSpeciesPanel.Active);
        Assert.Equal(0, Mud());
        // The panel and the first catch must both be over, or the next beetle could not be netted.
        child.Until(() => !level._differentSpeciesPanel.Active && !level.IsCatching, within: 5);
        Catch(() => Mud() == 1);
    });
}
