namespace brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;

/// <summary>The picture to hang. The task judges where it is let go.</summary>
public sealed class HangingPicture_Picture : Tool.Tool
{
    public override void OnPointerDown(PointerEvent eventData)
    {
        TutorialManager.Instance.Stop();
        HandController.SetParentItemPointerDown?.Invoke(Node);
        HandController.HideHand?.Invoke();
    }

    public override void OnPointerUp(PointerEvent eventData) => HangingPicture_Manager.PicturePointerUp?.Invoke(this);
}
