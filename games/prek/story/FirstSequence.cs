/*
 * Runs a story as a chain of tween sequences: a step builds one, which as a rule ends with a thing
 * in a thought bubble and a button enabled for the next tap. Toil and ToiletPaperGiven lead into
 * SecondSequence; then come WashHandSequence, WashFaceSequence, PasteSequence, BrushSequence,
 * ToTubSequence, PickUpThatCan, SpongeTaken, JustDoIt, Clean and Finally. Steps lean on what
 * earlier ones left behind: an open bubble, the brush in the left hand, the friend's place,
 * running foam. PickUpThatCan, SpongeTaken and JustDoIt each attach the following step to a
 * button's click themselves.
 */
namespace Belmira.PreK;

/// <summary>
/// The morning in the bathroom: the friend goes to the sink, the child picks the toilet or the washing, and then leads the friend
/// through washing, brushing, a bath and dressing by tapping what the bubble shows. Places are read as each step begins.
/// </summary>
public sealed class FirstSequence : Component
{
    // Units a second.
    const float Stroll = 3, Step = 1, Amble = 2;

    // Seconds.
    const float Look = 1, Busy = 3, OnTheToilet = 5, Quick = 0.5f, Dab = 0.25f, Flush = 3, Rinse = 1, Dressing = 3;
    /// <summary>
    /// TossHeight and Basket are not times: the first is the height of the throw into the basket,
    /// the second the scale to which the clothes shrink on the way.
    /// </summary>
    const float Toss = 1, TossHeight = 3, Basket = 0.333f, Rise = 1, Walk = 2, ToTheTub = 3;

    // The scrub with a sponge or a cloth: a shake to the right.
    static readonly Vec3 Scrub = new(100, 0, 0);
    const int ScrubVibrato = 100;

    public required Animator animator;
    /// <summary>
    /// Takes over from animator in Finally, which destroys animator's node, so no step that drives
    /// animator can come after that.
    /// </summary>
    public required Animator reborn;
    /// <summary>
    /// The second bubble shows the sponge and the sanitizer, the first everything else; a step must
    /// close the one that the step before it opened.
    /// </summary>
    public required ThoughtBubble thoughtBubble, thoughtBubble2;
    public required HandController rightHand, leftHand;
    public required TwoPointTweener selectionMenu;
    public required BlindSwitch tubBlind, toilBlind;
    public required Node tubMask;
    public required Particles[] bubbles;

    public required UsableObject soap, cloth, brush, paste, dirtyClothes, sponge, sanitizer, bodycloth, clothes, toilPP;
    public required Node brushLogo, blindIcon, reality, win;
    public required Button blindButton;

    /// <summary>In front of both curtains: the dressed friend walks out to the door there, no longer behind them.</summary>
    public Node? walkway;

    public required Node sink, nearTub, nextToTub, insideTub, onFloor, inBasket, sanity, returN, realityOnTub, readySponge,
        backToShelf, face, bodyclothOriginal, exit, nearToil, onToil;

    public void Toil() => new Sequence(this)
        .Append(animator.GoTo(nearToil.Position, Step))
        .Append(animator.Jump(onToil.Position, 1, 1))
        .Call(animator.Sit)
        .Append(toilBlind.Close())
        .Call(() => Play("toil"))
        .Interval(OnTheToilet)
        .Call(() => StopSound("toil"))
        .Append(thoughtBubble.ThinkAbout(toilPP));

    /// <summary>
    /// Flush is the wait before the sound, not its length: it is heard 3 seconds after the bubble
    /// and the paper are gone, and the blind starts to open Look, 1 second, later.
    /// </summary>
    public void ToiletPaperGiven() => new Sequence(this)
        .Append(thoughtBubble.StopThinking())
        .Join(toilPP.Dematerialize())
        .Interval(Flush)
        .Call(() => Play("flush"))
        .Interval(Look)
        .Append(toilBlind.Open())
        .Append(animator.Jump(nearToil.Position, 0, 1))
        .Append(animator.GoTo(sink.Position, Step))
        .Call(SecondSequence);

