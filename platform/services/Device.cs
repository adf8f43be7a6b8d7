using System.Runtime.InteropServices;
using Bramli.Engine;

namespace Bramli.Services;

/// <summary>What the app tells servers about the machine.</summary>
public static class Device
{
    const string IdKey = "device_id";

    // The write of an id drawn by WriteId.
    static Task<bool> written = Task.FromResult(true);

    /// <summary>
    /// Drawn once for each data folder, so it says nothing about the hardware or its owner. It is on disk when this returns.
    /// </summary>
    public static string Id
    {
        get
        {
            if (Stored.GetString(IdKey) == "") Stored.SetString(IdKey, Draw());
            else written.Wait();
            return Stored.GetString(IdKey);
        }
    }

    /// <summary>
    /// Ends once <see cref="Id"/> is on disk, and false if writing it failed. A first id is drawn here and written off the main thread:
    /// that write would cost a frame of the splash.
    /// </summary>
    public static Task<bool> WriteId()
    {
        if (Stored.GetString(IdKey) == "") written = Stored.SetStringsInBackground((IdKey, Draw()));
        return written;
    }

    static string Draw() => Guid.NewGuid().ToString("N");

    /// <summary>Whether this is a developer's machine, on which test keys work.</summary>
    public static bool IsDevelopers { get; set; }

    public static string Type => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? "Handheld" : "Desktop";

    public static string SystemDescription => RuntimeInformation.OSDescription;

    /// <summary>Raised at every call of <see cref="Vibrate"/>, which is all that a desktop does for it.</summary>
    public static event Action? Vibrated;

    /// <summary>A short buzz of a handheld. A desktop has no motor, so this only says so in the log.</summary>
    public static void Vibrate()
    {
        Log.Info("Vibrate: this desktop has nothing to vibrate with.");
        Log.Guard(Vibrated);
    }
}
