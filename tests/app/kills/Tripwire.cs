using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Bramli.Tests.Kills;

/// <summary>A stage in the writing of a file, as inotify numbers it.</summary>
public enum Trip : uint { AtOnce = 0, Created = 0x100, Modified = 0x2, Closed = 0x8, Renamed = 0x80 }

/// <summary>
/// Has the kernel itself send SIGKILL when a file in a folder next reaches a stage of being written.
/// A write lasts a millisecond or so: a killer that had to wake up first would mostly miss it.
/// </summary>
sealed class Tripwire : IDisposable
{
    const int SigKill = 9;
    const int SetFlags = 4, SetOwner = 8, SetSignal = 10, Async = 0x2000, CloseOnExec = 0x80000;

    readonly int watcher = Checked(inotify_init1(CloseOnExec));

    public Tripwire(int process, string folder, Trip trip)
    {
        if (trip == Trip.AtOnce)
        {
            Checked(kill(process, SigKill));
            return;
        }
        Checked(fcntl(watcher, SetFlags, Async));
        Checked(fcntl(watcher, SetSignal, SigKill));
        Checked(fcntl(watcher, SetOwner, process));
        foreach (var watched in Directory.GetDirectories(folder).Append(folder)) Checked(inotify_add_watch(watcher, watched, trip));
    }

    public void Dispose() => Checked(close(watcher));

    static int Checked(int result) => result >= 0 ? result : throw new Win32Exception(Marshal.GetLastPInvokeError());

    [DllImport("libc", SetLastError = true)] static extern int inotify_init1(int flags);
    [DllImport("libc", SetLastError = true)] static extern int inotify_add_watch(int watcher, string path, Trip mask);
    [DllImport("libc", SetLastError = true)] static extern int fcntl(int file, int command, int argument);
    [DllImport("libc", SetLastError = true)] static extern int kill(int process, int signal);
    [DllImport("libc", SetLastError = true)] static extern int close(int file);
}
