using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;
using YOQ.Animation;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The hand drill. The task brings it onto a screw's head; then its bit turns, frame by frame, until told to stop.</summary>
public sealed class DrillMachine : Tool
{
    const float Fps = 25;

    // Seconds to the screw's head.
    const float ToTheScrew = 0.3f;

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

    /// <summary>Whether the bit's point is on the screw's head.</summary>
    public bool Reaches(Screw screw, float canvasScale) => new RectDetection(screw.HeadRect, canvasScale).CheckIn(Head);

    /// <summary>
    /// Takes hold of the screw's head, the finger still down, and turns the screw in; then the stars, a cheer, and
    /// <paramref name="then"/> with the drill still on the head.
    /// </summary>
    public void DriveIn(Screw screw, Action then)
    {
        Lock();
        Node.SetParent(screw.HeadRect.Parent!);
        Node.MoveTo(screw.DrillPos.Position, ToTheScrew).OnComplete(() =>
        {
            StartAnim();
            screw.Bore(() =>
            {
                ParticleManager.Ins.SpawnStar(screw.HeadRect);
                AudioGlobal.Instance.PlayRandomCheeringVoice();
                StopAnim();
                then();
            });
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
