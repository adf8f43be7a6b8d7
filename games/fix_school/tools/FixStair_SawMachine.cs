using YOQ.Animation;

namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

/// <summary>
/// The saw. Free, it follows the finger anywhere; once its blade meets the top of a cut line it only slides up and down
/// that line, until the bottom of the line finishes the cut. It hums and its blade runs only while it is held.
/// </summary>
public sealed class FixStair_SawMachine : Tool.Tool, ITriggerHandler
{
    const float Fps = 25;

    // Seconds.
    const float LeaveAfter = 0.1f;
    const float HomeSeconds = 0.2f;

    public required DragObject _dragObject;
    public required Image image;
    public required SpriteSheetSO textureSheet;
    public required SoundSource _audioSource;
    public Routine? imageCorou;

    // Only a saw in the finger cuts: one on its way home must not lock itself to a line that it crosses.
    bool held;

    public override void OnPointerDown(PointerEvent eventData)
    {
        held = true;
        _audioSource.Play();
        imageCorou = AnimationSheetManager.PlayAnimationFPS(image, textureSheet.listSprites, Fps, isLoop: true, owner: this);
        HandController.SetParentItemPointerDown?.Invoke(Node);
        if (!_dragObject.Horizontal) return;
        After(LeaveAfter, () =>
        {
            Tweens.Kill(Node);
            HandController.HideHand?.Invoke();
        });
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        held = false;
        AnimationSheetManager.StopAnimation(this, imageCorou);
        _audioSource.Stop();
        if (!_dragObject.Horizontal) return;
        Lock();
        After(LeaveAfter, () => HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(Node);
            _dragObject.Horizontal = true;
            if (DefaultPos is { IsAlive: true } home) Node.MoveTo(home.Position, HomeSeconds).OnComplete(Unlock);
            else Unlock();
        }));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!held || other.Node.Look<FixStair_WoodCollider>() is not { } end) return;
        switch (end.Type)
        {
            case FixStair_WoodColliderControl.ColliderType.Top:
                YOQ.Tutorial.TutorialManager.Instance.Stop();
                other.Enabled = false;
                _dragObject.Horizontal = false;
                other.Node.Parent!.Children[1].Active = true;
                break;
            case FixStair_WoodColliderControl.ColliderType.Bottom:
                YOQ.Tutorial.TutorialManager.Instance.Stop();
                FixStair_WoodSaw.CutWood?.Invoke();
                other.Enabled = false;
                _dragObject.Horizontal = true;
                break;
        }
    }
}
