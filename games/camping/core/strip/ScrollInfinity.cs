using Base = YOQ.UIExtend.ScrollInfinityBase;

namespace YOQ.UIExtend.Camping;

/// <summary>
/// The camping's endless column of items, which drifts upwards: the framework's, with its states named by the way the items
/// move. A strip that stays (<see cref="_isStay"/>) never turns, wraps or scrolls.
/// </summary>
public class ScrollInfinity : VerticalScrollInfinity
{
    public new enum State
    {
        /// <summary>The items move up, and the top one wraps to the bottom.</summary>
        MoveUp,

        MoveDown,
        Drag,
        None,
        Break,
    }

    public new State CurrentState { get => (State)base.CurrentState; set => base.CurrentState = (Base.State)value; }

    public bool _isStay { get => stays; set => stays = value; }

    /// <summary>Moves every item up by <paramref name="deltaY"/> world units, or down for a negative one.</summary>
    public void Move(float deltaY) => MoveDelta(deltaY);
}
