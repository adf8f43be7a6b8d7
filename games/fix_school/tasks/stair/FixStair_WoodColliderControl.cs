/*
 * Fades the two cut lines in and out at the request of FixStair_WoodSaw, which shows the first
 * when the plank is in place and the second when the first offcut has fallen. Each line's end
 * triggers are children of its node, so activating or deactivating the line takes them along.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

/// <summary>The two cut lines on the plank, drawn in and out by fading.</summary>
public sealed class FixStair_WoodColliderControl : Component
{
    public enum ColliderType { Top, Bottom }

    const float FadeSeconds = 0.4f;

    public required Image _line1, _line2;

    public static Action? ShowLine1, ShowLine2, HideLine1, HideLine2;

    protected override void OnEnable()
    {
        ShowLine1 += ShowLine1_Callback;
        ShowLine2 += ShowLine2_Callback;
        HideLine1 += HideLine1_Callback;
        HideLine2 += HideLine2_Callback;
    }

    protected override void OnDisable()
    {
        ShowLine1 -= ShowLine1_Callback;
        ShowLine2 -= ShowLine2_Callback;
        HideLine1 -= HideLine1_Callback;
        HideLine2 -= HideLine2_Callback;
    }

    protected override void OnDestroy() => (ShowLine1, ShowLine2, HideLine1, HideLine2) = (null, null, null, null);

    void ShowLine1_Callback() => Show(_line1);
    void ShowLine2_Callback() => Show(_line2);
    void HideLine1_Callback() => Hide(_line1);
    void HideLine2_Callback() => Hide(_line2);

    static void Show(Image line)
    {
        // StairLayout builds the line inactive and at alpha 0, so it must be activated before the
        // fade can be seen.
        line.Node.Active = true;
        line.FadeTo(1, FadeSeconds);
        TutorialGlobal.Instance?.TutorialClick();
    }

    /// <summary>
    /// The node goes inactive only when the fade ends; doing it at once would cut the fade off.
    /// </summary>
    static void Hide(Image line) => line.FadeTo(0, FadeSeconds).OnComplete(() => line.Node.Active = false);
}
