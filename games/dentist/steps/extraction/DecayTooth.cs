namespace vendix.dentist;

/// <summary>Holds the bad teeth while they are in the mouth, and then the new ones.</summary>
public sealed class DecayTooth : Component
{
    public required Node[] list;

    public static DecayTooth Ins { get => ins.Value!; private set => ins.Value = value; }
    static readonly Held<DecayTooth> ins = new();

    public void AddDecayTooth() => CheckRect.Ins.DetectArea.AddRange(list);

    public void Correct(Node trans) => trans.SetParent(Node);

    protected override void OnCreate() => Ins = this;
}
