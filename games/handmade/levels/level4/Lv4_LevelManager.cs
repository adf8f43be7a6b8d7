/*
 * Ties the egg house's steps to the house they build and queues them in playing order. OnCreate
 * must find the Lv4_Gameplay before AddSession or GetCharacterThinkSprite runs, as both rely on
 * lv4 being set.
 */
namespace Korvane.Handmade1.Level4;

/// <summary>The egg house's queue: pieces, cement, paint, stickers, three doors, the stand.</summary>
public sealed class Lv4_LevelManager : LevelGameplayBase
{
    public Lv4_Gameplay? lv4;

    public override (Picture Bubble, Picture Thought) GetCharacterThinkSprite() => (lv4!.sources.thinkDialogBg, lv4.sources.demoObj);

    public override void StopGameplayAnim() { }

    protected override void OnCreate()
    {
        lv4 = gameplayObj as Lv4_Gameplay;
        // Gives the steps the house they change, read through EggHouse.
        lv4?.eggHouse = handmadeObj as Lv4_EggHouse;
    }

    protected override void AddSession()
    {
        var steps = lv4!;
        AddSession(
            steps.Session0, steps.Session1, steps.Session2, steps.Session3, steps.Session4, steps.Session5, steps.Session6, steps.Session7);
    }
}
