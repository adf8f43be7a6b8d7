namespace Bramli.Tests.Platform;

/// <summary>The real window on a scene whose colour tells what has reached it: a button in the upper right switches the lamp.</summary>
static class LampScene
{
    public const string Command = "lamp", PhotoCommand = "lamp-photo", CheckCommand = "lamp-check", SettleCommand = "lamp-settle";

    /// <summary>
    /// Frames that the check plays while things move, each kept as the window keeps it and compared with one drawn whole.
    /// </summary>
    const int CheckedFrames = 40;
    public const int Off = 0x0000ff, On = 0x00ff00;

    /// <summary>With a photo, the switch takes a picture of the lit lamp, puts the lamp out and shows the picture upside down and
    /// squeezed into the left half.</summary>
    public static int Run(bool photo = false)
    {
        Packages.LoadInstalled();
        Scenes.Register(new Scene("Lamp", root =>
        {
            var canvas = root.AddCanvas("UICanvas");
            var lamp = canvas.AddSheet("Lamp", Color.Hex(Off));
            var button = canvas.Add("Switch", at: (Screen.Width / 4, Screen.Height / 4), size: (100, 100));
            button.Attach(new TouchArea());
            button.Attach(new Button()).Clicked += () => lamp.Color = Color.Hex(lamp.Color == Color.Hex(Off) ? On : Off);
            AddSampler(canvas);
            var reporter = canvas.Attach(new Reporter());
            if (photo) button.Get<Button>().Clicked += () => reporter.Run(ScreenCapture.Take(picture =>
            {
                lamp.Color = Color.Hex(Off);
                canvas.Add("Photo", at: (-Screen.Width / 4, 0), size: (Screen.Width / 2, Screen.Height))
                    .Attach(new Image { Picture = picture, Flip = Flip.Vertical });
            }));
        }));
        Scenes.Load("Lamp");
        Log.Written += line => Console.Error.WriteLine(line.Text);
        using var window = new GameWindow();
        window.Run();
        return 0;
    }

    /// <summary>The sampler turns and a lamp slides across a still picture, and every frame is compared; prints what differed.</summary>
    public static int Check()
    {
        Packages.LoadInstalled();
        Node? sampler = null, slider = null;
        Scenes.Register(new Scene("Lamp", root =>
        {
            var canvas = root.AddCanvas("UICanvas");
            canvas.AddSheet("Lamp", Color.Hex(Off));
            canvas.Add("Still", at: (300, 100), size: (777, 433))
                .Attach(new Image { Picture = TestArt.Drawing.Glass, Color = new(1, 0.8f, 0.6f, 0.8f) });
            canvas.Add("Label", at: (300, 400), size: (600, 100))
                .Attach(new Label { Text = "Hello", Outline = Color.Black, OutlineWidth = 3 });
            slider = canvas.Add("Slider", at: (-200, 100), size: (160, 160));
            slider.Attach(new Image { Picture = TestArt.Drawing.Disc });
            sampler = AddSampler(canvas);
        }));
        Scenes.Load("Lamp");
        Log.Written += line => Console.Error.WriteLine(line.Text);
        using var window = new GameWindow { ComparesDrawing = true, CountsChanges = true };
        var changes = new List<(float Redrawn, float Changed)>();
        for (var frame = 0; frame < CheckedFrames && window.RunFrame(1 / 60f); frame++)
        {
            changes.Add((window.LastFrame.Redrawn, window.CountChanges()));
            if (sampler is null || slider is null) continue;
            sampler.Angle += 7;
            slider.AnchoredPosition += (23.3f, -4.1f);
        }
        Console.WriteLine($"compared {window.Compared.Frames} frames, {window.Compared.Pixels} pixels differed");
        for (var frame = 0; frame < 2 && window.RunFrame(1 / 60f); frame++) changes.Add((window.LastFrame.Redrawn, window.CountChanges()));
        // The first frame changes the whole window, those that move change some of what they redraw, and the still ones nothing.
        var moving = changes[2..^2];
        Console.WriteLine($"changed: first {changes[0].Changed:0%}, "
            + $"moving within what was redrawn {moving.All(c => c.Changed > 0 && c.Changed <= c.Redrawn)}, "
            + $"still {changes[^1].Changed:0%}");
        return 0;
    }

    /// <summary>
    /// Once the first frame is shown, prints the generation of what the scene made, and then the collections in the frames that
    /// follow while as much garbage is made as the splash's loading threads make behind it.
    /// </summary>
    public static int Settle()
    {
        const int Frames = 50, GarbageBytes = 8 << 20, Piece = 1000;
        Packages.LoadInstalled();
        object? made = null;
        Scenes.Register(new Scene("Lamp", root =>
        {
            root.AddCanvas("UICanvas").AddSheet("Lamp", Color.Hex(Off));
            made = new byte[Piece];
        }));
        Scenes.Load("Lamp");
        using var window = new GameWindow();
        window.RunFrame(1 / 60f);
        var (generation, collections) = (GC.GetGeneration(made!), GC.CollectionCount(0));
        for (var frame = 0; frame < Frames && window.RunFrame(1 / 60f); frame++)
            for (var piece = 0; piece < GarbageBytes / Frames / Piece; piece++) garbage = new byte[Piece];
        Console.WriteLine($"made in generation {generation}, {GC.CollectionCount(0) - collections} collections behind it");
        return 0;
    }

    static byte[]? garbage;

    // In the lower left: a picture turned over, so blue above red, and seen through a round mask that is faded by half.
    static Node AddSampler(Node canvas)
    {
        var group = canvas.Add("Sampler", at: (-Screen.Width / 4, -Screen.Height / 4), size: (300, 300));
        group.Attach(new Image { Color = Color.Black });
        var window = group.Add("Window", size: group.Size);
        window.Attach(new CanvasGroup { Alpha = 0.5f, FadesAsOne = true });
        window.Attach(new RectMask { CornerRadius = 150 });
        window.AddImage(TestArt.Drawing.RedOverBlue).Node.Angle = 170;
        return group;
    }

    sealed class Reporter : Component
    {
        protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");
        protected override void OnQuit() => Console.WriteLine("quit");
    }
}
