/*
 * Keeps a butterfly in flight by a chain of legs: PickRandomPosition chooses a target,
 * MoveButterfly flies there, and the end of the tween picks the next. The chain breaks when the
 * butterfly is caught, flees or ends a leg after the spider has come; in the last two cases it
 * goes on only when PickRandomPosition is called from outside. _isCaught stops movement, while
 * _allowCatch only shuts out clicks.
 */
namespace Pordel.Camping.Level2;

/// <summary>A butterfly that flies from one inner margin of the screen to another until the net catches it.</summary>
public sealed class Butterfly : Component
{
    // World units and seconds.
    const float Outside = 3, Margin = 3, Leg = 4, Flee = 1, FleeBlocks = 1, SpiderClearance = 2;

    public required EventTrigger _eventTrigger;
    public required Skeleton _skeletonGraphic;
    public required Node _dustEffect;

    int _id;
    bool _isSpecial, _isCaught, _allowCatch;
    Vec2 _leftBottomPos, _rightTopPos;

    public int Id { get => _id; set => _id = value; }
    public bool IsSpecial { get => _isSpecial; set => _isSpecial = value; }
    public bool IsCaught { get => _isCaught; set => _isCaught = value; }

    static Level2_Controller? Controller => Level2_Controller.Ins;

    protected override void OnStart() => Init();

    protected override void OnDestroy() => _eventTrigger.Remove(PointerKind.Click, OnPointerClickButterfly);

    public void Init()
    {
        _isCaught = false;
        _allowCatch = true;
        _eventTrigger.Add(PointerKind.Click, OnPointerClickButterfly);
        GetPointOfCamera();
        SpawnRandomPosition();
    }

    public void GetPointOfCamera() => (_leftBottomPos, _rightTopPos) = ScreenCorners.Take();

    float Left => _leftBottomPos.X;
    float Right => _rightTopPos.X;
    float Bottom => _leftBottomPos.Y;
    float Top => _rightTopPos.Y;

    /// <summary>Butterflies come in from the left, the top or the right, never from below.</summary>
    public void SpawnRandomPosition()
    {
        var place = Dice.Game.Range(1, 4) switch
        {
            1 => new Vec2(Left - Outside, Dice.Game.Range(Bottom, Top)),
            2 => new Vec2(Dice.Game.Range(Left, Right), Top + Outside),
            _ => new Vec2(Right + Outside, Dice.Game.Range(Bottom, Top)),
        };
        Node.Position = new Vec3(place.X, place.Y, 0);
        Node.Active = true;
        // 0 matches no side, so the first leg may go to any of the four.
        PickRandomPosition(0);
    }

    /// <summary>The next leg, to a side other than the one just reached (1 left, 2 right, 3 bottom, 4 top).</summary>
    public void PickRandomPosition(int justMoved)
    {
        // With no level the spider test is false, and the butterfly flies on.
        if (!IsAlive || _isCaught || Controller is { IsSpiderCame: true }) return;
        int[] sides = [.. new[] { 1, 2, 3, 4 }.Where(side => side != justMoved)];
        var side = Dice.Game.Pick(sides);
        var here = Node.Position;
        // Leaves out the outer half of the part where the butterfly is now: with Bottom -5 and Top
        // 5, at y -2 the range is -2.5 to 5.
        float BiasedY() => here.Y < 0 ? Dice.Game.Range(Bottom * 0.5f, Top) : Dice.Game.Range(Bottom, Top * 0.5f);
        float BiasedX() => here.X < 0 ? Dice.Game.Range(Left * 0.5f, Right) : Dice.Game.Range(Left, Right * 0.5f);
        var target = side switch
        {
            1 => new Vec2(Left + Margin, BiasedY()),
            2 => new Vec2(Right - Margin, BiasedY()),
            3 => new Vec2(BiasedX(), Bottom + Margin),
            _ => new Vec2(BiasedX(), Top - Margin),
        };
        MoveButterfly(side, target, Leg);
    }

    public void MoveButterfly(int index, Vec2 target, float duration)
    {
        // A butterfly caught in mid-flight still has its old tween, which would go on moving the
        // node if it were not killed.
        if (!IsAlive || _isCaught)
        {
            if (IsAlive) Tweens.Kill(Node);
            return;
        }
        if (!Node.ActiveInTree) return;
        if (_isSpecial) SetDustEffect(true);
        var scale = Node.LocalScale;
        // Mirrors by the sign of X alone and keeps the size: -0.9 becomes 0.9 for a target to the
        // right or straight above.
        Node.LocalScale = scale with { X = target.X >= Node.Position.X ? MathF.Abs(scale.X) : -MathF.Abs(scale.X) };
        Tweens.Kill(Node);
        Node.MoveTo(new Vec3(target.X, target.Y, 0), duration).OnComplete(() =>
        {
            // Index 0, passed by RunawayToRandomPosition, ends the chain here, so the butterfly
            // stays outside the screen.
            if (IsAlive && Node.ActiveInTree && index >= 1) PickRandomPosition(index);
        });
    }

    /// <summary>Off the top, or off the side away from the spider; it waits there until the spider has gone.</summary>
    public void RunawayToRandomPosition(Node spider)
    {
        if (!IsAlive || _isCaught) return;
        _allowCatch = false;
        var away = Node.Position.X > spider.Position.X;
        // With the spider at x -3 and the butterfly at 2, it leaves over the top at an x from -1
        // to Right, or by the right side. At equal x it counts as left of the spider.
        var target = Dice.Game.Range(0, 2) == 1
            ? new Vec2(away ? Dice.Game.Range(spider.Position.X + SpiderClearance, Right)
                : Dice.Game.Range(Left, spider.Position.X - SpiderClearance), Top + Outside)
            : new Vec2(away ? Right + Outside : Left - Outside, Dice.Game.Range(Bottom, Top));
        MoveButterfly(0, target, Flee);
        // Lasts 1 second, as long as the flight, so clicks are ignored while the butterfly gets
        // away.
        After(FleeBlocks, () => _allowCatch = true);
    }

    public void StopMoveButterfly()
    {
        Tweens.Kill(Node);
        if (_isSpecial) SetDustEffect(false);
    }

    public void SetDustEffect(bool active)
    {
        if (_dustEffect.IsAlive) _dustEffect.Active = active;
    }

    public void SetSkin(string skinName) => _skeletonGraphic.Skin = skinName;

    public void OnPointerClickButterfly(PointerEvent eventData)
    {
        if (Controller is { IsCatching: false } controller && _allowCatch) controller.OnPointerClickBlockButterfly(Node);
    }
}
