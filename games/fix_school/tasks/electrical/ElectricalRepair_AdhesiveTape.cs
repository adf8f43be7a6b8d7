namespace brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;

/// <summary>A piece of tape cut from the roll, which wraps itself round a weld in three pictures.</summary>
public sealed class ElectricalRepair_AdhesiveTape : Component
{
    const float StepSeconds = 0.5f;
    const float LastSeconds = 0.3f;

    public required Node _rect;
    public required Image _img;
    public required Picture _tape1, _tape2;
    public Picture? _tape3;

    public Node Rect => _rect;

    public void SetUp(Picture image3) => _tape3 = image3;

    public void PlayAnim(Action? onComplete) => new Sequence(this)
        .Interval(StepSeconds).Call(() => Show(_tape2))
        .Interval(StepSeconds).Call(() => Show(_tape3 ?? _tape2))
        .Interval(LastSeconds).Call(() => onComplete?.Invoke());

    void Show(Picture picture)
    {
        _img.Picture = picture;
        _img.SetNativeSize();
    }
}
