/*
 * Defines the templates of three tools that start hidden and are activated by HandController once
 * it has placed their copy. Each builder adds the working end first, then the picture, then one
 * touch area that the DragObject and the tool share. The tool component is attached last, since it
 * is given the nodes and components made before it.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;
using YOQ.Animation;

namespace brimo.fixschool;

/// <summary>The saw of the stairs, the hammer that the stairs and the fence share, and the fence's paint brush.</summary>
public static partial class ToolLayouts
{
    /// <summary>The point of the blade that meets the cut lines' ends.</summary>
    public const string SawBlade = "Blade";

    public static Template<ToolBase> Saw { get; } = new("Saw", root =>
    {
        root.Active = false;
        // Sits at the same (0, -140) as the collider's offset below, so the two have to be moved
        // together.
        root.Add(SawBlade, at: (0, -140));
        // Shows the first sprite of the same set that the tool receives as its textureSheet.
        var picture = root.AddImage(Art.Tools.SawSet[0], name: "Saw picture");
        var trigger = root.AddTouchArea(300, 440, at: (0, 0));
        var drag = root.Attach(new DragObject { eventTrigger = trigger });
        // The blade's lower half meets the ends of the cut lines.
        root.Attach(new BoxCollider { Size = (30, 60), Offset = (0, -140) });
        var sound = root.Attach(new SoundSource { Clip = Sounds.Tools.SchoolSawMachine, Loop = true });
        return root.Attach(new FixStair_SawMachine
        {
            _type = ToolBase.Type.SawMachine, _eventTrigger = trigger, _dragObject = drag, image = picture,
            textureSheet = new() { listSprites = Art.Tools.SawSet }, _audioSource = sound,
        });
    });

    public static Template<ToolBase> Hammer { get; } = new("Hammer", root =>
    {
        root.Active = false;
        var face = root.Add("Face", at: (-54, 153));
        root.AddImage(Art.Tools.Hammer);
        var trigger = root.AddTouchArea(300, 480, at: (-20, 20));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new Hammer { _type = ToolBase.Type.Hammer, _eventTrigger = trigger, _rect = root, _head = face });
    });

    public static Template<ToolBase> PaintBrush { get; } = new("Paint brush", root =>
    {
        root.Active = false;
        // Has to remain the first child: HandController passes Children[0] of a spawned Brush to
        // the fence's SetFollowTrans, so a node added before it would be followed instead.
        var bristles = root.Add("Bristles", at: (0, -120));
        root.AddImage(Art.Tools.PaintBrush);
        var trigger = root.AddTouchArea(240, 420);
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new brimo.fixschool._Game.Scripts.Gameplay.Tool.Brush
        {
            _type = ToolBase.Type.Brush,
            _eventTrigger = trigger, _followObj = bristles
        });
    });
}
