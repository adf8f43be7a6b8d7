/*
 * Counts down the drilling time of one tile and shows it as cracks.
 * FloorRepair_BigDrillTargetControl says through Check whether the drill is on the tile,
 * OnFixedStep takes time off while it is, and Step changes the picture and at last reports to
 * FloorRepair_Manager.AddScore.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;

/// <summary>One old tile. Drilled for three seconds in all, over any number of strokes, it cracks three times and breaks.</summary>
public sealed class FloorRepair_BigDrillTarget : Component
{
    // Seconds of drilling that a tile takes.
    public const float DrillTime = 3;

    public required Image _img;
    public required List<Picture> _fameSp;
    public Node? _rect;
    public float _timeDrill = DrillTime;
    public int _step;
    public bool _inside;
    public bool _isDone;

    public Node Rect { get => _rect!; set => _rect = value; }
    public bool IsDOne => _isDone;

    public void Check(bool inside) => _inside = inside;

    /// <summary>
    /// Without a preset area the first child is used, so the drill area must be added before the
    /// tile's image.
    /// </summary>
    protected override void OnCreate() => _rect ??= Node.Children[0];

    protected override void OnFixedStep()
    {
        if (_isDone || !_inside) return;
        _timeDrill -= Clock.FixedDelta;
        Step();
    }

    void Step()
    {
        // The first crack shows on the first drilled step, the next below 2 s and 1 s left, and
        // the tile goes below 0.
        switch (_step)
        {
            case 0 when _timeDrill < 3:
                Crack(0);
                break;
            case 1 when _timeDrill < 2:
                Crack(1);
                break;
            case 2 when _timeDrill < 1:
                Crack(2);
                break;
            case 3 when _timeDrill < 0:
                _img.Node.Active = false;
                FloorRepair_Manager.AddScore?.Invoke();
                ParticleManager.Ins.SpawnStar(Node);
                _inside = false;
                _isDone = true;
                break;
        }
    }

    void Crack(int frame)
    {
        _img.Picture = _fameSp[frame];
        _step = frame + 1;
    }
}
