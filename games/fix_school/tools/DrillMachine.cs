using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;
using YOQ.Animation;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The hand drill. The task brings it onto a screw's head; then its bit turns, frame by frame, until told to stop.</summary>
public sealed class DrillMachine : Tool
{
    const float Fps = 25;

    /// <summary>The bit's point.</summary>
    public required Node _head;

    public required Image _imageAnim;
    public required SpriteSheetSO textureSheet;
    public Routine? imageCorou;

    public Node Head => _head;

    public override void OnPointerDown(PointerEvent eventData)
    {
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnDrag(PointerEvent eventData)
    {
        HangingPicture_Manager.DrillMachineOnDrag?.Invoke(this);
        DoorRepair_Manager.DrillMachineOnDrag?.Invoke(this);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        Lock();
        Return(() =>
        {
            HintAtHand();
            Unlock();
        });
    }

    public void StartAnim()
    {
        AudioManager.Ins.DrillSFX();
        // The holder of the screw it works on comes to the front, and the drill with it.
        Node.Parent?.Parent?.Parent?.BringToFront();
        imageCorou = AnimationSheetManager.PlayAnimationFPS(_imageAnim, textureSheet.ListSprites, Fps, isLoop: true, this);
    }

    public void StopAnim() => AnimationSheetManager.StopAnimation(this, imageCorou);
}
