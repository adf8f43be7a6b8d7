namespace brimo.fixschool;

/// <summary>The tools that the hand brings. A tool's first child is its tip.</summary>
public static partial class ToolLayouts
{
    static ParticleEffect Spray => new(SharedArt.Sparkles.Puff, SharedArt.Sparkles.Dot)
    {
        Rate = 55, Life = (0.5f, 0.8f), Speed = (1200, 1700), Direction = (176, 204), Drag = 2, Gravity = 200,
        Scale = (0.35f, 0.7f), Growth = 3.5f, Angle = (0, 360), Spin = (-200, 200), Colors = [Color.White, Color.Hex(0xe4f6ff)],
        Fade = (0.05f, 0.5f),
    };

    public static Template<ToolBase> Extinguisher { get; } = new("Fire extinguisher", root =>
    {
        root.Active = false;
        var nozzle = root.Add("Nozzle", at: (-236, 196));
        var spray = nozzle.AddParticles(Spray);
        root.AddImage(Art.Tools.Extinguisher);
        var sound = root.Add("Spray sound", active: false);
        sound.Attach(new SoundSource { Clip = Sounds.Tools.SchoolExtinguisherSpray, Loop = true });
        var trigger = root.AddTouchArea(320, 560, at: (20, -20));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new FireExtinguisherTool
        {
            _type = ToolBase.Type.FireExtinguisher, _eventTrigger = trigger, _followTrans = nozzle, _particle = spray, _audioS = sound,
        });
    });

    public static Template<ToolBase> Aerosol { get; } = new("Aerosol", root =>
    {
        root.Active = false;
        // The spray is tested, and its puffs shown, where it lands, up and out from the nozzle, so that the can stands beside
        // the stain that it sprays and does not hide it. Held, the can follows the finger by itself, with that spot under it.
        var nozzle = root.Add("Nozzle", at: (-230, 270));
        root.AddImage(Art.Tools.SprayCan);
        var trigger = root.AddTouchArea(260, 460, at: (0, -20));
        return root.Attach(new Aerosol
        {
            _type = ToolBase.Type.Aerosol, _eventTrigger = trigger, _followObj = nozzle,
            _parParent = nozzle
        });
    });

    public static Template<ToolBase> SmallBrush { get; } = new("Small brush", root =>
    {
        root.Active = false;
        root.AddImage(Art.Tools.ScrubBrush);
        var trigger = root.AddTouchArea(380, 300);
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new SmallBrush { _type = ToolBase.Type.SmallBrush, _eventTrigger = trigger });
    });

    public static Template<ToolBase> Holder { get; } = new("Soap holder", root =>
    {
        root.AddImage(Art.Washstand.SoapHolder);
        var trigger = root.AddTouchArea(340, 240);
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new Holder { _type = ToolBase.Type.Holder, _eventTrigger = trigger });
    });

    public static Template<ToolBase> GlueGun { get; } = new("Glue gun", root =>
    {
        root.Active = false;
        root.Add("Nozzle", at: (-262, 0));
        root.AddImage(Art.Tools.GlueGun);
        var trigger = root.AddTouchArea(420, 360, at: (0, -40));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new GlueGun { _type = ToolBase.Type.GlueGun, _eventTrigger = trigger });
    });
}
