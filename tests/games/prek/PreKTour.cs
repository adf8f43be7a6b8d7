/*
 * Plays the preschool's scenes up to the moments worth seeing and takes a named picture at each.
 * Most stretches open one scene directly, let its player class step until a chosen state is
 * reached, wait a little for the movement to settle or get under way, and take the picture. The
 * player's Finish then usually carries the scene to its win for the last picture. The waits decide
 * what a picture shows, so a change to an animation's timing may call for a change here.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>
/// The methods carry Tour and not Fact, so xunit does not run them as tests.
/// </summary>
public class PreKTour
{
    [Tour("preschool", order: 0)]
    public void The_intro() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Intro);
        // The first picture is meant to catch the fade partway, at 1.5 seconds, and the next comes
        // 2 seconds later when it is over.
        child.Wait(seconds: 1.5f);
        child.Picture("Intro fades in");
        child.Wait(seconds: 2);
        child.Picture("Intro");
        child.Tap(IntroLayout.Globe);
        child.Wait(seconds: 2.2f);
        child.Picture("Intro logo");
    });

    [Tour("preschool", order: 1)]
    public void The_menu_and_the_settings() => Play.App(child =>
    {
        // The menu is reached here by entering the game and passing the intro, where the other
        // stretches open their scene directly.
        PreKPlay.Enter(child);
        PreKPlay.PassIntro(child);
        child.Wait(seconds: 1.5f);
        child.Picture("Menu");
        child.Tap("Open settings");
        child.Wait(seconds: 0.3f);
        child.Picture("Settings");
    });

    [Tour("preschool", order: 2)]
    public void The_bathroom() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Bath);
        child.Wait(seconds: 1);
        child.Picture("Bath start");
        // Waits for the choice to accept a touch instead of for a fixed time, since what comes
        // before it decides when that is.
        child.Until(() => Child.CanTouch(Scenes.Find(BathLayout.WashChoice)));
        child.Wait(seconds: 0.8f);
        child.Picture("Bath choice");
        var story = BathPlayer.Story;
        // Steps until the toilet paper can be taken and stops before taking it, so the picture
        // shows it on offer. The toilet branch is asked for because this condition waits for
        // something that belongs to it.
        child.Repeat(() => BathPlayer.Step(child, toilet: true), () => story.toilPP.takeButton.Enabled, what: "the toilet paper");
        child.Wait(seconds: 1);
        child.Picture("Bath toilet");
        child.Repeat(() => BathPlayer.Step(child), () => story.cloth.takeButton.Enabled, what: "the cloth");
        child.Wait(seconds: 1);
        child.Picture("Bath soap done");
        // Tapped here and not through BathPlayer.Step, so that the wait below counts from a known
        // moment and the picture falls in the middle of the washing.
        child.Tap(story.cloth.takeButton.Node);
        child.Wait(seconds: 1.6f);
        child.Picture("Bath washing");
        child.Repeat(() => BathPlayer.Step(child), () => story.paste.takeButton.Enabled, what: "the paste");
        child.Tap(story.paste.takeButton.Node);
        child.Wait(seconds: 2);
        child.Picture("Bath brushing");
        // The curtain is a button of its own and has no takeButton, but the pattern is the same:
        // step until it is enabled, tap it here, then time the picture from the tap.
        child.Repeat(() => BathPlayer.Step(child), () => story.blindButton.Enabled, what: "the curtain");
        child.Tap(story.blindButton.Node);
        child.Wait(seconds: 2.8f);
        child.Picture("Bath behind the curtain");
        child.Repeat(() => BathPlayer.Step(child), () => story.dirtyClothes.takeButton.Enabled, what: "the pyjamas");
        child.Wait(seconds: 1);
        child.Picture("Bath in the tub");
        child.Repeat(() => BathPlayer.Step(child), () => story.sanitizer.takeButton.Enabled, what: "the soap bottle");
        child.Tap(story.sanitizer.takeButton.Node);
        child.Wait(seconds: 3.5f);
        child.Picture("Bath scrubbing");
        child.Repeat(() => BathPlayer.Step(child), () => story.clothes.takeButton.Enabled, what: "the clothes");
        child.Tap(story.clothes.takeButton.Node);
        child.Wait(seconds: 5);
        child.Picture("Bath dressed");
        // Plays whatever is left after the clothes, and the wait below gives the win screen time
        // to appear.
        BathPlayer.Finish(child);
        child.Wait(seconds: 1.2f);
        child.Picture("Bath win");
    });

    [Tour("preschool", order: 25)]
    public void The_run_to_school() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Run);
        child.SeeHint();
        child.Wait(seconds: 0.4f);
        child.Picture("Run start");
        // NextJump is null when nothing is coming, and null does not match the pattern. A gap of 2
        // units passes and one of 2.5 does not. The runner must not be tweening either, because
        // RunPlayer does not tap during a tween.
        child.Repeat(() => RunPlayer.Step(child), () => RunPlayer.NextJump is < 2.2f && !Tweens.IsTweening(RunPlayer.Runner),
            what: "a cone ahead");
        // The same point as RunPlayer's private Sky, so the two need to be changed together.
        child.Tap((300, 60));
        child.Wait(seconds: 0.45f);
        child.Picture("Run jump");
        // Stops when an active win gate is less than 6 world units ahead of the runner: a gate at
        // 20 with the runner at 15 gives 5 and ends the loop. Gates that are not active are passed
        // over.
        child.Repeat(() => RunPlayer.Step(child),
            () => Scenes.All<WinTrigger>().FirstOrDefault(gate => gate.Node.ActiveInTree) is { } school
                && school.Node.Position.X - RunPlayer.Runner.Position.X < 6, within: 100, what: "the school in sight");
        child.Picture("Run school");
        RunPlayer.Finish(child);
        child.Wait(seconds: 1.2f);
        child.Picture("Run win");
    });

    [Tour("preschool", order: 3)]
    public void The_flower_shop() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Flower);
        child.Wait(seconds: 1.5f);
        child.Picture("Flower start");
        var belt = FlowerPlayer.Belt;
        // The score is compared for equality, so a step that took it from 10 straight to 12 would
        // miss the stop.
        child.Repeat(() => FlowerPlayer.Step(child), () => belt.score == 11, within: 50, what: "a score of 11");
        child.Wait(seconds: 0.3f);
        child.Picture("Flower middle");
        FlowerPlayer.Finish(child);
        child.Wait(seconds: 1.2f);
        child.Picture("Flower win");
    });

    [Tour("preschool", order: 31)]
    public void Connect_the_stars() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Stars);
        child.Wait(seconds: 1);
        child.Picture("Stars start");
        for (var i = 0; i < 4; i++) StarsPlayer.TapNext(child);
        child.Wait(seconds: 0.3f);
        child.Picture("Stars middle");
        // The sequence nearest the world's origin is taken as the present one and is looked up
        // again on every turn. The loop ends when none of its stars is enabled, which is the
        // finished picture.
        while (Scenes.All<StarSequence>().OrderBy(picture => Vec3.Distance(picture.Node.Position, Vec3.Zero)).First()
            .stars.Any(star => star.button.Enabled)) StarsPlayer.TapNext(child);
        child.Wait(seconds: 0.6f);
        child.Picture("Stars picture done");
        StarsPlayer.Finish(child);
        child.Wait(seconds: 1.2f);
        child.Picture("Stars win");
    });

    [Tour("preschool", order: 32)]
    public void Mending_the_teddy() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Sew);
        child.Wait(seconds: 2.5f);
        child.Picture("Sew start");
        child.Tap(child.Touchable(SewLayout.Teddy));
        child.Wait(seconds: 1);
        child.Picture("Sew patch");
        // Five steps are not always five stitches, because SewPlayer.Step spends a turn waiting
        // when nothing can be touched.
        for (var i = 0; i < 5; i++) SewPlayer.Step(child);
        child.Wait(seconds: 0.4f);
        child.Picture("Sew stitching");
        // The cloth belongs to the ironing screen, so finding it means that the stitching is over.
        child.Repeat(() => SewPlayer.Step(child), () => Scenes.Find(SewLayout.Cloth) is not null, within: 30, what: "the ironing");
        child.SeeHint();
        child.Wait(seconds: 0.5f);
        child.Picture("Sew ironing");
        SewPlayer.Finish(child);
        child.Wait(seconds: 1.2f);
        child.Picture("Sew win");
    });

    [Tour("preschool", order: 4)]
    public void Painting() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Paint);
        child.SeeHint();
        child.Wait(seconds: 0.4f);
        child.Picture("Paint start");
        Vec2[] dabs = [(-200, 100), (150, -60), (0, 160), (-120, -120), (220, 120), (60, 0), (-260, -30), (-338, 230), (338, -230),
            (0, -230), (338, 230)];
        // Every second dab changes the tool first. Indexes 1, 3, 5, 7 and 9 choose tools 2, 4, 6,
        // 2 and 4, while index 0 paints with whatever tool the scene starts with.
        foreach (var (i, at) in dabs.Index())
        {
            if (i % 2 == 1) child.Tap(child.Touchable($"Tool {i % 6 + 1}"));
            child.Wait(seconds: 0.5f);
            PaintPlayer.Dab(child, at);
        }
        child.Picture("Paint middle");
        // Done has to come first, since it leads to the choice of frames, and Finish then ends the
        // painting with the chosen frame.
        child.Tap(child.Touchable(PaintLayout.Done));
        child.Wait(seconds: 1);
        child.Tap(child.Touchable("Frame choice 4"));
        child.Wait(seconds: 0.3f);
        child.Picture("Paint framed");
        child.Tap(child.Touchable(PaintLayout.Finish));
        child.Wait(seconds: 1.2f);
        child.Picture("Paint win");
    });

    [Tour("preschool", order: 5)]
    public void Wipe_the_window() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Wipe);
        child.SeeHint();
        child.Wait(seconds: 0.5f);
        child.Picture("Wipe start");
        var glass = child.See("Glass");
        // The finger stays down across both scrubs, so the middle picture shows wiping in
        // progress. It is lifted once the glass is clean.
        child.Press(glass);
        child.Scrub(glass, 90, until: () => WipePlayer.Mud.Progress > 0.35f);
        child.Picture("Wipe middle");
        child.Scrub(glass, 90, until: () => WipePlayer.IsClean);
        child.Release();
        child.Wait(seconds: 0.5f);
        child.Picture("Wipe clean");
        // The win follows from the clean glass without another touch, so it is only waited for.
        child.Until(() => PreKPlay.IsWon);
        child.Wait(seconds: 1.2f);
        child.Picture("Wipe win");
    });
}
