using Korvane.Handmade1.Content;

namespace Korvane.Handmade1;

/// <summary>The background playlist of the map and the levels: one random tune after another, for ever.</summary>
public sealed class MusicPlayer : Component
{
    public required Clip[] bgMusic;

    public static MusicPlayer Make() => new() { bgMusic = [Sounds.Kit.MusicWorkshop, Sounds.Kit.MusicIslands] };

    public void PlayBgMusic() =>
        AudioPlayer.Instance.PlayMusic(Dice.Game.Pick(bgMusic), loop: false, stopAllMusic: true, onDone: PlayBgMusic);
}
