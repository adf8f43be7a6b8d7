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
}
