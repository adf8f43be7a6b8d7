namespace Bramli.Engine;

/// <summary>
/// Pages stacked like the floors of a building, page 0 at the bottom, that a finger or a button turns one at a time; the pager
/// then glides in real time until a whole page fills its window. Every page stays active, in view or not, so what lives on one
/// goes on. A drag that starts on a button in a page turns the pager, since buttons take no drags.
/// </summary>
public sealed class SnapPager : Component, IPointerHandler
{
    /// <summary>The speed at which the intro of a menu may pan slowly, and the brisk one that buttons and fingers want.</summary>
    public const float SlowSpeed = 1, BriskSpeed = 6.3f;

    // Canvas units a second at which a release turns the page even when the finger has not gone half way.
    const float FlickSpeed = 900;

    // The share of a page within which a glide counts as arrived, and the rate at which the finger's speed is measured.
    const float RestShare = 0.001f;
    const float Tracking = 20;

    float shown;
    float? finger;
    float dragged, fingerSpeed;
    int pageAtPress;

    /// <summary>
    /// Raised with the new page as soon as it is chosen, by a finger in mid-drag too, while the pager is still on its way.
    /// </summary>
    public event Action<int>? PageChanged;

    /// <summary>Holds the pages, one child each. Its parent is the window that they are seen through.</summary>
    public required Node Content { get; init; }

    /// <summary>The height of a page in canvas units; the window's height unless set.</summary>
    public float Pitch { get => field > 0 ? field : Content.Parent!.Rect.Height; set; }

    /// <summary>The rate per second at which the rest of the way is covered: 1 is a slow pan, 6.3 arrives within a second.</summary>
    public float TransitionSpeed { get; set => field = MathF.Max(0, value); } = BriskSpeed;

    /// <summary>The page that is shown or on its way; it changes the moment that a page is chosen.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => Content.Children.Count;

    /// <summary>Where the pager stands, in pages: 2.5 is half way from page 2 to page 3.</summary>
    public float Shown => shown;

    public bool IsDragging => finger is not null;
    public bool IsAtRest => !IsDragging && shown == CurrentPage;

    /// <summary>Chooses a page, which is clamped to those there are, and glides there; or jumps there, at once.</summary>
    public void GoToPage(int page, bool atOnce = false)
    {
        Choose(page);
        if (atOnce) Show(CurrentPage);
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    /// <summary>Lets buttons turn the pager a page up, toward the last page, or down, toward page 0.</summary>
    public void Wire(Button? up, Button? down)
    {
        if (up is not null) up.Clicked += NextPage;
        if (down is not null) down.Clicked += PreviousPage;
    }

    /// <summary>A new page at the top, as large as the window.</summary>
    public Node AddPage(string name)
    {
        var page = Content.Add(name, size: Content.Parent!.Rect.Size);
        Place(page, page.SiblingIndex);
        return page;
    }

    public bool Handles(PointerKind kind) => kind is PointerKind.BeginDrag or PointerKind.Drag or PointerKind.EndDrag;

    void IPointerHandler.Handle(PointerEvent pointer)
    {
        var from = finger;
        if (from is null && pointer.Kind != PointerKind.BeginDrag) return;

        // The way from the press to where the drag was noticed counts too, or a quick flick would be lost.
        if (from is null) (pageAtPress, fingerSpeed, dragged, from) = (CurrentPage, 0, 0, Along(pointer.PressPosition));
        finger = pointer.Kind == PointerKind.EndDrag ? null : Along(pointer.Position);
        if (finger is { } now && from is { } before)
        {
            dragged += now - before;
            // The pages follow the finger: drawn down, they bring the page above into view.
            Show(Math.Clamp(shown - (now - before) / Pitch, 0, MathF.Max(0, PageCount - 1)));
            Choose((int)MathF.Round(shown));
        }
        if (pointer.Kind == PointerKind.EndDrag) Choose(Settle());
    }

    protected override void OnDisable() => (finger, fingerSpeed) = (null, 0);

    protected internal override void OnLateUpdate()
    {
        if (IsDragging)
        {
            if (Clock.RealDelta > 0)
                fingerSpeed = Maths.Lerp(dragged / Clock.RealDelta, fingerSpeed, MathF.Exp(-Tracking * Clock.RealDelta));
            dragged = 0;
        }
        else if (shown != CurrentPage)
        {
            var left = (shown - CurrentPage) * MathF.Exp(-TransitionSpeed * Clock.RealDelta);
            Show(MathF.Abs(left) < RestShare ? CurrentPage : CurrentPage + left);
        }

        // Pages that were added or moved by code take their places too.
        for (var i = 0; i < PageCount; i++) Place(Content.Children[i], i);
    }

    float? Along(Vec2 screen) => Content.Parent!.ToLocal(Camera.Main.ScreenToWorld(screen))?.Y;

    // A quick flick turns one page onward from where the drag began; otherwise the nearest page wins.
    int Settle()
    {
        var nearest = (int)MathF.Round(shown);
        if (MathF.Abs(fingerSpeed) < FlickSpeed || nearest != pageAtPress) return nearest;
        return pageAtPress - Math.Sign(fingerSpeed);
    }

    void Choose(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (page == CurrentPage) return;
        CurrentPage = page;
        Log.Guard(PageChanged, page);
    }

    void Show(float page)
    {
        shown = page;
        var place = new Vec2(0, -page * Pitch);
        if (Content.AnchoredPosition != place) Content.AnchoredPosition = place;
    }

    void Place(Node page, int index)
    {
        var place = new Vec2(0, index * Pitch);
        if (page.AnchoredPosition != place) page.AnchoredPosition = place;
    }
}

public static class PagerLayouts
{
    /// <summary>A masked window of that size; add the pages with <see cref="SnapPager.AddPage"/>.</summary>
    public static SnapPager AddSnapPager(this Node node, string name, Vec2 size, Vec2 at = default)
    {
        var pager = node.Add(name, at, size);
        pager.Attach(new TouchArea());
        var window = pager.Add("Window").Stretched().Attach(new RectMask()).Node;
        return pager.Attach(new SnapPager { Content = window.Add("Content", size: size) });
    }
}
