/*
 * Shows a list of pictures in turn on an image or a world sprite. The overloads that take a total
 * time turn it into a frame rate and call those that take a rate, which wrap the target in a
 * setter and run the shared Play iterator on the owner. The routine they return is the handle for
 * StopAnimation.
 */
namespace YOQ.Animation;

/// <summary>
/// Plays pictures one after another, as a routine on <c>owner</c>. The first shows at once; <c>onRun</c> gets each one's number,
/// counted from 1; a one-shot calls <c>onComplete</c> when its last picture has had its time, and leaves it showing.
/// </summary>
public static class AnimationSheetManager
{
    /// <summary>
    /// The list is copied at the call, so later changes to it do not reach the running animation.
    /// </summary>
    public static Routine PlayAnimationFPS(
        Image image, IReadOnlyList<Picture> listSpriteInput, float fps, bool isLoop, Component owner,
        Action<int>? onRun = null, Action? onComplete = null, bool isUsingUnscaleTime = false) =>
        owner.Run(Play(frame => image.Picture = frame, [.. listSpriteInput], fps, isLoop, onRun, onComplete, isUsingUnscaleTime));

    /// <summary>
    /// The time covers one pass through the list: 12 pictures in 3 seconds make 4 a second, 0.25
    /// seconds each.
    /// </summary>
    public static Routine PlayAnimationTime(
        Image image, IReadOnlyList<Picture> listSpriteInput, float time, bool isLoop, Component owner,
        Action<int>? onRun = null, Action? onComplete = null, bool isUsingUnscaleTime = false) =>
        PlayAnimationFPS(image, listSpriteInput, listSpriteInput.Count / time, isLoop, owner, onRun, onComplete, isUsingUnscaleTime);

    public static Routine PlayAnimationFPS(
        WorldSprite spriteRenderer, IReadOnlyList<Picture> listSpriteInput, float fps, bool isLoop, Component owner,
        Action<int>? onRun = null, Action? onComplete = null, bool isUsingUnscaleTime = false) =>
        owner.Run(Play(frame => spriteRenderer.Picture = frame, [.. listSpriteInput], fps, isLoop, onRun, onComplete, isUsingUnscaleTime));

    public static Routine PlayAnimationTime(
        WorldSprite spriteRenderer, IReadOnlyList<Picture> listSpriteInput, float time, bool isLoop, Component owner,
        Action<int>? onRun = null, Action? onComplete = null, bool isUsingUnscaleTime = false) =>
        PlayAnimationFPS(
            spriteRenderer, listSpriteInput, listSpriteInput.Count / time, isLoop, owner, onRun, onComplete, isUsingUnscaleTime);

    /// <summary>
    /// A null handle is ignored, and the owner plays no part in stopping.
    /// </summary>
    public static void StopAnimation(Component owner, Routine? handle) => handle?.Stop();

    static IEnumerator<Wait> Play(
        Action<Picture> show, Picture[] frames, float fps, bool isLoop, Action<int>? onRun, Action? onComplete, bool realTime)
    {
        // Without the length test, looping over no frames would spin forever, as nothing would
        // yield. As it is, an empty list calls onComplete at once, even when looping.
        do
            for (var i = 0; i < frames.Length; i++)
            {
                show(frames[i]);
                onRun?.Invoke(i + 1);
                yield return Wait.Seconds(1 / fps, realTime);
            }
        while (isLoop && frames.Length > 0);
        onComplete?.Invoke();
    }
}
