using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday.Home;

/// <summary>The title: the sign drops in, and the play button opens the birthday room.</summary>
public sealed class Manager : Component
{
    // World units a second.
    const float TitleSpeed = 20;

    // Seconds.
    const float ButtonGrowth = 0.4f;
    const float ButtonScale = 1.2f;

    public required Node titleTrans, title_showPos, title_hidePos;
    public required CustomButton playBtn;
    public required Clip bgMusic;

    protected override void OnStart()
    {
        AudioCustomManager.Instance.PlayMusic(AudioCustomManager.MusicType.Home, bgMusic);
        // The button's rest scale is that of the layout, not of the first frame it shows in.
        playBtn.Scale = playBtn.Node.LocalScale;
        playBtn.Node.Active = false;
        playBtn.ScaleLoop = false;
        playBtn.OnClick += Play;
        TweenManager.Instance.TweenMoveVelocity(titleTrans, title_hidePos.Position, title_showPos.Position, TitleSpeed, isLocal: false)
            .Eased(Ease.OutBack)
            .OnComplete(ShowPlay);
    }

    void ShowPlay()
    {
        playBtn.Node.Active = true;
        TweenManager.Instance.TweenScaleTime(playBtn.Node, Vec3.Zero, playBtn.Scale * ButtonScale, ButtonGrowth).Eased(Ease.OutBack)
            .OnComplete(() => playBtn.ScaleLoop = true);
    }

    // The title shares the room's package, so nothing need be asked of the hub.
    static void Play() => SceneChange.LoadBehindCurtain(SceneChange.Room);
}
