namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>A pair of scissors from the hand; let go, they come home and show where to take them again.</summary>
public class Scissors : Tool
{
    public override void OnPointerDown(PointerEvent eventData)
    {
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        Lock();
        Return(() =>
        {
            Unlock();
            if (DefaultPos is { IsAlive: true } home) TutorialManager.Instance.StartPointer(home.Position, Gesture.Click, isRight: true);
        });
    }
}
