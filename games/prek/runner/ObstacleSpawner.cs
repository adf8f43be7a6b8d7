namespace Belmira.PreK;

/// <summary>Puts a cone, a rock, a hole or a puddle into the street at random gaps, as the world goes by.</summary>
public sealed class ObstacleSpawner : Component
{
    /// <summary>Hidden templates, each where its copies come in.</summary>
    public required Node[] obstacles;

    public required FakeMovement fakeMovement;

    /// <summary>Where the copies go.</summary>
    public required Node course;

    /// <summary>World units between two obstacles.</summary>
    public float minDist = 10, maxDist = 16;

    /// <summary>World units until the next.</summary>
    public float dis;

    protected override void OnUpdate()
    {
        dis -= fakeMovement.speed * Clock.Delta;
        if (dis > 0) return;
        dis = Dice.Game.Range(minDist, maxDist);
        var template = obstacles[Dice.Game.Range(0, obstacles.Length)];
        var copy = template.Copy(course, keepWorldPose: true);
        copy.Name = template.Name;
        copy.Active = true;
    }
}
