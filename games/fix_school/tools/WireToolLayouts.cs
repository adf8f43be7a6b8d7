/*
 * Defines two tool templates, each with a builder that fills a root node and returns the tool
 * component attached to it. Within a builder, one touch area is handed to both the DragObject and
 * the tool, so dragging and the tool's own pointer handling answer to the same area.
 */
namespace brimo.fixschool;

/// <summary>The wires' tools: the small welder and the big tape.</summary>
public static partial class ToolLayouts
{
    static ParticleEffect Sparks => new(SharedArt.Sparkles.Star, SharedArt.Sparkles.Dot)
    {
        Rate = 60, Life = (0.15f, 0.35f), Speed = (300, 900), Direction = (0, 360), Gravity = 900, Scale = (0.15f, 0.35f),
        Colors = [Color.White, Palette.Yellow, Color.Hex(0xffe38a)], Fade = (0.05f, 0.2f),
    };

    public static Template<ToolBase> WelderMini { get; } = new("Small welder", root =>
    {
        // Stays hidden until HandController.SpawnItem_Callback has placed the copy and activates
        // it.
        root.Active = false;
        var tip = root.Add("Tip", at: (-115, 164));
        // A child of the tip, so the sparks move with it; WelderMini.Par_Callback switches this
        // node.
        var sparks = tip.Add("Sparks", active: false);
        sparks.AddParticles(Sparks, play: true);
        sparks.Attach(new SoundSource { Clip = Sounds.Common.SchoolWelder, Loop = true });
        root.AddImage(Art.Electrical.WelderPen);
        var trigger = root.AddTouchArea(260, 380);
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new WelderMini
        {
            _type = ToolBase.Type.WelderMini, _eventTrigger = trigger, _followTrans = tip,
            _particle = sparks
        });
    });

    public static Template<ToolBase> BigTape { get; } = new("Big tape", root =>
    {
        // The root stays active here, because HandController only places a BigTape and never
        // activates it.
        var roll = root.AddImage(Art.Electrical.BigTapeRoll, name: "Roll");
        var band = root.AddImage(Art.Electrical.BigTapeBand, name: "Band");
        band.Alpha = 0;
        var trigger = root.AddTouchArea(300, 300);
        root.Attach(new DragObject { eventTrigger = trigger });
        root.LocalScale = Vec3.All(0.7f);
        return root.Attach(new BigTape { _type = ToolBase.Type.BigTape, _eventTrigger = trigger, _img1 = roll, _img2 = band });
    });
}
