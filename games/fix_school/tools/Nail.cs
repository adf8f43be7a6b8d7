namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>A nail that the hammer drives in, blow by blow: four stages from standing out to flush with the wood.</summary>
public sealed class Nail : Component
{
    const float ShowSeconds = 0.2f;

    public required List<Node> _dinh;
    public required Node _hammerMovePos;
    public required Node _rect;
    public int _countNail;

    public static event Action? ShowNail;

    public Node HammerMovePos => _hammerMovePos;
    public Node Rect => _rect;

    public static void RaiseShowNail() => ShowNail?.Invoke();

    /// <summary>One blow: the next stage shows, and only it.</summary>
    public void Spike()
    {
        _countNail++;
        for (var i = 0; i < _dinh.Count; i++) _dinh[i].Active = i == _countNail;
    }

    protected override void OnEnable() => ShowNail += ShowNail_callback;

    protected override void OnDisable() => ShowNail -= ShowNail_callback;

    void ShowNail_callback()
    {
        if (_dinh[0].Look<Image>() is { } first) first.FadeTo(1, ShowSeconds);
    }
}
