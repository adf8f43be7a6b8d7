/*
 * Sets up a course that needs no preparation: the donuts can be dragged from the start, and the
 * hints begin at once.
 */
namespace Pordel.Camping.Level4.Donut;

/// <summary>The donut course: any hungry guest takes a donut.</summary>
public sealed class FoodController : FoodFrame
{
    public required List<Donut> _donuts;

    public static FoodController? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<FoodController> ins = new();

    public override IReadOnlyList<FoodPortion> Portions => _donuts;

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        // Hints are switched off and the hand hidden before the setup, and StartShowTurtorial
        // comes last, when the portions are ready.
        AllowShowTurtorial = false;
        _turtorialHand.Active = false;
        SetupAll(ItemTypes.DONUT, draggable: true, waitsForDrop: false);
        StartShowTurtorial();
    }
}

public sealed class Donut : FoodPortion;
