/*
 * Runs the campfire step as a chain of timed moves and touches. SortingWood leads to
 * SortingMakeFirePanel, which unlocks the drag handlers; enough strokes bring in ShowCharacter,
 * which unlocks the taps, and the last blow calls SetWoodOnFire, which ends in the win. Two flags,
 * _showAllMakeFirePanel and _allowBlowingFire, make the handlers ignore touches that come too
 * early, and two counters make them stop when a stage is done. Hints and moving things are found
 * by child index, so the layout's order of children has to match.
 */
using Camping;
using YOQ.Animation;

namespace Pordel.Camping.Level6;

/// <summary>
/// The campfire: the logs drop onto their stones, the child rubs the stick until the straw smokes, then taps the camper six
/// times to blow on it. The fire lights, five stars fly, and the friends gather round.
/// </summary>
public sealed partial class Level6_Controller
{
    // Seconds, and world units for a stroke.
    const float WoodDrop = 0.5f, PanelIn = 0.5f, Place = 0.5f, HintAfter = 0.1f, HintWait = 2, HintLeg = 0.5f;
    const float Stroke = 2, StickLeaves = 0.5f, CamperIn = 0.5f, FireStarJump = 2, FireStarJumpTime = 0.4f, FireStarFlight = 0.5f;
    const float FireShows = 3, FriendsCome = 1, FireToWin = 2.5f;
    /// <summary>
    /// FireStars is the amount added to the score; the stars that are seen flying are counted by
    /// _starContainer's children.
    /// </summary>
    const int Strokes = 7, Blows = 6, FireStars = 5;

    public required Node _step1Panel;
    public required Node _woodies, _stonePos;
    public required Image _makeFirePanel;
    public required Node _spinningWoodPos, _woodPos, _romPos, _characterPos;
    public required EventTrigger _spinningWood;
    public required Node _wood, _rom;
    public required EventTrigger _character;
    public required Node _starContainer;
    public required SkeletonAnimController _characterSkeletonController;
    public required Picture[] _spinningWoodSpriteList;

    /// <summary>
    /// The first is 0 or 1 and picks one of the two stick pictures. The counters rise to 7 and 6
    /// and are not reset here.
    /// </summary>
    int _spinningWoodTattoIndex, _spinningWoodRotateCount, _blowingFireCount;
    bool _showAllMakeFirePanel, _onDragSpinningWood, _allowBlowingFire;
    /// <summary>
    /// World x from which the current stroke is measured: where the drag began or where the last
    /// stroke was counted.
    /// </summary>
    float makeFireDefaultPosX;

    public int SpinningWoodRotateCount => _spinningWoodRotateCount;
    public int BlowingFireCount => _blowingFireCount;
    public bool ShowAllMakeFirePanel => _showAllMakeFirePanel;
    public bool AllowBlowingFire => _allowBlowingFire;

    Node StickHint => _spinningWood.Node.Children[1];
    Node StickHand => StickHint.Children[2];
    Node TapHint => _character.Node.Children[1];

    /// <summary>The woodpile's logs drop onto their stones, the last first, half a second apart.</summary>
    public void SortingWood()
    {
        var n = _stonePos.Children.Count;
        for (int j = n - 1, k = 1; j >= 0; j--, k++)
        {
            // Declared inside the loop, so each delayed call keeps its own log and stone.
            var (log, stone) = (_woodies.Children[j], _stonePos.Children[j]);
            After(k * WoodDrop, () => log.MoveYTo(stone.Position.Y, WoodDrop));
        }
        // With four logs the drops start at 0.5, 1, 1.5 and 2 seconds and the last lands at 2.5.
        // The panel follows at 0.5 * 6 = 3, half a second later.
        After(WoodDrop * (n + 2), SortingMakeFirePanel);
    }

    /// <summary>The panel fades in; the base wood, the straw and the stick come into place one after another.</summary>
    public void SortingMakeFirePanel()
    {
        _makeFirePanel.Node.Active = true;
        new Sequence(this)
            .Append(_makeFirePanel.FadeTo(1, PanelIn))
            .Append(_wood.MoveYTo(_woodPos.Position.Y, Place))
            .Append(_rom.MoveXTo(_romPos.Position.X, Place))
            .Append(_spinningWood.Node.MoveXTo(_spinningWoodPos.Position.X, Place))
            .Call(() =>
            {
                // Drags are ignored until this is set, two seconds after the fade began, so the
                // stick cannot be rubbed while it is still sliding in.
                _showAllMakeFirePanel = true;
                StickHint.Active = true;
                After(HintAfter, MoveSpinningWoodTurtorial);
            });
    }

