
namespace Belmira.PreK;

/// <summary>The choice of activities: a card for each, a friend who waves, and the way back to the hub.</summary>
public static class MenuLayout
{
    // Canvas units a second of the wallpaper's drift.
    const float Drift = 24;
    const float Repeat = 460;

    // Two rows of cards.
    const int Columns = 4;
    const float ColumnGap = 430, RowGap = 380, CardScale = 0.85f;

    /// <summary>The short names of the scenes, with their cards, in the order shown.</summary>
    static readonly (string Scene, Func<Picture> Card)[] Activities =
    [
        (BathLayout.Short, () => Art.Shell.CardBath),
        (RunLayout.Short, () => Art.Shell.CardRun),
        (FlowerLayout.Short, () => Art.Shell.CardFlower),
        (StarsLayout.Short, () => Art.Shell.CardStars),
        (SewLayout.Short, () => Art.Shell.CardSew),
        (PaintLayout.Short, () => Art.Shell.CardPaint),
        (WipeLayout.Short, () => Art.Shell.CardWipe),
    ];

    public static void Build(Node root)
    {
        var canvas = ShellLayout.Begin(root, [ShellLayout.Effect("choose", Belmira.PreK.Content.Sounds.Shell.PrekChoose)],
            Belmira.PreK.Content.Sounds.Shell.MusicPrekMenu);
        Wallpaper(canvas);
        canvas.AddImage(Art.Shell.Shelf, at: (0, -491), name: "Shelf");
        canvas.AddSkeleton(SharedRigs.Cast.CastRig, at: (-800, -560), play: "wave", skin: "bramli", scale: 0.7f, name: "Friend")
            .Play("idle", loop: true);
        canvas.Attach(new AdDisplayer());
        canvas.Attach(new BannerDisplay());

        var cards = canvas.Add("Activities", at: (160, 20));
        foreach (var (i, (scene, card)) in Activities.Index())
        {
            // The second row, which may be shorter, is centred under the first.
            var inRow = i < Columns ? Columns : Activities.Length - Columns;
            var at = new Vec2((i % Columns - (inRow - 1) / 2f) * ColumnGap, (i < Columns ? 1 : -1) * RowGap / 2);
            var button = cards.AddButton(scene, card(), at).Scaled(CardScale);
            button.Node.Attach(new ButtonSound());
            button.Node.Attach(new LoadSceneButton { button = button, sceneName = scene });
        }

        canvas.Add("Instruction").Attach(new SoundPlayer { soundName = "choose" });
        ShellLayout.End(canvas, homeIsHub: true);
    }

    static void Wallpaper(Node canvas)
    {
        var frame = canvas.Add("Wallpaper frame").Stretched();
        var paper = frame.Add("Wallpaper", size: (Screen.Width + Repeat, Screen.Height + 2 * Repeat));
        paper.AddRepeating(Art.Shell.Wallpaper, (Screen.Width + Repeat, Screen.Height + 2 * Repeat), name: "Pattern");
        paper.Attach(new TouchArea());
        paper.Attach(new TileScroll { tileSize = Repeat, autoSpeed = Drift });
    }
}
