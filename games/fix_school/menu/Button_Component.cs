using YOQ.UIExtend;

namespace brimo.fixschool._Game.Scripts.Menu;

/// <summary>The parts of one button, for those who show, hide or restyle it.</summary>
public sealed class Button_Component : Component
{
    public required CustomButton _customButton;
    public required Image _image;
    public required EventTrigger _ev;

    public Node Rect => Node;
    public CustomButton CustomButton => _customButton;
    public Image Image { get => _image; set => _image = value; }
    public EventTrigger Ev => _ev;
}
