/*
 * Covers and uncovers the screen by tweening one image's scale between 50 and 0, with a callback
 * at the end of each half.
 */
namespace Korvane.Handmade1;

/// <summary>A curtain in the shape of a character: it shrinks to cover the screen, and grows again to show it.</summary>
public sealed class LoadScreenBramli : Component
{
    const float Open = 50;
    const float Seconds = 2;
    const float Covered = 0.3f;

    public required Node blackPanel;
    public required Node bramliImage;

    /// <summary>
    /// Takes about 4.3 seconds: 2 to cover, 0.3 held, 2 to open. The first callback runs while the
    /// screen is covered, the second after the curtain is hidden.
    /// </summary>
    public void Load(Action onLoadInDone, Action onDone) => LoadIn(() =>
    {
        onLoadInDone();
        Run(DelayCallMaster.WaitAndDoIE(Covered, () => LoadOut(onDone)));
    });

    public void LoadIn(Action onDone)
    {
        SetActive(true);
        // Stops a tween still running, so two never drive the same scale.
        Tweens.Kill(bramliImage);
        TweenManagerHM.Instance.TweenScale(bramliImage, Open, 0, Seconds).Eased(Ease.OutQuad).OnComplete(onDone);
    }

    public void LoadOut(Action onDone)
    {
        SetActive(true);
        Tweens.Kill(bramliImage);
        TweenManagerHM.Instance.TweenScale(bramliImage, 0, Open, Seconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            SetActive(false);
            onDone();
        });
    }

    public void SetActive(bool b) => (blackPanel.Active, bramliImage.Active) = (b, b);

    protected override void OnCreate() => SetActive(false);
    protected override void OnDestroy() => Tweens.Kill(bramliImage);
}
