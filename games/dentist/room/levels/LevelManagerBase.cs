using YOQ.Ads;
using YOQ.Common;
using YOQ.Steps;

namespace vendix.dentist;

/// <summary>Runs a level's steps one after the other, with an ad after every second one, and plays the win after the last.</summary>
public abstract class LevelManagerBase : Component
{
    // Seconds of real time.
    const float StartDelay = 0.7f;
    const float WinDelay = 2.5f;

    const float FlashSeconds = 1;

    // After these steps the next starts at once; after all others, behind a flash.
    static readonly int[] Seamless = [0, 1, 3, 4, 6, 7, 9, 10];

    readonly StepSequence sequence;

    protected LevelManagerBase()
    {
        sequence = new(this)
        {
            AdAfter = index => index % 2 == 1,
            ShowAd = () => AdsManager.Instance.ShowInterstitial(),
            FlashAfter = index => !Seamless.Contains(index),
            Flash = next => FlashScene.Instance.PlayFlash(FlashSeconds, onComplete: next),
        };
        sequence.Passed += _ => CountPoint();
        sequence.Won += Win;
    }

    public CheckLevel[] listLevel
    {
        get;
        set
        {
            field = value;
            sequence.Steps = [.. value.Select(step => step.Node)];
        }
    } = [];

    /// <summary>The index of the running step.</summary>
    public int indexLevel { get => sequence.Index; set => sequence.Index = value; }

    public bool IsWon => sequence.IsWon;

    protected virtual bool PlaysMusic => true;

    /// <summary>What every step invokes at its end.</summary>
    public void OnComplete() => sequence.Complete();

    /// <summary>Moves on to the next step. The flash outlives a level that the child has left meanwhile, and then nothing starts.</summary>
    public void A() => sequence.Advance();

    protected override void OnStart() => After(StartDelay, () =>
    {
        if (PlaysMusic) AudioManager.Ins.PLAY_BGM_GAMEPLAY_1();
        foreach (var step in listLevel) step.finishLevel = OnComplete;
        sequence.Begin();
    });

    // Steps count towards the score during a child's first two treatments only.
    static void CountPoint()
    {
        var record = LocaDataManager.Record;
        if (record.Count3game <= 1) record.Point++;
    }

    void Win()
    {
        Node.LookUp<GamePlay>()?.KillTweens();
        ParticleSource.Ins.star10.PlayOn(Node.Children[0]);
        AudioManager.Ins.STOP_SFX();
        AudioManager.Ins.PLAY_SFX_END();
        After(WinDelay, HandOver);
        AudioManager.Ins.PLAY_BGM_MENU();
        Hint.Stop();
    }

    void HandOver()
    {
        // The child may have pressed Back since the win, and then the scene is on its way out.
        if (!Level.Ins.Screenload) Menu.Ins?.AfterWinGame(() => Node.LocalScale = Vec3.Zero);
    }
}
