using YOQ.Common;

namespace vendix.dentist;

/// <summary>Tongue cleaning: the patient sticks the tongue right out, and the child scrapes eight sweets off it.</summary>
public sealed class TongueCleaning : CheckLevel<TongueCleaning>
{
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
            .Interval(seconds: 3.5f).Call(() => backgr.Active = false)
            .Interval(seconds: 0.2f).Call(() => TweenManager.Instance.ScaleToHide(tongueCleaner.Node))
            .Interval(seconds: 0.1f).Append(Node.ScaleTo(0, seconds: 0.3f)).Call(() => hand.MoveBack())
            .Interval(seconds: 1).Call(Finish);
    }

    protected override void OnStart() => new Sequence(this)
        .Append(Node.ScaleTo(1, seconds: 0.6f)).Call(() => backgr.Active = true)
        .Interval(seconds: 0.6f).Call(() => SpawnFood.Ins?.SpawnFoodInPos())
        .Interval(seconds: 0.3f).Call(SpawnTongueCleaner);
}
