namespace Main.VideoPlayer;

/// <summary>For trying out seeks: a press in the left half of the screen goes forward, one in the right half goes back and plays.</summary>
public sealed class TestNewVideo : Component
{
    const double StepSeconds = 10;

    public required Bramli.Engine.VideoPlayer player;

    protected override void OnUpdate()
    {
        if (!Pointer.Began) return;
        var isLeft = Pointer.Position.X < 0;
        player.Time += isLeft ? StepSeconds : -StepSeconds;
        if (!isLeft) player.Play();
    }
}
