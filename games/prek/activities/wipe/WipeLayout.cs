namespace Belmira.PreK;

/// <summary>Wiping: mud on the kitchen window, and a sponge that follows the finger until the glass is clean.</summary>
public static class WipeLayout
{
    public const string Short = "Wipe";
    public const string Mud = "Mud";

    // Seconds between a clean window and the win.
    const float Admire = 1.5f;

    public static void Build(Node root)
    {
        var canvas = ShellLayout.Begin(root, Sounds(), Belmira.PreK.Content.Sounds.Shell.MusicPrekPlay);
        canvas.AddImage(Art.Wipe.Kitchen, name: "Kitchen");
        canvas.Attach(new BannerHider());
        canvas.AddImage(Art.Wipe.Window, at: (0, 80), name: "Window");

        var mud = canvas.AddScratchCard(Art.Wipe.Mud, brushRadius: 95, at: (0, 100), name: Mud);
        mud.Node.Attach(new EraseProgressPrinter());
        var delay = mud.Node.Attach(new Delayer { duration = Admire });
        canvas.Add("Squeak").Attach(new IronSound { eraseProgress = mud });

        // The whole glass takes the drag, so the sponge can be picked up anywhere on it.
        var glass = canvas.Add("Glass", at: (0, 100), size: (1100, 700)).Attach(new TouchArea()).Node;
        var sponge = canvas.AddImage(Art.Wipe.Sponge, at: (-760, -236), name: "Sponge");
        glass.Attach(new PointerFollower { follower = sponge.Node });
        // The sponge can be taken up where it lies, too.
        sponge.Node.Attach(new TouchArea());
        sponge.Node.Attach(new PointerFollower { follower = sponge.Node });

        var win = WinLayout.Add(canvas, Short, "uzo");
        delay.onEnd += () => win.Active = true;
        // The hand takes the sponge and rubs it to and fro across the mud, top to bottom: what a clean window takes.
        glass.Attach(new ActivityHint { from = sponge.Node, rub = mud.Node });
        canvas.Add("Instruction").Attach(new SoundPlayer { soundName = "tell" });
        ShellLayout.End(canvas);
    }

    static IEnumerable<Sound> Sounds() =>
    [
        ShellLayout.Effect("iron", Belmira.PreK.Content.Sounds.Wipe.PrekSqueak, loop: true),
        ShellLayout.Effect("tell", Belmira.PreK.Content.Sounds.Wipe.PrekTellWipe),
    ];
}
