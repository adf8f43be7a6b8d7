namespace Pordel.Camping.Level4.Cake;

/// <summary>The cake course: each guest wants the cake in its own colour.</summary>
public sealed class FoodController : FoodFrame
{
    public required List<Cake> _cakes;

    public static FoodController? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<FoodController> ins = new();

    public override IReadOnlyList<FoodPortion> Portions => _cakes;

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        AllowShowTurtorial = false;
        _turtorialHand.Active = false;
        SetupAll(ItemTypes.CAKE, draggable: true, waitsForDrop: false);
        StartShowTurtorial();
    }

    /// <summary>The last hungry guest, in order, whose own cake is still free.</summary>
    protected override (Vec3 From, Vec3 To)? HintPoints()
    {
        (Vec3 From, Vec3 To)? found = null;
        foreach (var guest in _characters.Where(guest => !guest.hasEatten))
            if (_cakes.FirstOrDefault(cake => !cake.IsDragging && !cake.IsInPos && cake.CharacterName == guest.CharacterName) is { } cake)
                found = (cake.Node.Position, guest.Node.Position);
        return found;
    }
}

public sealed class Cake : FoodPortion
{
    /// <summary>The upper-case name of the guest it is for.</summary>
    public required string _characterName;

    public string CharacterName => _characterName;
}
