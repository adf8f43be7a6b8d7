namespace Korvane.Handmade1.Level5;

/// <summary>The can house's queue: chisel, paint, weld, two windows and a door, head, fin and tail.</summary>
public sealed class Lv5_LevelManager : LevelGameplayBase
{
    public Lv5_Gameplay? lv5;

    public override (Picture Bubble, Picture Thought) GetCharacterThinkSprite() => (lv5!.sources.thinkDialogBg, lv5.sources.demoObj);

    public override void StopGameplayAnim() { }

    protected override void OnCreate()
    {
        lv5 = gameplayObj as Lv5_Gameplay;
        lv5?.canHouse = handmadeObj as Lv5_CanHouse;
    }

    protected override void AddSession()
    {
        var steps = lv5!;
        AddSession(
            steps.Session0, steps.Session1, steps.Session2, steps.Session3, steps.Session4, steps.Session5, steps.Session6, steps.Session7,
            steps.Session8);
    }
}
