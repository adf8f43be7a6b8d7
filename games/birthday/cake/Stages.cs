/*
 * Groups the cake kitchen's sessions into three stages, each reached through its static Instance.
 * The kitchen's Manager calls Init on all three at start, which prepares every session, and then
 * Setup on the flour stage alone. A stage's Setup starts just its first session; the later ones
 * are reached through the session properties.
 */
namespace korvane.birthday.MakeCake;

/// <summary>Sift, crack the eggs, spoon the sugar, add the butter, mix.</summary>
public sealed class MakeFlour : Component
{
    public required MakeFlour_0 session0;
    public required MakeFlour_1 session1;
    public required MakeFlour_2 session2;
    public required MakeFlour_3 session3;
    public required MakeFlour_4 session4;

    public static MakeFlour? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeFlour> instance = new();

    public MakeFlour_0 Session0 => session0;
    public MakeFlour_1 Session1 => session1;
    public MakeFlour_2 Session2 => session2;
    public MakeFlour_3 Session3 => session3;
    public MakeFlour_4 Session4 => session4;

    public void Init()
    {
        session0.Init();
        session1.Init();
        session2.Init();
        session3.Init();
        session4.Init();
    }

    /// <summary>
    /// Leaves Node.Active alone, unlike the other two stages, so the flour stage relies on its node
    /// being on already.
    /// </summary>
    public void Setup() => session0.Setup();

    /// <summary>
    /// The first component to be created stays the instance; a later one does not replace it while
    /// it is held.
    /// </summary>
    protected override void OnCreate() => Instance ??= this;
}

/// <summary>Pour the batter into the paper cups, and bake them.</summary>
public sealed class GriddleCake : Component
{
    public required GriddleCake_0 session0;
    public required GriddleCake_1 session1;

    public static GriddleCake? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<GriddleCake> instance = new();

    public GriddleCake_0 Session0 => session0;
    public GriddleCake_1 Session1 => session1;

    public void Init()
    {
        session0.Init();
        session1.Init();
    }

    public void Setup()
    {
        // The node goes on before the session is set up, so the session starts its work in a stage
        // that is already showing.
        Node.Active = true;
        session0.Setup();
    }

    protected override void OnCreate() => Instance ??= this;
}

/// <summary>Cream and pipe the three layers, and stack them with the claw.</summary>
public sealed class DecorCake : Component
{
    public required DecorCake_0 session0;
    public required DecorCake_1 session1;

    public static DecorCake? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<DecorCake> instance = new();

    public DecorCake_0 Session0 => session0;
    public DecorCake_1 Session1 => session1;

    public void Init()
    {
        session0.Init();
        session1.Init();
    }

    public void Setup()
    {
        // Switched on first for the same reason as in GriddleCake.
        Node.Active = true;
        session0.Setup();
    }

    protected override void OnCreate() => Instance ??= this;
}
