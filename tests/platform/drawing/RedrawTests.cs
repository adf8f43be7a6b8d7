using System.Numerics;
using SkiaSharp;

namespace Bramli.Tests;

/// <summary>A kept frame, drawn only where something changed, against the same frame drawn whole.</summary>
public class RedrawTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Each_kind_of_change_is_redrawn_where_it_shows_and_nowhere_else() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Backdrop", new Color(0.9f, 0.8f, 0.6f));
        var disc = child.Canvas.Add("Disc", at: (-850, 300), size: (160, 160)).Attach(new Image { Picture = TestArt.Drawing.Disc });
        var glass = child.Canvas.Add("Glass", at: (-500, 150), size: (300, 300)).Attach(new Image { Picture = TestArt.Drawing.Glass });
        var label = child.Canvas.Add("Label", at: (400, 300), size: (600, 100))
            .Attach(new Label { Text = "Hello", Outline = Blue, OutlineWidth = 3 });
        var panel = child.Canvas.Add("Panel", at: (500, -300), size: (200, 120)).Attach(new Panel { Color = Red, CornerRadius = 20 });
        var window = child.Canvas.Add("Window", at: (0, -250), size: (300, 200));
        window.Attach(new RectMask { CornerRadius = 30 });
        var inside = window.Add("Inside", at: (60, 0), size: (300, 300)).Attach(new Image { Picture = TestArt.Drawing.RedOverBlue });
        var group = child.Canvas.Add("Group", at: (-400, -300), size: (100, 100));
        var faded = group.Attach(new CanvasGroup { FadesAsOne = true });
        group.Add("Square", size: (100, 100)).Attach(new Image { Color = Blue });
        var line = child.Canvas.AddLine("Line", Red, width: 12);
        line.SetPoints((-900, -500), (-700, -400), (-600, -500));
        var meter = child.Canvas.Add("Meter", at: (800, 0), size: (200, 200))
            .Attach(new Image { Picture = TestArt.Drawing.Disc, FillFrom = FillFrom.Clockwise });
        using var kept = new KeptFrame(1280, 720);

        Assert.Equal(1, kept.Update());
        (string What, Action Change, bool IsSmall)[] changes =
        [
            ("nothing", () => { }, true),
            ("a move", () => disc.Node.AnchoredPosition += (30, -10), true),
            ("a turn", () => glass.Node.Angle = 33, true),
            ("a scale", () => disc.Node.LocalScale = (1.5f, 0.5f, 1), true),
            ("a tint", () => glass.Color = new(0.5f, 1, 0.5f), true),
            ("an alpha", () => disc.Alpha = 0.4f, true),
            ("a flip", () => glass.Flip = Flip.Horizontal, true),
            ("a picture", () => disc.Picture = TestArt.Drawing.LeftHalf, true),
            ("a size", () => panel.Node.Size = (260, 80), true),
            ("a fill colour", () => panel.Color = Blue, true),
            ("a partial fill", () => meter.Fill = 0.6f, true),
            ("another fill", () => meter.Fill = 0.3f, true),
            ("a text", () => label.Text = "Hello again", true),
            ("a text colour", () => label.Color = Red, true),
            ("a masked child", () => inside.Node.AnchoredPosition += (-80, 40), true),
            ("a mask moved", () => window.AnchoredPosition += (100, 0), true),
            ("a group fade", () => faded.Alpha = 0.5f, true),
            ("a line", () => line.SetPoint(1, (-750, -300)), true),
            ("a draw order", () => disc.Node.BringToFront(), true),
            ("a switch off", () => glass.Node.Active = false, true),
            ("a switch on", () => glass.Node.Active = true, true),
            ("a destruction", () => panel.Node.DestroyNow(), true),
            ("a new sheet on top", () => child.Canvas.AddSheet("Front", Red), false),
            ("a sheet gone", () => child.Canvas.Find("Front")!.DestroyNow(), false),
        ];
        foreach (var (what, change, isSmall) in changes)
        {
            change();
            child.Frames(1);
            var share = kept.Update();
            AssertAlike(kept, what);
            if (what == "nothing") Assert.Equal(0, share);
            else Assert.True(share > 0 && (!isSmall || share < 0.25f), $"After {what}, {share:P0} of the frame was redrawn.");
        }

        kept.Resize(1000, 750);
        Assert.Equal(1, kept.Update());
        disc.Node.AnchoredPosition += (0, 100);
        child.Frames(1);
        Assert.InRange(kept.Update(), 0.001f, 0.25f);
        AssertAlike(kept, "a resize");
    });

    /// <summary>
    /// The frame that first shows a backdrop decodes it, and only then is it known to hide what lies behind: the next frame must not
    /// redraw the whole window for the clearing and the pictures behind it that it no longer draws.
    /// </summary>
    [Fact]
    public void A_backdrop_first_decoded_while_drawn_leaves_the_next_frame_to_redraw_only_what_moved() => Play.Stage(child =>
    {
        child.Canvas.Add("Behind", size: (300, 300)).Attach(new Image { Picture = TestArt.Drawing.Glass });
        child.Canvas.Add("Backdrop", size: (Screen.Width, Screen.Height)).Attach(new Image { Picture = TestArt.Drawing.RedOverBlue });
        var disc = child.Canvas.Add("Disc", at: (-850, 300), size: (160, 160)).Attach(new Image { Picture = TestArt.Drawing.Disc });
        using var kept = new KeptFrame(1280, 720);
        Assert.Equal(1, kept.Update());
        disc.Node.AnchoredPosition += (30, -10);
        child.Frames(1);
        Assert.InRange(kept.Update(), 0.001f, 0.05f);
        AssertAlike(kept, "a move over a backdrop decoded in the frame before");
    });

    /// <summary>
    /// A step that differs from another in any one of its values paints differently, so the two must not be taken as equal.
    /// </summary>
    [Fact]
    public void Draw_steps_are_equal_only_when_every_value_is()
    {
        var step = typeof(Renderer).Assembly.GetType("Bramli.Engine.DrawStep")!;
        var parameters = step.GetConstructors().Single().GetParameters();
        object[] Values(int changed = -1) => [.. parameters.Select((parameter, i) => Value(parameter.ParameterType, i == changed))];
        object Make(object[] values) => Activator.CreateInstance(step, values)!;

        var source = new object();
        object Value(Type type, bool other) => type switch
        {
            _ when type.IsEnum => Enum.ToObject(type, other ? 2 : 1),
            _ when type == typeof(object) => other ? new object() : source,
            _ when type == typeof(Matrix3x2) => other ? Matrix3x2.CreateScale(2) : Matrix3x2.CreateTranslation(3, 4),
            _ when type == typeof(Vector4) => other ? new Vector4(1, 2, 3, 5) : new Vector4(1, 2, 3, 4),
            _ when type == typeof(Color) => other ? Color.White : Color.Black,
            _ when type == typeof(SKRectI) => other ? new SKRectI(1, 2, 30, 41) : new SKRectI(1, 2, 30, 40),
            _ when type == typeof(bool) => other,
            _ => throw new InvalidOperationException($"A draw step holds a {type.Name}, which this test cannot vary yet."),
        };

        Assert.Equal(Make(Values()), Make(Values()));
        Assert.Equal(Make(Values()).GetHashCode(), Make(Values()).GetHashCode());
        for (var i = 0; i < parameters.Length; i++)
            Assert.False(Make(Values()).Equals(Make(Values(i))), $"Two steps that differ in {parameters[i].Name} were taken as equal.");
    }

    /// <summary>
    /// Things that move all over the frame at once, as on a hub that breathes: a strip along the foot, a figure standing on it, a
    /// rounded panel that the figure's region reaches into, and clouds along the top. Only their own pixels are redrawn.
    /// </summary>
    [Fact]
    public void Things_that_move_far_apart_are_redrawn_apart_even_where_they_touch() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Backdrop", new Color(0.6f, 0.8f, 1));
        var strip = child.Canvas.Add("Strip", at: (0, -580), size: (Screen.Width, 80))
            .Attach(new Image { Picture = TestArt.Drawing.RedOverBlue });
        var figure = child.Canvas.Add("Figure", at: (700, -420), size: (220, 320)).Attach(new Image { Picture = TestArt.Drawing.Glass });
        child.Canvas.Add("Panel", at: (420, -380), size: (300, 200)).Attach(new Panel { Color = Red, CornerRadius = 30 });
        child.Canvas.Add("Label", at: (640, -250), size: (300, 80)).Attach(new Label { Text = "Hi", Outline = Blue, OutlineWidth = 3 });
        var clouds = Enumerable.Range(0, 4)
            .Select(i => child.Canvas.Add($"Cloud {i}", at: (-900 + 560 * i, 520 - 60 * i), size: (200, 100))
                .Attach(new Image { Picture = TestArt.Drawing.Disc }))
            .ToArray();
        using var kept = new KeptFrame(1280, 720);
        kept.Update();
        for (var frame = 1; frame <= 6; frame++)
        {
            strip.Node.AnchoredPosition += (frame % 2 == 0 ? 3 : -3, 0);
            figure.Node.Angle = frame * 2;
            foreach (var cloud in clouds) cloud.Node.AnchoredPosition += (1.5f, 0);
            child.Frames(1);
            var share = kept.Update();
            AssertAlike(kept, $"frame {frame}");
            Assert.InRange(share, 0.05f, 0.3f);
            for (var i = 0; i < kept.Redrawn.Count; i++)
                for (var j = i + 1; j < kept.Redrawn.Count; j++)
                    Assert.False(
                        kept.Redrawn[i].IntersectsWith(kept.Redrawn[j]), $"Regions {kept.Redrawn[i]} and {kept.Redrawn[j]} overlap.");
        }
    });

    /// <summary>
    /// A wide stroke at a slant, whose round ends reach further along each axis than half its width, changed alone: its region is
    /// all that it reaches, and its smoothed edges come out as in the whole frame, at every slant.
    /// </summary>
    [Fact]
    public void A_slanted_wide_stroke_changed_alone_is_redrawn_as_the_whole_frame_draws_it() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Backdrop", new Color(0.6f, 0.8f, 1));
        var lines = Enumerable.Range(0, 6).Select(i => child.Canvas.AddLine($"Line {i}", Red, width: 14 + 5 * i)).ToArray();
        for (var i = 0; i < lines.Length; i++)
        {
            var at = new Vec2(-800 + 300 * i, 0);
            var slant = 0.3f + 0.25f * i;
            lines[i].SetPoints(
                at + new Vec2(-120 * MathF.Cos(slant), 300 * MathF.Sin(slant)), at, at + new Vec2(100, -250 * MathF.Sin(slant)));
        }
        using var kept = new KeptFrame(1280, 720);
        kept.Update();
        foreach (var line in lines)
        {
            line.Color = Blue;
            child.Frames(1);
            kept.Update();
            AssertAlike(kept, $"{line.Node.Name} turned blue");
        }
    });

    /// <summary>
    /// Changes far apart inside one mask, one sheet with holes and one faded group, at once, with a letterbox: several regions cut
    /// through the same clip and sheets, and each is drawn as the whole frame draws it.
    /// </summary>
    [Fact]
    public void Many_regions_through_the_same_masks_and_groups_are_drawn_alike() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Backdrop", new Color(0.9f, 0.8f, 0.6f));
        var window = child.Canvas.Add("Window", at: (0, 300), size: (1600, 300)).Attach(new RectMask()).Node;
        var sheet = child.Canvas.Add("Sheet", at: (0, 0), size: (1600, 250)).Attach(new CutoutMask()).Node;
        sheet.Add("Paper", size: (1600, 250)).Attach(new Image { Picture = TestArt.Drawing.RedOverBlue });
        var group = child.Canvas.Add("Group", at: (0, -320), size: (1600, 300));
        var faded = group.Attach(new CanvasGroup { FadesAsOne = true, Alpha = 0.6f });
        Node[] movers =
        [
            .. new[] { -700f, 0, 700 }.Select(x =>
                window.Add("Inside", at: (x, 100), size: (160, 160)).Attach(new Image { Picture = TestArt.Drawing.Disc }).Node),
            .. new[] { -650f, 650 }.Select(x =>
                sheet.Add("Hole", at: (x, 0), size: (120, 120)).Attach(new Cutout { Shape = TestArt.Drawing.Disc }).Node),
            .. new[] { -700f, 700 }.Select(x =>
                group.Add("Faded", at: (x, 0), size: (200, 200)).Attach(new Image { Picture = TestArt.Drawing.Glass }).Node),
        ];
        var label = window.Add("Label", at: (0, -60), size: (300, 80)).Attach(new Label { Text = "Hi", Outline = Blue, OutlineWidth = 3 });
        var line = child.Canvas.AddLine("Line", Red, width: 9);
        line.SetPoints((700, -560), (800, -480), (900, -560));
        using var kept = new KeptFrame(1000, 750);
        kept.Update();
        for (var frame = 1; frame <= 5; frame++)
        {
            for (var i = 0; i < movers.Length; i++)
            {
                movers[i].AnchoredPosition += (frame % 2 == 0 ? 7.5f : -4.25f, i % 2 == 0 ? 3 : -3);
                movers[i].Angle = frame * 5 * (i + 1);
            }
            if (frame == 3) (label.Text, faded.Alpha) = ("Hello", 0.4f);
            if (frame == 4) line.SetPoint(1, (820, -450));
            child.Frames(1);
            kept.Update();
            Assert.True(kept.Redrawn.Count > 3, $"Frame {frame} was redrawn in {kept.Redrawn.Count} regions.");
            AssertAlike(kept, $"frame {frame}");
        }
    });

    /// <summary>
    /// Large pictures under many small things that move are redrawn in many regions, and each picture's rows in all of them are
    /// shared among the drawing threads at once: turned, stretched, kept from frame to frame and inside a faded group. The frame is
    /// large enough that every frame's gathered pieces hold the work that the team shares.
    /// </summary>
    [Fact]
    public void Large_pictures_redrawn_in_many_regions_at_once_come_out_as_the_whole_frame_draws_them() => Play.Stage(child =>
    {
        RowTeam.Start();
        child.Canvas.AddSheet("Backdrop", new Color(0.9f, 0.8f, 0.6f));
        child.Canvas.Add("Still", size: (1700, 950)).Attach(new Image { Picture = TestArt.Drawing.Glass, Color = new(1, 0.7f, 0.5f) });
        child.Canvas.Add("Turned", at: (100, -50), size: (1300, 800))
            .Attach(new Image { Picture = TestArt.Drawing.RedOverBlue, Alpha = 0.8f }).Node.Angle = 21;
        var group = child.Canvas.Add("Group", size: (1800, 900));
        group.Attach(new CanvasGroup { Alpha = 0.6f, FadesAsOne = true });
        group.Add("Disc", size: (1500, 800)).Attach(new Image { Picture = TestArt.Drawing.Disc });
        var movers = (from column in Enumerable.Range(0, 4)
                      from row in Enumerable.Range(0, 3)
                      select child.Canvas.Add("Ball", at: (-720 + column * 480, -330 + row * 330), size: (170, 170))
                          .Attach(new Image { Picture = TestArt.Drawing.Disc }).Node).ToArray();
        using var kept = new KeptFrame(3840, 2160);
        kept.Update();
        for (var frame = 1; frame <= 4; frame++)
        {
            foreach (var mover in movers) mover.AnchoredPosition += (frame % 2 == 0 ? 9.5f : -6.25f, 2.5f);
            child.Frames(1);
            var shared = RowTeam.SharedHere;
            kept.Update();
            Assert.True(kept.Redrawn.Count >= 6, $"Frame {frame} was redrawn in {kept.Redrawn.Count} regions.");
            Assert.Equal(RowTeam.IsShared, RowTeam.SharedHere > shared);
            AssertAlike(kept, $"frame {frame}");
        }
    });

    /// <summary>
    /// A fade over most of the window is drawn by the team, though its pieces hold less work than the team takes from a frame in
    /// which a few things move: such a frame is long, and waiting for it shows. A ball that rolls is drawn by the drawing thread alone.
    /// </summary>
    [Fact]
    public void A_fade_over_most_of_the_window_is_shared_and_a_small_move_is_not() => Play.Stage(child =>
    {
        if (!RowTeam.IsShared) return;
        RowTeam.Start();
        child.Canvas.AddSheet("Backdrop", new Color(0.9f, 0.8f, 0.6f));
        var card = child.Canvas.Add("Card", size: (1700, 950)).Attach(new Image { Picture = TestArt.Drawing.Glass });
        var ball = child.Canvas.Add("Ball", at: (-800, 300), size: (120, 120)).Attach(new Image { Picture = TestArt.Drawing.Disc });
        using var kept = new KeptFrame(1280, 720);
        kept.Update();
        foreach (var (what, change, isShared) in new (string, Action, bool)[]
        {
            ("a fade", () => card.Alpha = 0.4f, true), ("a roll", () => ball.Node.AnchoredPosition += (7.5f, 0), false),
            ("a fade back", () => card.Alpha = 0.9f, true), ("another roll", () => ball.Node.AnchoredPosition += (7.5f, 0), false),
        })
        {
            change();
            child.Frames(1);
            var before = RowTeam.SharedHere;
            kept.Update();
            Assert.True(isShared == RowTeam.SharedHere > before, $"After {what}, the team shared {RowTeam.SharedHere - before} times.");
            AssertAlike(kept, what);
        }
    });

    /// <summary>
    /// Upright pictures that lie still keep what their stretch gave from one frame to the next, under a ball that rolls across them:
    /// translucent, tinted, faded, half off the frame, and after they change.
    /// </summary>
    [Fact]
    public void Still_pictures_under_something_that_moves_are_laid_down_as_they_were_stretched() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Backdrop", new Color(0.9f, 0.8f, 0.6f));
        var glass = child.Canvas.Add("Glass", at: (-300, 0), size: (700, 530))
            .Attach(new Image { Picture = TestArt.Drawing.Glass, Color = new(0.5f, 1, 0.8f, 0.7f) });
        child.Canvas.Add("Strip", at: (300, -120), size: (1333, 257)).Attach(new Image { Picture = TestArt.Drawing.RedOverBlue });
        child.Canvas.Add("Edge", at: (-1050, 300), size: (301, 333)).Attach(new Image { Picture = TestArt.Drawing.Disc });
        var ball = child.Canvas.Add("Ball", at: (-1000, 100), size: (120, 120)).Attach(new Image { Picture = TestArt.Drawing.Disc });
        using var kept = new KeptFrame(1280, 720);
        kept.Update();
        (string What, Action Change)[] changes =
        [
            ("a roll", () => { }), ("another roll", () => { }), ("a roll back", () => ball.Node.AnchoredPosition -= (300, 0)),
            ("a tint", () => glass.Color = new(1, 0.5f, 0.5f, 0.9f)), ("the same tint", () => { }),
            ("a nudge", () => glass.Node.AnchoredPosition += (0.3f, 0)), ("another roll", () => { }),
        ];
        foreach (var (what, change) in changes)
        {
            ball.Node.AnchoredPosition += (260, -40);
            change();
            child.Frames(1);
            Assert.InRange(kept.Update(), 0.001f, 0.5f);
            AssertAlike(kept, what);
        }
    });

    /// <summary>
    /// Still pictures that come and go, as from one step of a game to the next, are kept on the sheets of those that went before:
    /// cleared of what they held, and nothing large made anew each time.
    /// </summary>
    [Fact]
    public void Still_pictures_that_come_back_are_kept_on_the_sheets_of_those_let_go() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Backdrop", new Color(0.9f, 0.8f, 0.6f));
        var still = child.Canvas.Add("Still", at: (-200, 0), size: (1800, 1000)).Attach(new Image { Picture = TestArt.Drawing.Glass });
        var ball = child.Canvas.Add("Ball", at: (-1000, 100), size: (120, 120)).Attach(new Image { Picture = TestArt.Drawing.Disc });
        using var kept = new KeptFrame(1280, 720);
        kept.Update();
        void Roll(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                ball.Node.AnchoredPosition = (-600 + 25 * frame, 50);
                child.Frames(1);
                kept.Update();
            }
        }

        var pictures = new[] { TestArt.Drawing.Glass, TestArt.Drawing.Disc, TestArt.Drawing.RedOverBlue };
        var made = new List<long>();
        for (var round = 0; round < 6; round++)
        {
            still.Picture = pictures[round % pictures.Length];
            still.Node.Active = true;
            Roll(4);
            AssertAlike(kept, $"round {round}, a picture kept");
            still.Node.Active = false;
            Roll(40);
            made.Add(kept.KeptBytesMade);
        }
        // A sheet of the still picture is about 1.8 MB: one made in the first round serves every round after.
        Assert.InRange(made[0], 1_000_000, 8_000_000);
        Assert.All(made, bytes => Assert.Equal(made[0], bytes));
    });

    /// <summary>
    /// Groups faded inside faded groups keep what lies behind each depth from frame to frame; once no group has been that deep
    /// for a few seconds, its buffer goes, and the next group that deep is drawn as before.
    /// </summary>
    [Fact]
    public void What_lies_behind_deep_faded_groups_is_let_go_once_none_is_drawn_so_deep() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Backdrop", new Color(0.9f, 0.8f, 0.6f));
        var outer = child.Canvas.Add("Outer", size: (1200, 600));
        outer.Attach(new CanvasGroup { FadesAsOne = true, Alpha = 0.8f });
        var glass = outer.Add("Glass", at: (-300, 0), size: (300, 300)).Attach(new Image { Picture = TestArt.Drawing.Glass }).Node;
        var inner = outer.Add("Inner", at: (200, 0), size: (500, 500));
        inner.Attach(new CanvasGroup { FadesAsOne = true, Alpha = 0.5f });
        var disc = inner.Add("Disc", size: (400, 400)).Attach(new Image { Picture = TestArt.Drawing.Disc }).Node;
        using var kept = new KeptFrame(1000, 750);
        long Roll(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                (disc.Angle, glass.Angle) = (disc.Angle + 3, glass.Angle - 2);
                child.Frames(1);
                kept.Update();
            }
            AssertAlike(kept, $"{frames} frames");
            return kept.LayerBytesHeld;
        }

        var both = Roll(10);
        inner.Active = false;
        var outerOnly = Roll(150);
        Assert.True(outerOnly > 0 && outerOnly < both, $"{outerOnly} bytes held of {both}");
        inner.Active = true;

        // The buffer made again lies outside the collected heap, where each one would bring the next full collection closer.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 3; frame++)
        {
            disc.Angle += 3;
            child.Frames(1);
            kept.Update();
        }
        var (allocated, made) = (GC.GetAllocatedBytesForCurrentThread() - before, kept.LayerBytesHeld - outerOnly);
        Assert.True(made > 0 && allocated < made / 2, $"{allocated} bytes allocated for a buffer of {made}");
        Assert.True(Roll(10) > outerOnly);
    });

    static void AssertAlike(KeptFrame kept, string after)
    {
        var (drawn, whole) = (kept.Rgba(), Renderer.Rgba(kept.Width, kept.Height));
        var differing = Enumerable.Range(0, drawn.Length / 4)
            .Count(pixel => !drawn.AsSpan(4 * pixel, 4).SequenceEqual(whole.AsSpan(4 * pixel, 4)));
        Assert.True(differing == 0, $"After {after}, {differing} pixels differ from the whole redraw.");
    }
}

