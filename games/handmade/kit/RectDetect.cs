namespace Korvane.Handmade1;

/// <summary>
/// A rectangle in world units, centred on a UI rectangle whatever its pivot and sized by the gameplay canvas's scale.
/// It can watch a node once a frame and say when it comes in and goes out.
/// </summary>
public sealed class RectDetect
{
    public Action? OnStartInRect, OnEndInRect;

    public Rect rect;
    public Node? trans;
    public Component? host;

    bool isIn;
    Routine? checking;

    public RectDetect(Node rectTrans) => ConvertRect(rectTrans);

    public RectDetect(Node rectTrans, Node targetTrans, Component host) : this(rectTrans) => (trans, this.host) = (targetTrans, host);

    public bool IsIn => isIn;

    public void ConvertRect(Node rectTrans)
    {
        var scale = GameplayManager.CanvasScale;
        var (width, height) = (rectTrans.SizeDelta.X * scale, rectTrans.SizeDelta.Y * scale);
        var centre = rectTrans.Position;
        rect = new(centre.X - width * 0.5f, centre.Y - height * 0.5f, width, height);
    }

    public void ChangeRect(Node rectTrans) => ConvertRect(rectTrans);

    /// <summary>The left and bottom edges are inside; the right and top edges are not.</summary>
    public bool CheckIn(Vec3 pos) => pos.X >= rect.X && pos.X < rect.X + rect.Width && pos.Y >= rect.Y && pos.Y < rect.Y + rect.Height;

    public bool CheckIn() => trans is not null && CheckIn(trans.Position);

    /// <summary>The point, moved onto the rectangle if it lies outside.</summary>
    public Vec3 NearPos(Vec3 pos) =>
        pos with { X = Math.Clamp(pos.X, rect.X, rect.X + rect.Width), Y = Math.Clamp(pos.Y, rect.Y, rect.Y + rect.Height) };

    public void StartCheck()
    {
        isIn = CheckIn();
        if (isIn) OnStartInRect?.Invoke();
        checking = host?.Run(Watch());
    }

    public void EndCheck() => checking?.Stop();

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            var inside = CheckIn();
            if (inside != isIn)
            {
                isIn = inside;
                (inside ? OnStartInRect : OnEndInRect)?.Invoke();
            }
            yield return Wait.Frame;
        }
    }
}
