namespace brimo.fixschool;

/// <summary>
/// The school's cover: a corridor wall with the school's sign, Bramli running to class between two friends, and the bar that
/// fills under them. It is drawn from the app's own pictures, so that it stays whole while the game's packages are let go.
/// </summary>
public static class CoverLayout
{
    const float BarY = -470;
    static readonly Vec2 TrackSize = (1080, 90), BarSize = (1040, 50);

    public static Template<AnimLoadSceneBase> Cover { get; } = new("School cover", root =>
    {
        root.Active = false;
        root.Stretched();
        var group = root.Attach(new CanvasGroup { FadesAsOne = true, Alpha = 0 });
        // The sheet swallows every touch while the cover is up.
        root.AddSheet("Wall", Color.Hex(0xc9f1ea), touchable: true);
        for (var x = -1064f; x < 1104; x += 184) root.AddPanel("Stripe", Color.Hex(0xd8f7f1), (92, 1242), at: (x + 46, 0));
        root.AddPanel("Dado", Color.Hex(0x9fe0c4), (2208, 210), at: (0, -160));
        root.AddPanel("Rail", Palette.Cream, (2208, 24), at: (0, -52));
        root.AddPanel("Floor", Color.Hex(0xf5dcb8), (2208, 380), at: (0, -431));
        root.AddPanel("Skirting", Palette.Cream, (2208, 30), at: (0, -256));

        var sign = root.AddPanel("Sign", Color.Hex(0xffe9b8), (980, 360), at: (0, 300), cornerRadius: 48);
        (sign.Outline, sign.OutlineWidth) = (Palette.Ink, 9);
        sign.Node.AddImage(SharedArt.Logo.BramliWorld, at: (0, 10)).Scaled(0.5f);
        foreach (var x in (float[])[-400, 400]) sign.Node.AddImage(SharedArt.Sparkles.GoldStar, at: (x, 110)).Scaled(0.7f);

        root.AddSkeleton(SharedRigs.Cast.CastRig, at: (-620, -330), play: "wave", skin: "zuri", scale: 0.7f, name: "Zuri");
        root.AddSkeleton(SharedRigs.Cast.CastRig, at: (620, -330), play: "cheer", skin: "uzo", scale: 0.7f, name: "Uzo");
        root.AddSkeleton(SharedRigs.Cast.CastRig, at: (0, -350), play: "run", skin: "bramli", scale: 0.75f, name: "Bramli");

        var track = root.AddPanel("Track", Palette.Cream, TrackSize, at: (0, BarY), cornerRadius: TrackSize.Y / 2);
        (track.Outline, track.OutlineWidth) = (Palette.Ink, 9);
        var fill = root.Add("Bar", (0, BarY), BarSize).Attach(new Image { Color = Palette.Yellow, FillFrom = FillFrom.Left, Fill = 0 });
        root.Attach(new SoundOnShow { clip = Sounds.Common.SchoolCover });
        return root.Attach(new LoadSceneAnim { canvasGroup = group, fillImage = fill });
    });
}
