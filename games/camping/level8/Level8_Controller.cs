/*
 * Runs the level from the first snowball to the winning state and owns the progress counters.
 * Setup rolls in the first ball; each finished ball calls MakeSnowBallBigger, and after the second
 * the building panel replaces the rolling one. From then on a drag goes through IdleAnimationPart
 * to preview the part on the snowman. A dropped base part calls ChangeState straight away, while a
 * dropped decoration raises onPickPart, which shows the accept button whose click calls
 * ChangeState. NextStrip moves the strip index and the state together, and accepting the hat
 * starts Finale.
 */
using Camping;
using YOQ.UIExtend.Camping;

namespace Pordel.Camping.Level8;

/// <summary>
/// The snowman: the child rolls two snowballs big, stacks body and head and gives a nose, then chooses hands, eyes, mouth,
/// buttons, scarf and hat from the strips, each made final with the accept button; the campers come and cheer.
/// </summary>
public sealed class Level8_Controller : Component
{
    // Seconds and scales.
    const float HintWait = 4, HintLeg = 0.5f, Zoom = 0.2f, ZoomTo = 1.6f, FinaleRun = 1.8f, FinaleVoice = 2, FinaleWin = 4;

    // Seconds for the base parts left in their strip to close up.
    const float CloseUp = 0.3f;

    public required global::Camping.Character _character;
    public required Node _snowManPanel, _makeSnowBiggerPanel;
    public required MakeSnowBigger _snowBall0, _snowBall1;
    public required Node _outSidePoint;
    public required SnowManSO _snowManSO;
    public required SnowMan _snowMan;
    public required Node _zoomPos;
    public required ScrollInfinity _bodyPartScrollInfinity, _handScrollInfinity, _eyeScrollInfinity, _mouthScrollInfinity;
    public required ScrollInfinity _shirtNutScrollInfinity, _scarfScrollInfinity, _hatScrollInfinity;
    public required Particles _itemGlowingParticleSystem;
    public required Node _dragObject;
    public required Node _characterContainer, _characterPosContainer;
    public required AcceptButton _acceptButton;

    /// <summary>
    /// _bigSnowCount counts finished balls and _countDrop the base parts put on. _snowPartCount is
    /// the index of the open strip and _state picks the case in ChangeState; NextStrip raises both,
    /// so they stay equal, up to 7 once the hat is accepted.
    /// </summary>
    int _bigSnowCount, _snowPartCount, _countDrop, _state;
    Vec3 _defaultSnowManPos;

    public static Level8_Controller? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Level8_Controller> ins = new();

    public event Action? onMakeSnowBallBigger, onPickPart;
    public event Action<SnowManBodyPart>? onDragBodyPart;

    public Node DragObject => _dragObject;
    public int State => _state;
    public int BigSnowCount => _bigSnowCount;

    /// <summary>
    /// The order is a contract: _snowPartCount indexes this array, the switch in
    /// SetupScrollInfinityList gives out parts by the same index, and the cases of ChangeState
    /// follow it. Moving one strip means changing all three.
    /// </summary>
    ScrollInfinity[] Strips => [_bodyPartScrollInfinity, _handScrollInfinity, _eyeScrollInfinity, _mouthScrollInfinity,
        _shirtNutScrollInfinity, _scarfScrollInfinity, _hatScrollInfinity];

    /// <summary>The strip that is shown now; none before the building and after the hat.</summary>
    public ScrollInfinity? Strip => _snowManPanel.ActiveInTree && _snowPartCount is >= 0 and < 7 ? Strips[_snowPartCount] : null;

