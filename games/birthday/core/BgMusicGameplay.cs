namespace korvane.birthday;

/// <summary>Starts an activity's music, one tune drawn from its list.</summary>
public sealed class BgMusicGameplay : Component
{
    public required Clip[] bgMusic;

    protected override void OnStart() =>
        AudioCustomManager.Instance.PlayMusic(AudioCustomManager.MusicType.Gameplay, Dice.Game.Pick(bgMusic));
}
