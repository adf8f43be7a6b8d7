using YOQ.Common;

namespace vendix.dentist;

/// <summary>Tongue cleaning: the patient sticks the tongue right out, and the child scrapes eight sweets off it.</summary>
public sealed class TongueCleaning : CheckLevel<TongueCleaning>
{
    // Seconds, in the order of the opening and of the ending.
    const float Growing = 0.6f, UntilSweets = 0.6f, UntilCleaner = 0.3f;
    const float Shine = 3.5f, UntilCleanerGoes = 0.2f, UntilShrinking = 0.1f, Shrinking = 0.3f, FinishDelay = 1;

    /// <summary>The wide-open mouth behind the tongue.</summary>
    public required Node backgr;

    /// <summary>The tongue's furry coat.</summary>
    public required Node backgr2;

    /// <summary>The tongue.</summary>
    public required Node luoi;

    public required TongueCleaner tongueCleaner;

    public void SpawnTongueCleaner() => HandOver(tongueCleaner, CallHint, AudioManager.Ins.PLAY_VOICE_TONGUE);

    public void CallHint() => Hint.Drag(tongueCleaner.Node, CheckRect.Ins.First);

    /// <summary>Ends the step, if the tongue is clean.</summary>
    public void RemoveHand()
    {
        if (Targets.Count > 0) return;
        Praise.Complete();
        Praise.Cheer();
        Hint.Stop();
        backgr2.Active = false;
        ParticleSource.Ins.shiny6.PlayOn(luoi);

        new Sequence(this)
            .Interval(Shine).Call(() => backgr.Active = false)
            .Interval(UntilCleanerGoes).Call(() => TweenManager.Instance.ScaleToHide(tongueCleaner.Node))
            .Interval(UntilShrinking).Append(Node.ScaleTo(0, Shrinking)).Call(() => hand.MoveBack())
            .Interval(FinishDelay).Call(Finish);
    }

    protected override void OnStart() => new Sequence(this)
        .Append(Node.ScaleTo(1, Growing)).Call(() => backgr.Active = true)
        .Interval(UntilSweets).Call(() => SpawnFood.Ins?.SpawnFoodInPos())
        .Interval(UntilCleaner).Call(SpawnTongueCleaner);
}
