namespace Belmira.PreK;

/// <summary>One star of a picture: dim until its turn, then throbbing until it is tapped and lights up.</summary>
public sealed class Star : Component
{
    // Seconds of each throb.
    const float Beat = 0.25f;

    public required Button button;
    public required Image image;
    public required Picture selected;
    public required Color selectableColor;
    public float expand = 1.25f, retract = 0.9f, expandAlot = 1.6f;

    public void SetSelectable()
    {
        Answer(true);
        button.Clicked -= SetSelected;
        button.Clicked += SetSelected;
        image.Color = selectableColor;
        ThrobRepeatedly();
    }

    public void SetSelected()
    {
        Answer(false);
        Tweens.Kill(image.Node);
        image.Node.ScaleTo(1, Beat);
        image.Picture = selected;
        image.Color = Color.White;
    }

    public void ThrobRepeatedly() => Expand().OnComplete(() => Shrink().OnComplete(ThrobRepeatedly));

    public void ThrobOnce()
    {
        image.TintTo(selectableColor, Beat);
        image.Node.ScaleTo(expandAlot, Beat);
        After(Beat, () =>
        {
            image.TintTo(Color.White, Beat);
            image.Node.ScaleTo(1, Beat);
        });
    }

    protected override void OnCreate() => Answer(button.Enabled);

    // A star that waits for no tap lets touches through: its touch area reaches over its neighbour's arms, and the neighbour
    // may be the one that waits.
    void Answer(bool on)
    {
        button.Enabled = on;
        if (button.Node.Look<TouchArea>() is { } area) area.Touchable = on;
    }

    public Tween Expand() => image.Node.ScaleTo(expand, Beat);

    public Tween Shrink() => image.Node.ScaleTo(retract, Beat);

    public Tween Normal() => image.Node.ScaleTo(1, Beat);
}
