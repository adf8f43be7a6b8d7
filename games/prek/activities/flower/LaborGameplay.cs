namespace Belmira.PreK;

/// <summary>
/// Pots ride a belt past the worker; the pot at the work place shows the flower it wants, and the child taps that kind.
/// A right one flies onto the pot and the belt moves on; a wrong one buzzes.
/// </summary>
public sealed class LaborGameplay : Component
{
    const float FlyHeight = 500;
    const float WrongBuzz = 1;

    /// <summary>0 is where pots leave, 1 the work place, the last where new ones come in.</summary>
    public required Node[] conveyor;

    public required List<Template> flowersToSpawn;
    public required List<Button> buttons;

    /// <summary>Seconds of the flight of a flower, and of the pause before the belt moves on; seconds of a move of the belt.</summary>
    public float workSpeed = 0.6f, conveySpeed = 0.6f;

    public required Animator labor;

    public readonly Dictionary<Node, Node?> conveyeds = [];

    public int score { get; set; }

    public event Action<int>? onScore;

    Tween? sequence;

    public void OnClick(Button button)
    {
        var pot = conveyeds[conveyor[1]];
        var wanted = pot?.Children[0].Look<Image>();
        var kind = button.Node.Children[0].Get<Image>();
        if (pot is null || wanted?.Picture?.Name != kind.Picture?.Name)
        {
            sequence?.Kill();
            AudioManager.Instance?.Play("wrongflower");
            sequence = After(WrongBuzz, () => AudioManager.Instance?.Stop("wrongflower"));
            return;
        }

        AudioManager.Instance?.Play("correctflower");
        Vibration.Vibrate();
        score++;
        onScore?.Invoke(score);
        var flower = kind.Node.Copy(pot, keepWorldPose: true);
        var spot = wanted!.Node;
        flower.JumpTo(spot.LocalPosition, FlyHeight, hops: 1, workSpeed, Space.Local);
        flower.RotateTo(spot.LocalAngles, workSpeed);
        flower.ScaleTo(spot.LocalScale, workSpeed);
        Spawn();
        Convey();
        After(workSpeed, () =>
        {
            Tween();
            labor.Idle();
        });
        labor.Work();
    }

    /// <summary>A new pot at the far end of the belt.</summary>
    public void Spawn()
    {
        var last = conveyor[^1];
        var pot = Dice.Game.Pick(flowersToSpawn).Instantiate(Node);
        (pot.Position, pot.Angles) = (last.Position, last.Angles);
        conveyeds[last] = pot;
    }

    /// <summary>The pot at the exit goes; every other pot is handed one place along.</summary>
    public void Convey()
    {
        if (conveyeds[conveyor[0]] is { } leaving)
        {
            Tweens.Kill(leaving);
            leaving.JumpTo(conveyor[0].Position, 0, hops: 1, conveySpeed).OnKill(leaving.Destroy);
        }
        for (var i = 0; i < conveyor.Length - 1; i++) conveyeds[conveyor[i]] = conveyeds[conveyor[i + 1]];
    }

    /// <summary>Carries every pot to its place.</summary>
    public void Tween()
    {
        foreach (var slot in conveyor)
        {
            if (conveyeds[slot] is not { } pot) continue;
            Tweens.Kill(pot);
            pot.JumpTo(slot.Position, 0, hops: 1, conveySpeed);
        }
    }

    protected override void OnStart()
    {
        score = 0;
        foreach (var button in buttons) button.Clicked += () => OnClick(button);
        foreach (var slot in conveyor) conveyeds[slot] = null;
        foreach (var _ in conveyor)
        {
            Spawn();
            Convey();
        }
        Tween();
    }
}
