using YOQ.ActionLib;

namespace Pordel.Camping.Level8;

/// <summary>Decides where a part that is let go ends: on the snowman when it lies over its drop area, else back in its strip.</summary>
public sealed class ScrollInfinityManager : Component
{
    /// <summary>Element 0 is the snowman's drop area, and carries the snowman.</summary>
    public required Node[] detectArea;

    public Node? canvas;

    RectDetection rect = null!;

    protected override void OnCreate()
    {
        canvas ??= Scenes.Root.Find(GameplayLayout.CanvasName);
        rect = new RectDetection(detectArea[0], canvas!.LocalScale.X);
        var snowMan = detectArea[0].Get<SnowMan>();
        SnowManBodyPart.OnPointerUpAfterDrag = item =>
        {
            if (rect.CheckIn(item.RectTrans)) snowMan.OnDrop(item.Node);
            else snowMan.StopIdle(item.PartEnum);
        };
        SnowManBodyPart.OnItemDragging = static _ => { };
    }
}
