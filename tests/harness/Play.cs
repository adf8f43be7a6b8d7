using Bramli.App;

namespace Bramli.Tests;

/// <summary>
/// Runs a script against the whole app: without a window, on a stepped clock, with seeded dice and fresh statics.
/// The script gets copies of what it captures, so results come out only through library types such as a <c>List&lt;string&gt;</c>.
/// When the script ends the app quits. An exception that the engine logs fails the run.
/// </summary>
public static partial class Play
{
    /// <summary>From the first scene, as a child starts it. No frame has run when the script begins.</summary>
    public static void App(Action<Child> script, Setup? setup = null) => Isolated(child =>
    {
        child.App.Launch();
        script(child);
    }, setup);

    /// <summary>On an empty scene, whose <see cref="Child.Canvas"/> the script fills.</summary>
    public static void Stage(Action<Child> script, Setup? setup = null) => Isolated(child =>
    {
        Scenes.Register(new Scene("Stage", root => root.AddCanvas("UICanvas")));
        Scenes.Load("Stage");
        child.Frames(1);
        script(child);
    }, setup);

    /// <summary>With the statics as they are, so once in a process. The script launches the app.</summary>
    internal static void Here(Action<Child> script) => Run(script, new(), album: null);

    static void Isolated(Action<Child> script, Setup? setup)
    {
        var (album, drawing) = (Album.Folder, DrawingCheck.Wanted);
        Action run = () =>
        {
            DrawingCheck.Wanted = drawing;
            Run(script, setup ?? new(), album);
        };
        ((Action)new FreshWorld().Import((object)run)!)();
    }

    static void Run(Action<Child> script, Setup setup, string? album)
    {
        using var emptyFolder = new TempFolder();
        using var mainThread = new MainThread.Scope();
        Album.Folder = album;
        Dice.Seed(setup.Seed);
        var morning = new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);
        Clock.Calendar = () => morning.AddSeconds(Clock.RealTime);

        var child = new Child();
        var settings = new Settings { DataFolder = setup.DataFolder ?? emptyFolder.Path };
        settings = setup.Settings?.Invoke(settings) ?? settings;
        using (child.App = new BramliApp(settings, desktop: false, child.ServerOptions(setup.Served)))
        using (child.Drawing = DrawingCheck.Start(child))
        {
            foreach (var game in setup.Games) child.App.Add(game);
            script(child);
            if (child.Drawing is { Compared: 0 }) child.Drawing.Compare("the end");
        }
        child.FailOnFault();
    }
}
