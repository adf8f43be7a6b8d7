/*
 * Builds the clinic's figures as nodes that carry a rig, a SkeletonAnimController and the
 * component that drives both. Patients passes each one through a single local helper, so they
 * share a rig and a touch area size and differ in skin, component type and cheek art. Zelvo stands
 * on the dentist rig and starts with the animation the caller names.
 */
using vendix.dentist.CharacterAnim;
using YOQ.Animation;
using static vendix.dentist.Content.Art.Figures;

namespace vendix.dentist;

static class FigureLayout
{
    /// <summary>All five patients on one spot, facing right.</summary>
    public static List<Character> Patients(Node parent, Vec2 at, float scale)
    {
        return
        [
            Patient("Tubor", "tubor", (figure, body) => new Tubor { character = figure, eventTrigger2 = body, swollenCheek = TuborCheek }),
            Patient("Uzo", "uzo", (figure, body) => new Uzo { character = figure, eventTrigger2 = body, swollenCheek = UzoCheek }),
            Patient("Bramli", "bramli", (figure, body) =>
                new CharacterAnim.Bramli { character = figure, eventTrigger2 = body, swollenCheek = BramliCheek }),
            Patient("Drumo", "drumo", (figure, body) => new Drumo { character = figure, eventTrigger2 = body, swollenCheek = DrumoCheek }),
            Patient("Hobbe", "hobbo", (figure, body) => new Hobbe { character = figure, eventTrigger2 = body, swollenCheek = HobboCheek }),
        ];

        Character Patient(string name, string skin, Func<SkeletonAnimController, EventTrigger, Character> make)
        {
            var patient = parent.Add(name, at);
            var figure = patient.AddSkeleton(Rigs.Figures.Patient, play: "walk", skin: skin, scale: scale, name: "Figure");
            figure.IsMirrored = true;
            // Only the figure's node takes the scale, so this offset beside it is scaled by hand:
            // a scale of 0.5 puts it at (125, 345).
            patient.Add("Bubble place", at: new Vec2(250, 690) * scale);
            return patient.Attach(make(figure.Node.Attach(new SkeletonAnimController()), figure.Node.AddTouchArea(460, 640, at: (0, 280))));
        }
    }

    public static Zelvo Zelvo(Node parent, Vec2 at, float scale, string play)
    {
        var figure = parent.AddSkeleton(Rigs.Figures.Dentist, at, play, skin: "dentist", scale, name: "Zelvo").Node;
        return figure.Attach(new Zelvo { character = figure.Attach(new SkeletonAnimController()) });
    }
}
