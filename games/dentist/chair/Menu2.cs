using vendix.dentist.CharacterAnim;
using YOQ.Audio;
using YOQ.Tutorial;
using static YOQ.Audio.AudioGlobal.CharacterSpecialOp;

namespace vendix.dentist;

/// <summary>The chair scene: the patient takes a seat before the level, and after it jumps down, cheers and runs off.</summary>
public sealed partial class Menu2 : Component
{
    const float HintDelay = 3;

    // World units.
    const float BesideChair = 1, SeatBelowChair = 0.1f, JumpUpHeight = 0.7f, JumpDownHeight = 1;

    /// <summary>This scene's own figures, one for each patient.</summary>
    public required List<Character> listCharacters;

    public required Node chair;

    /// <summary>The parent of those who are not in the chair.</summary>
    public required Node characterPar;

    public required Zelvo zelvo;

    /// <summary>The exit, at the height of the floor.</summary>
    public required Node pos;

    public required GamePlay gamePlay;

    public Character Patient => listCharacters.First(patient => patient.CharEnum == Level.Ins.CurrentEnum);

    /// <summary>The arrival.</summary>
    public async Timeline SpawnMenu2()
    {
        HoldHints();
        Patient.Walk();
        await Pause(1);
        zelvo.Hi();
        Call();
        await Patient.Node.MoveXTo(chair.Position.X + BesideChair, 3).Eased(Ease.Linear);
        await TakeSeat(seconds: 1);
        await Pause(1.5f);
        gamePlay.Node.Active = true;
    }

    /// <summary>The arrival without the walk.</summary>
    public async Timeline SpawnMenu2Skip()
    {
        HoldHints();
        await TakeSeat(seconds: 0.2f);
        await Pause(3);
        gamePlay.Node.Active = true;
    }

    /// <summary>Lets the swelling go, before the patient is seen in the chair again.</summary>
    public void Cure() => Patient.SetSore(false);

    /// <summary>The departure.</summary>
    public async Timeline AfterWinGameMenu2(Action callback)
    {
        var patient = Patient;
        gamePlay.Close();
        patient.Node.SetParent(characterPar);
        patient.Jump();
        await patient.Node.JumpTo((chair.Position.X + BesideChair, pos.Position.Y, 1), JumpDownHeight, 1, 1).Eased(Ease.Linear);
        patient.Win();
        Call2();
        zelvo.Win();
        zelvo.Say(AudioManager.Ins.PLAY_VOICE_DOCTOR_SMILE);
        await Pause(3);

        SpawnMedal();
        await Pause(4.5f);

        backgr.Active = false;
        patient.Flip();
        zelvo.Hi();
        patient.Run();
        Thankiu();
        await patient.Node.MoveXTo(pos.Position.X, 4).Eased(Ease.Linear);
        patient.Fliptrue();
        callback();
    }

    /// <summary>The greeting, and the doctor's answer.</summary>
    public void Call()
    {
        Patient.Say(Patient.IsGirl ? AudioManager.Ins.PLAY_VOICE_HELLO_GIRL : AudioManager.Ins.PLAY_VOICE_HELLO_BOY);
        After(1, () => zelvo.Say(AudioManager.Ins.PLAY_VOICE_DOCTOR_TALK));
    }

    /// <summary>The cheer.</summary>
    public void Call2()
    {
        AudioGlobal.Instance.PlayCharacterSpecialVoice(Patient.IsGirl ? GirlHooray : BoyHooray);
        AudioManager.Ins.PLAY_SFX_END();
    }

    public void Thankiu() => Patient.Thank();

    protected override void OnEnable()
    {
        HoldHints();
        Patient.SetSore(true);
    }

    static void HoldHints()
    {
        Hint.Stop();
        TutorialManager.Instance.Setting.DelayStartTime = HintDelay;
    }

    async Timeline TakeSeat(float seconds)
    {
        Patient.Jump();
        await Patient.Node.JumpTo(chair.Position - (0, SeatBelowChair, 1), JumpUpHeight, 1, seconds).Eased(Ease.Linear);
        Patient.Node.SetParent(chair);
        Patient.Sit();
    }

    Tween Pause(float seconds) => After(seconds).OnRealTime(false);
}
