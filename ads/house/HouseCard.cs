namespace YOQ.Ads.House;

/// <summary>The full-screen card of an SDK ad. It counts down on real time, by its own updates alone.</summary>
public sealed class HouseCard : Component
{
    const float LockedSeconds = 3;
    const float RewardSeconds = 10;

    public required Button closeBtn;
    public required Label secondsText;
    public required Image secondsRing;
    public required Node closeMark;

    /// <summary>Takes whether the card was watched to its end.</summary>
    public required Action<bool> onClose;

    /// <summary>On a rewarded card: a bar that grows to its parent's width, and the mark that it has got there.</summary>
    public (Node Bar, Node EarnedMark)? reward;

    float shownFor;

    bool IsCloseable => shownFor >= LockedSeconds;
    bool IsWatched => reward is null || shownFor >= RewardSeconds;

    protected override void OnCreate()
    {
        closeBtn.Clicked += () =>
        {
            if (IsCloseable) onClose(IsWatched);
        };
        Refresh();
    }

    protected override void OnUpdate()
    {
        shownFor += Clock.RealDelta;
        Refresh();
    }

    void Refresh()
    {
        closeMark.Active = IsCloseable;
        if (!IsCloseable) (secondsText.Text, secondsRing.Fill) = ($"{MathF.Ceiling(LockedSeconds - shownFor)}", shownFor / LockedSeconds);
        if (reward is not var (bar, earnedMark)) return;
        bar.Size = bar.Size with { X = Maths.Lerp(bar.Size.Y, bar.Parent!.Size.X, Maths.Clamp01(shownFor / RewardSeconds)) };
        earnedMark.Active = IsWatched;
    }
}
