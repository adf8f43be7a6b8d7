/*
 * Covers the view while a caller's setup runs, then uncovers it and calls back. The mask path
 * fades in a canvas group, runs setup, plays three steps of bar and gears, and fades out; the
 * shorter path fades one image in and out around setup. Callers reach both through static hooks,
 * which are set while this component is enabled and null after it is disabled.
 */
namespace brimo.fixschool._Game.Scripts.Global.LoadScene;

/// <summary>The in-scene loading mask, with its fill bar and gears, and a shorter fade for changes of view inside a task.</summary>
public sealed class LoadSceneFake : Component
{
    // Seconds.
    const float MaskDelay = 0.1f;
    const float MaskFade = 0.5f;
    const float AfterSetup = 0.2f;
    const float StepSeconds = 0.8f;
    const float LongestFill = 0.7f;
    const float BeforeLift = 0.5f;
    const float FadeSeconds = 0.5f;

    // The two first steps of the bar: each a share of it.
    const float LeastStep = 0.1f, MostStep = 0.4f;

    public required Image _load;
    public required CanvasGroup _canvasGroup;
    public required Image _fill;
    public required List<Image> _banhRang;

    public static Action<Action?, Action?>? LoadSceneFakeAction;
    public static Action<Action?, Action?>? UIMaskLoadScene;

    TouchArea collider = null!;

    protected override void OnEnable()
    {
        // Added in front of the mask's other parts but switched off, so it takes touches only
        // during a mask run.
        collider = TouchSheet.Ensure(Node, behind: false, enabled: false);
        LoadSceneFakeAction = LoadScenceFake_Callback;
        UIMaskLoadScene = UIMaskLoadScene_Callback;
    }

    protected override void OnDisable() => Clear();

    protected override void OnDestroy() => Clear();

    void Clear() => (LoadSceneFakeAction, UIMaskLoadScene) = (null, null);

    void UIMaskLoadScene_Callback(Action? setup, Action? onComplete)
    {
        var a = Dice.Game.Range(LeastStep, MostStep);
        var b = Dice.Game.Range(LeastStep, MostStep);
        var sequence = new Sequence(this).Call(() =>
        {
            _canvasGroup.BlocksTouches = true;
            collider.Enabled = true;
            _fill.Fill = 0;
        });
        sequence.Interval(MaskDelay).Append(_canvasGroup.FadeTo(1, MaskFade));
        // Setup runs once the mask is fully opaque, so the change beneath is not seen.
        sequence.Call(() => setup?.Invoke()).Interval(AfterSetup);
        // The steps add up: a = 0.3 and b = 0.2 fill to 0.3, 0.5 and 1. The first two reach 0.8 at
        // most, so the last step always has some way to go. Each mark uses the gear of the same
        // index, so at least three gears are needed.
        float[] marks = [a, a + b, 1];
        for (var i = 0; i < marks.Length; i++)
        {
            // Read once before the inserts, because the first lengthens the sequence and the gear
            // would otherwise start after the fill. The fill lasts 0.7 s at most, so the 0.8 s
            // turn sets the length of a step, and the whole mask takes 4.2 s.
            var at = sequence.Duration;
            sequence.Insert(at, _fill.FillTo(marks[i], Dice.Game.Range(0, LongestFill)));
            sequence.Insert(at, _banhRang[i].Node.RotateTo((0, 0, 360), StepSeconds, RotateMode.Beyond360));
        }
        sequence.Interval(BeforeLift).Append(_canvasGroup.FadeTo(0, MaskFade));
        sequence.Call(() =>
        {
            foreach (var gear in _banhRang) Tweens.Kill(gear.Node);
            _fill.Fill = 0;
            _canvasGroup.BlocksTouches = false;
            collider.Enabled = false;
            onComplete?.Invoke();
        });
    }

    void LoadScenceFake_Callback(Action? setup, Action? onComplete)
    {
        // Made clear before it is activated, so the cover does not flash up at full strength.
        _load.Alpha = 0;
        _load.Node.Active = true;
        new Sequence(this).Append(_load.FadeTo(1, FadeSeconds)).Call(() => setup?.Invoke()).Append(_load.FadeTo(0, FadeSeconds)).Call(() =>
        {
            _load.Node.Active = false;
            onComplete?.Invoke();
        });
    }
}
