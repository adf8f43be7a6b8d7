using YOQ.UIExtend;

namespace brimo.fixschool._Game.Scripts.Gameplay.SewClother;

/// <summary>One piece of clothing on the rail: torn until it is sewn and ironed, then mended for good.</summary>
public sealed class SewClother_ButtonClother : Component
{
    public required Picture _clother;
    public required Template<SewClother_SewItem> _sewTemplate;
    public required Template<SewClother_IroningClotherItem> _ironItemTemplates;
    public required Image _btnImg;
    public required CustomButton _customButton;
    public required EventTrigger _ev;
    public bool _isDone;

    public Picture Clother { get => _clother; set => _clother = value; }
    public Template<SewClother_SewItem> SewTemplate { get => _sewTemplate; set => _sewTemplate = value; }
    public Template<SewClother_IroningClotherItem> IronItemTemplates { get => _ironItemTemplates; set => _ironItemTemplates = value; }
    public CustomButton CustomButton { get => _customButton; set => _customButton = value; }
    public EventTrigger Ev { get => _ev; set => _ev = value; }
    public bool IsDone { get => _isDone; set => _isDone = value; }

    public void DoneBtn()
    {
        _isDone = true;
        _ev.Enabled = false;
        _btnImg.Picture = _clother;
    }

    /// <summary>Takes taps, or none: the button and its trigger together.</summary>
    public void Switch(bool on) => (_customButton.Enabled, _ev.Enabled) = (on, on);
}
