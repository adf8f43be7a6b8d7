namespace YOQ.Tutorial;

/// <summary>The timing and look of the hints.</summary>
public sealed class TutorialSettings
{
    public const string ResourceName = "Tutorial setting";

    public Layer SortingLayer { get; init; } = Layer.Hint;

    /// <summary>The canvas's order; the hand's trail is one above it.</summary>
    public int OrderInLayer { get; init; }

    /// <summary>Real seconds without a touch before a hint first shows.</summary>
    public float DelayStartTime { get; set; } = 3;

    /// <summary>Real seconds without a touch before it shows again.</summary>
    public float NoReactTime { get; set; } = 5;

    public float PointerScale { get; init; } = 1;

    /// <summary>World units a second.</summary>
    public float PointerVelocity { get; set; } = 7;

    /// <summary>When set, takes the place of the spin arrow's own picture.</summary>
    public Picture? SpinArrowSprite { get; set; }

    /// <summary>Canvas units by which the spotlight is wider and higher than its target.</summary>
    public int FocusExpand { get; set; } = 50;

    public float FocusAlpha { get; set; } = 0.66f;

    public void Preload() => TutorialManager.Instance.Preload();
}
