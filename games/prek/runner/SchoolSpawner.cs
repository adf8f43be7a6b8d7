namespace Belmira.PreK;

/// <summary>Near the end of the way the street clears, and the school comes in behind the last house.</summary>
public sealed class SchoolSpawner : Component
{
    // World units of the way left.
    public const float ClearFrom = 40, SchoolFrom = 25;

    // World units between the last house's edge and the school's place.
    const float Margin = 5;

    public required Node school;
    public required ClockController clock;
    public required ObstacleSpawner obstacleSpawner;
    public required HouseSpawner houseSpawner;

    public void OnTimeOver()
    {
        obstacleSpawner.Enabled = false;
        houseSpawner.Enabled = false;
        var copy = school.Copy(school.Parent, keepWorldPose: true);
        copy.Name = school.Name;
        copy.Position = school.Position with { X = school.Position.X + houseSpawner.dis + Margin };
        copy.Active = true;
    }

    protected override void OnUpdate()
    {
        if (clock.dist <= ClearFrom && obstacleSpawner.Enabled) obstacleSpawner.Enabled = false;
        if (clock.dist > SchoolFrom) return;
        Enabled = false;
        OnTimeOver();
    }
}
