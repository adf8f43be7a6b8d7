/*
 * Plays a figure's animation records and chains them into two loops through completion callbacks
 * and timed waits. Order runs one turn of the sad loop, and in the Blow and Move manners the turn
 * ends by calling Order again. RandomHappy clears _od, which the sad callbacks check before they
 * go on, so they die out by themselves. PlayAnim, WavingIdle and Jump stand outside both loops and
 * simply replace what plays.
 */
using YOQ.Animation;
using SkeletonAnim = YOQ.Animation.SkeletonAnimController.SkeletonAnim;

namespace brimo.fixschool._Game.Scripts.Anim;

/// <summary>A figure's animations and its two behaviour loops: sad until its room is mended, then glad for good.</summary>
public sealed class AnimControl : Component
{
    // Anchored units from the middle, and per second.
    const int WalkLeast = 81, WalkMost = 150;
    const float WalkSpeed = 50;

    // Real seconds.
    const float IdleAfterJump = 2.3f;

    public enum CharacterAnim { SadIdle, IdleLaugh, Run, Horray, Order, RunHappy, Idle }

    public enum DeepStatus { Blow, Idle, Move }

    /// <summary>
    /// Only its size matters, since the sign of the figure's X scale is set by the way it walks.
    /// </summary>
    public float _currentScale = 1;
    public required Node _rect;
    public required SkeletonAnimController _skeletonAnimController;
    public SkeletonAnim _sadIdle = "sad-idle", _idleLaugh = "idle-laugh", _run = "run", _horray = "horray", _order = "order";
    public SkeletonAnim _idle = "idle", _happy1 = "happy1", _happy2 = "happy2", _sadMove = "sad-move", _jump = "jump";
    public SkeletonAnim _waving = "waving", _runHappy = "run-happy";
    /// <summary>
    /// Read afresh at each turn of Order, so a change made during Blow or Move shows at the next
    /// turn. It starts as Blow, the first value.
    /// </summary>
    public DeepStatus _stt;
    /// <summary>
    /// True while the sad loop may run. Nothing in this class sets it back once RandomHappy has
    /// cleared it.
    /// </summary>
    public bool _od = true;

    /// <summary>Plays one of the named records, looping; any other value keeps what plays.</summary>
    public void PlayAnim(CharacterAnim state)
    {
        SkeletonAnim? anim = state switch
        {
            CharacterAnim.SadIdle => _sadIdle,
            CharacterAnim.IdleLaugh => _idleLaugh,
            CharacterAnim.Run => _run,
            CharacterAnim.Horray => _horray,
            CharacterAnim.Order => _order,
            CharacterAnim.RunHappy => _runHappy,
            CharacterAnim.Idle => _idle,
            _ => null,
        };
        if (anim is not null) _skeletonAnimController.PlayAnimation(anim, isLoop: true);
    }

    public void WavingIdle() => _skeletonAnimController.PlayAnimation(_waving, isLoop: true, hasEvent: true);

    /// <summary>
    /// The jump plays once; only when it ends do the wave and the spoken hello start, and the idle
    /// follows 2.3 seconds later.
    /// </summary>
    public void Jump() => _skeletonAnimController.PlayAnimation(_jump, onComplete: () =>
    {
        _skeletonAnimController.PlayAnimation(_waving, isLoop: true);
        YOQ.Audio.AudioGlobal.Instance.PlayCharacterSpeech(YOQ.Audio.AudioGlobal.CharacterSpeechOp.Hello);
        After(IdleAfterJump, () => _skeletonAnimController.PlayAnimation(_idle, isLoop: true));
    });

    /// <summary>The sad loop, in the manner that <see cref="_stt"/> names.</summary>
    public void Order()
    {
        if (!_od) return;
        switch (_stt)
        {
            case DeepStatus.Blow:
                // The record plays twice in a row, then the figure stands sad for 1.5 to 3 seconds
                // before the next turn.
                Play(_order, () => Play(_order, () =>
                {
                    Play(_sadIdle, loop: true);
                    WaitSad(Dice.Game.Range(1.5f, 3f), Order);
                }));
                break;
            case DeepStatus.Idle:
                // No wait follows, so this manner lasts until something calls Order again or
                // another animation is played.
                Play(_sadIdle, loop: true);
                break;
            case DeepStatus.Move:
                WalkAside();
                break;
        }
    }

    /// <summary>The glad loop, which never ends. The first call stops the sad one where it is.</summary>
    public void RandomHappy()
    {
        if (_od)
        {
            // Halts a walk under way, which would otherwise go on sliding the glad figure
            // sideways.
            Tweens.Kill(_rect);
            _od = false;
        }
        // One round is happy1, 2 to 5 seconds of idle, happy2, idle again, and then the method
        // calls itself.
        _skeletonAnimController.PlayAnimation(_happy1, onComplete: () =>
        {
            Play(_idle, loop: true);
            After(Dice.Game.Range(2f, 5f), () => _skeletonAnimController.PlayAnimation(_happy2, onComplete: () =>
            {
                Play(_idle, loop: true);
                After(Dice.Game.Range(2f, 5f), RandomHappy);
            }));
        });
    }

    protected override void OnStart() => _skeletonAnimController.InitValue();

    protected override void OnDestroy() => Tweens.Kill(Node);

    void WalkAside()
    {
        var magnitude = MathF.Abs(_currentScale);
        // The added 1 lets the whole-number draw reach 150. From the middle, at 50 units a second,
        // the walk takes 1.62 to 3 seconds.
        var target = (float)Dice.Game.Range(WalkLeast, WalkMost + 1);
        if (Dice.Game.Range(0f, 1f) <= 0.5f) target = -target;
        Face(target, magnitude);
        Play(_sadMove, loop: true);
        TweenManager.Instance.TweenMoveAnchorVelocityX(_rect, target, WalkSpeed).OnComplete(() =>
        {
            // The figure may have turned glad during the walk, and the sad idle must not replace
            // its happy record.
            if (!_od) return;
            Play(_sadIdle, loop: true);
            WaitSad(Dice.Game.Range(2, 4), () =>
            {
                Face(0, magnitude);
                Play(_sadMove, loop: true);
                TweenManager.Instance.TweenMoveAnchorVelocityX(_rect, 0, WalkSpeed).OnComplete(() =>
                {
                    if (!_od) return;
                    Play(_sadIdle, loop: true);
                    WaitSad(Dice.Game.Range(2f, 4f), Order);
                });
            });
        });
    }

    /// <summary>
    /// A negative X scale turns the figure to the right: at 0 with a target of 120 and a magnitude
    /// of 1, X becomes -1. Call it before the walk starts, as it compares with the present
    /// position.
    /// </summary>
    void Face(float x, float magnitude) =>
        _rect.LocalScale = _rect.LocalScale with { X = _rect.AnchoredPosition.X < x ? -magnitude : magnitude };

    // A wait of the sad loop that ends after the figure turned glad does nothing.
    void WaitSad(float seconds, Action then) => After(seconds, () =>
    {
        if (_od) then();
    });

    void Play(SkeletonAnim anim, Action? then = null, bool loop = false) =>
        _skeletonAnimController.PlayAnimation(anim, isLoop: loop, onComplete: then);
}
