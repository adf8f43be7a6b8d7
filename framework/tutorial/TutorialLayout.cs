/*
 * Builds the node tree of the hint canvas in code and wires its parts into the components that
 * drive them. Canvas runs the builders in turn: Spotlight for the dark panels and blocker,
 * SpinningArrows for the arrow and its two clips, then the hand with its skeleton and trail. The
 * TutorialManager is attached after these, since its required members refer to the finished nodes.
 */
using YOQ.Animation;
using YOQ.Common;

namespace YOQ.Tutorial;

/// <summary>The hint canvas: spotlight, spin arrow and hand. Only the spotlight's blocker can be touched.</summary>
public static class TutorialLayout
{
    const float SpinSeconds = 1.6f;

    // The height of a ring of arrows that lies flat, as a fraction of its width.
    const float FlatHeight = 0.55f;

    /// <summary>
    /// Carries the resource name by which TutorialManager.Setup spawns the canvas.
    /// </summary>
    public static Template<TutorialManager> Canvas => new(TutorialManager.ResourceName, root =>
    {
        var spotlight = Spotlight(root);
        var arrow = root.Add("Spin arrow");
        var spin = SpinningArrows(arrow);
        var hand = root.Add("Hint hand");
        // Must be added to the hand before the trail, because TutorialManager.ApplySettings scales
        // the hand's first child and takes it to be this graphic.
        var figure = hand.AddSkeleton(SharedRigs.Tutorial.Hand, name: "Hand graphic");
        (figure.RealTime, figure.CrossFade) = (true, 0);
        return root.Attach(new TutorialManager
        {
            pointerTrans = hand,
            parTrans = hand.AddParticles(Trail, name: "Hand trail").Node,
            pointerAnim = figure.Node.Attach(new SkeletonAnimController()),
            animName = root.Attach(new PointerAnimName { idle = "idle", hold = "hold", click = "click" }),
            spinArrowTrans = arrow,
            spinAnimation = spin,
            arrowImage = [.. arrow.All<Image>(includeInactive: true)],
            focusController = spotlight,
        });
    });

    static ParticleEffect Trail => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Star, SharedArt.Sparkles.Sparkle)
    {
        Rate = 18,
        Life = (0.45f, 0.7f),
        Speed = (200, 320),
        Direction = (20, 220),
        Drag = 2,
        Scale = (0.45f, 0.8f),
        Fade = (0.4f, 0.3f),
        Growth = 0.7f,
        Spin = (-120, 120),
        Colors = [Palette.Yellow, Palette.Yellow, Palette.Orange, Palette.Pink, Color.White],
    };

    /// <summary>Two arrows that chase each other clockwise, upright or lying flat.</summary>
    static KeyframePlayer SpinningArrows(Node arrow)
    {
        // The squash and swell sit on this outer node and the turn on the ring inside it, so a
        // flat ring keeps its outline while the arrows run round it. On a single node the
        // flattened shape itself would turn. The arrow node above is left free for the mirroring
        // scale that SetupPointer writes.
        var tilt = arrow.Add("Tilt");
        var ring = tilt.Add("Ring");
        ring.AddImage(SharedArt.Tutorial.SpinArrow, name: "First arrow");
        ring.AddImage(SharedArt.Tutorial.SpinArrow, name: "Second arrow").Turned(180);

        // Both tracks end as they began, so the clip loops without a jump: a full turn in 1.6
        // seconds, and a swell from 1 to 1.08 at 0.8 seconds and back. The swell multiplies the
        // given scale, so the flat ring's height goes from 0.55 to 0.594.
        KeyframeClip Spin(Vec3 scale) => new KeyframeClip()
            .Turn(ring, (0, 0), (SpinSeconds, -360, Ease.Linear))
            .Drive(tilt, swell => tilt.LocalScale = scale * swell, (0, 1), (SpinSeconds / 2, 1.08f), (SpinSeconds, 1));

        return arrow.Attach(new KeyframePlayer
        {
            [TutorialManager.SpinClip] = Spin(Vec3.One),
            [TutorialManager.SpinFlatClip] = Spin((1, FlatHeight, 1)),
        });
    }

    static FocusController Spotlight(Node canvas)
    {
        var spotlight = canvas.Add("Spotlight").Stretched();
        var clear = spotlight.Add("Clear rectangle");
        var corner = SharedArt.Tutorial.SpotlightCorner;
        // The picture is drawn for the top left corner and is pivoted there. Turning it about that
        // point by a quarter more for each next corner, counterclockwise round the rectangle,
        // keeps it inside: at the bottom left, 90 degrees makes it reach up and to the right.
        foreach (var (x, y, turn) in ((int, int, int)[])[(0, 1, 0), (0, 0, 90), (1, 0, 180), (1, 1, 270)])
            clear.AddImage(corner).Anchored(x, y).Pivoted(0, 1).Turned(turn).Color = Palette.Ink;

        // Each hangs on a corner or side of the clear rectangle and reaches outwards.
        Node Dark(string name, float x, float y) =>
            clear.Add(name).Anchored(x, y).Pivoted(1 - x, 1 - y).Attach(new Image { Color = Palette.Ink }).Node;

        // The canvas group sits on the clear rectangle, the parent of corners and dark panels, so
        // one alpha fades them together. The blocker hangs on the spotlight node instead and is
        // switched separately.
        return spotlight.Attach(new FocusController
        {
            center = clear,
            bottomLeft = Dark("Bottom left", 0, 0),
            bottomRight = Dark("Bottom right", 1, 0),
            topRight = Dark("Top right", 1, 1),
            topLeft = Dark("Top left", 0, 1),
            left = Dark("Left side", 0, 0.5f),
            right = Dark("Right side", 1, 0.5f),
            top = Dark("Top side", 0.5f, 1),
            bottom = Dark("Bottom side", 0.5f, 0),
            blockPanel = spotlight.AddBlocker("Spotlight blocker"),
            canvasGroup = clear.Attach(new CanvasGroup()),
            parentCanvas = canvas,
        });
    }
}
