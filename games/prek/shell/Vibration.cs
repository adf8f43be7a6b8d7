namespace Belmira.PreK;

/// <summary>The vibration switch, kept in the stored settings.</summary>
public static class Vibration
{
    public const string prefName = "vibration";

    /// <summary>Only a stored 1 is on.</summary>
    public static bool enabled
    {
        get => Stored.GetInt(prefName) == 1;
        set => Stored.SetInt(prefName, value ? 1 : 0);
    }

    public static void Vibrate()
    {
        if (!enabled) return;
        Log.Info("vibrated");
        Bramli.Services.Device.Vibrate();
    }
}
