/*
 * Builds a video's controls on a given node and keeps them in step with its player. Fill attaches
 * the player, its view, the poster, the progress bar and the signs, starts playback and returns
 * the player, whose failures the page layout listens to. After that OnLateUpdate reads the
 * player's state and time every frame and sets from them what shows, while a tap only pauses or
 * plays. FetchPoster runs beside this and fills in the poster when it has come.
 */
namespace Bramli.Engine;

/// <summary>The pictures and the colour of a page's video controls.</summary>
public sealed record VideoLook(Picture Spinner, Picture Play, Picture Pause, Picture Replay, Color Progress);

/// <summary>A page's video. It starts by itself, and a tap anywhere on it pauses, resumes or replays; a picture says which.</summary>
public sealed class PageVideo : Component
{
    const float LargeSign = 1.5f;
    const float PopSeconds = 0.25f;
    const float SpinDegreesPerSecond = -360;
    const float BarHeight = 12;

    // From the video's lower right corner, and from the middle of its lower edge: both are clear of the faces.
    static readonly Vec2 PausePlace = (-118, 110), PlayPlace = (0, 170);
    static readonly Color Dimmed = new(0.8f, 0.8f, 0.8f);

    PageVideo() { }

    public required VideoPlayer Player { get; init; }
    public required VideoView Picture { private get; init; }
    public required Image Poster { private get; init; }
    public required Image Bar { private get; init; }
    public required Node Spinner { private get; init; }
    public required Node PauseSign { private get; init; }
    public required Node PlaySign { private get; init; }
    public required Node ReplaySign { private get; init; }

    /// <summary>
    /// The screen must have its width before this call, since the bar copies it once.
    /// </summary>
    internal static VideoPlayer Fill(Node screen, VideoBlock block, VideoLook look)
    {
        var player = screen.Attach(new VideoPlayer { Url = block.Url });
        var picture = screen.Attach(new VideoView { Player = player, Touchable = true });
        var poster = screen.Add("Poster", active: false).Stretched().Attach(new Image { KeepsAspect = true });
        var bar = screen.Add("Progress", size: (screen.Size.X, BarHeight)).Anchored(0.5f, 0).Pivoted(0.5f, 0);
        var video = screen.Attach(new PageVideo
        {
            Player = player,
            Picture = picture,
            Poster = poster,
            Bar = bar.Attach(new Image { Color = look.Progress, Fill = 0 }),
            Spinner = screen.AddImage(look.Spinner, PausePlace, "Spinner").Anchored(1, 0).Hidden().Node,
            PauseSign = screen.AddImage(look.Pause, PausePlace, "Pause").Anchored(1, 0).Hidden().Node,
            PlaySign = screen.AddImage(look.Play, PlayPlace, "Play").Anchored(0.5f, 0).Hidden().Node,
            ReplaySign = screen.AddImage(look.Replay, PlayPlace, "Replay").Anchored(0.5f, 0).Hidden().Node,
        });
        screen.Attach(new Button()).Clicked += video.Toggle;
        if (block.Poster is { } address) video.Run(video.FetchPoster(address));
        player.Play();
        return player;
    }

    protected internal override void OnLateUpdate()
    {
        // False until the player is prepared, so a loading video counts as coming and not as
        // paused. It is true for a pause as well as for the end, which the next line tells apart.
        var rests = Player is { IsPrepared: true, IsPlaying: false };
        var ended = rests && Player.Time >= Player.Length;
        // A prepared video that is paused at 0 rests, so it gets the play sign and no spinner.
        var isComing = !rests && Player.Time == 0;
        Show(Spinner, isComing, scale: 0.7f);
        if (isComing) Spinner.Turned(Maths.Repeat(Spinner.Angle + SpinDegreesPerSecond * Clock.RealDelta, 360));
        Show(PauseSign, Player.IsPlaying && !isComing, scale: 0.9f);
        Show(PlaySign, rests && !ended, LargeSign);
        Show(ReplaySign, ended, LargeSign);
        Poster.Node.Active = (isComing || ended) && Poster.Picture is not null;
        Poster.Color = Picture.Color = rests ? Dimmed : Color.White;
        // A length of 0 would give no usable quotient, so the bar stays empty; 15 seconds of 60
        // fill a quarter.
        Bar.Fill = Player.Length > 0 ? (float)(Player.Time / Player.Length) : 0;
    }

    /// <summary>
    /// The picture was decoded for this video alone, so it goes with it.
    /// </summary>
    protected override void OnDestroy() => Poster.Picture?.Destroy();

    // For the wait before the first frame, and for the end, since a film's last frame is often a blank one.
    IEnumerator<Wait> FetchPoster(string url)
    {
        using var request = Request.Get(url, mostBytes: Bounds.Picture, lane: Lane.Pictures);
        yield return Wait.For(request);
        if (!request.Succeeded) yield break;
        var file = request.Bytes;
        var decoding = Background.Run(() => Engine.Picture.Decode(file, "Poster"));
        yield return Wait.For(decoding);
        Poster.Picture = decoding.Result;
    }

    void Toggle()
    {
        if (Player.IsPlaying) Player.Pause();
        else Player.Play();
    }

    static void Show(Node sign, bool shown, float scale)
    {
        // This runs every frame, so only a change may pass, or the pop would start over each time.
        if (sign.Active == shown) return;
        sign.Active = shown;
        if (shown) sign.Scaled(scale / 2).ScaleTo(scale, PopSeconds).Eased(Ease.OutBack).OnRealTime();
    }
}
