using vendix.dentist.CharacterAnim;
using YOQ.Audio;
using YOQ.Common;

namespace vendix.dentist;

// A patient's way through the door to the chair, and back.
public sealed partial class Menu
{
    // Anchored positions.
    const float DoorClosedX = 985, DoorOpenX = 1407, LeftExitX = -1733;

    // World units: how far left of the door's side a patient turns in, and how far it walks on behind the wall.
    const float BeforeDoor = 1, BehindWall = 1.5f;

    // A patient looks smaller at the back of the room.
    const float DoorwayScale = 0.9f;

    /// <summary>The patients that the skip path may move.</summary>
    public required IReadOnlyList<Character> listCharactersSkip;

    /// <summary>Where a leaving patient walks to first.</summary>
    public required Node posMove;

    /// <summary>The door's side.</summary>
    public required Node room;

    /// <summary>The parent of a returning patient, in front of the queue.</summary>
    public required Node character;

    public required Node door;

    /// <summary>The point inside the door. What is under it is drawn behind the door and the wall.</summary>
    public required Node roomPos;

    public required BtnSkip btnSkip;

    // The walk to the room.
    Sequence? _tween;

    /// <summary>Sends the front patient to be treated.</summary>
    public void SendIn(Character patient)
    {
        Hint.Stop();
        Block();
        ScaleDiaLogOff(patient.Bubble);
        patient.Node.BringToFront();
        (Level.Ins.CurrentEnum, Level.Ins.Screenload) = (patient.CharEnum, false);
        patient.Walk();
        MoveRoom(patient);
    }

    public void MoveRoom(Character patient)
    {
        Stop(nameof(Call));
        (isCall, IsQueueReady) = (false, false);
        SlideDoor(DoorOpenX);
        foreach (var waiting in listChar) waiting.Remove();

        var (walker, inside) = (patient.Node, roomPos.Position);
        var turn = walker.Position with { X = room.Position.X - BeforeDoor };
        var secondsToThreshold = Vec3.Distance(turn, inside); // At one unit a second.
        _tween = new Sequence(this)
            .Append(WalkToX(patient, turn.X, WalkSpeed))
            .Append(walker.MoveTo(inside, secondsToThreshold).Eased(Ease.Linear))
            .Join(walker.ScaleTo(DoorwayScale, secondsToThreshold))
            .Call(() => walker.SetParent(roomPos))
            .Append(SlideDoor(DoorClosedX))
            .Join(walker.MoveXTo(inside.X + BehindWall, 1).Delayed(0.2f))
            .Interval(1)
            .Call(() =>
            {
                Fade();
                isCall = true;
                SlideDoor(DoorClosedX);
            })
            .Interval(0.5f)
            .Call(() => menu2.Node.Active = true)
            .Interval(0.2f)
            .Call(() => menu2.SpawnMenu2());
    }

    /// <summary>Cuts the walk to the room short, behind a flash.</summary>
    public void Skip() => FlashScene.Instance.PlayFlash(2, onFadeIn: () =>
    {
        btnSkip.Node.LocalScale = Vec3.Zero;
        // During the flash the patient may have got there by itself.
        if (_tween is not { IsActive: true }) return;
        _tween.Kill();
        var walker = listCharactersSkip.First(patient => patient.CharEnum == Level.Ins.CurrentEnum).Node;
        walker.SetParent(roomPos);
        walker.Position = (roomPos.Position.X + BehindWall, roomPos.Position.Y, 0);
        SlideDoor(DoorClosedX, seconds: 0.1f);
        isCall = true;
        menu2.Node.Active = true;
        menu2.SpawnMenu2Skip();
    });

    /// <param name="callback">Runs while the flash covers the screen.</param>
    public void AfterWinGame(Action callback) =>
        After(0.01f, () => FlashScene.Instance.PlayFlash(1, callback + menu2.Cure, Menu2On));

    public void Menu2On()
    {
        // The flash outlives a scene that was left meanwhile.
        if (IsAlive) menu2.AfterWinGameMenu2(OutRoom);
    }

    /// <summary>The treated patient comes back and leaves, and the queue moves up.</summary>
    public void OutRoom()
    {
        var charac2 = Chosen;
        Level.Ins.Screenload = true;
        GetData2();
        listCharClone.Add(charac2);
        RefillBubbles();
        After(0.01f, () => FlashScene.Instance.PlayFlash(1, onFadeIn: () => menu2.Node.Active = false));

        SlideDoor(DoorOpenX);
        zelvo.Hi();
        charac2.SetSore(false);
        charac2.WalkIdle();
        charac2.Flip();
        charac2.Node.MoveTo(roomPos.Position, 0.2f);
        After(0.6f, () => charac2.Node.SetParent(character));
        After(0.9f, () => zelvo.Say(AudioManager.Ins.PLAY_VOICE_DOCTOR2_SMILE));
        After(1, () => WalkOff(charac2));
        After(1.3f, () => charac2.Say(() => AudioGlobal.Instance.PlayCharacterSpeech(AudioGlobal.CharacterSpeechOp.Goodbye)));
        After(3, () => MoveQueueUp());
    }

    async Timeline WalkOff(Character patient)
    {
        listChar.Remove(patient);
        patient.Node.ScaleTo(1, 1.5f);
        await patient.Node.MoveTo(posMove.Position, 1.5f).Eased(Ease.Linear);
        SlideDoor(DoorClosedX);
        await patient.Node.MoveXTo(LeftExitX, 4, Space.Anchored).Eased(Ease.Linear);
        patient.Fliptrue();
        patient.Node.SetParent(wings.Parent!);
        patient.Node.Position = wings.Position;
    }

    Tween SlideDoor(float x, float seconds = 1) => door.MoveXTo(x, seconds, Space.Anchored);
}
