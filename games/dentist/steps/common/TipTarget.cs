namespace vendix.dentist;

/// <summary>A target that is told whether a tool's tip is on it, and acts on that in its own time, with or without more drags.</summary>
public abstract class TipTarget : Component
{
    /// <summary>Busy with the last touch, or gone.</summary>
    protected bool _isScale;

    bool _inside;

    /// <summary>The tip lay on it when the tool was last dragged.</summary>
    public bool Inside { get => _inside; set => _inside = value; }

    /// <summary>What the tip must lie on.</summary>
    public virtual Node Rect => Node;

    protected bool FeelsTheTip => _inside && !_isScale;
}
