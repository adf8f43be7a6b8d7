namespace Korvane.Handmade1.AnimationSheet;

/// <summary>After the last frame, start again at the first (<see cref="Restart"/>), or run back to it (<see cref="Yoyo"/>).</summary>
public enum LoopType { Restart, Yoyo }

/// <summary>
/// Plays a list of pictures frame by frame on an image or a world sprite, as a routine on <c>host</c>: one tick every
/// 1 / fps seconds, the first at once. <c>onRun</c> gets the number of each frame shown, counted from 0; after
/// <c>loop</c> passes (-1: never) <c>onComplete</c> runs and the last frame shown stays. A Yoyo play's run forward and
/// its run back are a pass each, and the frame it turns on shows twice.
/// </summary>
public static class AnimationSheetManager
{
    public static Routine PlayAnimationFPS(Image image, IReadOnlyList<Picture> listSpriteInput, float fps, Component host,
        Action<int>? onRun = null,
        Action? onComplete = null, bool isUsingUnscaleTime = false, int loop = -1, LoopType loopType = LoopType.Restart) =>
        DoPlayAnimationFPS(image, [.. listSpriteInput], 1 / fps, host, onRun, onComplete, isUsingUnscaleTime, loop, loopType);

    public static Routine PlayAnimationFPS(WorldSprite spriteRenderer, IReadOnlyList<Picture> listSpriteInput, float fps, Component host,
        Action<int>? onRun = null, Action? onComplete = null, bool isUsingUnscaleTime = false, int loop = -1,
            LoopType loopType = LoopType.Restart) =>
        DoPlayAnimationFPS(spriteRenderer, [.. listSpriteInput], 1 / fps, host, onRun, onComplete, isUsingUnscaleTime, loop, loopType);

    /// <summary>One pass lasts <paramref name="time"/> seconds.</summary>
    public static Routine PlayAnimationTime(Image image, IReadOnlyList<Picture> listSpriteInput, float time, Component host,
        Action<int>? onRun = null,
        Action? onComplete = null, bool isUsingUnscaleTime = false, int loopCount = -1, LoopType loopType = LoopType.Restart) =>
        PlayAnimationFPS(image, listSpriteInput, listSpriteInput.Count / time, host, onRun, onComplete, isUsingUnscaleTime, loopCount,
            loopType);

    public static Routine PlayAnimationTime(WorldSprite spriteRenderer, IReadOnlyList<Picture> listSpriteInput, float time, Component host,
        Action<int>? onRun = null, Action? onComplete = null, bool isUsingUnscaleTime = false, int loopCount = -1,
            LoopType loopType = LoopType.Restart) =>
        PlayAnimationFPS(spriteRenderer, listSpriteInput, listSpriteInput.Count / time, host, onRun, onComplete, isUsingUnscaleTime,
            loopCount, loopType);

    /// <summary>Stops a play early: the frame shown stays and nothing is called. An absent handle is ignored.</summary>
    public static void StopAnimation(Component host, Routine? corou) => corou?.Stop();

    public static Routine DoPlayAnimationFPS(Image image, Picture[] listSprite, float deltaTime, Component host, Action<int>? onRun,
        Action? onComplete, bool isUsingUnscaleTime, int loop, LoopType loopType) =>
        Loop(listSprite.Length, deltaTime, host, frame =>
        {
            image.Picture = listSprite[frame];
            onRun?.Invoke(frame);
        }, onComplete, isUsingUnscaleTime, loop, loopType);

    public static Routine DoPlayAnimationFPS(WorldSprite spriteRenderer, Picture[] listSprite, float deltaTime, Component host,
        Action<int>? onRun,
        Action? onComplete, bool isUsingUnscaleTime, int loop, LoopType loopType) =>
        Loop(listSprite.Length, deltaTime, host, frame =>
        {
            spriteRenderer.Picture = listSprite[frame];
            onRun?.Invoke(frame);
        }, onComplete, isUsingUnscaleTime, loop, loopType);

    /// <summary>Counts the frames of a sheet of <paramref name="sheetLength"/> on <paramref name="host"/>, with no picture of its
    /// own.</summary>
    public static Routine Loop(int sheetLength, float deltaTime, Component host, Action<int>? onRun, Action? onComplete,
        bool isUsingUnscaleTime,
        int loop, LoopType loopType) =>
        host.Run(Ticks(sheetLength, deltaTime, onRun, onComplete, isUsingUnscaleTime, loop, loopType));

    /// <summary>Calls <paramref name="action"/> at once, and again every <paramref name="timeRate"/> seconds, until its routine is
    /// stopped. Each call is due a whole number of intervals after the first, so that an interval that is not a whole number of
    /// frames does not make the rate slower; a call more than an interval late is not caught up, and none comes twice in a frame.
    /// </summary>
    public static IEnumerator<Wait> RepeatCall(float timeRate, Action action, bool isUsingUnscaleTime = false)
    {
        double Now() => isUsingUnscaleTime ? Clock.RealTime : Clock.Time;
        var due = Now();
        while (true)
        {
            action();
            due = Math.Max(due + timeRate, Now());
            yield return Wait.Seconds((float)(due - Now()), isUsingUnscaleTime);
        }
    }

    /// <summary>The ticks of one play, which end on the tick after the last pass, showing nothing on it.</summary>
    public static IEnumerator<Wait> Ticks(int sheetLength, float deltaTime, Action<int>? onRun, Action? onComplete, bool isUsingUnscaleTime,
        int loop, LoopType loopType)
    {
        var play = new Play(sheetLength, loop, loopType, onRun, onComplete);
        var repeat = RepeatCall(deltaTime, play.Tick, isUsingUnscaleTime);
        while (repeat.MoveNext() && !play.IsOver) yield return repeat.Current;
    }

    /// <summary>The state of one running play.</summary>
    sealed class Play(int sheetLength, int loop, LoopType loopType, Action<int>? onRun, Action? onComplete)
    {
        int frameCount = -1, loopCount;
        bool yoyoB = true;

        public bool IsOver { get; private set; }

        public void Tick()
        {
            if (loopType == LoopType.Restart)
            {
                if (++frameCount == sheetLength) (frameCount, loopCount) = (0, loopCount + 1);
            }
            else if (yoyoB)
            {
                if (++frameCount == sheetLength) (yoyoB, frameCount, loopCount) = (false, sheetLength - 1, loopCount + 1);
            }
            else if (frameCount-- == 0) (yoyoB, frameCount, loopCount) = (true, 0, loopCount + 1);

            if (loopCount == loop)
            {
                IsOver = true;
                onComplete?.Invoke();
                return;
            }
            onRun?.Invoke(frameCount);
        }
    }
}
