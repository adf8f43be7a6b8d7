/*
 * Builds the braces step before play: Add makes the wires, the bands, a slot on each tooth and the
 * templates for the tray, and hands them to Braces as lists. Braces works from the front of these
 * lists and removes entries as it goes, so their order matters: upper jaw before lower, left band
 * before right. Slot, Jaw and Band also set the child order and the hidden states that Braces
 * counts on when it shows a place or a handle.
 */
using YOQ.Common;

namespace vendix.dentist;

static class BracesLayout
{
    // The height of each jaw's wire at its second tooth, and the outer teeth, which the bands join.
    const float UpperY = 134, LowerY = -244, BandX = 375, BandY = 118;

    public static Braces Add(Treatment level)
    {
        var teeth = level.Face.AllTeeth.Select(tooth => tooth.Node).ToList();
        var fitted = level.Root.Add("Fitted braces");
        Jaw[] jaws = [new(fitted, "Upper wire", UpperY, Face.UpperPlaces), new(fitted, "Lower wire", LowerY, Face.LowerPlaces)];
        Band[] bands =
        [
            new(fitted, "Left band", -BandX, Art.Braces.RelaxedPink, Palette.Pink),
            new(fitted, "Right band", BandX, Art.Braces.RelaxedGreen, Palette.Green),
        ];

        // A wire uses up six teeth and six marks; a band uses up two marks, one tray picture and
        // two loop pictures, relaxed before stretched. A wrong count or order here would shift the
        // tasks after it.
        return level.AddStep("Braces").Attach(new Braces
        {
            hand = level.Tray,
            listTooth = teeth,
            item = new("Bracket", root => root.Scaled(0).Attach(new Shape { eventTrigger = Show(root, Art.Braces.Bracket1) })),
            listShape = [.. teeth.Select(Slot)],
            listSpriteShape = [.. Art.Braces.BracketSet],

            wire = new("Wire", root => root.Attach(new Wire { eventTrigger = Show(root, Art.Braces.Coil) })),
            sliderTooth = [.. jaws.Select(jaw => jaw.Slider)],
            dragObj = [.. jaws.Select(jaw => jaw.Wire)],
            sprDragObj = [.. Art.Braces.WireSet],
            listWirePos = [.. jaws.Select(jaw => jaw.DropPoint)],
            listPos = [.. jaws.SelectMany(jaw => jaw.Marks)],

            rubber = new("Band", root => root.Attach(new Rubber { eventTrigger = Show(root, Art.Braces.BandPink) })),
            sliderRubber = [.. bands.Select(band => band.Slider)],
            listSprRubberhand = [Art.Braces.BandPink, Art.Braces.BandGreen],
            listRubber = [.. bands.Select(band => band.Loop)],
            listsprRubber = [Art.Braces.RelaxedPink, Art.Braces.StretchedPink, Art.Braces.RelaxedGreen, Art.Braces.StretchedGreen],
            listRubberPos = [.. bands.Select(band => band.DropPoint)],
            listRubberPosTutorial = [.. bands.SelectMany(band => band.Marks)],
        });
    }

    /// <summary>Gives a thing in the tray its picture, and a touch area as wide as the tray.</summary>
    static EventTrigger Show(Node tool, Picture picture)
    {
        // The image sits on the tool's own node because Braces looks it up there to put in the
        // picture of the present bracket or band. The coil keeps this one.
        tool.Attach(new Image { Picture = picture }).SetNativeSize();
        return tool.AddTouchArea(340, 400);
    }

    static Node Slot(Node tooth, int i)
    {
        var holder = tooth.Add("Bracket holder", active: false).Scaled(0);
        // Braces reaches the holder as the tooth's first child and the plate as the holder's
        // first, so the slot has to be added after the plate.
        holder.SiblingIndex = 0;
        var looks = holder.Add("Plate");
        looks.AddImage(Art.Braces.PlateLoose);
        looks.AddImage(Art.Braces.PlateTight).Hidden();

        // Named after the bracket's picture, not its own: Spawn names the bracket likewise, and
        // Shape compares the two names.
        var slot = holder.AddImage(Art.Braces.SlotSet[i], name: Art.Braces.BracketSet[i].Name).Node;
        // Brings the world z to 90 once the holder is full size, so Shape turns the placed bracket
        // to 90 - 90 = 0 degrees.
        slot.LocalPosition = (0, 0, Shape.UprightZ / Camera.Main.WorldUnitsPerCanvasUnit);
        return slot;
    }

    /// <summary>One jaw's wire. It belongs to the slider, and shows whenever that does.</summary>
    sealed class Jaw
    {
        public Jaw(Node parent, string name, float y, Vec2[] teeth)
        {
            Slider = parent.AddSlider(name, size: (teeth[^1].X - teeth[0].X, 140), at: (0, y), handle: Art.Braces.PullRight).Hidden();
            Slider.JumpsToPress = false;
            Wire = Slider.Node.AddImage(Art.Braces.Wire1, name: "Threaded wire");

            // The lower jaw curves the other way.
            Wire.Node.LocalAngles = (y < 0 ? 180 : 0, 0, 0);
            DropPoint = Slider.Node.AddImage(Art.Braces.TargetRow, name: "Drop point").Node;
            Marks = [.. teeth.Select(at => parent.Add("Mark", at))];
            // Hidden until Lay shows it, which is also how AwaitsSlide knows that the wire is on.
            // The wire and drop point were added after it and would otherwise cover it.
            Slider.Handle!.Hidden().BringToFront();
        }

        public Slider Slider { get; }
        public Image Wire { get; }
        public Node DropPoint { get; }
        public Node[] Marks { get; }
    }

    /// <summary>One band. Its slider is long enough that the band is done as the handle nears the lower bracket.</summary>
    sealed class Band
    {
        const float Top = 20, Length = 320;

        public Band(Node parent, string name, float x, Picture relaxed, Color color)
        {
            DropPoint = parent.AddImage(Art.Braces.Target, (x, BandY), "Drop point").Hidden().Node;
            // A child of the target, so both show together. Lay disables only the target's image,
            // which leaves the loop in sight.
            Loop = DropPoint.AddImage(relaxed);
            // Centred at 20 - 320 / 2 = -140, it runs from 20 to -300, like the marks. Braces is
            // content at 0.65, about 208 down. It hides the Fill then, so the bar is needed.
            Slider = parent.AddSlider(name, size: (34, Length), at: (x, Top - Length / 2), SlideDirection.TopToBottom, Art.Braces.PullDown)
                .WithBar(Color.Clear, color).Hidden();
            Slider.JumpsToPress = false;
            Marks = [parent.Add("Mark", (x, Top)), parent.Add("Mark", (x, Top - Length))];
        }

        public Slider Slider { get; }
        public Image Loop { get; }
        public Node DropPoint { get; }
        public Node[] Marks { get; }
    }
}
