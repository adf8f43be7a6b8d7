/*
 * Takes the pictures of the splash, the hint gestures, the spotlight, the flash and the scene
 * change. The second tour shows them one after another on the same stage, so each has to be gone
 * before the next begins. Meadow builds the background for both the stage and the scene that is
 * loaded.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace Bramli.Tests;

/// <summary>Pictures of what lies over and between the scenes.</summary>
public class OverlayTour
{
    [Tour("cast", order: 1)]
    public static void Splash() => Play.App(child =>
    {
        child.See("Splash");
        child.Wait(seconds: 0.6f);
        child.Picture("splash");
    });

    [Tour("cast", order: 1)]
    public static void Hints_flash_and_transition() => Play.Stage(child =>
    {
        var (gift, friend) = Meadow(child.Canvas);
        var hints = TutorialManager.Instance;
        foreach (var gesture in Enum.GetValues<Gesture>())
        {
            // Hold travels between two nodes, so it gets the friend as well; the others stay at
            // the gift.
            if (gesture == Gesture.Hold) hints.StartPointer(gift, friend, gesture);
            else hints.StartPointer(gift, gesture, isRight: gesture != Gesture.PointAt);
            child.SeeHint();
            child.Wait(seconds: 0.55f);
            child.Picture($"hint {gesture}");
            hints.Stop();
            // A start in the same frame as a stop is cancelled with it, which would lose the next
            // gesture.
            child.Frames(1);
        }

        hints.StartFocus(gift);
        child.Wait(seconds: 0.5f);
        child.Picture("spotlight");
        // Goes without a fade, so no darkness is left in the flash picture.
        hints.StopFocus(hasAnim: false);

        FlashScene.Instance.PlayFlash(0.5f);
        child.Wait(seconds: 0.25f);
        child.Picture("flash");
        child.Wait(seconds: 1);

        // LoadScene finds the scene by name, so it must be registered first.
        Scenes.Register(new Scene("Meadow", root => Meadow(root.AddCanvas("UICanvas"))));
        LoadSceneManager.Instance.LoadScene("Meadow");
        child.Wait(seconds: 0.9f);
        child.Picture("transition");
        child.Wait(seconds: 0.25f);
        child.Picture("transition fading");
    });

    static (Node Gift, Node Friend) Meadow(Node canvas)
    {
        canvas.AddImage(Bramli.App.Content.AppArt.Start.Meadow);
        canvas.AddButton("Home", SharedArt.Buttons.Home, at: (-980, 500));
        canvas.AddSkeleton(SharedRigs.Cast.CastRig, at: (520, -520), play: "idle");
        // The friend is an empty node laid over the skeleton, a mere place for the hand to go to.
        return (canvas.AddButton("Gift", SharedArt.Buttons.Gift, at: (-400, -100)).Node, canvas.Add("Paws", at: (420, -320)));
    }
}
