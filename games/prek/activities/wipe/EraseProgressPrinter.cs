namespace Belmira.PreK;

/// <summary>Finishes a rubbed surface once most of it is done, and starts the delay on its node.</summary>
public sealed class EraseProgressPrinter : Component
{
    public const float Enough = 0.7f;

    public ScratchCard eraseProgress = null!;

    public void OnProgress(float progress)
    {
        Log.Info($"Erased {progress:0.00}");
        if (progress < Enough) return;
        eraseProgress.Fill();
        Node.Get<Delayer>().SetStart();
        eraseProgress.Progressed -= OnProgress;
    }

    protected override void OnCreate() => eraseProgress = Node.Get<ScratchCard>();

    protected override void OnEnable() => eraseProgress.Progressed += OnProgress;

    protected override void OnDisable() => eraseProgress.Progressed -= OnProgress;
}
