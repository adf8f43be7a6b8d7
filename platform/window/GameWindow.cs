using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static System.Diagnostics.Stopwatch;

namespace Bramli.Engine;

/// <summary>
/// How long a frame's work took. <paramref name="Present"/> includes any wait for the display. <paramref name="Redrawn"/> is the share
/// of the window drawn again, from 0 when nothing had changed to 1.
/// </summary>
public readonly record struct FrameCost(TimeSpan Update, TimeSpan Draw, TimeSpan Present, float Redrawn);

/// <summary>The desktop window: it feeds the <see cref="Loop"/> with time and input, and shows and plays what comes of it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How often a minimised window looks whether a signal has asked it to quit.</summary>
    const int DozeMilliseconds = 100;

    // Bytes that the start-up may allocate before the first frame is shown, and again after it, while the loading threads go on
    // behind the splash. A collection in either would hold up a frame: the first takes place before anything is shown.
    const int StartUpRoom = 24 << 20, StartUpRoomForLargeObjects = 10 << 20;

    readonly QuitSignals signals = new();
    readonly WindowSurface surface;
    readonly WindowInput input;
    readonly FramePacer pacer;
    readonly SoundDevice sound;
    bool isMinimised, isClosed, hasShown;

    /// <summary>Where the window was before it covered the screen itself.</summary>
    SDL_Rect? windowed;

    /// <exception cref="WindowException">There is no display.</exception>
    public GameWindow()
    {
        NativeHeap.GiveBackLargeBlocks();
        GC.TryStartNoGCRegion(StartUpRoom, StartUpRoomForLargeObjects);
        ConnectToDisplay();
        surface = (WindowSurface?)OpenGlSurface.TryOpen() ?? SoftwareSurface.TryOpen()
            ?? throw new WindowException($"Cannot open a window: {SDL_GetError()}");
        if (surface is SoftwareSurface) Log.Info("No graphics card with OpenGL, so the game draws in software.");
        (input, pacer, sound) = (new(surface), new(), new());
        IsOpen = true;
        TextLayout.Prepare();
    }

    public static bool IsOpen { get; private set; }

    public bool UsesOpenGl => surface is OpenGlSurface;

    public FrameCost LastFrame { get; private set; }

    /// <summary>While set, each frame that redraws anything is compared with the same frame drawn whole: a check of the drawing.</summary>
    public bool ComparesDrawing
    {
        get => surface.ComparesWithWhole;
        set => surface.ComparesWithWhole = value;
    }

    /// <summary>Frames compared so far, and the pixels that differed in all of them.</summary>
    public (int Frames, long Pixels) Compared => surface.Compared;

    /// <summary>
    /// While set, frames note what they redraw, so that <see cref="CountChanges"/> can tell how much of it changed: a measure.
    /// </summary>
    public bool CountsChanges
    {
        get => surface.CountsChanges;
        set => surface.CountsChanges = value;
    }

    /// <summary>
    /// The share of the window whose pixels changed since this was last asked, from 0 to 1, looking only at what was redrawn.
    /// </summary>
    public float CountChanges() => surface.CountChanges();

    /// <summary>
    /// Whether the window covers the whole screen. F11 switches it in and out. The desktop answers in its own time; where nothing
    /// manages windows, the window covers the screen by itself.
    /// </summary>
    public bool IsFullScreen
    {
        get;
        set
        {
            if (value == field) return;
            if (!SDL_SetWindowFullscreen(surface.Window, value))
            {
                Log.Warning($"The window cannot {(value ? "go full screen" : "leave full screen")}: {SDL_GetError()}");
                return;
            }
            field = value;
            if (value) CoverScreenIfRefused();
            else if (windowed is { } place) Uncover(place);
            Log.Info(value ? "Full screen" : "In a window");
        }
    }

    /// <summary>What the desktop shows for the window, in its title bar and its task bar.</summary>
    public void SetIcon(Picture picture) => WindowIcon.Set(surface.Window, picture);

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (RunFrame()) { }
    }

    /// <summary>Waits until a frame is due, then updates and shows it. False once the game has quit.</summary>
    public bool RunFrame() => RunFrame(pacer.NextFrame());

    /// <summary>Updates and shows a frame at once, as if so many seconds had passed.</summary>
    public bool RunFrame(float seconds)
    {
        TakeEvents();
        if (WantsToQuit) Loop.Quit();
        if (Loop.HasQuit) return false;

        var start = GetTimestamp();
        Loop.Step(seconds);
        var updated = GetTimestamp();
        var redrawn = hasShown ? surface.Draw() : DrawFirst();
        var drawn = GetTimestamp();
        surface.Present(redrawn);
        hasShown = true;
        LastFrame = new(GetElapsedTime(start, updated), GetElapsedTime(updated, drawn), GetElapsedTime(drawn), surface.Redrawn);
        return true;
    }

    public void Dispose()
    {
        IsOpen = false;
        sound.Dispose();
        surface.Dispose();
        SDL_Quit();
        signals.Dispose();
    }

    bool WantsToQuit => isClosed || signals.HasArrived;

    /// <summary>
    /// Draws the first frame, which nobody has seen yet, and readies the second. The frame is surveyed once more, so that the first
    /// comparison of two frames takes place here; and what the start-up has made is moved out of the young generations, which
    /// the first collection behind the splash would otherwise copy in view.
    /// </summary>
    IReadOnlyList<SKRectI> DrawFirst()
    {
        surface.Draw();
        surface.Draw();
        // Nothing was shown before, so all of it is.
        surface.Lose();
        Resources.SettleNewScene();
        GC.TryStartNoGCRegion(StartUpRoom, StartUpRoomForLargeObjects, disallowFullBlockingGC: true);
        return [];
    }

    static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, WindowSurface.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // Left to itself, SDL settles for a window that nobody can see when it finds no display.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException($"Cannot open a window, as there is no display: {SDL_GetError()}");
    }

    /// <summary>Handles what has happened since the last frame, and stays here for as long as the window is minimised.</summary>
    void TakeEvents()
    {
        SDL_Event happened;
        do
        {
            while (!WantsToQuit && SDL_WaitEventTimeout(&happened, isMinimised ? DozeMilliseconds : 0)) Handle(happened);
        } while (isMinimised && !WantsToQuit);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                surface.Lose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                surface.Lose();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat:
                IsFullScreen = !IsFullScreen;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN when windowed is null:
                IsFullScreen = false;
                break;
            default:
                input.Handle(happened);
                break;
        }
    }

    /// <summary>
    /// Where nothing manages windows, nobody answers the request for full screen: the window then covers the display itself,
    /// without a frame, and remembers where it was.
    /// </summary>
    void CoverScreenIfRefused()
    {
        var window = surface.Window;
        SDL_SyncWindow(window);
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0) return;
        SDL_Rect screen;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &screen)) return;
        // A request left waiting would have the window's own moves and sizes held back until it is answered.
        SDL_SetWindowFullscreen(window, false);
        SDL_SyncWindow(window);
        SDL_Rect place;
        SDL_GetWindowPosition(window, &place.x, &place.y);
        SDL_GetWindowSize(window, &place.w, &place.h);
        windowed = place;
        SDL_SetWindowBordered(window, false);
        SDL_SetWindowPosition(window, screen.x, screen.y);
        SDL_SetWindowSize(window, screen.w, screen.h);
        SDL_SyncWindow(window);
        Log.Info($"Nothing manages the windows here, so the window covers the screen itself, at {screen.w} by {screen.h}");
    }

    void Uncover(SDL_Rect place)
    {
        windowed = null;
        var window = surface.Window;
        SDL_SetWindowBordered(window, true);
        SDL_SetWindowSize(window, place.w, place.h);
        SDL_SetWindowPosition(window, place.x, place.y);
        SDL_SyncWindow(window);
    }

    void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised) return;
        isMinimised = minimised;
        input.LetGo();
        sound.Pause(minimised);
        Loop.Pause(minimised);
        pacer.Restart();
    }
}
