namespace Belmira.PreK;

/// <summary>Done painting: the picture goes up into its frame on a dimmed screen, and the frames can be chosen.</summary>
public sealed class PainCompleteSequence : Component
{
    const float Rise = 0.5f;
    static readonly Color Dim = new(0, 0, 0, 0.5f);

    public required PainGameplay gameplay;
    public required Node painUI, borderUI, paining, targetTransform, border, win;
    public required Image dimmer;

    bool isPrepared;

    /// <summary>
    /// Starts decoding the frames, their choices and the win screen, so that none of them holds up the frame that first shows it.
    /// </summary>
    public void Prepare()
    {
        if (isPrepared) return;
        isPrepared = true;
        foreach (var hidden in (Node[])[borderUI, border, win]) hidden.PrefetchPictures();
    }

    public void Run()
    {
        Prepare();
        gameplay.Enabled = false;
        painUI.Active = false;
        borderUI.Active = true;
        paining.SetParent(targetTransform, keepWorldPose: true);
        paining.MoveTo(targetTransform.Position, Rise);
        paining.ScaleTo(1, Rise);
        After(Rise, () => border.Active = true);
        dimmer.TintTo(Dim, Rise);
    }
}
