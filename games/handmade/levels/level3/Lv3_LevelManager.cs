/*
 * Joins the level's gameplay to its ice house and queues the nine steps in playing order; OnCreate
 * must fill lv3 before AddSession and GetCharacterThinkSprite read it.
 */
namespace Korvane.Handmade1.Level3;

/// <summary>The ice house's queue: blocks, cream, hammer, snow, door, statue, ice, water hole, chair.</summary>
public sealed class Lv3_LevelManager : LevelGameplayBase
{
    public Lv3_Gameplay? lv3;

    public override (Picture Bubble, Picture Thought) GetCharacterThinkSprite() => (lv3!.sources.thinkDialogBg, lv3.sources.demoObj);

    public override void StopGameplayAnim() { }

    protected override void OnCreate()
    {
        lv3 = gameplayObj as Lv3_Gameplay;
        // If the cast above gave null, nothing is assigned here and lv3 stays null.
        lv3?.iceHouse = handmadeObj as Lv3_IceHouse;
    }

    protected override void AddSession()
    {
        var steps = lv3!;
        AddSession(
            steps.Session0, steps.Session1, steps.Session2, steps.Session3, steps.Session4, steps.Session5, steps.Session6, steps.Session7,
            steps.Session8);
    }
}
