namespace YOQ.Tutorial;

/// <summary>Sample: a spin hint, and a button that switches it between upright and flat.</summary>
public sealed class SpinHintSample : Component
{
    public required Button switchButton;

    Gesture gesture = Gesture.Spin;

    protected override void OnStart()
    {
        switchButton.Clicked += () => Run(Switch());
        TutorialManager.Instance.StartPointer(Node.Position, gesture);
    }

    IEnumerator<Wait> Switch()
    {
        TutorialManager.Instance.Stop();
        yield return Wait.Frame;
        gesture = gesture == Gesture.Spin ? Gesture.SpinFlat : Gesture.Spin;
        TutorialManager.Instance.StartPointer(Node.Position, gesture);
    }
}
