namespace brimo.fixschool._Game.Scripts.Gameplay.LightRepair;

/// <summary>One lamp on the ceiling. Its shade comes down to take a bulb, and its glow comes on once the bulb is in.</summary>
public sealed class LightRepair_LampHolder : Component
{
    public enum ColorType { Red, Green }

    // Seconds.
    const float Down = 0.5f;
    const float Up = 0.3f;

    public required Node _lamp;
    public ColorType _color;
    public required Image _image;
    public required Node _lampPos;
    public required Node _lampDefaultPos;
    public required Node _lightEndPos;
    public required Node _light;
    public bool _isDone;

    /// <summary>The shade's picture, which the close-up shows large.</summary>
    public required Image _shade;

    public Node Lamp => _lamp;
    public ColorType Color => _color;
    public Image Image => _image;
    public Node LightEndPos => _lightEndPos;
    public bool IsDone { get => _isDone; set => _isDone = value; }

    public void TurnOn() => _light.Active = true;

    public void LampMove(Action? onComplete) => _lamp.MoveTo(_lampPos.Position, Down).OnComplete(onComplete);

    public void SetDefaultlamp(Action? OnComplete) => _lamp.MoveTo(_lampDefaultPos.Position, Up).OnComplete(OnComplete);
}