    /// <summary>
    /// Expects the friend at the sink already, since nothing here walks it there.
    /// </summary>
    public void SecondSequence() => new Sequence(this)
        .Call(animator.TurnBack)
        .Append(thoughtBubble.ThinkAbout(soap));

    public void WashHandSequence()
    {
        thoughtBubble.StopThinking();
        // The bubble closes beside the washing, in three pops of 0.25, so 0.75 seconds. The
        // washing takes at least 4 (0.5 to grow in the hand, 3 busy, 0.5 to shrink), so the bubble
        // is shut well before the cloth is placed in it.
        Washing(soap, then: thoughtBubble.ThinkAbout(cloth));
    }

    public void WashFaceSequence()
    {
        thoughtBubble.StopThinking();
        // The bubble shows brushLogo, a bare node, through Think, which enables no button;
        // ThinkAbout would, but it would show the brush itself.
        Washing(cloth, then: thoughtBubble.Think(brushLogo).Call(() => brush.takeButton.Enabled = true));
    }

    public void PasteSequence() => new Sequence(this)
        .Append(thoughtBubble.StopThinking())
        .Append(leftHand.Hold(brush))
        .Append(thoughtBubble.ThinkAbout(paste));

    public void BrushSequence()
    {
        thoughtBubble.StopThinking();
        var brushing = new Sequence(this)
            .Append(rightHand.Hold(paste))
            .Call(() =>
            {
                animator.Brush();
                Play("brush");
            })
            .Interval(Busy)
            .Call(() =>
            {
                StopSound("brush");
                animator.TurnBack();
            });
        // The left hand has held the brush since PasteSequence. Each copy shrinks away in its hand
        // before Materialize is played for the thing itself.
        brushing
            .Append(leftHand.Unhold())
            .Append(brush.Materialize())
            .Append(rightHand.Unhold())
            .Append(paste.Materialize())
            .Append(animator.TweenTo(nearTub.Position, ToTheTub))
            .Call(animator.QuestionReality)
            .Append(reality.MoveTo(realityOnTub.Position, Walk))
            .Append(thoughtBubble.Think(blindIcon))
            .Call(() => blindButton.Enabled = true);
    }

    public void ToTubSequence()
    {
        thoughtBubble.StopThinking();
        animator.Idle();
        new Sequence(this)
            .Append(tubBlind.Open())
            .Append(animator.GoTo(nextToTub.Position, Step))
            .Call(animator.Idle)
            .Append(tubBlind.Close())
            .Call(() => Play("wear"))
            .Append(animator.GoTo(insideTub.Position, Stroll))
            .Call(() =>
            {
                // By now the blind is closed and the friend is in the tub; keepWorldPose leaves it
                // standing where it walked to under its new parent.
                animator.Node.SetParent(tubMask, keepWorldPose: true);
                dirtyClothes.rootObject.Active = true;
            })
            .Append(dirtyClothes.rootObject.MoveTo(onFloor.Position, Quick))
            .Interval(Look)
            .Call(() =>
            {
                animator.Idle();
                StopSound("wear");
            })
            .Append(tubBlind.Open())
            .Call(animator.QuestionReality)
            .Append(thoughtBubble.ThinkAbout(dirtyClothes))
            .Call(() => dirtyClothes.takeButton.Enabled = true);
    }

    public void PickUpThatCan()
    {
        thoughtBubble.StopThinking();
        animator.Idle();
        new Sequence(this)
            .Append(dirtyClothes.rootObject.JumpTo(inBasket.Position, TossHeight, hops: 1, Toss))
            .Join(dirtyClothes.rootObject.ScaleTo(Basket, Toss))
            .Interval(Look)
            .Call(animator.QuestionReality)
            .Append(thoughtBubble2.ThinkAbout(sponge));
        // Attached at once, while ThinkAbout enables the button only when the bubble has opened:
        // Toss 1, Look 1 and three pops, 2.75 seconds in.
        sponge.takeButton.Clicked += SpongeTaken;
    }

    public void SpongeTaken()
    {
        thoughtBubble2.StopThinking();
        animator.Idle();
        new Sequence(this)
            .Append(sponge.rootObject.MoveTo(readySponge.Position, Quick))
            .Call(animator.QuestionReality)
            .Append(thoughtBubble2.ThinkAbout(sanitizer));
        sanitizer.takeButton.Clicked += JustDoIt;
    }

