namespace brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;

/// <summary>A break in a wire, welded by holding the welder's tip on it for 2.5 s in all, over any number of holds.</summary>
public sealed class ElectricalRepair_Target : Component
{
    public const float WeldTime = 2.5f;

    public required Image _image;
    public required Node _rect;
    public int _id;
    public bool _isDone;
    public float _dragTime;
    public bool _inside;

    public Image Image { get => _image; set => _image = value; }
    public Node Rect => _rect;
    public int Id => _id;
    public bool IsDone => _isDone;

    public void Check(bool inside) => _inside = inside;

    protected override void OnFixedStep()
    {
        if (!_inside || _isDone) return;
        _dragTime += Clock.FixedDelta;
        WelderMini.RaisePar(true);
        if (_dragTime < WeldTime) return;
        _isDone = true;
        WelderMini.RaisePar(false);
        ElectricalRepair_Manager.CompleteTarget?.Invoke(Finish);
    }

    void Finish()
    {
        _image.Alpha = 1;
        ParticleManager.Ins.SpawnStar(Node);
    }
}
