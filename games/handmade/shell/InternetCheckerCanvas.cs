namespace Korvane.Handmade1;

/// <summary>
/// An overlay that stays across scenes and covers the screen with the offline card while the internet cannot be
/// reached, looking again every two seconds or when the try-again button is pressed. Only the first copy stays: a later
/// one removes itself. No scene of the game holds it, since it would stop the whole app offline. Unlike the hub's, which
/// covers the one scene that holds it, it stays across scenes and keeps a single copy.
/// </summary>
public sealed class InternetCheckerCanvas : Component
{
    const float CheckEvery = 2;

    static InternetCheckerCanvas? instance;

    public static InternetCheckerCanvas? Instance => instance is { IsAlive: true } ? instance : null;

    public required Node blockImage;
    public required Node dialogTrans;
    public required Button tryAgainButton;

    Routine? checking;

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.Persist();
    }

    protected override void OnStart()
    {
        (blockImage.Active, dialogTrans.Active) = (false, false);
        tryAgainButton.Clicked += Start_CheckConnection;
        Start_CheckConnection();
    }

    public void Start_CheckConnection()
    {
        checking?.Stop();
        checking = Run(CheckConnection());
    }

    IEnumerator<Wait> CheckConnection()
    {
        while (true)
        {
            var online = InternetManager.IsInternetAvailable;
            (blockImage.Active, dialogTrans.Active) = (!online, !online);
            yield return Wait.Seconds(CheckEvery);
        }
    }

    /// <summary>The overlay: a dimmed screen with the offline card and its try-again button.</summary>
    public static Template<InternetCheckerCanvas> Template { get; } = new("Internet checker canvas", root =>
    {
        var canvas = root.AddCanvas("Internet canvas");
        var block = canvas.AddBlocker("Block");
        block.AddSheet("Dim", Palette.Ink.WithAlpha(0.6f));
        var dialog = canvas.Add("Offline card");
        dialog.AddImage(Content.Art.Shell.OfflineCard);
        var again = dialog.AddButton("Try again", SharedArt.Buttons.Replay, at: (0, -170));
        return root.Attach(new InternetCheckerCanvas { blockImage = block, dialogTrans = dialog, tryAgainButton = again });
    });
}
