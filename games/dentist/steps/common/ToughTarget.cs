namespace vendix.dentist;

/// <summary>A registered target that goes only after a number of hits. The tool counts them, and the target answers each.</summary>
public abstract class ToughTarget(float hits) : Component
{
    float timeDrag = hits;
    int count;

    /// <summary>The hits that it still takes.</summary>
    public float TimeDrag { get => timeDrag; set => timeDrag = value; }

    public int Count { get => count; set => count = value; }

    protected bool IsBeaten => timeDrag == 0;

    protected void Unregister() => CheckRect.Ins.DetectArea.Remove(Node);
}