    public void OnMakeSnowBallBigger() => onMakeSnowBallBigger?.Invoke();
    public void OnIdleAnimationPart(SnowManBodyPart bodyPart) => onDragBodyPart?.Invoke(bodyPart);
    public void OnPickPart() => onPickPart?.Invoke();

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        onPickPart += PickPart;
        _acceptButton.SetClickAccept(ChangeState);
        _defaultSnowManPos = _snowMan.Node.Position;
        Setup();
    }

    protected override void OnDestroy()
    {
        onPickPart -= PickPart;
        onMakeSnowBallBigger -= MakeSnowBallBigger;
        onDragBodyPart -= IdleAnimationPart;
    }

    /// <summary>
    /// Puts the level at its start: counters at zero, strips and accept button hidden, first ball
    /// rolling in. It adds event handlers, so a second run without removing them would make each
    /// drag start its preview twice.
    /// </summary>
    void Setup()
    {
        onMakeSnowBallBigger += MakeSnowBallBigger;
        onDragBodyPart += IdleAnimationPart;
        _snowManPanel.Active = false;
        _makeSnowBiggerPanel.Active = true;
        _bigSnowCount = _snowPartCount = 0;
        _snowBall0.Node.Active = _snowBall1.Node.Active = false;
        _acceptButton.Node.Active = false;
        foreach (var strip in Strips) strip.Node.Active = false;
        _snowBall0.ShowBall(_outSidePoint);
        MoveSpinningWoodTurtorial();
    }

    public void MakeSnowBallBigger()
    {
        _bigSnowCount++;
        if (_bigSnowCount == 1)
        {
            _snowBall0.Node.Active = false;
            _snowBall1.ShowBall(_outSidePoint);
            MoveSpinningWoodTurtorial();
            return;
        }
        _makeSnowBiggerPanel.Active = false;
        _snowManPanel.Active = true;
        ChangeToAnotherScrollInfinity();
    }

    /// <summary>Now and then a hand shows the swipe over the ball, while the child is not spinning it.</summary>
    void MoveSpinningWoodTurtorial()
    {
        if (_bigSnowCount > 1) return;
        var ball = _bigSnowCount == 0 ? _snowBall0 : _snowBall1;
        // The count is kept so that a hint still waiting when the next ball comes in sees that it
        // is out of date and ends, leaving only the loop begun for the new ball.
        var count = _bigSnowCount;
        After(HintWait, () =>
        {
            if (!IsAlive || _bigSnowCount != count || ball.IsDone) return;
            var hint = ball.Node.Children[1];
            var (from, to, hand) = (hint.Children[0], hint.Children[1], hint.Children[2]);
            if (ball.IsDrag)
            {
                Tweens.Kill(hand);
                hand.Active = false;
                MoveSpinningWoodTurtorial();
                return;
            }
            hand.Position = from.Position;
            hand.Active = true;
            // The hand already stands at the start x, so the first leg is a still half second;
            // then it swipes over and back. With the wait, an undisturbed hint comes round every 4
            // + 3 × 0.5 = 5.5 seconds.
            new Sequence(this)
                .Append(hand.MoveXTo(from.Position.X, HintLeg))
                .Append(hand.MoveXTo(to.Position.X, HintLeg))
                .Append(hand.MoveXTo(from.Position.X, HintLeg))
                .Call(() =>
                {
                    hand.Active = false;
                    MoveSpinningWoodTurtorial();
                });
        });
    }

    void ChangeToAnotherScrollInfinity()
    {
        if (_snowPartCount is < 0 or > 6) return;
        Strips[_snowPartCount].Node.Active = true;
        SetupScrollInfinityList();
    }

    /// <summary>
    /// Fills all seven strips on each call, not just the one being opened, so Init must bear being
    /// repeated. Order chooses the picture, so each picture array needs an entry for every Order in
    /// its strip. Buy numbers are 700 + 10 × strip + Order: Order 3 in the eye strip, index 2, gets
    /// 723, and an Order of 10 there would run into the mouths at 730.
    /// </summary>
    void SetupScrollInfinityList()
    {
        var so = _snowManSO;
        foreach (var (strip, stripIndex) in Strips.Select((strip, i) => (strip, i)))
            foreach (var (i, item) in strip.MaskTrans.Children.Select(child => child.Look<SnowManBodyPart>()).OfType<SnowManBodyPart>()
                .OrderBy(item => item.Order).Index())
            {
                item.IsStay = true;
                var n = item.Order;
                switch (stripIndex)
                {
                    case 0:
                        var part = n == 0 ? SnowManPartEnums.BODY : n == 1 ? SnowManPartEnums.HEAD : SnowManPartEnums.NOSE;
                        item.Init(n, 700 + n, part, part == SnowManPartEnums.BODY ? so.bodyPart.body
                            : part == SnowManPartEnums.HEAD ? so.headPart.head : so.nosePart.nose, null);
                        break;
                    case 1: item.Init(n, 710 + n, SnowManPartEnums.HAND, so.handPart.handOnBoard[n], null); break;
                    case 2: item.Init(n, 720 + n, SnowManPartEnums.EYE, so.eyePart.eye[n], null); break;
                    case 3: item.Init(n, 730 + n, SnowManPartEnums.MOUTH, so.mouthPart.mouth[n], null); break;
                    case 4: item.Init(n, 740 + n, SnowManPartEnums.SHIRTNUT, so.shirtNutPart.shirtNut[n], null); break;
                    case 5: item.Init(n, 750 + n, SnowManPartEnums.SCARF, so.scarfPart.scarf[n], null); break;
                    default: item.Init(n, 760 + n, SnowManPartEnums.HAT, so.hatPart.hatFront[n], so.hatPart.hatBack[n]); break;
                }
            }
    }

    /// <summary>
    /// What the card shows is not always what the snowman wears: a hat passes its front and back
    /// pictures, a hand card is swapped for the left and right hand at the same index, and the rest
    /// pass their one picture.
    /// </summary>
    void IdleAnimationPart(SnowManBodyPart bodyPart)
    {
        var part = bodyPart.PartEnum;
        if ((int)part > 8) return;
        if (part == SnowManPartEnums.HAT) _snowMan.BodyPartIdleAnim(part, bodyPart.imageFront.Picture!, bodyPart.imageBack?.Picture);
        else if (part == SnowManPartEnums.HAND)
            _snowMan.BodyPartIdleAnim(part, _snowManSO.handPart.leftHand[bodyPart.Index], _snowManSO.handPart.rightHand[bodyPart.Index]);
        else _snowMan.BodyPartIdleAnim(part, bodyPart.imageFront.Picture!, null);
    }

    void PickPart()
    {
        _acceptButton.Node.Active = true;
        AudioManager.PlayOptionButton();
        AudioManager.PlayPickItems();
        _acceptButton.ShowAcceptButton();
    }

    /// <summary>Advances the building: after the three base parts, and after each accepted decoration.</summary>
    public void ChangeState()
    {
        // Cleared first, so that the first drag of the next part counts as undropped and
        // BodyPartIdleAnim shows its picture at once.
        _snowMan.Count = 0;
        switch (_state)
        {
            case 0:
                // SnowMan.OnDrop calls here for each base part and has already marked it done. The
                // first two drops only close up the strip; the third makes _countDrop 3 and opens
                // the hands.
                if (++_countDrop < 3)
                {
                    CloseUpBaseStrip();
                    return;
                }
                NextStrip();
                return;
            case 1:
                CharacterFunnyAfterChooseItem();
                _snowMan.IsHandDone = true;
                // Zoomed in for the eyes and mouth; case 3 zooms out again before the buttons.
                MoveSnowManToZoomPos(true);
                NextStrip();
                return;
            case 2:
                CharacterFunnyAfterChooseItem();
                _snowMan.IsEyeDone = true;
                NextStrip();
                return;
            case 3:
                CharacterFunnyAfterChooseItem();
                _snowMan.IsMouthDone = true;
                MoveSnowManToZoomPos(false);
                NextStrip();
                return;
            case 4:
                CharacterFunnyAfterChooseItem();
                _snowMan.IsShirtNutDone = true;
                NextStrip();
                return;
            case 5:
                CharacterFunnyAfterChooseItem();
                _snowMan.IsScarfDone = true;
                NextStrip();
                return;
            case 6:
                CharacterFunnyAfterChooseItem();
                _snowMan.IsHatDone = true;
                // NextStrip hides the hat strip and takes _state to 7, which has no case, so a
                // further click on accept does not start Finale again.
                NextStrip();
                Finale();
                return;
        }
    }

    /// <summary>
    /// A base part put on leaves its strip; the parts still to come gather in the middle of it, so that no hole is left where
    /// the part was.
    /// </summary>
    void CloseUpBaseStrip()
    {
        var strip = _bodyPartScrollInfinity;
        var left = strip.MaskTrans.Children.Where(item => item.Active).ToList();
        if (left.Count == 0) return;
        var step = left[0].Size.Y + strip.spacing;
        for (var i = 0; i < left.Count; i++)
        {
            var item = left[i];
            // Centres the remaining parts around 0: with a step of 120, two parts go to 60 and
            // -60, and a single one to 0. The step comes from the first part's height, so the
            // parts are taken to be equally tall.
            var y = (left.Count - 1) * step / 2 - i * step;
            Tweens.Kill(item);
            // y is an anchored position but the move is in local space, so only the difference
            // between the wanted and the present anchored y is added to the local y.
            item.MoveTo(item.LocalPosition with { Y = item.LocalPosition.Y + y - item.AnchoredPosition.Y }, CloseUp, Space.Local);
        }
    }

    void NextStrip()
    {
        // The old strip must be hidden before the index moves on, since the index is what finds
        // it.
        Strips[_snowPartCount].Node.Active = false;
        _state++;
        _snowPartCount++;
        ChangeToAnotherScrollInfinity();
    }

    void MoveSnowManToZoomPos(bool zoom)
    {
        var snowMan = _snowMan.Node;
        Tweens.Kill(snowMan);
        snowMan.ScaleTo(zoom ? ZoomTo : 1, Zoom);
        snowMan.MoveTo(zoom ? _zoomPos.Position : _defaultSnowManPos, Zoom);
    }

    void CharacterFunnyAfterChooseItem()
    {
        string animation;
        if (Dice.Game.Chance(0.5f))
        {
            AudioManager.PlayBramliHowlingVoice();
            animation = CharacterSkeletonAnimations.SPECIAL;
        }
        else
        {
            AudioManager.PlayPickItems();
            animation = Dice.Game.Pick([CharacterSkeletonAnimations.CHEER, CharacterSkeletonAnimations.JUMP_WIN,
                CharacterSkeletonAnimations.CLAP_HAND, CharacterSkeletonAnimations.IDLE_LAUGH]);
        }
        _character.PlayCharacterAnimation(animation, loop: false,
            callback: () => _character.PlayCharacterAnimation(CharacterSkeletonAnimations.IDLE, loop: true));
    }

    void Finale()
    {
        _itemGlowingParticleSystem.Play();
        foreach (var (i, child) in _characterContainer.Children.Index())
        {
            // A child without a Character is skipped but still uses up its index: child i runs to
            // child i of the position container, which must have one there.
            if (child.Look<global::Camping.Character>() is not { } camper) continue;
            camper.PlayCharacterAnimation(CharacterSkeletonAnimations.RUN_C, loop: true);
            child.MoveTo(_characterPosContainer.Children[i].Position, FinaleRun).Eased(Ease.Linear).OnComplete(() =>
            {
                var r = Dice.Game.Range(0, 3);
                // Arms are tried from the top, so the named ones must stay above (_, 1). A 0 makes
                // any camper clap; with a 1 TUBOR gets JUMP_CHEER, with a higher number POSE_1.
                var cheer = (camper.CharacterName, r) switch
                {
                    (_, 0) => CharacterSkeletonAnimations.CLAP_HAND,
                    ("DRUMO", 1) => CharacterSkeletonAnimations.TAKE_A_PHOTO,
                    ("UZO", 1) => CharacterSkeletonAnimations.CHEER,
                    ("TUBOR", 1) => CharacterSkeletonAnimations.JUMP_CHEER,
                    (_, 1) => CharacterSkeletonAnimations.POSE_1,
                    ("TUBOR" or "UZO", _) => CharacterSkeletonAnimations.POSE_1,
                    _ => CharacterSkeletonAnimations.JUMP_CHEER,
                };
                camper.PlayCharacterAnimation(cheer, loop: true);
            });
        }
        After(FinaleVoice, AudioManager.PlayAllILikeItVoice);
        After(FinaleWin, () => GameManager.Ins?.WinningState());
    }
}
