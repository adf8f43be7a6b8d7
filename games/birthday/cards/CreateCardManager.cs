namespace korvane.birthday.MakeCards;

/// <summary>Holds the cutting stages: the card's shape, the figure, and the one paper knife that serves both.</summary>
public sealed class CreateCardManager : Component
{
    public required CutPaper cutPaper;
    public required CreateCharacter createCharacter;
    public required PaperKnives paperKnives;

    /// <summary>Off the board: where the paper left over from a cut is thrown.</summary>
    public required Node removeBackTrans;

    public static CreateCardManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<CreateCardManager> instance = new();

    public CutPaper CutPaperIns => cutPaper;
    public CreateCharacter CreateCharacterIns => createCharacter;
    public PaperKnives PaperKnivesIns => paperKnives;
    public Node RemoveBackTrans => removeBackTrans;

    /// <summary>Nothing calls it; the scene starts the shape stage through the manager.</summary>
    public void Init() => cutPaper.ShowBoard();

    protected override void OnCreate() => Instance ??= this;
}
