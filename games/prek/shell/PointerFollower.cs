/*
 * Listens on its own node's event trigger, adding one if there is none, and puts the follower at
 * the finger's world position on each drag event, with z at 0. Entering and leaving only set
 * isOver, which the drag does not consult.
 */
namespace Belmira.PreK;

/// <summary>Moves another node under the finger while it drags across this one.</summary>
public sealed class PointerFollower : Component
{
    public required Node follower;
    public bool isOver;

    protected override void OnCreate()
    {
        var trigger = Node.Look<EventTrigger>() ?? Node.Attach(new EventTrigger());
        trigger.Add(PointerKind.Enter, _ =>
        {
            Log.Info("Mouse enter");
            isOver = true;
        });
        trigger.Add(PointerKind.Exit, _ =>
        {
            Log.Info("Mouse exit");
            isOver = false;
        });
        trigger.Add(PointerKind.Drag, pointer => follower.Position = new(pointer.World.X, pointer.World.Y, 0));
    }
}
