/*
 * Opens the settings, log, window and app in that order, then runs until the window closes; the
 * exit code is 0, 2 for a bad command line or 1 for a window failure.
 */
using Bramli.App;

Precompile.HotLoops();
using var log = new AppLog();
Log.Written += log.Write;

try
{
    var settings = Settings.Load(args);
    log.Open(settings.DataFolder, settings.Verbose);
    using var window = new GameWindow { IsFullScreen = settings.FullScreen };
    using var app = new BramliApp(settings, desktop: true);
    window.SetIcon(SharedArt.Cast.AppIcon);
    app.Launch();
    window.Run();
    return 0;
}
catch (Exception problem) when (problem is UsageException or WindowException)
{
    Console.Error.WriteLine(problem.Message);
    return problem is UsageException ? 2 : 1;
}
