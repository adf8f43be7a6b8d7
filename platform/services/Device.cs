using System.Runtime.InteropServices;
using Bramli.Engine;

namespace Bramli.Services;

/// <summary>What the app tells servers about the machine.</summary>
public static class Device
{
    const string IdKey = "device_id";

    /// <summary>Drawn once for each data folder, so it says nothing about the hardware or its owner.</summary>
    public static string Id
    {
        get
        {
            if (Stored.GetString(IdKey) == "") Stored.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Stored.GetString(IdKey);
        }
    }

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
