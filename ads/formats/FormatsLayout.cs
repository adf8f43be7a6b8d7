/*
 * Builds the node trees of the interstitial, the rewarded video and the popup that announces one,
 * and hands their parts to the components that run them. A Theatre supplies what differs between
 * landscape and portrait: the stage, the screen, the info board and the corner for the close
 * button. Pictures, names and most changing texts stay blank here, since the components fill them
 * at each showing. The helpers at the end make the parts that the templates share, and the popup
 * that asks whether to stop a video.
 */
namespace YOQ.Ads.Format;

/// <summary>The templates of our own full-screen ads and their popups.</summary>
static class FormatsLayout
{
    // A popup that announces an ad lies under the ad.
    const int AnnouncementOrder = -1;

    public static Template<InterstitialsAdsFormat> Interstitial(string name, Theatre theatre) => new(name, root =>
    {
        var stage = theatre.Raise(root);
        var banner = Fitted(theatre.AddScreen(stage), "Banner");
        // The image and the button must sit on the same node as the KeepRatio: AdsFormatBase.Open
        // looks there for the image that gets the ad's banner, and InterstitialsAdsFormat.Init for
        // the button that opens the store.
        banner.Node.Attach(new Image { Touchable = true });
        banner.Node.Attach(new Button());
        var info = theatre.AddInfo(stage);
        var close = stage.AddCountdownClose(theatre.Corner);
        var cover = Cover(close.Button, (250, 95));
        cover.Get<Panel>().Touchable = true;
        return root.Attach(new InterstitialsAdsFormat
        {
            inforBtn = info.Board,
            iconImage = info.Icon,
            nameText = info.Name,
            downloadBtn = info.Download,
            bannerImage = banner,
            closeBtn = close.Button,
            closeText = CoverText(cover, "Close", 50, "Close text"),
            closeTextColor = Color.Hex(0xb79ae8),
            closeTimeText = close.Seconds,
            checkMarkCloseObj = close.Mark,
        });
    });

    /// <summary>
    /// The video and the banner are separate children of one screen, each with its own KeepRatio,
    /// so that each can be fitted to its own proportions. The stop popup is made last, and so joins
    /// the root after the stage.
    /// </summary>
    public static Template<VideoRewardAdsFormat> VideoReward(string name, Theatre theatre) => new(name, root =>
    {
        var stage = theatre.Raise(root);
        var screen = theatre.AddScreen(stage);
        var video = Fitted(screen, "Video");

        // A film shorter than the wait for the reward plays again.
        var player = video.Node.Attach(new VideoPlayer { Loop = true });
        video.Node.Attach(new VideoView { Player = player, Touchable = true });
        video.Node.Attach(new Button());
        var banner = Fitted(screen, "Banner");
        var info = theatre.AddInfo(stage);
        var close = stage.AddButton(AdWidgets.CloseName, Art.Widgets.Dial, theatre.Corner);
        // Wider than the interstitial's 250, since this ribbon holds a present and longer texts,
        // such as "Reward granted".
        var cover = Cover(close, (530, 95));
        cover.AddImage(Art.Formats.Present, (-38, 4)).Anchored(0, 0.5f).Scaled(0.46f);
        return root.Attach(new VideoRewardAdsFormat
        {
            inforBtn = info.Board,
            iconImage = info.Icon,
            nameText = info.Name,
            downloadBtn = info.Download,
            bannerVideo_KeepRatio = video,
            bannerVideo_VideoPlayer = player,
            bannerImage_KeepRatio = banner,
            bannerImage_Image = banner.Node.Attach(new Image()),
            closeBtn = close,
            close_Cover = cover,
            close_RemainText = CoverText(cover, "", 40, "Remaining"),
            close_RewardText = CoverText(cover, "Reward granted", 40, "Reward earned"),
            close_XIcon = close.Node.AddImage(SharedArt.Buttons.Close, name: "Close mark"),
            stopAdsPopup = StopPopup(root, stage.LocalScale.X),
        });
    });

