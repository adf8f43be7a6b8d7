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
        lv3?.iceHouse = handmadeObj as Lv3_IceHouse;
    }

    protected override void AddSession()
    {
        var steps = lv3!;
        AddSession(steps.Session0);
        AddSession(steps.Session1);
        AddSession(steps.Session2);
        AddSession(steps.Session3);
        AddSession(steps.Session4);
        AddSession(steps.Session5);
        AddSession(steps.Session6);
        AddSession(steps.Session7);
        AddSession(steps.Session8);
    }
}
