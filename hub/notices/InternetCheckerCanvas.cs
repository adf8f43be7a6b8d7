/*
 * Looks at the network state every two seconds and shows or hides a shade and a dialog to match.
 * Template builds the canvas and its parts; the routine begins when the component starts, and the
 * dialog's button begins it afresh, which checks at once instead of after the rest of the wait.
 */
using YOQ.Common;

namespace Main;

/// <summary>For a scene that cannot be played without a network: covers it with a dialog for as long as there is none.</summary>
public sealed class InternetCheckerCanvas : Component
{
    const float CheckSeconds = 2;

    public required Image blockImage;
    public required Node dialogTrans;
    public required Button tryAgainButton;

    public static Template<InternetCheckerCanvas> Template { get; } = new("Internet checker", root =>
    {
        root.MakeCanvas(Layer.EventPopup);
        var block = root.AddSheet("Block", Palette.Ink.WithAlpha(0.6f), touchable: true);
        var dialog = NoticeLayout.Card(root, "Dialog", size: (900, 640), at: Vec2.Zero);
        dialog.AddImage(Art.Notices.NoInternet, at: (0, 160)).Scaled(1.5f);
        dialog.AddLabel("No internet connection", 56, Palette.Ink);
        var again = dialog.AddButton("Try again", SharedArt.Buttons.Replay, at: (0, -170));
        return root.Attach(new InternetCheckerCanvas { blockImage = block, dialogTrans = dialog, tryAgainButton = again });
    });

    public void Start_CheckConnection()
    {
        // Without this each tap would leave one more endless loop running.
        StopRoutines();
        Run(Check());
    }

    protected override void OnStart()
    {
        tryAgainButton.Clicked += Start_CheckConnection;
        Start_CheckConnection();
    }

    IEnumerator<Wait> Check()
    {
        while (true)
        {
            // Only the shade and the dialog are switched, not the root that carries the routine,
            // so checking goes on while they are hidden.
            blockImage.Node.Active = dialogTrans.Active = !InternetManager.IsInternetAvailable;
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