    public static Template<RewardInterstitialPopup> Announcement { get; } = new(RewardInterstitialPopup.ResourceName, root =>
    {
        root.MakeCanvas(Layer.Ads, AnnouncementOrder);
        var shade = root.AddShade();
        var dialog = root.AddBoard("Dialog", (1100, 940), cornerRadius: 90);
        // RewardInterstitialPopup.Open shows the child whose name equals the banner name it is
        // given and hides the others. "Present" and "Friend" are therefore what callers must pass;
        // another name leaves the space empty.
        var banners = dialog.Add("Banners", (0, 170));
        banners.Add("Present").AddActor(Rigs.Formats.Prize, default);
        banners.Add("Friend").AddActor(SharedRigs.Cast.CastRig, (0, -230), "cheer", "zuri", scale: 0.8f);
        dialog.AddAdBadge((-410, 375));
        return root.Attach(new RewardInterstitialPopup
        {
            blockArea = shade,
            dialog = dialog,
            bannerTrans = banners,
            runAdsText = dialog.AddLabel("", 66, Palette.Ink, (0, -130)),
            runAdsBtn = dialog.AddButton("Watch now", SharedArt.Buttons.Play, (0, -315)).Scaled(1.25f),
            closeBtn = dialog.AddButton("No thanks", SharedArt.Buttons.Close, (510, 430)),
        });
    });

    /// <summary>
    /// The popup hangs from the root and not from the stage, so the stage's scale is passed in and
    /// applied to the board alone, while the shade keeps its size. A single number serves for both
    /// axes.
    /// </summary>
    static StopRewardAdsPopup StopPopup(Node root, float scale)
    {
        var popup = root.AddShade("Stop popup").Hidden();
        var board = popup.AddBoard("Board", (1160, 1040), cornerRadius: 90).Scaled(scale);
        board.AddActor(Rigs.Formats.Prize, (220, 250), scale: 0.92f);
        board.AddActor(SharedRigs.Cast.CastRig, (-270, 26), "think", "bramli", scale: 0.73f);
        board.AddLabel("Stop the video?", 76, Palette.Ink, (0, -50));
        board.AddLabel("You will lose your reward.", 48, Palette.Ink, (0, -130)).Bold = false;
        return popup.Attach(new StopRewardAdsPopup
        {
            stopBtn = Choice("Stop", SharedArt.Buttons.Close, -240),
            resumeBtn = Choice("Resume", SharedArt.Buttons.Play, 220),
            plea = popup.Attach(new SoundSource { Clip = Sounds.Formats.KeepWatching }),
        });

        // Puts a button with its caption 152 units below it, both centred on x. The button's node
        // is named after the caption, as in "Stop ad".
        Button Choice(string caption, Picture picture, float x)
        {
            board.AddLabel(caption, 48, Palette.Ink, (x, -452));
            return board.AddButton($"{caption} ad", picture, (x, -300)).Scaled(1.15f);
        }
    }

    /// <summary>
    /// Starts as large as the screen, because the proportions are not known before an ad is.
    /// AdsFormatBase.Fit sets them later and resizes the area against the same screen.
    /// </summary>
    static KeepRatio Fitted(Node screen, string name) =>
        screen.Add(name, size: screen.Size).Attach(new KeepRatio { sampleRect = screen, Mode1 = KeepRatio.Mode.FullObject });

    /// <summary>The ribbon to the left of a close button, which grows away from it.</summary>
    static Node Cover(Button close, Vec2 size)
    {
        // Half the height as corner radius rounds the ends fully: 47.5 for a height of 95. The
        // pivot in the middle of the right edge keeps that edge in place whatever the width.
        var cover = close.Node.AddBoard("Cover", size, (-100, 12), size.Y / 2, Color.Hex(0x6d43b8)).Pivoted(1, 0.5f);
        // Goes ahead of the children that the button already has, such as the countdown's digits
        // and mark.
        cover.SiblingIndex = 0;
        return cover;
    }

    /// <summary>
    /// The name is given apart from the text, which may be empty at first, as for "Remaining".
    /// </summary>
    static Label CoverText(Node cover, string text, float fontSize, string name) => cover.AddLabel(text, fontSize, Color.White, name: name);
}
