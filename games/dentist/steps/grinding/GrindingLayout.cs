/*
 * Builds the grinding step under a Treatment and returns its GrindingTeeth. Add lays a film over
 * each jaw, makes the machine, then makes the scratch patches, which need the machine's node as
 * their Tool. GrindingTeeth gets them all and runs the step from there, dropping both films once
 * the last patch is gone.
 */
using vendix.dentist.Grinding;

namespace vendix.dentist;

static class GrindingLayout
{
    static ParticleEffect Grit => new(Art.Grinding.Chip, SharedArt.Sparkles.Sparkle, Art.Grinding.Spark, Art.Grinding.Spark)
    {
        Rate = 40, Life = (0.3f, 0.55f), Area = (70, 70), Speed = (350, 750), Direction = (20, 220), Gravity = 1400, Scale = (0.5f, 0.9f),
        FacesItsWay = true,
    };

    public static GrindingTeeth Add(Treatment level)
    {
        var step = level.AddStep("Grinding");
        var (upperFilm, lowerFilm) = (Film(step, "Upper film", Face.UpperPlaces), Film(step, "Lower film", Face.LowerPlaces));
        var machine = Machine(step);
        ScratchCard[] patches =
        [
            .. Patches(step, "Upper", Face.UpperPlaces, Art.Grinding.RoughUpperSet, machine),
            .. Patches(step, "Lower", Face.LowerPlaces, Art.Grinding.RoughLowerSet, machine),
        ];
        // GrindingTeeth pairs cards, bursts, stars and progress handlers by index. The bursts are
        // therefore made from the patches in the same order, upper jaw first, and the two jaws
        // together may hold no more than its twelve handlers.
        return step.Attach(new GrindingTeeth
        {
            hand = level.Tray,
            grindingMachine = machine,
            listCard = patches,
            yellowTooth = [.. patches.Select(patch => step.Add("Burst", patch.Node.AnchoredPosition))],
            card1 = upperFilm,
            card2 = lowerFilm,
        });
    }

    static Node Film(Node step, string name, Vec2[] places)
    {
        var film = step.Add(name);
        foreach (var at in places) film.AddImage(Art.Grinding.Film, at);
        return film;
    }

    /// <summary>
    /// Select is lazy, so the patches come into being as Add spreads them into its array; a second
    /// enumeration would add them again.
    /// </summary>
    static IEnumerable<ScratchCard> Patches(Node step, string jaw, Vec2[] places, IReadOnlyList<Picture> shapes, GrindingMachine machine) =>
        places.Select((at, i) =>
        {
            // The shapes repeat when there are fewer than places: with four, the fifth patch (i =
            // 4) takes shape 0.
            var patch = step.AddScratchCard(shapes[i % shapes.Count], brushRadius: 68, at, $"{jaw} patch {i + 1}");
            patch.Tool = machine.Node;
            return patch;
        });

    /// <summary>Its wheel is at its pivot, under the finger.</summary>
    static GrindingMachine Machine(Node step)
    {
        var machine = step.Add("Grinder", active: false);
        var grit = machine.AddParticles(Grit, name: "Tip");
        var figure = machine.AddSkeleton(Rigs.Grinding.Grinder, play: "idle");
        return machine.Attach(new GrindingMachine
        {
            eventTrigger = machine.AddTouchArea(320, 700, at: (0, -130)),
            particle = grit,
            anim = figure.Animated<GrindingAnim>(),
        });
    }
}
