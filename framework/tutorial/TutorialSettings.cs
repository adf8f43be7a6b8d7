namespace YOQ.Tutorial;

/// <summary>The timing and look of the hints.</summary>
public sealed class TutorialSettings
{
    public const string ResourceName = "Tutorial setting";

    public Layer sortingLayer = Layer.Hint;

    /// <summary>The canvas's order; the hand's trail is one above it.</summary>
    public int orderInLayer;

    /// <summary>The screen in the canvas's own units. Its width decides the scale.</summary>
    public Vec2 referenceResolution = Screen.Size;

    public float pointerScale = 1;

    float delayStartTime = 3, noReactTime = 5, pointerVelocity = 7, focusAlpha = 0.66f;
    int focusExpand = 50;
    Picture? spinArrowSprite;

    public Layer SortingLayer => sortingLayer;
    public int OrderInLayer => orderInLayer;
    public Vec2 ReferenceResolution => referenceResolution;
    public float PointerScale => pointerScale;

    /// <summary>Real seconds without a touch before a hint first shows.</summary>
    public float DelayStartTime { get => delayStartTime; set => delayStartTime = value; }

    /// <summary>Real seconds without a touch before it shows again.</summary>
    public float NoReactTime { get => noReactTime; set => noReactTime = value; }

    /// <summary>World units a second.</summary>
    public float PointerVelocity { get => pointerVelocity; set => pointerVelocity = value; }

    /// <summary>When set, takes the place of the spin arrow's own picture.</summary>
    public Picture? SpinArrowSprite { get => spinArrowSprite; set => spinArrowSprite = value; }

    /// <summary>Canvas units by which the spotlight is wider and higher than its target.</summary>
    public int FocusExpand { get => focusExpand; set => focusExpand = value; }

    public float FocusAlpha { get => focusAlpha; set => focusAlpha = value; }

    public void Preload() => TutorialManager.Instance.Preload();
}
