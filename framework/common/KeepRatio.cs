namespace YOQ.Common;

/// <summary>Gives its rectangle the proportions of <see cref="Size"/>, fitted to another rectangle.</summary>
public sealed class KeepRatio : Component
{
    /// <summary><see cref="FullSample"/> covers the sample; <see cref="FullObject"/> fits inside it.</summary>
    public enum Mode { FullSample, FullObject, FullWidth, FullHeight }

    public required Node sampleRect;

    Mode mode;
    Vec2 size = Vec2.One;

    public Node SampleRect { get => sampleRect; set => sampleRect = value; }
    public Mode Mode1 { get => mode; set => mode = value; }
    public Vec2 Size { get => size; set => size = value; }
    public bool InitOnStart { get; set; } = true;
    public Node RectTrans => Node;

    /// <summary>Does nothing: the owner sets <see cref="Size"/> and calls <see cref="Resize"/>.</summary>
    public void Init() { }

    public void Resize()
    {
        Node.Anchored(0.5f, 0.5f);
        if (Size.X <= 0 || Size.Y <= 0 || !Enum.IsDefined(Mode1)) return;

        var sample = SampleRect.Size;
        var fullWidth = Mode1 switch
        {
            Mode.FullSample => Size.Y / Size.X > sample.Y / sample.X,
            Mode.FullObject => Size.X / Size.Y > sample.X / sample.Y,
            _ => Mode1 == Mode.FullWidth,
        };
        Node.SizeDelta = fullWidth ? (sample.X, sample.X * Size.Y / Size.X) : (sample.Y * Size.X / Size.Y, sample.Y);
    }
}
