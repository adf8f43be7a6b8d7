/*
 * Builds the whole tab in its constructor, then offers Categories, the two shades and Scrolled for
 * the screen to use. Each call of Add makes a ring button and its hidden list of tiles together,
 * which keeps the two lists of Categories in step. The ring and the lists' parent must exist
 * before the first call.
 */
namespace Main;

/// <summary>The Video tab: the ring of category buttons, and a little theatre in which each category's tiles scroll in two rows.</summary>
sealed class VideoTabLayout
{
    const float RingPitch = 216;

    static readonly Vec2 Stage = (MainSceneLayout.Middle, -88);
    static readonly Vec2 Opening = (1200, 770);
    static readonly Vec2 TileSpacing = (60, 12);

    readonly RingList ring;
    readonly Node lists, shades;

    public VideoTabLayout(Node tab)
    {
        var theatre = tab.AddImage(Art.VideoTab.Booth, Stage).Node;
        // Added before the lists, so that tiles are drawn over it; the shades come after them for
        // the same reason.
        Audience(theatre);
        lists = theatre.Add("Categories", at: (0, -6));
        shades = theatre.Add("Edge shades", at: (0, -10));
        LeftShade = shades.AddImage(Art.VideoTab.EdgeShade, at: (-547, 0), name: "Left shade");
        RightShade = shades.AddImage(Art.VideoTab.EdgeShade, at: (547, 0), name: "Right shade").Mirrored();

        // The chosen button is the second of the four.
        var rail = tab.AddImage(Art.VideoTab.Rail, at: (-962, -70)).Node;
        // RingButton measures 4 / 2 - |p - 0.5| pitches to the nearer end. At rest p is -1, 0, 1
        // and 2, giving 0.5, 1.5, 1.5 and 0.5, so no button is shrunk by an end until the ring
        // turns.
        ring = rail.Add("Category ring", at: (0, RingPitch / 2))
            .Attach(new RingList { Axis = Axis.Vertical, Pitch = RingPitch, Seam = 0.5f });

        // The name is a key: UIManger matches it with the catalogue's category and skips a
        // category without a match. The first button added is also its fallback when no remembered
        // name fits.
        Add("Favorite", Rigs.VideoTab.Favorite, Color.Hex(0xffc9de));
        Add("Safety", Rigs.VideoTab.Safety, Color.Hex(0xa8e0fa));
        Add("Learning", Rigs.VideoTab.Learning, Color.Hex(0xbdeea0));
        Add("Music", Rigs.VideoTab.Music, Color.Hex(0xffe79a));
        ring.Node.Attach(new ScrollListCategoryBtn { List = ring });
    }

    /// <summary>The open category's list has moved.</summary>
    public event Action<Vec2>? Scrolled;

    public CategoryVideo Categories { get; } = new([], []);
    public Image LeftShade { get; }
    public Image RightShade { get; }

    // In the last cell, which a category of three leaves free. A fourth tile hides them.
    static void Audience(Node theatre)
    {
        theatre.AddBystander("zuri", at: (170, -360), scale: 0.52f, "laugh", "cheer");
        theatre.AddBystander("uzo", at: (430, -360), scale: 0.52f, "laugh", "nod");
        theatre.AddImage(Art.VideoTab.Popcorn, at: (312, -366)).Scaled(0.8f);
    }

    void Add(string name, Rig icon, Color tint)
    {
        var button = ring.Node.Add(name, size: (260, RingPitch));
        button.Attach(new TouchArea());
        // UIManger takes the icon as the button's third child, so halo, disc and skeleton keep
        // this order. The gleam hangs on the disc and does not count.
        var halo = button.AddImage(Art.VideoTab.Halo);
        var disc = button.AddImage(Art.VideoTab.Disc);
        disc.Color = tint;
        disc.Node.AddImage(Art.VideoTab.Gleam);
        button.AddSkeleton(icon);
        button.Attach(new RingButton { Ring = ring, Halo = halo });
        Categories.ButtonCategory.Add(button.Attach(new Button { Face = disc }));

        var content = lists.Add(name, active: false);
        var view = content.AddScrollView("Tiles", Axis.Horizontal, Opening);
        view.Content.MakeGrid(Axis.Horizontal, VideoTileLayout.Size, TileSpacing, lanes: 2);
        view.Changed += position =>
        {
            // One pair of shades serves all the lists, so each move decides again whether the
            // moving list is wider than the opening's 1200.
            shades.Active = view.Content.Size.X > Opening.X;
            Scrolled?.Invoke(position);
        };
        Categories.AllCategory.Add(content.Attach(new CanvasGroup()));
    }
}
