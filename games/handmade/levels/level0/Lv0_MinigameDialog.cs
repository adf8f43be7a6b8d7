/*
 * Opens the close-up for one of the two small games, hides the other, and closes before telling
 * the caller that the game is done.
 */
namespace Korvane.Handmade1.Level0;

/// <summary>The close-up in which the door is screwed on and the window nailed.</summary>
public sealed class Lv0_MinigameDialog : Component
{
    public required Node obj;
    public required Lv0_Minigame0 minigame0;
    public required Lv0_Minigame1 minigame1;

    public void StartMiniGame0(Action onDone) => Start(minigame0, minigame1, onDone);

    public void StartMiniGame1(Action onDone) => Start(minigame1, minigame0, onDone);

    public void Deactive() => obj.Active = false;

    void Start(MiniGameBase game, MiniGameBase other, Action onDone)
    {
        AudioPlayer.SoundGlobalI.PlayPopUp();
        obj.Active = true;
        game.Init();
        other.Deactive();
        // Assigned after Init because both games clear OnComplete while setting themselves up; set
        // earlier, the callback would be lost.
        game.OnComplete = () =>
        {
            Deactive();
            onDone();
        };
    }
}
