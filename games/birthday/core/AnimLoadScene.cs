/*
 * Fades a panel in before a scene load and out after it. BeforeLoad raises the alpha from 0 to 1
 * and passes its callback to that tween; EndLoad starts Lift, which calls back once the panel is
 * inactive. Both work on the same panelCanvas, so EndLoad belongs after the fade in.
 */
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The birthday's curtain: the face of the character whose birthday it is, over bunting.</summary>
public sealed class AnimLoadScene : AnimLoadSceneBase
{
    // Seconds.
    const float Fade = 0.5f;
    const float Stay = 0.5f;

    public required CanvasGroup panelCanvas;
    public required Image characterImage;

    public override void BeforeLoad(string sceneName, Action? onComplete)
    {
        panelCanvas.Node.Active = true;
        TweenManager.Instance.TweenChangeAlphaCanvasGroup(panelCanvas, start: 0, to: 1, Fade).OnComplete(onComplete);
        var character = LocalDataCustom.Instance.LocalData.currentCharacter;
        // The character's number is the index, so the list must keep the enum's order: Zuri is 1
        // and takes the second entry.
        characterImage.Picture = GameSources.Instance.ListCharacterSources[(int)character].characterAva;
        characterImage.SetNativeSize();
    }

    public override void StartLoad(string sceneName) { }

    public override void EndLoad(string sceneName, Action? onComplete) => Lift(onComplete);

    public override void DestroyAnim() => Node.Destroy();

    async Timeline Lift(Action? onComplete)
    {
        // The callback comes about a second after EndLoad: 0.5 of waiting, then 0.5 of fading.
        await After(Stay);
        await TweenManager.Instance.TweenChangeAlphaCanvasGroup(panelCanvas, start: 1, to: 0, Fade);
        panelCanvas.Node.Active = false;
        onComplete?.Invoke();
    }
}
