using YOQ.Common;

namespace Belmira.PreK;

/// <summary>Painting at the easel: six tools in a tray, splashes on the paper, and a frame to choose when it is done.</summary>
public static class PaintLayout
{
    public const string Short = "Paint";
    public const string Paper = "Paper", Done = "Done", Finish = "Finish";

    const int MaxSplash = 40;
    const float ToolGap = 300;

    // Painting units from the sheet's edge to where it takes taps: more than the farthest drop of a splash from its middle.
    const float Rim = 125;

    static readonly Func<Picture>[] Tools =
        [() => Art.Paint.Tool1, () => Art.Paint.Tool2, () => Art.Paint.Tool3,
            () => Art.Paint.Tool4, () => Art.Paint.Tool5, () => Art.Paint.Tool6];

    static readonly Func<Picture>[] Blobs =
        [() => Art.Paint.Blob1, () => Art.Paint.Blob2, () => Art.Paint.Blob3,
            () => Art.Paint.Blob4, () => Art.Paint.Blob5, () => Art.Paint.Blob6];

    static readonly Func<Picture>[] Splats =
        [() => Art.Paint.Splat1, () => Art.Paint.Splat2, () => Art.Paint.Splat3,
            () => Art.Paint.Splat4, () => Art.Paint.Splat5, () => Art.Paint.Splat6];

    static readonly Func<Picture>[] Frames =
        [() => Art.Paint.Frame1, () => Art.Paint.Frame2, () => Art.Paint.Frame3, () => Art.Paint.Frame4];

    static readonly Func<Picture>[] FrameChoices =
        [() => Art.Paint.FrameChoice1, () => Art.Paint.FrameChoice2, () => Art.Paint.FrameChoice3, () => Art.Paint.FrameChoice4];

    public static void Build(Node root)
    {
        var canvas = ShellLayout.Begin(root, Sounds(), Belmira.PreK.Content.Sounds.Shell.MusicPrekPlay);
        canvas.AddImage(Art.Paint.ArtRoom, name: "Art room");
        canvas.Attach(new BannerHider());
        canvas.AddImage(Art.Paint.Easel, at: (0, 44), name: "Easel");

        // The sheet is larger than where it takes taps by a splash's reach, so that a dab at the very edge still lands whole
        // on the paper; the rim between reads as the sheet's own margin.
        var sheet = Art.Paint.Paper.Size;
        var painting = canvas.Add("Painting", at: (0, 120), size: sheet).Scaled(0.9f);
        painting.Attach(new RectMask());
        painting.AddImage(Art.Paint.Paper, name: "Sheet");
        var paper = painting.Add(Paper, size: sheet - Vec2.One * (2 * Rim)).Attach(new TouchArea());

        var dimmer = canvas.AddSheet("Dimmer", new(0, 0, 0, 0));
        // The framed painting stands a little larger than on the easel, with room above it and for the frame choices below.
        var frame = canvas.Add("Frame place", at: (0, 125)).Scaled(0.92f);
        var border = frame.Add("Border", active: false);
        var borders = Frames.Select((picture, i) => border.AddImage(picture(), name: $"Frame {i + 1}").Node).ToArray();
        foreach (var other in borders.Skip(1)) other.Active = false;
        var selector = border.Attach(new BorderSelector { borders = borders });

        var painUI = canvas.Add("Paint tools");
        painUI.AddImage(Art.Paint.Tray, at: (0, -490), name: "Tray");
        var tools = Tools.Select((picture, i) => painUI.AddButton($"Tool {i + 1}", picture(), at: ((i - 2.5f) * ToolGap, -420))).ToArray();
        var point = canvas.Add("Tool place", at: (700, 220));
        point.Add("Tip", at: (0, 150));
        var gameplay = painting.Attach(new PainGameplay
        {
            pains = [.. tools.Select(tool => tool.Node)],
            splashes1 = [.. Blobs.Select((picture, i) => Splash($"Blob {i + 1}", picture))],
            splashes2 = [.. Splats.Select((picture, i) => Splash($"Splat {i + 1}", picture))],
            PainPoint = point, maxSplash = MaxSplash,
        });
        foreach (var (i, tool) in tools.Index()) tool.Clicked += () => gameplay.SetPain(i);
        var done = painUI.AddButton(Done, SharedArt.Buttons.Check, at: (880, -180)).Scaled(1.2f);
        done.Node.Attach(new ButtonSound());

        var borderUI = canvas.Add("Frame choices", active: false);
        foreach (var (i, picture) in FrameChoices.Index())
        {
            var choice = borderUI.AddButton($"Frame choice {i + 1}", picture(), at: ((i - 1.5f) * 260, -500));
            choice.Clicked += () => selector.SetBorder(i);
        }
        var finish = borderUI.AddButton(Finish, SharedArt.Buttons.Next, at: (880, -480)).Scaled(1.2f);
        finish.Node.Attach(new ButtonSound());
        finish.Node.Attach(new Throbber { value = 1.3f, duration = 0.6f });

        var hint = canvas.Add("Hint").Attach(new ActivityHint { from = paper.Node });
        var win = WinLayout.Add(canvas, Short, "hobbo");
        var complete = canvas.Attach(new PainCompleteSequence
        {
            gameplay = gameplay, painUI = painUI, borderUI = borderUI, paining = painting, targetTransform = frame, border = border,
            win = win, dimmer = dimmer,
        });
        // Either splash of the paint may come; both decode while the tool travels, and after them what the end of the painting shows.
        gameplay.Dabbing += paint =>
        {
            Blobs[paint]().Prefetch();
            Splats[paint]().Prefetch();
            complete.Prepare();
        };
        done.Clicked += complete.Run;
        done.Clicked += hint.Done;
        finish.Clicked += () => win.Active = true;
        canvas.Add("Instruction").Attach(new SoundPlayer { soundName = "tell" });
        ShellLayout.End(canvas);
    }

    static Template Splash(string name, Func<Picture> picture) => new(name, splash => splash.AddImage(picture(), name: "Paint"));

    static IEnumerable<Sound> Sounds() =>
    [
        ShellLayout.Effect("paintsplash", Belmira.PreK.Content.Sounds.Paint.PrekSplash),
        ShellLayout.Effect("border", Belmira.PreK.Content.Sounds.Paint.PrekFrame),
        ShellLayout.Effect("tell", Belmira.PreK.Content.Sounds.Paint.PrekTellPaint),
    ];
}
