namespace korvane.birthday.MakeCards;

/// <summary>Holds the decorating stages: the pairs, the stickers and crayons, and the envelope.</summary>
public sealed class DecorCard : Component
{
    public required FindObjs findObjs;
    public required ColorCard colorCard;
    public required PrepareEnvelope prepareEnvelope;
    public required Particles successEff;

    /// <summary>The stamp tools of the stamp strip.</summary>
    public required Picture[] stampObjs;

    public required Node objs;

    public static DecorCard? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<DecorCard> instance = new();

    public FindObjs FindObjsIns => findObjs;
    public ColorCard ColorCardIns => colorCard;
    public PrepareEnvelope PrepareEnvelopeIns => prepareEnvelope;
    public Picture[] StampObjs => stampObjs;

    /// <summary>At the flash's full white: the board of boxes is laid out.</summary>
    public void Init()
    {
        objs.Active = true;
        findObjs.Setup();
    }

    /// <summary>Nothing calls it; the flash starts the pairs when it has faded.</summary>
    public void StartGameplay() => findObjs.Play();

    /// <summary>The card is posted: sparkles, and the activity counts as done.</summary>
    public void PlaySuccessEff()
    {
        successEff.Play();
        GameManager.Instance.SetCompleteMiniGame(MiniGame.MakingCard);
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        objs.Active = false;
    }
}
