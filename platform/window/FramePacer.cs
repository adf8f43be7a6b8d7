using static SDL.SDL3;

namespace Bramli.Engine;

/// <summary>Sleeps away what is left of each frame. Where the display's refresh has already done the waiting, that is nothing.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    ulong due, lastFrame;

    public FramePacer() => Restart();

    /// <summary>Forgets the time that has passed, after a pause.</summary>
    public void Restart() => due = lastFrame = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due and gives the seconds since the last.</summary>
    public float NextFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due) SDL_DelayNS(due - now);
        // Counting from when the frame was due keeps the rate exact; a late frame is not made up for by hurrying.
        due = Math.Max(due, now) + Second / (ulong)Math.Max(1, Clock.FramesPerSecond);

        now = SDL_GetTicksNS();
        var seconds = (float)(now - lastFrame) / Second;
        lastFrame = now;
        return seconds;
    }
}
