using Camping;

namespace Pordel.Camping.Level4;

/// <summary>
/// What the four picnic courses share: the portions set up on the table, and a hint hand that shows, while nothing is
/// held, how a portion goes to a hungry guest.
/// </summary>
public abstract class FoodFrame : Component
{
    // Seconds.
    protected const float HintEvery = 4, HintMove = 0.6f;

    public string _foodType = "";
    public required Node _turtorialHand;
    public required Node _dragParent;

    protected List<Character> _characters = [];
    bool _allowShowTurtorial;

    public bool AllowShowTurtorial { get => _allowShowTurtorial; set => _allowShowTurtorial = value; }
    public string FoodType => _foodType;

    /// <summary>The portions, in the order in which the hint looks at them.</summary>
    public abstract IReadOnlyList<FoodPortion> Portions { get; }

    public void GetAllCharacter(List<Character> characters) => _characters = characters;

    /// <summary>Numbers the portions and sets each up as the course needs it.</summary>
    protected void SetupAll(string itemType, bool draggable, bool waitsForDrop)
    {
        foreach (var (i, portion) in Portions.Index())
        {
            portion.Id = i;
            portion.Frame = this;
            portion.Init(itemType, _dragParent, draggable, waitsForDrop);
        }
    }

    public void StartShowTurtorial()
    {
        _allowShowTurtorial = true;
        CheckShowTurtorial();
    }

    public void CheckShowTurtorial()
    {
        if (!IsAlive || !_allowShowTurtorial) return;
        if (!Portions.Any(portion => portion.IsDragging) && _characters.Any(guest => !guest.hasEatten)) ShowTurtorial();
        else After(HintEvery, CheckShowTurtorial);
    }

    /// <summary>The points between which the hand moves; none while there is nothing to show.</summary>
    protected virtual (Vec3 From, Vec3 To)? HintPoints()
    {
        var portion = Portions.FirstOrDefault(portion => !portion.IsDragging && !portion.IsInPos);
        var guest = _characters.FirstOrDefault(guest => !guest.hasEatten);
        return portion is null || guest is null ? null : (portion.Node.Position, guest.Node.Position);
    }

    public void ShowTurtorial()
    {
        if (HintPoints() is not var (from, to))
        {
            After(HintEvery, CheckShowTurtorial);
            return;
        }
        new Sequence(this)
            .Call(() =>
            {
                _turtorialHand.Position = from;
                _turtorialHand.Active = true;
            })
            .Append(_turtorialHand.MoveTo(to, HintMove))
            .Call(() =>
            {
                StopShowTurtorial();
                After(HintEvery, CheckShowTurtorial);
            });
    }

    public void StopShowTurtorial()
    {
        Tweens.Kill(_turtorialHand);
        _turtorialHand.Active = false;
    }
}

/// <summary>A portion of a course. While it is not yet given, the guests open their mouths as it is carried.</summary>
public class FoodPortion : ItemDrag
{
    public int Id { get; set; }

    public FoodFrame? Frame { get; set; }

    /// <summary>False while the portion is still being made ready (a cup waiting for milk).</summary>
    protected virtual bool IsReady => true;

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        if (!IsReady || IsInPos) return;
        Frame?.StopShowTurtorial();
        Level4_Controller.Ins?.OnBeginDragFood(Node);
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        base.OnEndDrag(eventData);
        if (!IsReady || IsInPos) return;
        Level4_Controller.Ins?.OnEndDragFood(Node);
    }
}
