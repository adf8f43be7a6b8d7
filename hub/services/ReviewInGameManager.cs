/*
 * Runs each review request as a routine: a short wait, a request for a flow, then its launch if no
 * error came back. OpenRateUs returns at once, and the outcome reaches only the log. The node
 * persists, so the routine need not end with its scene.
 */
using Bramli.Services;

namespace Main;

/// <summary>Asks the store for a review. Whether anything is shown is the store's decision.</summary>
public sealed class ReviewInGameManager : Component
{
    const float DelaySeconds = 0.5f;

    IReview? _reviewManager;

    public static ReviewInGameManager? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<ReviewInGameManager> ins = new();

    public void OpenRateUs() => Run(RequestReview());

    protected override void OnCreate() => (Ins = this).Node.Persist();

    IEnumerator<Wait> RequestReview()
    {
        yield return Wait.Seconds(DelaySeconds);
        Log.Info("Show rate app");
        // Set before the request, so it stays 1 even when the flow fails.
        Stored.SetInt("RateApp", 1);

        _reviewManager = Outside.Review;
        var request = _reviewManager.RequestFlow();
        yield return Wait.For(request);
        // Turns a failed task into an error value, so that one check below covers both kinds of
        // failure.
        var flow = request.IsCompletedSuccessfully ? request.Result : new(ReviewError.RequestFailed);
        if (flow.Error != ReviewError.NoError)
        {
            Log.Info("requestFlowOperation Fail" + flow.Error);
            yield break;
        }
        Log.Info("requestFlowOperation NOT Fail");
        yield return Wait.For(_reviewManager.Launch(flow));
    }
}
