/*
 * Builds the school scene's node tree and hands its parts to two controllers. Fill adds the canvas
 * layers one by one, with BackButton and Popup making the two that need several pieces, then
 * attaches Panel_LoadMinigame to the canvas and MasterManager to the root. The order of the adding
 * calls settles which layer covers which, so moving one changes what is seen. The controllers come
 * last because they take the finished nodes as their fields.
 */
using brimo.fixschool._Game.Scripts.Global.LoadScene;
using brimo.fixschool._Game.Scripts.Menu.PanelControl;
using Main;
using YOQ.UIExtend;

namespace brimo.fixschool;

/// <summary>The school scene: the menu at the back, a running task over it, and the launcher's layers on top.</summary>
public static class SchoolLayout
{
    public const string Home = "Home";
    public const string Back = "Back";
    public const string PopupClose = "Close popup";

    /// <summary>
    /// At a win the lead runs in from the right, 810 units from x 1450 to x 640, at an unchanged
    /// height.
    /// </summary>
    static readonly Vec2 LeadStart = (1450, -560), LeadEnd = (640, -560);
    const float LeadScale = 0.9f;
    const float CharacterTop = -600;

    public static void Fill(Node root)
    {
        var canvas = root.AddCanvas(FixSchoolGame.CanvasName);

        // From the back to the front.
        var menuParent = canvas.Add("Menu parent").Stretched();
        // Has the same place as the back button, which would cover it if both were active.
        var home = canvas.AddCustomButton(Home, SharedArt.Buttons.Home, at: (130, -130)).Anchored(0, 1);
        home.Node.Active = false;
        var tasks = canvas.Add("Task parent").Stretched();
        var back = BackButton(canvas);
        // Lies over the task and the back button but behind the lead. Panel_LoadMinigame makes it
        // touchable at a win, fades it to 0.5, and undoes both when the task closes.
        var block = canvas.AddSheet("Finish block", Palette.Ink.WithAlpha(0));
        var lead = FigureLayout.Add(canvas, "Lead runner", "bramli", LeadStart, LeadScale, play: "idle");
        var leadRun = lead.Node.Attach(new BramliControl
        {
            _brlq = lead, _brlqStartPos = canvas.Add("Lead start", LeadStart), _brlqEndPos = canvas.Add("Lead end", LeadEnd),
        });
        var intro = canvas.AddSheet("Intro blocker", Color.White.WithAlpha(0));
        var (popup, close) = Popup(canvas);
        var fade = canvas.AddSheet("Fade", Palette.Cream);
        fade.Node.Active = false;
        MaskLayout.Add(canvas, fade);

        canvas.Attach(new Panel_LoadMinigame
        {
            _spawnParent = tasks,
            _btnBack = back,
            _endPosCharacter = canvas.Add("Character end", (0, CharacterTop)),
            _blockImg = block,
            _brlq = leadRun,
        });
        root.Attach(new MasterManager
        {
            _menuTemplate = MenuLayout.Menu,
            _homeBtn = home,
            _img = intro,
            _menuParent = menuParent,
            _close = close,
            _popUp = popup,
            loadMain = HubChannels.MainScene,
            _transition = CoverLayout.Cover,
        });
    }

    static Button_Component BackButton(Node canvas)
    {
        var button = canvas.AddCustomButton(Back, SharedArt.Buttons.Back, at: (130, -130)).Anchored(0, 1);
        button.Node.Active = false;
        // Keeps an EventTrigger the button already has and attaches one only where there is none.
        var trigger = button.Node.Look<EventTrigger>() ?? button.Node.Attach(new EventTrigger());
        return button.Node.Attach(new Button_Component { _customButton = button, _image = button.Image, _ev = trigger });
    }

    /// <summary>The card that says a video could not be had: a screen with a sad face, and a close button.</summary>
    static (Node Popup, Button Close) Popup(Node canvas)
    {
        // At scale 0 the whole card, dimmer included, stays out of sight until it is scaled up.
        var popup = canvas.Add("Video popup").Stretched().Scaled(0);
        popup.AddSheet("Dimmer", Palette.Ink.WithAlpha(0.45f), touchable: true).Node.Stretched();
        popup.AddImage(Art.Menu.NoVideo);
        var close = popup.AddButton(PopupClose, SharedArt.Buttons.Close, at: (330, 250));
        return (popup, close);
    }
}
