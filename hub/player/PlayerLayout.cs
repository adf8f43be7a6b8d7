/*
 * Builds the video scene's node tree and wires it to WatchVideoPlayer, which does all the work
 * once the scene runs. The picture node carries the player, its view and the ratio keeper; the
 * title, seek strip and buttons sit under one controls node, so that a single CanvasGroup fades
 * them together. The notice and the spinner stay outside that node and do not fade with it.
 */
using YOQ.Common;

namespace Main.VideoPlayer;

/// <summary>The full-screen player: the picture, with the title above it and the seek bar below.</summary>
public static class PlayerLayout
{
    const float TopRow = 510, BottomRow = -510;

    public static Scene Scene { get; } = new(WatchVideoPlayer.SceneName, root =>
    {
        var canvas = root.AddCanvas("UICanvas");
        var picture = canvas.Add("Video");
        var player = picture.Attach(new Bramli.Engine.VideoPlayer());
        var notice = NoticeLayout.NoInternet(canvas, y: 220, x: 0).Node;
        var spinner = canvas.AddImage(Art.Player.Spinner, at: (0, -40)).Node;

        var controls = canvas.Add("Controls").Stretched();
        // Centred on 130, the strip runs from -790 to 1050, which clears the play button, whose
        // right edge is at -850.
        var strip = NoticeLayout.Card(controls, "Seek strip", size: (1840, 140), at: (130, BottomRow));
        var bar = strip.AddSlider("Seek bar", size: (1360, 32), at: (-140, 0), handle: Art.Player.Knob)
            .WithBar(Color.Hex(0xe6d6f7), Palette.Coral);
        var title = controls.AddLabel("", 76, Palette.Cream, at: (0, TopRow), size: (1640, 120), name: "Title");
        (title.Outline, title.OutlineWidth, title.MostLines) = (Palette.Ink, 9, 1);
        var toggle = controls.Add("Play or pause", at: (-960, BottomRow), size: (220, 220));
        toggle.Attach(new TouchArea());
        // UpdatePlayBtn picks these two pictures by index, so pause must stay the first child and
        // play the second. Play is the one shown at first, as no video is running yet.
        toggle.AddImage(SharedArt.Buttons.Pause).Hidden();
        toggle.AddImage(SharedArt.Buttons.Play);

        var watch = canvas.Attach(new WatchVideoPlayer
        {
            player = player,
            Rawimages = picture.Attach(new VideoView { Player = player }),
            KeepRatioVideo = picture.Attach(new KeepRatio { sampleRect = canvas, Mode1 = KeepRatio.Mode.FullObject }),
            ScreenUI = controls.Attach(new CanvasGroup()),
            backBtn = controls.AddButton("Back", SharedArt.Buttons.Back, at: (-985, TopRow)),
            titleText = title,
            progressImage = bar,
            eventTriggerSlider = bar.Node.Attach(new EventTriggerCustom()),
            timeText = strip.AddLabel(WatchVideoPlayer.ConvertSecond(0), 52, Palette.Ink, at: (750, 0), name: "Time"),
            playBtn = toggle.Attach(new Button()),
            LoadingProcess = spinner,
            NotiVideoError = notice,
        });
        watch.backBtn.Clicked += () => watch.BackToHome(HubChannels.MainScene);
    })
    { Background = Color.Hex(0x3b2a63) };
}
