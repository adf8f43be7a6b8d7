using YOQ.Audio;
using static YOQ.Animation.SkeletonAnimController;
using static YOQ.Audio.AudioGlobal.CharacterSpeechOp;

namespace vendix.dentist.CharacterAnim;

/// <summary>A patient. Its children are its figure, the place of its bubble and, while it waits in the queue, the bubble.</summary>
public abstract class Character(Level.CharEnum charEnum) : Figure
{
    /// <summary>The <see cref="Id"/> of the patient whose turn it is.</summary>
    public const int Front = 1;

    const float WalkTimeScale = 2;

    readonly SkeletonAnim run = "run", win = "win", walk = "walk", sit = "sit", jump = "jump", idle = "idle", speak = "speak";
    readonly SkeletonAnim toothache = "toothache", aaa = "aaa", walkidle = "walkidle", inCorrect = "inCorrect";

    /// <summary>The body's trigger.</summary>
    public required EventTrigger eventTrigger2;

    public required Picture swollenCheek;

    /// <summary>The reception; null for the chair scene's figures, which take no taps.</summary>
    public Menu? menu;

    readonly Level.CharEnum _charEnum = charEnum;

    // The bubble's trigger.
    EventTrigger? eventTrigger;
    int id;
    Node? defaultPos;

    public Level.CharEnum CharEnum => _charEnum;
    public bool IsGirl => CharEnum == Level.CharEnum.uzo;

    /// <summary>The place in the queue: 0 at the back, 1 at the front.</summary>
    public int Id { get => id; set => id = value; }

    /// <summary>The queue's mark to which the patient first walked.</summary>
    public Node? DefaultPos => defaultPos;

    public Node BubblePlace => Node.Children[1];
    public Node Bubble => Node.Children[2];

    protected override string Talk => character.CurrentAnim == toothache.animName ? "moan" : base.Talk;

    /// <summary>Lets the patient and its bubble be tapped. However often this is called, one tap counts once.</summary>
    public void Init()
    {
        Remove();
        eventTrigger = Bubble.Get<EventTrigger>();
        eventTrigger.Add(PointerKind.Down, OnPointerDown);
        eventTrigger2.Add(PointerKind.Down, OnPointerDown);
    }

    public void Remove()
    {
        eventTrigger?.Remove(PointerKind.Down, OnPointerDown);
        eventTrigger2.Remove(PointerKind.Down, OnPointerDown);
    }

    public void OnPointerDown(PointerEvent data)
    {
        if (Id == Front) menu!.SendIn(this);
        else
        {
            Remove();
            InCorrect();
        }
    }

    public void Toothache2()
    {
        Toothache();
        // The front patient may have been sent in during the refusal, and then nobody takes taps until the queue has moved up.
        if (menu is { IsQueueReady: true }) Init();
    }

    public void InCorrect() => Once(inCorrect, Toothache2);
    public void Speak() => Once(speak, Idle);
    public void Toothache() => Loop(toothache);
    public void Walk() => Loop(walk, WalkTimeScale);

    /// <summary>The cheerful walk of a patient who has been treated.</summary>
    public void WalkIdle() => Loop(walkidle, WalkTimeScale);

    public void Idle() => Loop(idle);
    public void Run() => Loop(run);
    public void Jump() => Loop(jump);
    public void Sit() => Loop(sit);
    public void Win() => Loop(win);
    public void AAA() => Loop(aaa);
    public void StopAnim() => character.StopCurrentAnimation();

    /// <summary>Faces left.</summary>
    public void Flip() => Skeleton.IsMirrored = false;

    /// <summary>Faces right.</summary>
    public void Fliptrue() => Skeleton.IsMirrored = true;

    public void SetDefaultPos(Node t) => defaultPos = t;

    /// <summary>Swells the cheek, whatever the patient does, or lets the swelling go.</summary>
    public void SetSore(bool isSore) => Skeleton.Wear("cheek", isSore ? swollenCheek : null);

    public void Thank() => Say(() => AudioGlobal.Instance.PlayCharacterSpeech(IsGirl ? Thankiu_G : Thankiu_B));
}

public sealed class Tubor() : Character(Level.CharEnum.tubor);
public sealed class Uzo() : Character(Level.CharEnum.uzo);
public sealed class Drumo() : Character(Level.CharEnum.drumo);
public sealed class Hobbe() : Character(Level.CharEnum.hobbe);
public sealed class Bramli() : Character(Level.CharEnum.bramli);
