/*
 * Queues the nine step methods of Lv1_Gameplay in playing order, once OnCreate has linked that
 * runner to its melon.
 */
namespace Korvane.Handmade1.Level1;

/// <summary>The watermelon house's queue: leaves, cut, shovel, wood, umbrella, screw, chair, slide, ladder.</summary>
public sealed class Lv1_LevelManager : LevelGameplayBase
{
    public Lv1_Gameplay? lv1;

    public override (Picture Bubble, Picture Thought) GetCharacterThinkSprite() => (lv1!.sources.thinkDialogBg, lv1.sources.demoObj);

    public override void StopGameplayAnim() => handmadeObj.StopAnim();

    protected override void OnCreate()
    {
        // The later members take lv1 as set, so gameplayObj must be an Lv1_Gameplay by the time
        // AddSession or GetCharacterThinkSprite runs.
        lv1 = gameplayObj as Lv1_Gameplay;
        lv1?.watermelon = handmadeObj as Lv1_Watermelon;
    }

    protected override void AddSession()
    {
        var steps = lv1!;
        AddSession(
            steps.Session0, steps.Session1, steps.Session2, steps.Session3, steps.Session4, steps.Session5, steps.Session6, steps.Session7,
            steps.Session8);
    }
}