    /// <summary>
    /// Here the things themselves move, not copies in a hand. The bottle goes over, turns, then
    /// returns while turning back, 0.5 seconds each, so the sponge sets off after 1.5.
    /// </summary>
    public void JustDoIt()
    {
        thoughtBubble2.StopThinking();
        animator.Idle();
        var bottle = sanitizer.rootObject;
        new Sequence(this)
            .Append(bottle.MoveTo(sanity.Position, Quick))
            .Append(bottle.RotateTo(sanity.Angles, Quick, RotateMode.Shortest, local: false))
            .Append(bottle.MoveTo(returN.Position, Quick))
            .Join(bottle.RotateTo(returN.Angles, Quick, RotateMode.Shortest, local: false))
            .Append(sponge.rootObject.MoveTo(face.Position, Dab))
            .Call(() =>
            {
                // The foam outlasts this step: Clean stops it once the towel has reached the face.
                foreach (var foam in bubbles) foam.Play();
            })
            .Append(Scrubbing(sponge.rootObject))
            .Append(sponge.rootObject.MoveTo(backToShelf.Position, Quick))
            .Call(animator.QuestionReality)
            .Append(thoughtBubble.ThinkAbout(bodycloth));
        bodycloth.takeButton.Clicked += Clean;
    }

    public void Clean()
    {
        thoughtBubble.StopThinking();
        animator.Idle();
        var towel = bodycloth.rootObject;
        new Sequence(this)
            .Append(towel.MoveTo(face.Position, Dab))
            .Call(() =>
            {
                foreach (var foam in bubbles) foam.Stop();
            })
            .Append(Scrubbing(towel))
            .Append(towel.MoveTo(bodyclothOriginal.Position, Quick))
            .Call(animator.QuestionReality)
            .Append(thoughtBubble.ThinkAbout(clothes));
    }

    public void Finally()
    {
        thoughtBubble.StopThinking();
        animator.Idle();
        new Sequence(this)
            .Append(clothes.Dematerialize())
            .Append(tubBlind.Close())
            .Call(() =>
            {
                Play("wear");
                // The swap waits for the closed blind, since one figure vanishes and the other
                // appears at the same moment.
                animator.Node.Destroy();
                reborn.Node.Active = true;
            })
            .Interval(Dressing)
            .Call(() => StopSound("wear"))
            .Append(tubBlind.Open())
            .Call(() =>
            {
                // Without a walkway the figure stays under its own parent and walks to the exit
                // from there.
                if (walkway is not null) reborn.Node.SetParent(walkway, keepWorldPose: true);
            })
            .Append(reborn.GoTo(exit.Position, Amble))
            .Call(() =>
            {
                // At the door it stands still, so that nothing walks on under the win's cheering friend.
                reborn.Idle();
                win.Active = true;
            });
    }

    protected override void OnStart() => new Sequence(this)
        .Append(animator.GoTo(sink.Position, Stroll))
        .Call(animator.QuestionReality)
        .Interval(Rise)
        .Call(selectionMenu.ToSecond);

    /// <summary>Soap or cloth: into the right hand, a wash with the back turned, and back onto the shelf.</summary>
    void Washing(UsableObject thing, Sequence then) => new Sequence(this)
        .Append(rightHand.Hold(thing))
        .Call(animator.Wash)
        .Interval(Busy)
        .Call(animator.TurnBack)
        .Append(rightHand.Unhold())
        .Append(thing.Materialize())
        .Append(then);

    /// <summary>A scrub with a sponge or a cloth, to and fro to the right of where it is.</summary>
    static Tween Scrubbing(Node thing) => thing.Punch(Scrub, Busy, ScrubVibrato, elasticity: 1);

    static void Play(string sound) => AudioManager.Instance?.Play(sound);

    /// <summary>
    /// Needs the same name that Play was given, as with toil, brush and wear.
    /// </summary>
    static void StopSound(string sound) => AudioManager.Instance?.Stop(sound);
}
