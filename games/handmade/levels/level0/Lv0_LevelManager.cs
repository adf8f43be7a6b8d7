/*
 * Joins the garden house's steps to its house object and hands them to the level's queue in
 * playing order.
 */
namespace Korvane.Handmade1.Level0;

/// <summary>The garden house's queue: door, wrench, window, hammer, flowers, mushrooms, lights, finish.</summary>
public sealed class Lv0_LevelManager : LevelGameplayBase
{
    public Lv0_Gameplay? lv0;

    public override (Picture Bubble, Picture Thought) GetCharacterThinkSprite() => (lv0!.sources.thinkDialogBg, lv0.sources.demoObj);

    public override void StopGameplayAnim() => handmadeObj.StopAnim();

    protected override void OnCreate()
    {
        lv0 = gameplayObj as Lv0_Gameplay;
        // Does nothing when gameplayObj is of another type; lv0 then stays null, though AddSession
        // and GetCharacterThinkSprite need it.
        lv0?.house = handmadeObj as Lv0_House;
    }

    protected override void AddSession()
    {
        var steps = lv0!;
        // Session6 stands before Session5 on purpose: Session5 puts the flower list away and
        // Session7 the mushroom list.
        AddSession(
            steps.Session1, steps.Session2, steps.Session3, steps.Session4, steps.Session6, steps.Session5, steps.Session7, steps.Session8);
    }
}
