using YOQ.Ads;

namespace YOQ.SpecialEvent;

/// <summary>The hub's button for the event: hidden while there is none, and otherwise it grows in and pulses.</summary>
public sealed class SpecialEvent_PopupButtonController : Component
{
    const float UpdateDelay = 2, GrowSeconds = 0.5f;
    const float PulseScale = 1.1f, PulseSeconds = 0.5f;

    /// <summary>Its face shows the event's picture.</summary>
    public required Button _popupButton;
    public required Particles _specialEventParticle;

    /// <summary>One for each event, or none to leave the button's picture as it is.</summary>
    public IReadOnlyList<Picture> _eventButtonSprite = [];

    protected override void OnCreate()
    {
        _popupButton.Node.Active = false;
        _popupButton.Clicked += SpecialEvent_RemoteManager.RaiseShowPopup;
        SpecialEvent_RemoteManager.OnCompleteCheckEventID += UpdateButton;
    }

    protected override void OnStart() => UpdateButton(SpecialEvent_RemoteManager.Instance?.Event_ID ?? 0);
    protected override void OnDestroy() => SpecialEvent_RemoteManager.OnCompleteCheckEventID -= UpdateButton;

    void UpdateButton(int eventID) => Run(DelayCallMaster.WaitAndDoIE(UpdateDelay, () => Show(eventID), isUsingUnscaleTime: true));

    void Show(int eventID)
    {
        var button = _popupButton.Node;
        if (eventID == 0)
        {
            Log.Info($"Default Value {eventID}There are not any active event ");
            button.Active = false;
        }
        if (eventID <= 0) return;

        Log.Info($"Variant {eventID}");
        if (eventID <= _eventButtonSprite.Count && _popupButton.Face is Image face) face.Picture = _eventButtonSprite[eventID - 1];
        (button.LocalScale, button.Active) = (Vec3.Zero, true);
        this.Finally(button.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack), () =>
        {
            _specialEventParticle.Play();
            button.Looping(new KeyframeClip().Scale(button, (0, 1), (PulseSeconds, PulseScale), (2 * PulseSeconds, 1)));
        });
    }
}
