/*
 * Plays the teddy mending one move at a time. Step takes the first move that the screen allows, in
 * the order teddy, stitch, ironing, and otherwise waits briefly. Finish repeats it until the game
 * is won.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>Taps the torn teddy, sews each stitch in turn, then irons until the teddy is smooth.</summary>
public static class SewPlayer
{
    public static ScreenManager Screens => Scenes.All<ScreenManager>().Single();

    public static void Step(Child child)
    {
        if (PreKPlay.ClearTheWay(child)) return;
        if (Scenes.Find(SewLayout.Teddy) is { } teddy && Child.CanTouch(teddy)) child.Tap(teddy);
        else if (Scenes.All<Star>().FirstOrDefault(stitch => stitch.button.Enabled && Child.CanTouch(stitch.Node)) is { } stitch)
            child.Tap(stitch.Node);
        else if (Scenes.Find(SewLayout.Cloth) is { } cloth
            && Scenes.Find(SewLayout.Wrinkles)?.Get<ScratchCard>() is { Progress: < EraseProgressPrinter.Enough })
        {
            child.Press(cloth);
            // A missing card also ends the scrub, because null does not match the pattern, so the
            // finger is lifted even if the wrinkles vanish midway.
            child.Scrub(cloth, 100,
                until: () => Scenes.Find(SewLayout.Wrinkles)?.Get<ScratchCard>() is not { Progress: < EraseProgressPrinter.Enough });
            child.Release();
        }
        else child.Wait(seconds: 0.2f);
    }

    public static void Finish(Child child)
    {
        // Lifts a finger that the caller may have left down before the first step looks at the
        // screen.
        child.Release();
        child.Repeat(() => Step(child), () => PreKPlay.IsWon, within: 90, what: "the teddy to be mended and ironed");
    }
}
