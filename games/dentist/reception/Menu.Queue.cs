using vendix.dentist.CharacterAnim;
using YOQ.Common;
using static vendix.dentist.Level.CharEnum;

namespace vendix.dentist;

// Two patients wait in the queue, three in the wings. Every treatment moves one from the wings to the queue.
public sealed partial class Menu
{
    const float WalkInSeconds = 3.5f;
    const float CallSeconds = 3;

    // World units a second.
    const float NewcomerSpeed = 2, WalkSpeed = 3;

    // So many treated patients refill the pool.
    const int PoolSize = 3;

    /// <summary>The pool: those who wait off the screen.</summary>
    public required List<Character> listCharacters;

    /// <summary>The queue, back to front.</summary>
    public readonly List<Character> listChar = [];

    /// <summary>The queue's marks, back to front.</summary>
    public required Node[] listPos;

    /// <summary>Where the pool waits.</summary>
    public required Node wings;

    // Treated patients, until they refill the pool.
    readonly List<Character> listCharClone = [];
    bool isCall = true;

    /// <summary>Both patients stand in the queue and take taps, and nobody is on the way to or from the chair.</summary>
    public bool IsQueueReady { get; private set; }

    public Character FrontPatient => listChar[Character.Front];

    Character Chosen => listChar.First(patient => patient.CharEnum == Level.Ins.CurrentEnum);

    public void Call2() => Chosen.Thank();

    // Taking the first shifts the pool, so the second is the one that stood third.
    void FirstPatientsWalkIn()
    {
        for (var i = 0; i < listPos.Length; i++)
        {
            var patient = listCharacters[i];
            patient.Node.MoveXTo(listPos[i].Position.X, WalkInSeconds).Eased(Ease.Linear).Delayed(0.2f * i).OnComplete(patient.Toothache);
            patient.SetDefaultPos(listPos[i]);
            patient.SetSore(true);
            patient.Walk();
            patient.Id = i;
            listChar.Add(patient);
            listCharacters.RemoveAt(i);
        }
    }

    // Once the treated patient has left the queue. Seconds of real time.
    async Timeline MoveQueueUp()
    {
        var newcomer = listCharacters[0];
        listCharacters.RemoveAt(0);
        listChar.Insert(0, newcomer);
        newcomer.SetSore(true);
        WalkToMark(0, NewcomerSpeed);
        WalkToMark(1, WalkSpeed);

        await After(3.5f);
        AddBubble(newcomer, templateIndex: 0);
        listDiaLog2.Reverse();
        await After(0.1f);
        (listChar[0].Id, listChar[1].Id) = (0, 1);
        await After(0.4f);
        ScaleDiaLog1();
        StartCalling();
        await After(0.5f);
        OpenQueue();
        RefillPool();
        await After(0.5f);
        CallHint();
    }

    void WalkToMark(int place, float speed)
    {
        var patient = listChar[place];
        patient.Walk();
        WalkToX(patient, listPos[place].Position.X, speed).OnComplete(patient.Toothache);
    }

    static Tween WalkToX(Character patient, float x, float speed) =>
        TweenManager.Instance.TweenMoveVelocityX(patient.Node, x, speed, isLocal: false).Eased(Ease.Linear);

    void OpenQueue()
    {
        IsQueueReady = true;
        foreach (var patient in listChar) patient.Init();
    }

    void RefillPool()
    {
        if (listCharClone.Count != PoolSize) return;
        listCharacters = [.. listCharClone];
        listCharClone.Clear();
    }

    void StartCalling()
    {
        Stop(nameof(Call));
        Run(Call());
    }

    IEnumerator<Wait> Call()
    {
        while (true)
        {
            yield return Wait.Seconds(CallSeconds);
            FrontPatient.Say(CallForHelp);
        }
    }

    void CallForHelp()
    {
        if (FrontPatient.CharEnum is uzo) AudioManager.Ins.PLAY_VOICE_PLS();
        else if (FrontPatient.CharEnum is tubor or bramli) AudioManager.Ins.PLAY_VOICE_HELP_BRLQ();
        else AudioManager.Ins.PLAY_VOICE_HELP_DRMQ();
    }
}
