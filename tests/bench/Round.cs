using Bramli.Tests.Dentist;
using vendix.dentist;

namespace Bramli.Tests.Speed;

/// <summary>From the hub into the dentist's, through one whole level, and back.</summary>
static class Round
{
    public const string Game = "Dentist";

    public static void Play(Child child, Template<LevelManagerBase> level)
    {
        var hub = new HubPlayer(child);
        hub.OpenGame(Game);
        Clinic.Prescribe(level);
        Clinic.Treat(child);
        Clinic.GoHome(child);
        child.Wait(3);
        hub.WaitUntilReady();
    }
}
