namespace Korvane.Handmade1;

/// <summary>
/// The one canvas of the game's dialogs, under the persistent root. It makes each dialog from its template on first use,
/// keeps closed ones for reuse, and dims the screen behind the one on top.
/// </summary>
public sealed class Dialog : Component
{
    public const string ResourceName = "Dialog hm";
    public const string PreviewName = "Preview dialog";

    static Dialog? instance;

    public static DialogSO dialogSO = null!;

    public readonly List<DialogData> listOpeningDialogs = [];
    public readonly Dictionary<string, List<DialogBase>> listAvailableDialog = [];

    public required Node blurBg;

    public static Dialog Instance => instance = instance.IfAlive() ?? Setup();

    /// <summary>The canvas, if a dialog has been opened since it was last destroyed.</summary>
    public static Dialog? Existing => instance.IfAlive();

    public bool IsOpenDialog => listOpeningDialogs.Count > 0;

    public DialogBase OpenDialog(string dialogName, Action<DialogData>? onSetupDialog, Action<DialogData>? onCloseDialog)
    {
        DialogBase dialog;
        if (listAvailableDialog.GetValueOrDefault(dialogName) is { Count: > 0 } idle)
        {
            dialog = idle[0];
            idle.RemoveAt(0);
        }
        else dialog = Array.Find(dialogSO.listDialog, template => template.Name == dialogName)!.Instantiate(Node);
        OpenDialog(new DialogData
        {
            dialogName = dialogName, dialog = dialog, onSetupDialog = onSetupDialog,
            onCloseDialog = onCloseDialog
        });
        return dialog;
    }

    public void OpenDialog(DialogData dialogData)
    {
        if (IsOpenDialog) CloseAllCurrentDialogs();
        listOpeningDialogs.Add(dialogData);
        blurBg.Active = true;
        blurBg.BringToFront();
        dialogData.dialog.OpenDialog();
        SetupDialog(dialogData);
    }

    public void CloseCurrentDialog()
    {
        if (!IsOpenDialog) return;
        var top = listOpeningDialogs[^1];
        CloseDialog(top);
        if (IsOpenDialog)
        {
            top.onCloseDialog?.Invoke(top);
            SetupDialog(listOpeningDialogs[^1]);
            return;
        }
        blurBg.Active = false;
        top.onCloseDialog?.Invoke(top);
    }

    public void CloseAllCurrentDialogs()
    {
        while (IsOpenDialog) CloseCurrentDialog();
    }

    public void CloseDialog(DialogData dialogData)
    {
        listOpeningDialogs.Remove(dialogData);
        dialogData.dialog.CloseDialog();
        blurBg.SiblingIndex = Node.Children.Count - 2;
        if (!listAvailableDialog.TryGetValue(dialogData.dialogName, out var idle)) listAvailableDialog[dialogData.dialogName] = idle = [];
        idle.Add(dialogData.dialog);
    }

    public void SetupDialog(DialogData dialogData)
    {
        dialogData.onSetupDialog?.Invoke(dialogData);
        blurBg.Get<Image>().Touchable = true;
    }

    public static bool CheckOpeningDialog(DialogBase dialog) => Instance.listOpeningDialogs.Exists(open => open.dialog == dialog);

    public DialogBase OpenPreviewDialog(int order) =>
        OpenDialog(PreviewName, data => ((PreviewDialog)data.dialog).Setup(order), null);

    static Dialog Setup()
    {
        dialogSO = LoadSource.Require<DialogSO>(ResourceName);
        var canvas = dialogSO.dialogCanvas.Instantiate(DDOL.Instance.Node);
        canvas.blurBg.Active = false;
        return canvas;
    }

    /// <summary>One opening of a dialog.</summary>
    public sealed class DialogData
    {
        public required string dialogName;
        public required DialogBase dialog;
        public Action<DialogData>? onSetupDialog, onCloseDialog;

        public string DialogName => dialogName;
        public DialogBase Dialog => dialog;
    }
}

/// <summary>The dialogs' catalogue: the canvas, and a template for each dialog, found by name.</summary>
public sealed class DialogSO
{
    public required Template<Dialog> dialogCanvas;
    public required Template<DialogBase>[] listDialog;
}

/// <summary>A dialog that pops open on top and closes with its close button.</summary>
public class DialogBase : Component
{
    public required CustomButton closeBtn;

    public void OpenDialog()
    {
        Node.Active = true;
        Node.BringToFront();
        TweenManagerHM.Instance.ScaleOpen(Node);
    }

    public void CloseDialog()
    {
        Node.Active = false;
        Node.SiblingIndex = 0;
    }

    protected override void OnStart()
    {
        closeBtn.RemoveAllListeners();
        closeBtn.AddListener(Dialog.Instance.CloseCurrentDialog);
    }
}

/// <summary>A level's title and picture, and the button that starts it.</summary>
public sealed class PreviewDialog : DialogBase
{
    const string SpecialPrefix = "Special island: ";

    public required Label titleText;
    public required CustomButton playBtn;
    public required Image bgImage;

    /// <summary>The room that the house's picture has in the frame, in canvas units before the picture's scale.</summary>
    public required Vec2 pictureBox;

    public void Setup(int order)
    {
        var title = GameManagerHM.Instance.titleLevel[order];
        titleText.Text = title.StartsWith(SpecialPrefix, StringComparison.Ordinal) ? title[SpecialPrefix.Length..] : title;
        bgImage.Picture = GameManagerHM.Instance.gameSources.previewLevelImage[order]();
        // Each house keeps its own proportions, the tall egg and the long can alike, as large as the frame allows.
        var size = bgImage.Picture.Size;
        bgImage.Node.SizeDelta = size * MathF.Min(pictureBox.X / size.X, pictureBox.Y / size.Y);
        playBtn.Node.Active = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Node.All<NativeAdvance>().FirstOrDefault() is { } native) native.Node.LocalPosition -= (0, 0, 300);
        playBtn.RemoveAllListeners();
        playBtn.AddListener(() =>
        {
            Dialog.Instance.CloseCurrentDialog();
            HandmadeGame.OpenScene("gameplay", HandmadeGame.Gameplay);
        });
    }
}
