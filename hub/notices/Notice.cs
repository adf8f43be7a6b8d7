namespace Main;

/// <summary>A message over the hub that takes no touches. It is switched on and off, or flashed for a moment.</summary>
public sealed class Notice : Component
{
    const float FadeSeconds = 0.15f;
    const float ShownSeconds = 2;

    public required CanvasGroup Group;

    Tween? flashing;

    public void Flash()
    {
        flashing?.Kill();
        (Group.Alpha, Node.Active) = (0, true);
        flashing = Group.FadeTo(1, FadeSeconds).OnComplete(() => flashing = After(ShownSeconds, () => Node.Active = false));
    }
}