/// <summary>
/// Every picture of the tour, at two sizes and after a resize. The frame of the screen's size is kept through every frame
/// between; the monkey compares one frame in ten. The stretches are parted in three classes, so that they play side by side.
/// </summary>
static class TourRedraw
{
    public static TheoryData<string> Stretches(Func<(string Flow, string Name), bool> chosen) =>
        [.. Tours.All().Where(tour => chosen((tour.Flow, tour.Name))).Select(tour => tour.Name)];

    public static void Check(string stretch)
    {
        DrawingCheck.Wanted = (int.MaxValue, AllSizes: true);
        try { Tours.Play(Tours.All().Single(tour => tour.Name == stretch).Method); }
        catch (System.Reflection.TargetInvocationException failure) { throw failure.InnerException!; }
        finally { DrawingCheck.Wanted = null; }
    }

    public static bool IsClinic(string name) => name.StartsWith("ClinicTour.", StringComparison.Ordinal);
}

// Its rows run one after another, nearly two minutes in all, the cartoon's alone over half a minute.
[DealtAmong(5)]
public class HubRedrawTests
{
    public static TheoryData<string> Stretches => TourRedraw.Stretches(tour => tour.Flow == "hub");

    [Theory, MemberData(nameof(Stretches))]
    public void Every_tour_screen_is_drawn_alike_by_what_changed_and_whole(string stretch) => TourRedraw.Check(stretch);
}

public class ClinicRedrawTests
{
    public static TheoryData<string> Stretches => TourRedraw.Stretches(tour => tour.Flow == "dentist" && TourRedraw.IsClinic(tour.Name));

    [Theory, MemberData(nameof(Stretches))]
    public void Every_tour_screen_is_drawn_alike_by_what_changed_and_whole(string stretch) => TourRedraw.Check(stretch);
}

// Its rows run one after another within the class, about three minutes in all, so they are dealt among shares of their own.
[DealtAmong(6)]
public class TreatmentRedrawTests
{
    public static TheoryData<string> Stretches => TourRedraw.Stretches(tour => tour.Flow == "dentist" && !TourRedraw.IsClinic(tour.Name));

    [Theory, MemberData(nameof(Stretches))]
    public void Every_tour_screen_is_drawn_alike_by_what_changed_and_whole(string stretch) => TourRedraw.Check(stretch);
}
