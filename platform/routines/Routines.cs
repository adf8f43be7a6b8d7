namespace Bramli.Engine;

/// <summary>All running routines, resumed in the order in which they were started.</summary>
public static class Routines
{
    static readonly List<Routine> all = [];

    public static int Count => all.Count(routine => routine.IsRunning);

    internal static void Start(Routine routine)
    {
        all.Add(routine);
        routine.Step(waited: false);
    }

    internal static void Step(Phase phase)
    {
        for (int i = 0, count = all.Count; i < count; i++) all[i].ResumeIfDue(phase);
        all.RemoveAll(static routine => !routine.IsRunning);
    }
}
