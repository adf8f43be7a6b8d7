/*
 * Carries a beetle through one crossing, from a random point outside the screen to another, and
 * destroys it there. Init takes the screen corners, places the node and starts the tween; a click
 * is handed to the level, which decides what happens. The click listener and the sound that Init
 * starts are ended in OnDestroy. The corners must be read before SpawnRandomPosition, as the start
 * and the target are worked out from them.
 */
namespace Pordel.Camping.Level2;

/// <summary>A beetle that crawls across the screen in eight seconds and leaves by another side.</summary>
public sealed class BoHung : Component
{
    // World units and seconds.
    const float Enter = 2, Leave = 3, Inset = 0.5f, Crossing = 8;

    public required EventTrigger _eventTrigger;

    Vec2 _leftBottomPos, _rightTopPos;

    float Left => _leftBottomPos.X;
    float Right => _rightTopPos.X;
    float Bottom => _leftBottomPos.Y;
    float Top => _rightTopPos.Y;

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        _eventTrigger.Remove(PointerKind.Click, OnPointerClickBoHung);
        AudioManager.StopBoHungSound();
    }

    public void Init()
    {
        _eventTrigger.Add(PointerKind.Click, OnPointerClickBoHung);
        GetPointOfCamera();
        SpawnRandomPosition();
        AudioManager.PlayBoHungSound();
    }

    public void GetPointOfCamera() => (_leftBottomPos, _rightTopPos) = ScreenCorners.Take();

    /// <summary>Comes in from a side s (0 left, 1 top, 2 right, 3 bottom).</summary>
    public void SpawnRandomPosition()
    {
        var side = Dice.Game.Range(0, 4);
        float AlongY() => Dice.Game.Range(Bottom + Inset, Top - Inset);
        float AlongX() => Dice.Game.Range(Left + Inset, Right - Inset);
        var place = side switch
        {
            0 => new Vec2(Left - Enter, AlongY()),
            1 => new Vec2(AlongX(), Top + Enter),
            2 => new Vec2(Right + Enter, AlongY()),
            _ => new Vec2(AlongX(), Bottom - Enter),
        };
        Node.Position = new Vec3(place.X, place.Y, 0);
        // Must come before the move: MoveBoHung returns at once for a node that isn't active, and
        // the beetle would stay outside the screen.
        Node.Active = true;
        PickRandomPosition(side);
    }

    /// <summary>Leaves by another side, into the other half of the screen.</summary>
    public void PickRandomPosition(int randomIndex)
    {
        int[] sides = [.. new[] { 0, 1, 2, 3 }.Where(side => side != randomIndex)];
        var here = Node.Position;
        // With Bottom -5 and Top 5, a beetle at y -2 that leaves by the left or right aims at a y
        // from 0 to 5. This needs 0 to lie between the two edges.
        float OtherY() => here.Y < 0 ? Dice.Game.Range(0, Top) : Dice.Game.Range(Bottom, 0);
        float OtherX() => here.X < 0 ? Dice.Game.Range(0, Right) : Dice.Game.Range(Left, 0);
        var target = Dice.Game.Pick(sides) switch
        {
            0 => new Vec2(Left - Leave, OtherY()),
            1 => new Vec2(OtherX(), Top + Leave),
            2 => new Vec2(Right + Leave, OtherY()),
            _ => new Vec2(OtherX(), Bottom - Leave),
        };
        MoveBoHung(target, Crossing);
    }

    public void MoveBoHung(Vec2 target, float duration)
    {
        if (!IsAlive) return;
        if (!Node.ActiveInTree) return;
        var direction = target - Node.Position.XY;
        // Degrees taken from the direction of travel: 0 to the right, 90 straight up, 180 to the
        // left.
        Node.Angle = MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
        Tweens.Kill(Node);
        Node.MoveTo(new Vec3(target.X, target.Y, 0), duration).Eased(Ease.Linear).OnComplete(() =>
        {
            if (IsAlive) Node.Destroy();
        });
    }

    public void StopMoveBoHung() => Tweens.Kill(Node);

    public void OnPointerClickBoHung(PointerEvent eventData) => Level2_Controller.Ins?.OnPointerClickBlockBoHung(Node);
}
