namespace YOQ.UIExtend.Camping;

/// <summary>
/// Shows how a camping strip's item is made: a numbered ball, red, green or blue by its place, that swells when held and more
/// when pulled out, and blinks at a tap. Whoever listens hears of its drags and of its release after a pull-out.
/// </summary>
public sealed class ScrollInfinityDemoItem : ScrollItemBase
{
    // Scales and seconds.
    const float Pressed = 1.2f, Pulled = 1.5f, Grow = 0.3f, Blink = 0.5f, BlinkTime = 0.15f;

    static readonly Color[] colours = [Color.Hex(0xff6b5e), Color.Hex(0x7fd35b), Color.Hex(0x3d9be9)];

    public static Action<ScrollInfinityDemoItem>? OnItemDragging, OnPointerUpAfterDrag;

    public required Image image;
    public required Label text;

    /// <summary>A ball drawn in each colour; without three, the image is tinted instead.</summary>
    public IReadOnlyList<Picture> pictures = [];

    bool isDrag;

    /// <summary>0 red, 1 green, 2 blue.</summary>
    public int Colour => Order % colours.Length;

    protected override void Setup(int order)
    {
        if (pictures.Count == colours.Length) image.Picture = pictures[order % colours.Length];
        else image.Color = colours[order % colours.Length];
        text.Text = $"{order + 1}";
    }

    public override void OnPointerDown() => GrowTo(Pressed);

    public override void OnStartDrag()
    {
        isDrag = true;
        GrowTo(Pulled);
    }

    public override void OnDrag() => OnItemDragging?.Invoke(this);

    public override void OnPointerUp()
    {
        if (isDrag) OnPointerUpAfterDrag?.Invoke(this);
        isDrag = false;
        Tweens.Kill(image.Node);
        image.Node.LocalScale = Vec3.One;
    }

    public override void OnPointerClick() => new Sequence(this).Append(image.FadeTo(Blink, BlinkTime)).Append(image.FadeTo(1, BlinkTime));

    void GrowTo(float scale)
    {
        Tweens.Kill(image.Node);
        image.Node.ScaleTo(scale, Grow).Eased(Ease.OutBack);
    }
}
