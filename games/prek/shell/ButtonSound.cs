namespace Belmira.PreK;

/// <summary>Clicks, and buzzes, whenever the button on its node is pressed.</summary>
public sealed class ButtonSound : Component
{
    protected override void OnCreate() => Node.Get<Button>().Clicked += () =>
    {
        AudioManager.Instance?.Play("click");
        Vibration.Vibrate();
    };
}
