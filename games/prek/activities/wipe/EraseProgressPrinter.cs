using YOQ.Steps;

namespace Belmira.PreK;

/// <summary>Finishes a rubbed surface once most of it is done, and starts the delay on its node.</summary>
public sealed class EraseProgressPrinter : Component
{
    public const float Enough = 0.7f;

    public ScratchCard eraseProgress = null!;

    ScratchGoal goal = null!;

    public void OnProgress(float progress) => Log.Info($"Erased {progress:0.00}");

    protected override void OnCreate()
    {
        eraseProgress = Node.Get<ScratchCard>();
        goal = ScratchGoal.RubbedOff(eraseProgress, Enough, () => Node.Get<Delayer>().SetStart());
        goal.Disarm();
    }

    protected override void OnEnable()
    {
        eraseProgress.Progressed += OnProgress;
        goal.Arm();
    }

    protected override void OnDisable()
    {
        eraseProgress.Progressed -= OnProgress;
        goal.Disarm();
    }
}
