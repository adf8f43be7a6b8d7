/*
 * Follows the opening scene from its fade to the play button, reading the StartSequence found in
 * the scene. A tap on the globe raises the friend, turns the globe, and ends with the logo in the
 * thought bubble and a play button that can be touched. The bubble is also driven directly through
 * Think and StopThinking, without the globe.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The opening scene, from the tile.</summary>
public class PreKIntroTests
{
    [Fact]
    public void A_tap_during_the_fade_raises_the_friend_at_once_and_the_bubble_shows_the_logo() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Intro);
        var intro = Scenes.All<StartSequence>().Single();
        // The tap must fall inside the fade, so the veil is first shown to be partly clear; its
        // value is kept to compare with after the tap.
        child.Wait(seconds: 1.2f);
        var veil = intro.fadeOverlay.Alpha;
        Assert.InRange(veil, 0.5f, 0.99f);
        Assert.False(Child.CanTouch(Scenes.Find(IntroLayout.Play)));

        var from = intro.reality.Position;
        child.Tap(IntroLayout.Globe);
        child.Wait(seconds: 0.3f);
        // The veil is thinner but not yet gone while the friend already rises, so the rise does
        // not wait for the fade to end.
        Assert.True(intro.fadeOverlay.Alpha < veil && intro.fadeOverlay.Alpha > 0);
        Assert.True(intro.reality.Position.Y > from.Y);

        child.Wait(seconds: 2);
        Assert.Equal(0, intro.fadeOverlay.Alpha);
        // The end pose is compared with the scene's own target nodes, so moving a target needs no
        // change here.
        Near.Equal(intro.targetTransform.Angles, intro.earthCore.Angles, within: 0.01f);
        Near.Equal(intro.targetReality.Position, intro.reality.Position);
        Assert.Equal("Logo", intro.thoughtBubble.currentThought!.Name);
        Assert.True(intro.thoughtBubble.currentThought.IsWithin(intro.thoughtBubble.largeBubble));
        Assert.Equal(Vec3.One, intro.thoughtBubble.largeBubble.LocalScale);

        // The globe answers once, and the play button has come.
        Assert.False(Scenes.Find(IntroLayout.Globe)!.Get<Button>().Enabled);
        Assert.True(Child.CanTouch(Scenes.Find(IntroLayout.Play)));
    });

    [Fact]
    public void The_hand_shows_the_globe_to_tap_and_goes_for_good_once_it_is_tapped() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Intro);
        Assert.True(child.SeeHinted()?.IsWithin(Scenes.Find(IntroLayout.Globe)!), "the hand points at the globe");

        child.Tap(child.SeeHint());
        child.Wait(seconds: 30);
        Assert.Null(child.Hint);
        Assert.True(Child.CanTouch(Scenes.Find(IntroLayout.Play)));
    });

    [Fact]
    public void Thinking_twice_leaves_one_copy_in_the_bubble() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Intro);
        var intro = Scenes.All<StartSequence>().Single();
        var bubble = intro.thoughtBubble;
        bubble.Think(intro.bramliLogo);
        // No frame runs between the two calls, so the second arrives before anything begun by the
        // first can have finished.
        bubble.Think(intro.bramliLogo);
        child.Wait(seconds: 1);
        Assert.Single(bubble.largeBubble.Children, node => node.Name == "Logo");
        bubble.StopThinking();
        child.Wait(seconds: 1);
        Assert.Equal(Vec3.Zero, bubble.smallBubble.LocalScale);
        // The bubble has shrunk to nothing, yet its thought must still be a live node somewhere
        // under the root and not destroyed.
        Assert.Contains(Scenes.Root.Tree(), node => node == bubble.currentThought);
    });
}
