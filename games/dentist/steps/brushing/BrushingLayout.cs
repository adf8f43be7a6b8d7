/*
 * Builds the brushing step: a toothbrush with foam and an animated figure, and one scratch card of
 * dirt for each jaw. Add makes the brush first because both cards take its node as their tool,
 * then gives all three to Step1Brush along with the tray.
 */
using vendix.dentist.Brush;

namespace vendix.dentist;

static class BrushingLayout
{
    static ParticleEffect Foam => new(SharedArt.Sparkles.Bubble, Art.Brushing.Foam, Art.Brushing.Foam)
    {
        Rate = 34, Life = (0.6f, 1.1f), Area = (110, 90), Speed = (20, 130), Gravity = -60, Scale = (0.4f, 0.9f), Growth = 1.3f,
    };

    public static Step1Brush Add(Treatment level)
    {
        var step = level.AddStep("Brushing");
        var brush = Brush(step);
        return step.Attach(new Step1Brush
        {
            hand = level.Tray,
            toothBrush = brush,
            card1 = Dirt(step, "Upper dirt", Art.Brushing.DirtUpper, y: 130, brush),
            card2 = Dirt(step, "Lower dirt", Art.Brushing.DirtLower, y: -236, brush),
        });
    }

    /// <summary>The toothbrush, parked out of sight until the tray brings it. Its bristles are at its pivot, under the finger.</summary>
    static ToothBrush Brush(Node step)
    {
        // The pivot is the origin for the foam, the figure and the touch area, so moving one of
        // them means checking it against the others.
        var brush = step.Add("Tooth brush", active: false);
        var foam = brush.AddParticles(Foam);
        var figure = brush.AddSkeleton(Rigs.Brushing.ToothBrush, play: "idle");
        return brush.Attach(new ToothBrush
        {
            eventTrigger = brush.AddTouchArea(320, 700, at: (0, -130)),
            particle = foam,
            anim = figure.Animated<BrushAnim>(),
        });
    }

    static ScratchCard Dirt(Node step, string name, Picture picture, float y, ToothBrush brush)
    {
        var dirt = step.AddScratchCard(picture, brushRadius: 62, at: (0, y), name);
        // Both cards share the one brush, so a single tool serves the upper and the lower dirt.
        dirt.Tool = brush.Node;
        return dirt;
    }
}
