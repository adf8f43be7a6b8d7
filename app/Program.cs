using Bramli.App;

Log.Written += line => (line.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line.Text);

try
{
    var settings = Settings.Load(args);
    using var window = new GameWindow();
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
