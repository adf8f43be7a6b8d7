/*
 * Builds the closing screen as a switched-off node on the activity's canvas and returns it for the
 * activity to switch on. The win count, the halt of the tutorial and the cheer hang on start
 * handlers inside that node, so they wait for the switch. Both buttons leave through
 * LoadSceneButton, which adds the game's prefix to the short scene name.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace Belmira.PreK;

/// <summary>The screen after an activity: a cheering friend, confetti, and buttons to play again or choose another.</summary>
public static class WinLayout
{
    public const string Name = "Win";

    /// <summary>
    /// Confetti falls from a wide, thin strip above the middle: directions of 250 to 290 degrees
    /// centre on straight down, and gravity is positive.
    /// </summary>
    static ParticleEffect Confetti => new(SharedArt.Sparkles.Confetti1, SharedArt.Sparkles.Confetti2, SharedArt.Sparkles.Confetti3,
        SharedArt.Sparkles.Confetti4)
    {
        Rate = 40, Life = (2.2f, 3), Area = (2200, 10), Speed = (40, 160), Direction = (250, 290), Gravity = 260,
        Scale = (0.5f, 0.9f), Spin = (-240, 240), Colors = [.. Palette.Rainbow],
    };

    /// <summary>Hidden until the activity opens it. <paramref name="scene"/> is the short name of the scene it replays.</summary>
    public static Node Add(Node canvas, string scene, string friend)
    {
        var win = canvas.Add(Name, active: false).Stretched();
        // Added first, so the friend and the buttons lie over it; being touchable, it takes taps
        // meant for the activity beneath.
        win.AddSheet("Dim", Palette.Ink.WithAlpha(0.45f), touchable: true);
        var confetti = win.AddParticles(Confetti, at: (0, 700), play: true, name: "Confetti");
        win.AddImage(Art.Shell.WinGlow, at: (0, 60), name: "Glow");
        win.AddSkeleton(SharedRigs.Cast.CastRig, at: (0, -300), play: "cheer", skin: friend, scale: 1.05f, name: "Friend");
        win.AddImage(Art.Shell.WinRibbon, at: (0, 330), name: "Ribbon");
        win.Attach(new MinigameCounterAccumulator());
        win.Attach(new CallbackEvent()).onStart += () => TutorialManager.Instance.Stop();
        win.Add("Cheer").Attach(new SoundPlayer { soundName = "hooray" });

        var replay = win.AddButton("Replay", SharedArt.Buttons.Replay, at: (-520, -330)).Scaled(1.3f);
        replay.Node.Attach(new ButtonSound());
        replay.Node.Attach(new LoadSceneButton { button = replay, sceneName = scene });
        var menu = win.AddButton("Menu", Art.Shell.MenuButton, at: (520, -330)).Scaled(1.3f);
        menu.Node.Attach(new ButtonSound());
        menu.Node.Attach(new LoadSceneButton { button = menu, sceneName = "Menu" });
        // This sits on the canvas because the win node is still off while the child plays.
        canvas.Attach(new DecodeOnFirstTouch { screen = win, pictures = confetti.Effect.Pictures });
        return win;
    }
}
