namespace YOQ.ActionLib;

/// <summary>The drop test: a node's rectangle as it lay in the world when it was taken, centred on the node.</summary>
public sealed class RectDetection
{
    readonly float canvasScaler;
    Rect rect;

    /// <param name="canvasScaler">World units per canvas unit: the x of the canvas's local scale.</param>
    public RectDetection(Node rectTrans, float canvasScaler)
    {
        this.canvasScaler = canvasScaler;
        ChangeRect(rectTrans);
    }

    /// <summary>For a rectangle on a canvas that covers the camera's view.</summary>
    public RectDetection(Node rectTrans) : this(rectTrans, Camera.Main.WorldUnitsPerCanvasUnit) { }

    public Rect Rect => rect;

    /// <summary>The node's own scale, turn and pivot do not count.</summary>
    public Rect ConvertRect(Node rectTrans) => Rect.Around(rectTrans.Position.XY, rectTrans.SizeDelta * canvasScaler);

    public void ChangeRect(Node rectTrans) => rect = ConvertRect(rectTrans);

    public bool CheckIn(Node trans) => CheckIn(trans.Position);

    /// <summary>The lower and left edges are inside, the upper and right ones outside.</summary>
    public bool CheckIn(Vec3 pos) => Rect.Contains(pos.XY);

    /// <summary>The nearest point of the rectangle, edges included.</summary>
    public Vec3 NearPos(Vec3 pos) => new(Math.Clamp(pos.X, Rect.X, Rect.Max.X), Math.Clamp(pos.Y, Rect.Y, Rect.Max.Y), pos.Z);
}
