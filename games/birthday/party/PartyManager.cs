/*
 * Joins the parts of the cupcake stage and gives the other classes access to them through
 * Instance. LineBoard calls Setup once the second line hangs and the flag strip has left; Setup
 * hands CakeBoard.Init to the table as its callback.
 */
namespace korvane.birthday.PartyRoom;

/// <summary>Holds the table stage, the cupcake strip and the figures, and sets off the closing fireworks.</summary>
public sealed class PartyManager : Component
{
    // Seconds between two rounds of fireworks.
    const float FireworkRate = 6;

    public required TableController tableController;
    public required CakeBoard cakeBoard;
    public required CharacterManager characterManager;
    public required Particles completeEff;
    public required Particles[] fireworkEff;
    /// <summary>
    /// Indexed by a cupcake's kind, so it needs at least CakeBoard.Cakes pictures, which is four.
    /// </summary>
    public required Picture[] cakeSprite;

    public static PartyManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<PartyManager> instance = new();

    public TableController TableControllerIns => tableController;
    public CakeBoard CakeBoardIns => cakeBoard;
    public CharacterManager CharacterManagerIns => characterManager;
    public Picture[] CakeSprite => cakeSprite;

    public void Setup() => tableController.Init(cakeBoard.Init);

    public void PlayCompleteEff()
    {
        completeEff.Play();
        // Nothing here stops the repeat, so a second call would add another series of fireworks.
        Run(DelayCallMaster.RepeatCall(FireworkRate, () =>
        {
            foreach (var firework in fireworkEff) firework.Play();
        }));
    }

    protected override void OnCreate() => Instance ??= this;
}
