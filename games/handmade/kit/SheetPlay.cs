namespace Korvane.Handmade1.AnimationSheet;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// Counts the frames of a frame-by-frame play: one tick every 1 / fps seconds, the first at once. A Restart play
/// goes round; a Yoyo play runs forward and back, each run one pass. With <c>loop</c> -1 it never ends by itself.
/// </summary>
public static class SheetPlay
{
    public static IEnumerator<Wait> Loop(int sheetLength, float deltaTime, Action<int>? onRun, Action? onComplete, bool isUsingUnscaleTime,
        int loop, LoopType loopType)
    {
        var (frameCount, loopCount, forward) = (-1, 0, true);
        while (true)
        {
            if (loopType == LoopType.Restart)
            {
                if (++frameCount == sheetLength) (frameCount, loopCount) = (0, loopCount + 1);
            }
            else if (forward)
            {
                if (++frameCount == sheetLength) (forward, frameCount, loopCount) = (false, sheetLength - 1, loopCount + 1);
            }
            else if (frameCount-- == 0) (forward, frameCount, loopCount) = (true, 0, loopCount + 1);

            if (loopCount == loop)
            {
                onComplete?.Invoke();
                yield break;
            }
            onRun?.Invoke(frameCount);
            yield return Wait.Seconds(deltaTime, isUsingUnscaleTime);
        }
    }
}
