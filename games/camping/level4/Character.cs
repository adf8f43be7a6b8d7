/*
 * Brings a guest on stage and turns it into a drop target. The guest is created hidden;
 * MoveCharacterToPos puts it at its start, shows it, walks it to its seat and then sets AllowDrop,
 * which also marks it as seated. Drops go through Handle to Level4_Controller, which gets the
 * dragged node and this guest's node.
 */
using Camping;
using YOQ.Animation;

namespace Pordel.Camping.Level4;

/// <summary>A picnic guest: hidden until it walks to its seat, and from then on a place to drop food on.</summary>
public sealed class Character : Component, IPointerHandler
{
    public required SkeletonAnimController _skeletonControl;
    public required Node _characterThinking;

    string _characterName = "";
    bool _allowDrop, _wantToEat;
    public bool hasEatten;

    public Node CharacterThinking { get => _characterThinking; set => _characterThinking = value; }
    public string CharacterName => _characterName;
    public bool AllowDrop { get => _allowDrop; set => _allowDrop = value; }
    public bool WantToEat { get => _wantToEat; set => _wantToEat = value; }

    protected override void OnCreate() => Node.Active = false;

    protected override void OnStart()
    {
        _skeletonControl.InitValue();
        SetCharacterAnimation(CharacterSkeletonAnimations.RUN_C, loop: true);
        // "Tubor" becomes "TUBOR", the spelling that the cakes carry in their _characterName.
        _characterName = Node.Name.ToUpperInvariant();
        (_allowDrop, hasEatten, _wantToEat) = (false, false, true);
    }

    public void SetCharacterAnimation(string animationName, bool loop)
    {
        _skeletonControl.StopCurrentAnimation();
        _skeletonControl.PlayAnimation(animationName, loop);
    }

    /// <summary>Walks from one point to the other and sits down.</summary>
    public void MoveCharacterToPos(Node startPos, Node endPos, float duration, bool isLeft)
    {
        // A seated guest has _allowDrop set, so a later call cannot send it walking again.
        if (!IsAlive || _allowDrop) return;
        new Sequence(this)
            .Call(() =>
            {
                Node.Active = false;
                Node.LocalScale = new Vec3(isLeft ? -1 : 1, 1, 1);
            })
            .Append(Node.MoveTo(startPos.Position, 0))
            .Call(() => Node.Active = true)
            .Append(Node.MoveTo(endPos.Position, duration).Eased(Ease.Linear))
            .Call(() =>
            {
                // If two walks overlap, the one that ends second finds the guest seated and does
                // not restart the sitting animation.
                if (_allowDrop) return;
                _allowDrop = true;
                SetCharacterAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true);
            });
    }

    public bool Handles(PointerKind kind) => kind == PointerKind.Drop;

    public void Handle(PointerEvent pointer)
    {
        if (pointer.Dragged is { } dragged) Level4_Controller.Ins?.OnDropCharacter(dragged, Node);
    }
}
