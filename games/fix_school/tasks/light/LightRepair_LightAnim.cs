/*
 * Plays the screwing in of a bulb as one sequence that can be stopped and taken up again. Anim
 * builds it paused, StartAnim and StopAnim resume and pause it, and near its end it raises
 * LightRepair_State2.CompleteLight. Without a call to Anim first, StartAnim does nothing.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.LightRepair;

/// <summary>The new bulb turning into its holder: three turns, each a step further up.</summary>
public sealed class LightRepair_LightAnim : Component
{
    const int Turns = 3;

    // Game seconds.
    const float Frame = 0.3f;
    const float Step = 0.1f;
    const float Linger = 5;

    public required Image _img;
    public required List<Picture> _stepImg;
    public required List<Node> _stepPos;
    public Sequence? _tween;

    protected override void OnEnable()
    {
        _img.Picture = _stepImg[0];
        _img.Node.Position = _stepPos[0].Position;
    }

    /// <summary>
    /// Drops a half-finished turning; OnEnable then puts the picture back at the first step.
    /// </summary>
    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
    }

    /// <summary>Builds the screwing, paused until <see cref="StartAnim"/>.</summary>
    public void Anim()
    {
        _tween?.Kill();
        var sequence = _tween = new Sequence(this);
        // A turn takes 0.3 + 0.3 + 0.1 = 0.7 seconds, so three take 2.1 of running time. The first
        // moves to step 0, where OnEnable has already put the bulb, so the rise comes in the
        // second and third.
        for (var k = 0; k < Turns; k++)
        {
            var place = _stepPos[k];
            sequence.Call(() => _img.Picture = _stepImg[1]).Interval(Frame);
            sequence.Call(() => _img.Picture = _stepImg[2]).Interval(Frame);
            sequence.Call(() => _img.Picture = _stepImg[0]);
            sequence.Append(_img.Node.MoveTo(place.Position, Step));
        }
        sequence.Call(() => LightRepair_State2.CompleteLight?.Invoke());
        sequence.Interval(Linger);
        sequence.Pause();
    }

    public void StartAnim()
    {
        if (_tween is { IsPaused: true } tween) tween.Resume();
    }

    public void StopAnim()
    {
        if (_tween is { IsPaused: false, IsCompleted: false } tween) tween.Pause();
    }
}
