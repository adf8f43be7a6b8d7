using Bramli.Engine;

namespace Bramli.Services;

/// <summary>A desktop has no store to review the app in, so a review is only recorded.</summary>
public sealed class LocalReview : IReview
{
    public int Launched { get; private set; }

    public Task<ReviewFlow> RequestFlow() => Background.Run(() => new ReviewFlow());

    public Task Launch(ReviewFlow flow)
    {
        Launched++;
        Log.Info("A review was asked for.");
        return Task.CompletedTask;
    }
}
