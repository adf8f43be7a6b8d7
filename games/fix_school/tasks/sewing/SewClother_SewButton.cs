using YOQ.UIExtend;

namespace brimo.fixschool._Game.Scripts.Gameplay.SewClother;

/// <summary>The machine's big button: waiting, or lit while it sews.</summary>
public sealed class SewClother_SewButton : Component
{
    public required CustomButton _customButton;
    public required Picture _on, _off;
    public required Image _image;

    public CustomButton CustomButton { get => _customButton; set => _customButton = value; }

    public void SetUp() => _image.Picture = _off;

    public void SetStatus() => _image.Picture = _on;
}
