namespace Korvane.Handmade1;

/// <summary>
/// A button that clicks and then calls its listeners in order, reading the list anew at each step. Unlike the framework's,
/// which swells under the finger, stops the hint and clicks with the shared sound, it only plays the houses' own click.
/// </summary>
public sealed class CustomButton : Component
{
    public required Button btn;

    public readonly List<Action> listCalls = [];

    public static event Action? OnClickBtn;

    public void AddListener(Action call) => listCalls.Add(call);
    public void RemoveListener(Action call) => listCalls.Remove(call);
    public void RemoveAllListeners() => listCalls.Clear();

    protected override void OnCreate() => btn.Clicked += () =>
    {
        AudioPlayer.SoundGlobalI.PlayBtnClickSound();
        for (var i = 0; i < listCalls.Count; i++) listCalls[i]();
        OnClickBtn?.Invoke();
    };
}
