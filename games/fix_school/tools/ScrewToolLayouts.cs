using YOQ.Animation;

namespace brimo.fixschool;

/// <summary>The screw and the hand drill that turns it in.</summary>
public static class ScrewToolLayouts
{
    // The screw's thread, and its head at the thread's outer end.
    static readonly Vec2 HeadAt = (80, 0);

    // The drill's bit point, from the drill's middle; it rests just off the head.
    static readonly Vec2 BitPoint = (-276, 0);
    const float HeadRadius = 30;

    public const float InTheHand = 2;

    /// <summary>Shown large in the hand; a screw is only placed there, so its template stays active.</summary>
    public static Template<ToolBase> Screw { get; } = new("Screw", root =>
    {
        root.LocalScale = Vec3.All(InTheHand);
        root.AddImage(Art.Tools.WallHole, at: (-62, 0));
        var body = root.AddImage(Art.Tools.ScrewBody, name: "Thread");
        body.FillFrom = FillFrom.Right;
        var head = body.Node.Add("Head", HeadAt);
        head.AddImage(Art.Tools.ScrewHead);
        // The head's area and the drill's place go along with the thread, so that the drill follows the screw in.
        var headRect = body.Node.Add("Head area", HeadAt, (110, 110));
        var drillPos = body.Node.Add("Drill place", HeadAt + (HeadRadius, 0) - BitPoint);
        var trigger = root.AddTouchArea(220, 110, at: (10, 0));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new Screw
        {
            _type = ToolBase.Type.Screw, _eventTrigger = trigger, _scewBody = body, _scewHead = head, _drillPos = drillPos,
            _headRect = headRect,
        });
    });

    public static Template<ToolBase> Drill { get; } = new("Hand drill", root =>
    {
        root.Active = false;
        var bit = root.Add("Bit", BitPoint);
        var picture = root.AddImage(Art.Tools.Drill1);
        var trigger = root.AddTouchArea(380, 400, at: (60, -70));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new DrillMachine
        {
            _type = ToolBase.Type.Drill, _eventTrigger = trigger, _head = bit, _imageAnim = picture,
            textureSheet = new SpriteSheetSO { listSprites = Art.Tools.DrillSet },
        });
    });
}
