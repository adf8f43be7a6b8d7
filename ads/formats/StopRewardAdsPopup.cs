namespace YOQ.Ads.Format;

/// <summary>Asks whether to watch on or to leave without the reward.</summary>
public sealed class StopRewardAdsPopup : Component
{
    public required Button ResumeBtn { get; init; }
    public required Button StopBtn { get; init; }

    /// <summary>Says what the text says, for a child who cannot read it.</summary>
    public required SoundSource Plea { get; init; }

    public void OpenPopup()
    {
        Node.Active = true;
        Plea.Play();
    }

    public void ClosePopUp() => Node.Active = false;
}
