namespace Belmira.PreK;

/// <summary>One kind of house in the row, and how wide it stands in the spawner's units.</summary>
public readonly record struct House(Node obj, float size);

/// <summary>Keeps the row of houses along the street unbroken: each comes in from the right, edge to edge with the last.</summary>
public sealed class HouseSpawner : Component
{
    public required House[] houses;
    public required FakeMovement fakeMovement;

    /// <summary>World units until the last house's right edge passes the templates' place.</summary>
    public float dis;

    protected override void OnUpdate()
    {
        dis -= fakeMovement.speed * Clock.Delta;
        if (dis > 0) return;
        var house = houses[Dice.Game.Range(0, houses.Length)];
        var width = Node.WorldScale.X * house.size;

        // What is left over below zero is how far the last house has already gone by.
        var copy = house.obj.Copy(house.obj.Parent, keepWorldPose: true);
        copy.Position = house.obj.Position with { X = house.obj.Position.X + dis + width / 2 };
        copy.Active = true;
        dis += width;
    }
}
