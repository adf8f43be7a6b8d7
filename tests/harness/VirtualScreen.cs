using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bramli.Tests;

/// <summary>An X server of a test's own, on which real programs get real pointer events. It ends them when it is disposed.</summary>
public sealed class VirtualScreen : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly List<Process> started = [];
    readonly string display;
    readonly bool openGl;
    nint watcher;

    /// <param name="openGl">Whether the game is told to take the screen's software OpenGL, which it would turn down.</param>
    /// <param name="size">The screen's width and height, which is also the game window's first size unless larger.</param>
    public VirtualScreen(bool openGl = false, string size = "1280x720")
    {
        this.openGl = openGl;
        string[] options = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset"];
        display = ":" + Start("Xvfb", [.. options, "+extension", "GLX"]).StandardOutput.ReadLine();
    }

    /// <summary>The game's window, once it is there.</summary>
    public string Window => field ??= Do("search", "--sync", "--onlyvisible", "--name", "^Bramli World$").Trim();

    /// <summary>How to start a program with its output captured, with no sound output and with no display.</summary>
    public static ProcessStartInfo Command(string program, IEnumerable<string> arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "none" },
    };

    /// <summary>The exit code, and all that the program wrote and that has not been read yet.</summary>
    public static (int Code, string Output) Outcome(Process program, TimeSpan? patience = null)
    {
        var (output, errors) = (program.StandardOutput.ReadToEndAsync(), program.StandardError.ReadToEndAsync());
        if (program.WaitForExit(patience ?? Patience)) return (program.ExitCode, output.Result + errors.Result);
        program.Kill();
        throw new TimeoutException($"{program.StartInfo.FileName} {string.Join(' ', program.StartInfo.ArgumentList)} did not end.");
    }

    public Process Start(string program, params string[] arguments) => Start(Command(program, arguments));

    public Process Start(ProcessStartInfo command)
    {
        (command.Environment["DISPLAY"], command.Environment["BRAMLI_ANY_OPENGL"]) = (display, openGl ? "1" : null);
        started.Add(Process.Start(command)!);
        return started[^1];
    }

    /// <summary>Runs xdotool.</summary>
    public string Do(params string[] command) => Outcome(Start("xdotool", command)).Output;

    public void Click(int x, int y) => Do("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    /// <summary>The colour of a pixel of the window, as 0xRRGGBB.</summary>
    public int ColorAt(int x, int y)
    {
        const int HeaderSize = 0, BytesPerLine = 12, PaletteSize = 19, PaletteEntryBytes = 12;
        var dump = new MemoryStream();
        Start("xwd", "-id", Window, "-nobdrs", "-silent").StandardOutput.BaseStream.CopyTo(dump);
        var pixel = Field(HeaderSize) + Field(PaletteSize) * PaletteEntryBytes + y * Field(BytesPerLine) + x * 4;
        return BinaryPrimitives.ReadInt32LittleEndian(dump.GetBuffer().AsSpan(pixel)) & 0xffffff;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.GetBuffer().AsSpan(4 * index));
    }

    /// <summary>The colours of one row of the whole screen. It is quick enough to time things by.</summary>
    public int[] Row(int y)
    {
        const int Width = 1280, ColorPlanes = 0xffffff, WholePixels = 2;
        if (watcher == 0) watcher = XOpenDisplay(display);
        var image = XGetImage(watcher, XDefaultRootWindow(watcher), 0, y, Width, 1, ColorPlanes, WholePixels);
        int[] row = [.. Enumerable.Range(0, Width).Select(x => (int)XGetPixel(image, x, 0))];
        XDestroyImage(image);
        return row;
    }

    public void Expect(int color, int x, int y) =>
        Assert.True(SpinWait.SpinUntil(() => ColorAt(x, y) == color, Patience), $"({x}, {y}) is {ColorAt(x, y):x6}, not {color:x6}.");

    /// <summary>Waits until a pixel shows a colour to within rounding, as <see cref="Near"/> allows.</summary>
    public void ExpectNear(int color, int x, int y)
    {
        var expected = Color.Hex(color);
        SpinWait.SpinUntil(() => Near.Is(expected, Color.Hex(ColorAt(x, y))), Patience);
        Near.Equal(expected, Color.Hex(ColorAt(x, y)));
    }

    /// <summary>Sends what a window manager sends when its close button is pressed.</summary>
    public void CloseWindow()
    {
        const int ClientMessage = 33, LongData = 32;
        var (server, window) = (XOpenDisplay(display), nint.Parse(Window));
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongData);
        (message[5], message[7]) = (XInternAtom(server, "WM_PROTOCOLS", false), XInternAtom(server, "WM_DELETE_WINDOW", false));
        XSendEvent(server, window, false, 0, message);
        XCloseDisplay(server);
    }

    public void Dispose()
    {
        if (watcher != 0) XCloseDisplay(watcher);
        // The server is asked rather than killed, so that it removes its socket.
        foreach (var program in started.Skip(1)) program.Kill();
        Outcome(Start("sh", "-c", $"kill {started[0].Id}"));
        started[0].WaitForExit(Patience);
        started.ForEach(program => program.Dispose());
    }

    [DllImport("libX11.so.6")] static extern nint XOpenDisplay(string name);
    [DllImport("libX11.so.6")] static extern nint XInternAtom(nint server, string name, bool onlyIfKnown);
    [DllImport("libX11.so.6")] static extern int XSendEvent(nint server, nint window, bool propagate, nint mask, nint[] message);
    [DllImport("libX11.so.6")] static extern nint XDefaultRootWindow(nint server);
    [DllImport("libX11.so.6")] static extern nint XGetImage(nint server, nint window, int x, int y, int w, int h, nint planes, int format);
    [DllImport("libX11.so.6")] static extern nint XGetPixel(nint image, int x, int y);
    [DllImport("libX11.so.6")] static extern int XDestroyImage(nint image);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(nint server);
}
