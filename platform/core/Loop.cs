namespace Bramli.Engine;

/// <summary>The frame. The window steps it by the wall clock and draws afterwards; a test steps it as fast as it likes.</summary>
public static class Loop
{
    static double fixedTime;

    public static bool IsPaused { get; private set; }
    public static bool HasQuit { get; private set; }

    public static void Step(float seconds)
    {
        using var scope = new MainThread.Scope();
        Clock.Advance(seconds);
        MainThread.Drain();
        Scenes.Step();
        Lifecycle.RunStarts();

        Keyboard.Step();
        Pointer.Step();
        InputActions.Step();
        for (; fixedTime + Clock.FixedDelta <= Clock.Time + Clock.Tolerance; fixedTime += Clock.FixedDelta)
        {
            Lifecycle.FixedStep();
            Contacts.Step(Clock.FixedDelta);
            Routines.Step(Phase.FixedStep);
        }
        Lifecycle.Update();
        Tweens.Step();
        Routines.Step(Phase.Update);
        Lifecycle.LateUpdate();

        Routines.Step(Phase.EndOfFrame);
        Lifecycle.RunStarts();
        Lifecycle.Sweep();
        Picture.PrefetchWanted();
    }

    public static void Pause(bool paused)
    {
        if (paused == IsPaused) return;
        using var scope = new MainThread.Scope();
        IsPaused = paused;
        Lifecycle.Call(component => component.OnPause(paused));
    }

    /// <summary>Tells every component that the app is ending, then destroys them all.</summary>
    public static void Quit()
    {
        if (HasQuit) return;
        using var scope = new MainThread.Scope();
        HasQuit = true;
        Lifecycle.Call(static component => component.OnQuit());
        Scenes.Root.DestroyNow();
        foreach (var node in Node.Persistent.Children.Reverse().ToArray()) node.DestroyNow();
        Lifecycle.Sweep();
        Picture.ReleaseAll();
    }
}
