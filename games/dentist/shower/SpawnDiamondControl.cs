using System.Globalization;
using YOQ.Common;

namespace vendix.dentist.Wingame;

/// <summary>A shower of diamonds that rise in bubbles and can be popped. It ends in the reception.</summary>
public sealed class SpawnDiamondControl : Component
{
    const float ShowerSeconds = 8;
    const int FewestLater = 25, MostLater = 34;

    static SpawnDiamondControl? ins;

    /// <summary>The left and right ends of the line on which diamonds appear.</summary>
    public required Node pos0, pos1;

    /// <summary>The height to which diamonds rise.</summary>
    public required Node pos2;

    /// <summary>A statue, for <see cref="Spawn"/> to show.</summary>
    public required Node tuong;

    public required Load load;
    public required Menu menu;
    public required GamePlay gamePlay;
    public required MainMenu mainmenu;
    public required Particles par;
    public required Template diamondTemplate;
    public required IReadOnlyList<Picture> diamondSp;
    public int startPointNumb = 5;
    public int diamondPerSecond = 10;

    ObjectPool pool = null!;

    public static SpawnDiamondControl? Ins => ins.IfAlive();

    public Node Pos2 => pos2;

    public async Timeline SpawnDiamondEndGame()
    {
        Node.Active = true;
        var later = Dice.Game.Range(FewestLater, MostLater + 1);
        for (var i = 0; i < startPointNumb; i++) SpawnDiamond();
        var interval = 1f / diamondPerSecond;
        Log.Info(interval.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < later; i++) After(i * interval, SpawnDiamond);
        Level.Ins.Screenload = true;

        await After(ShowerSeconds).OnRealTime(false);
        load.Node.Active = mainmenu.Node.Active = menu.Node.Active = true;
        gamePlay.Close();
        // A queue whose patient never comes back cannot go on, so the reception then starts afresh.
        load.LoadAnim(menu.menu2.Node.Active ? gamePlay.BackHome : null);

        await After(0.2f).OnRealTime(false);
        Node.Active = false;
        par.Stop();
    }

    public void SpawnDiamond()
    {
        var diamond = pool.GetObjInPool();
        diamond.BringToFront();
        diamond.Position = (Dice.Game.Range(pos0.Position.X, pos1.Position.X), pos0.Position.Y, 1);
        diamond.Get<DiamondObj>().Setup(this, Dice.Game.Pick(diamondSp), onEnd: () => pool.RemoveObj(diamond));
    }

    public void Spawn() => tuong.Active = true;

    protected override void OnCreate()
    {
        pool = new(diamondTemplate, Node);
        if (Ins is null) ins = this;
        else Node.Destroy();
        Node.Active = false;
    }

    protected override void OnEnable() => par.Play();
}
