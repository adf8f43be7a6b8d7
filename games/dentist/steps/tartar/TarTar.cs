namespace vendix.dentist;

/// <summary>A lump of tartar, the first child of its tooth. It shrinks in four stages and sheds two crumbs at each.</summary>
public sealed class TarTar : Component
{
    const int Stages = 4;
    const float StageSeconds = 0.5f;
    const float CrumbFadeSeconds = 0.3f;

    // Under the scaler it shivers: degrees each way, and radians of the swing a second.
    const float ShiverAngle = 6;
    const float ShiverSpeed = 50;

    public required Image image;

    /// <summary>The lump after stages one, two and three.</summary>
    public required IReadOnlyList<Picture> sps;

    /// <summary>The crumbs that it has yet to shed.</summary>
    public required List<Crumbs> listCrumps;

    Sequence? _tween;

    public Node Tooth => Node.Parent!;

    /// <summary>The rings that draw the eye to it, which the step plays under it.</summary>
    public Particles Ripples => Node.Children[0].Get<Particles>();

    public void PlayTween() => _tween?.Resume();
    public void PauseTween() => _tween?.Pause();

    protected override void OnStart()
    {
        _tween = new Sequence(this);
        foreach (var smaller in sps.Take(Stages - 1)) _tween.Interval(StageSeconds).Call(() => Shrink(smaller));
        _tween.Interval(StageSeconds).Call(Vanish).Pause();
    }

    protected override void OnUpdate() =>
        Node.Angle = _tween is { IsActive: true, IsPaused: false } ? ShiverAngle * (float)Math.Sin(Clock.Time * ShiverSpeed) : 0;

    void Shrink(Picture smaller)
    {
        Shed(0);
        Shed(1);
        image.Show(smaller);
    }

    void Vanish()
    {
        Shed(0);
        Shed(0);
        image.Enabled = false;
        Step2TarTar.CheckWin?.Invoke(this);
    }

    void Shed(int index)
    {
        var crumb = listCrumps[index];
        listCrumps.RemoveAt(index);
        crumb.Node.Active = true;
        crumb.image.FadeTo(1, CrumbFadeSeconds);
    }
}
