/*
 * Turns the time a tool is held over the stain into foam, then into fading. MakeTheBed_Manager
 * sets Inside from the tool's position, and while it is true each physics step lowers _timeDrag
 * and moves _step on by at most one. Spraying ends at step 2 with DoneStep1; ResetStatus must
 * follow before scrubbing can run on to step 5 and Complete.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;

/// <summary>The stain on the quilt. While a tool is held over it, the physics step counts down its time and shows the progress.</summary>
public sealed class MakeTheBed_DetectAerosol : Component
{
    // Seconds of spraying, then of scrubbing.
    const float SprayTime = 0.8f;
    const float ScrubTime = 1.6f;

    const float FoamScale = 1.5f;
    const float FoamSeconds = 0.4f;
    const float FadeSeconds = 0.2f;
    const int FoamsAtOnce = 3;

    public required Node _rect;
    public required List<Image> _foams;
    public required CanvasGroup _canvasGroup;
    public float _timeDrag = SprayTime;
    public bool _isDone;
    public bool _inside;
    public int _step;

    public Node Rect => _rect;
    public bool IsDone { get => _isDone; set => _isDone = value; }
    public bool Inside { get => _inside; set => _inside = value; }

    /// <summary>
    /// Leaves _step at 2, so the new 1.6 seconds count towards scrubbing.
    /// </summary>
    public void ResetStatus() => (_isDone, _inside, _timeDrag) = (false, false, ScrubTime);

    protected override void OnFixedStep()
    {
        if (_isDone || !_inside) return;
        _timeDrag -= Clock.FixedDelta;
        Step();
    }

    void Step()
    {
        switch (_step)
        {
            case 0 when _timeDrag < 0.7f:
                _step = 1;
                GrowFoams();
                AudioManager.Ins.AesorolSFX();
                break;
            case 1 when _timeDrag < 0:
                _step = 2;
                // Halts the count until ResetStatus; a time below 0 is also below 1.5, so
                // scrubbing would otherwise begin on the next physics step.
                _isDone = true;
                GrowFoams();
                AudioManager.Ins.AesorolSFX();
                MakeTheBed_Manager.DoneStep1?.Invoke();
                break;
            // Counted from 1.6, the three fades come after about 0.1, 0.9 and 1.6 seconds over the
            // stain.
            case 2 when _timeDrag < 1.5f:
                _step = 3;
                Scrub(0.7f);
                break;
            case 3 when _timeDrag < 0.7f:
                _step = 4;
                Scrub(0.3f);
                break;
            case 4 when _timeDrag < 0:
                _step = 5;
                _isDone = true;
                // Complete waits for the last fade, so the brush stays until the stain is gone.
                Scrub(0).OnComplete(() => MakeTheBed_Manager.Complete?.Invoke());
                break;
        }
    }

    void GrowFoams()
    {
        for (var i = 0; i < FoamsAtOnce && _foams.Count > 0; i++)
        {
            var foam = _foams[Dice.Game.Range(0, _foams.Count)];
            foam.Node.ScaleTo(FoamScale, FoamSeconds);
            // Removed so that the second growth picks other blobs.
            _foams.Remove(foam);
        }
    }

    Tween Scrub(float alpha)
    {
        AudioManager.Ins.SmallBrushSFX();
        ParticleManager.Ins.WaterBalloon(_canvasGroup.Node);
        return TweenManager.Instance.TweenChangeAlphaCanvasGroup(_canvasGroup, alpha, FadeSeconds);
    }
}
