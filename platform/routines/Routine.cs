namespace Bramli.Engine;

/// <summary>The handle of a frame-stepped routine, from <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly string name;
    IEnumerator<Wait> steps;
    long lastStepFrame;
    bool stepping;

    internal Routine(IEnumerator<Wait> steps, string name) => (this.steps, this.name) = (steps, name);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine, running its <c>finally</c> blocks. From inside itself, it ends at its next yield.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (!stepping) End();
    }

    internal bool IsCalled(string wanted) => name == wanted || name.StartsWith(wanted + "(", StringComparison.Ordinal);

    internal void ResumeIfDue(Phase phase)
    {
        if (!IsRunning || steps.Current.Phase != phase || (phase == Phase.Update && lastStepFrame == Clock.Frame)) return;
        Step(waited: true);
    }

    internal void Step(bool waited)
    {
        stepping = true;
        try
        {
            if (waited && !steps.Current.IsOver) return;
            lastStepFrame = Clock.Frame;
            if (!steps.MoveNext()) IsRunning = false;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            IsRunning = false;
        }
        finally
        {
            stepping = false;
            if (!IsRunning) End();
        }
    }

    // The handle may be kept for long, and the routine's locals, a whole download perhaps, must not be.
    void End()
    {
        Log.Guard(static steps => steps.Dispose(), steps);
        steps = Ended.Instance;
    }

    // Written out, as the framework's empty enumerator over a struct of ours would be compiled in the frame that first ends a routine.
    sealed class Ended : IEnumerator<Wait>
    {
        public static readonly Ended Instance = new();

        public Wait Current => default;
        object System.Collections.IEnumerator.Current => Current;
        public bool MoveNext() => false;
        public void Reset() { }
        public void Dispose() { }
    }
}