    /// <summary>Every two seconds that the stick lies still, the hand rubs it to and fro once.</summary>
    public void MoveSpinningWoodTurtorial()
    {
        if (!StickHint.Active) return;
        // The state may change during the wait, so both the drag and the hint are checked again
        // before the hand appears.
        After(HintWait, () =>
        {
            var hand = StickHand;
            if (_onDragSpinningWood)
            {
                Tweens.Kill(hand);
                return;
            }
            if (!StickHint.Active) return;
            Node from = StickHint.Children[0], to = StickHint.Children[1];
            hand.Position = from.Position;
            hand.Active = true;
            // Made on the hand, so that killing the hand's tweens at the start of a drag ends it.
            // The hand already stands at the first end, so the first leg is a pause of half a
            // second before it goes across and back.
            new Sequence(hand)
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

    public void MakeFirePointerBeginDrag(PointerEvent eventData)
    {
        if (!_showAllMakeFirePanel || _spinningWoodRotateCount > Strokes - 1) return;
        makeFireDefaultPosX = eventData.World.X;
        Tweens.Kill(StickHand);
        StickHand.Active = false;
        StickHint.Active = false;
        _onDragSpinningWood = true;
    }

    /// <summary>Every two world units that the finger travels, either way, is one stroke; after the seventh the stick leaves.</summary>
    public void MakeFirePointerDrag(PointerEvent eventData)
    {
        if (!_showAllMakeFirePanel) return;
        var stick = _spinningWood.Node;
        if (_spinningWoodRotateCount > Strokes - 1)
        {
            // Reached by the first drag event after the seventh stroke. Drag events keep coming,
            // so this lets the departure start once: at first the stick is tweening, later it is
            // inactive.
            if (Tweens.IsTweening(stick) || !stick.Active) return;
            stick.MoveXTo(_outsideRightPos.Position.X, StickLeaves).OnComplete(() => stick.Active = false);
            var smoke = _rom.Children[0];
            smoke.Active = true;
            smoke.Look<Particles>()?.Play();
            After(StickLeaves, ShowCharacter);
            return;
        }
        var x = eventData.World.X;
        // With the start at 1, an x of 2.9 is ignored and 3 counts; the next stroke is then
        // measured from 3 and needs 5 or 1. A jump of six units in one event is still one stroke.
        if (x < makeFireDefaultPosX + Stroke && x > makeFireDefaultPosX - Stroke) return;
        _spinningWoodTattoIndex = 1 - _spinningWoodTattoIndex;
        if (stick.Children[0].Look<Image>() is { } picture) picture.Picture = _spinningWoodSpriteList[_spinningWoodTattoIndex];
        makeFireDefaultPosX = x;
        _spinningWoodRotateCount++;
    }

    public void MakeFirePointerEndDrag(PointerEvent eventData)
    {
        if (!_showAllMakeFirePanel) return;
        _onDragSpinningWood = false;
        // After the last stroke the hint stays hidden; otherwise it returns and its waiting starts
        // afresh.
        if (_spinningWoodRotateCount >= Strokes) return;
        StickHint.Active = true;
        MoveSpinningWoodTurtorial();
    }

    /// <summary>The camper walks up to the straw and waits to be tapped.</summary>
    public void ShowCharacter()
    {
        SetCharacterAnimation(_characterSkeletonController, CharacterSkeletonAnimations.IDLE, loop: true);
        _character.Node.MoveXTo(_characterPos.Position.X, CamperIn).OnComplete(() =>
        {
            _allowBlowingFire = true;
            TapHint.Active = true;
        });
    }

    /// <summary>A tap makes the camper blow once; the sixth finished blow lights the fire.</summary>
    public void CharacterPointerClick(PointerEvent eventData)
    {
        if (_blowingFireCount > Blows - 1 || !_allowBlowingFire) return;
        // Locks out further taps until the blow's animation completes, so quick tapping does not
        // add blows.
        _allowBlowingFire = false;
        AudioManager.PlayBramliBlowingVoice();
        SetCharacterAnimation(_characterSkeletonController, CharacterSkeletonAnimations.BLOW, loop: false, onComplete: () =>
        {
            // Set again even after the sixth blow; from then on the count alone turns taps away.
            _allowBlowingFire = true;
            SetCharacterAnimation(_characterSkeletonController, CharacterSkeletonAnimations.IDLE, loop: true);
            _blowingFireCount++;
            if (_blowingFireCount != Blows) return;
            TapHint.Look<PointToObjectTurtorial>()?.StopTurtorial();
            TapHint.Active = false;
            SetWoodOnFire();
        });
    }

    public void SetWoodOnFire()
    {
        // A roll of 0 gives the pose, and any other roll the jump.
        var r = Dice.Game.Range(0, 3);
        _wood.Children[0].Active = true;
        AudioManager.PlayBramliKhen();
        SetCharacterAnimation(_characterSkeletonController,
            r == 0 ? CharacterSkeletonAnimations.POSE_1 : CharacterSkeletonAnimations.JUMP_WIN, loop: true);
        AudioManager.PlayStarSound();
        var goal = _starPos.Position;
        foreach (var spot in _starContainer.Children)
        {
            var star = _star.Instantiate(spot).Node;
            star.Position = spot.Position;
            star.Angles = Vec3.Zero;
            // The jump lands where it started, so the star hops on its spot for 0.4 seconds, flies
            // for 0.5 and is destroyed. The score below is added at once, without waiting for the
            // flight.
            new Sequence(star)
                .Append(star.JumpTo(spot.Position, FireStarJump, 1, FireStarJumpTime))
                .Append(star.MoveTo(goal, FireStarFlight))
                .Call(star.Destroy);
        }
        StarIncrease.IncreaseStar(FireStars);
        // The delays are nested and add up: the burning fire shows after 3 seconds, the friends
        // after 4 and the win after 6.5. Hiding the panel also hides its children, the camper and
        // the board among them.
        After(FireShows, () =>
        {
            _makeFirePanel.Node.Active = false;
            _fireContainer.Active = true;
            After(FriendsCome, () =>
            {
                _characterContainer.Active = true;
                AudioManager.PlayAllILikeItVoice();
                After(FireToWin, () => GameManager.Ins?.WinningState());
            });
        });
    }

    /// <summary>Stops what the skeleton plays and plays the named animation; a loop has no events and no end.</summary>
    public void SetCharacterAnimation(SkeletonAnimController skeletonControl, string animationName, bool loop, bool hasEvent = false,
        Action? onComplete = null)
    {
        skeletonControl.StopCurrentAnimation();
        // Copies the stored settings with a new name, so the other values carry over from one
        // animation to the next. An onComplete passed with loop set is dropped.
        _anim = _anim with { animName = animationName };
        if (loop) skeletonControl.PlayAnimation(_anim, isLoop: true);
        else skeletonControl.PlayAnimation(_anim, isLoop: false, hasEvent, onComplete);
    }
}
