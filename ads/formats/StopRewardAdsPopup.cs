namespace YOQ.Ads.Format;

/// <summary>Asks whether to watch on or to leave without the reward.</summary>
public sealed class StopRewardAdsPopup : Component
{
    public required Button resumeBtn;
    public required Button stopBtn;

    /// <summary>Says what the text says, for a child who cannot read it.</summary>
    public required SoundSource plea;

    public Button ResumeBtn => resumeBtn;
    public Button StopBtn => stopBtn;

    public void OpenPopup()
    {
        Node.Active = true;
        plea.Play();
    }

    public void ClosePopUp() => Node.Active = false;
}
