namespace brimo.fixschool;

/// <summary>The door's tools: the big welder and the new door.</summary>
public static partial class ToolLayouts
{
    static ParticleEffect BigSparks => new(SharedArt.Sparkles.Star, SharedArt.Sparkles.Dot)
    {
        Rate = 90, Life = (0.2f, 0.45f), Speed = (400, 1100), Direction = (0, 360), Gravity = 1100, Scale = (0.2f, 0.45f),
        Colors = [Color.White, Palette.Yellow, Color.Hex(0xffb347)], Fade = (0.05f, 0.25f),
    };

    public static Template<ToolBase> Welder { get; } = new("Big welder", root =>
    {
        root.Active = false;
        root.LocalScale = Vec3.All(0.75f);
        var tip = root.Add("Tip", at: (-164, 226));
        root.AddImage(Art.Tools.BigWelder);
        // Over the torch, so that they fly in front of it.
        var sparks = root.Add("Sparks", at: tip.LocalPosition.XY, active: false);
        sparks.AddParticles(BigSparks, play: true);
        var trigger = root.AddTouchArea(380, 460, at: (20, 0));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new WelderMachine { _type = ToolBase.Type.Welder, _eventTrigger = trigger, _followTrans = tip, _par = sparks });
    });

    /// <summary>Only placed in the hand, at the door's own point, so its template stays active.</summary>
    public static Template<ToolBase> NewDoor { get; } = new("New door", root =>
    {
        root.AddImage(Art.Door.NewDoor);
        var trigger = root.AddTouchArea(420, 760);
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new Door { _type = ToolBase.Type.Door, _eventTrigger = trigger });
    });
}
