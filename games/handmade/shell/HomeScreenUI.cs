using SharedChannel = YOQ.Common.LoadSceneEventChannelSO;

namespace Korvane.Handmade1;

/// <summary>The title screen: play goes to the map, back goes to the hub.</summary>
public sealed class HomeScreenUI : Component
{
    public required CustomButton playBtn;
    public required SharedChannel loadMainGame;

    public void BackToMain() => loadMainGame.RaiseEvent(null);

    protected override void OnStart()
    {
        TouchScreenEffect.Instance.SetupTouchScreen();
        playBtn.AddListener(() => HandmadeGame.OpenScene("menuscreen", HandmadeGame.MenuScreen));
    }
}

/// <summary>The title's own tune, looping.</summary>
public sealed class HomeMusic : Component
{
    public required Clip audioclip;

    protected override void OnStart() => AudioPlayer.Instance.PlayMusic(audioclip, loop: true, stopAllMusic: true);
}

/// <summary>The map's and the levels' music: the endless playlist.</summary>
public sealed class MenuMusic : Component
{
    protected override void OnStart() => AudioPlayer.MusicGlobalI.PlayBgMusic();
}

/// <inheritdoc cref="MenuMusic"/>
public sealed class GameplayMusic : Component
{
    protected override void OnStart() => AudioPlayer.MusicGlobalI.PlayBgMusic();
}
