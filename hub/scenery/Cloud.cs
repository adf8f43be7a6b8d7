namespace Main;

/// <summary>Drifts out to the left and is gone. It uses no tween, since killing them all would leave it hanging in the sky.</summary>
public sealed class Cloud : Component
{
    const float EndX = -20;
    const int FewestSeconds = 20, MostSeconds = 29;

    // World units a second.
    float speed;

    protected override void OnStart() => speed = (Node.Position.X - EndX) / Dice.Looks.Range(FewestSeconds, MostSeconds + 1);

    protected override void OnUpdate()
    {
        var place = Node.Position;
        Node.Position = place with { X = place.X - speed * Clock.Delta };
        if (Node.Position.X <= EndX) Node.Destroy();
    }
}
