using System.ComponentModel;
using System.Diagnostics;
using Bramli.Engine;

namespace Bramli.Services;

/// <summary>The desktop's own browser and notifier. Both are started with a list of arguments, never through a shell.</summary>
public static class Desktop
{
    public static void Browse(Uri address)
    {
        if (OperatingSystem.IsWindows()) Start("rundll32.exe", "url.dll,FileProtocolHandler", address.AbsoluteUri);
        else Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", address.AbsoluteUri);
    }

    /// <summary>Shows the notification when its time comes, if the app is still running then.</summary>
    public static void Notify(Notification notification)
    {
        // Frames may stand still while the window is minimised, so this waits by the system's timer.
        var wait = TimeSpan.FromSeconds(Math.Max(0, (notification.FireTime - Clock.Now).TotalSeconds));
        Task.Delay(wait).ContinueWith(
            _ => Start("notify-send", "--app-name=Bramli World", "--", notification.Title, notification.Text), TaskScheduler.Default);
    }

    static void Start(string program, params string[] arguments) => Background.Run(() =>
    {
        try { Process.Start(program, arguments).Dispose(); }
        catch (Win32Exception) { Log.Warning($"This desktop has no {program}."); }
    });
}
