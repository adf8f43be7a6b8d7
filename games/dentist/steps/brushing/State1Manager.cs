namespace vendix.dentist;

/// <summary>
/// Marks three teeth with tartar and chains brushing and scaling. No level carries it: while its marks are registered,
/// the brushing step cannot end.
/// </summary>
public sealed class State1Manager : Component
{
    const int Marked = 3;

    /// <summary>Each tooth's first child is its tartar.</summary>
    public required List<Node> listTooth;

    public required Step1Brush step1Brush;
    public required Step2TarTar step2TarTar;

    // Spare.
    public List<Node> listTar = [];
    public Picture[] textureSheet = [];
    public Image? tar;
    public Routine? imageCorou;

    public static State1Manager? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<State1Manager> ins = new();

    public void Check()
    {
        if (CheckRect.Ins.CountDetectArea() == Marked) Step2();
    }

    public void Step2() => step2TarTar.Node.Active = true;

    public void CheckTarTar(Node rectTrans) => CheckRect.Ins.DetectArea.Remove(rectTrans);

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        for (var i = 0; i < Marked; i++)
        {
            var tooth = Dice.Game.Pick(listTooth);
            listTooth.Remove(tooth);
            tooth.Children[0].Active = true;
            CheckRect.Ins.DetectArea.Add(tooth.Children[0]);
        }
        step1Brush.Node.Active = true;
    }
}
