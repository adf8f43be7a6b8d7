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
        button.Enabled = true;
        button.Clicked -= SetSelected;
        button.Clicked += SetSelected;
        image.Color = selectableColor;
        ThrobRepeatedly();
    }

    public void SetSelected()
    {
        button.Enabled = false;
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

    public Tween Expand() => image.Node.ScaleTo(expand, Beat);

    public Tween Shrink() => image.Node.ScaleTo(retract, Beat);

    public Tween Normal() => image.Node.ScaleTo(1, Beat);
}
