namespace Main;

/// <summary>A back button whose meaning is set from anywhere, and lasts as long as the button does.</summary>
public sealed class BackButton : Component
{
    public static Action? onClickBackButton;

    public bool _allowClickAccept;

    /// <summary>Replaces whatever the button did before.</summary>
    public static void SetClickBack(Action? callback) => onClickBackButton = callback ?? onClickBackButton;

    public void OnClickBack() => onClickBackButton?.Invoke();

    public void OnClickBackButton()
    {
        if (_allowClickAccept) OnClickBack();
    }

    protected override void OnStart()
    {
        _allowClickAccept = true;
        Node.Get<Button>().Clicked += OnClickBackButton;
    }

    protected override void OnDestroy() => onClickBackButton = null;
}
