/*
 * Casts the level's generic gameplay and handmade objects to the windmill's own types, then queues
 * the eight steps in playing order.
 */
namespace Korvane.Handmade1.Level2;

/// <summary>The windmill's queue: pipe and valve, colour, paint, straw, sails, window, door, fences.</summary>
public sealed class Lv2_LevelManager : LevelGameplayBase
{
    public Lv2_Gameplay? lv2;

    public override (Picture Bubble, Picture Thought) GetCharacterThinkSprite() => (lv2!.sources.thinkDialogBg, lv2.sources.demoObj);

    public override void StopGameplayAnim() => handmadeObj.StopAnim();

    /// <summary>
    /// Must have run before AddSession and GetCharacterThinkSprite, since both dereference lv2
    /// without a null check.
    /// </summary>
    protected override void OnCreate()
    {
        lv2 = gameplayObj as Lv2_Gameplay;
        lv2?.windmill = handmadeObj as Lv2_Windmill;
    }

    protected override void AddSession()
    {
        var steps = lv2!;
        AddSession(
            steps.Session0, steps.Session1, steps.Session2, steps.Session3, steps.Session4, steps.Session5, steps.Session6, steps.Session7);
    }
}
