using Bramli.Services;
using vendix.dentist.Wingame;

namespace vendix.dentist;

/// <summary>Starts the diamond shower when a developer presses S.</summary>
public sealed class GameTestManager : Component
{
    public required SpawnDiamondControl spawnDiamond;

    protected override void OnUpdate()
    {
        if (Device.IsDevelopers && Keyboard.WentDown(Key.S) && !spawnDiamond.Node.Active) spawnDiamond.SpawnDiamondEndGame();
    }
}
