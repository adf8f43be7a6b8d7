namespace Belmira.PreK;

/// <summary>
/// The painting: the chosen tool dabs where the paper is tapped and leaves a splash; the oldest go when there are too many.
/// </summary>
public sealed class PainGameplay : Component
{
    // Seconds.
    const float Fetch = 0.5f, Dab = 0.25f;

    /// <summary>The tools; a tool's place here is its paint's number.</summary>
    public required Node[] pains;

    /// <summary>For each paint, two kinds of splash.</summary>
    public required Template[] splashes1, splashes2;

    /// <summary>Where the chosen tool waits. Its first child marks where the tip of a tool is.</summary>
    public required Node PainPoint;

    public int maxSplash = 40;
    public int currentPainId;

    public readonly Dictionary<Node, Node> painsOrigins = [];
    public readonly Queue<Node> splashQueue = [];

    // Dabs of the current tool whose way back has not ended.
    int dabsOut;

    /// <summary>When a tap sends the tool with the given paint to the paper, a moment before its splash.</summary>
    public event Action<int>? Dabbing;

    Node Current => pains[currentPainId];

    public void SetPain(int painId)
    {
        if (!Enabled) return;
        AudioManager.Instance?.Play("pickup");
        SetPainSilently(painId);
    }

    public void SetPainSilently(int painId)
    {
        GoHome(Current);
        currentPainId = painId;
        Current.MoveTo(PainPoint.Position, Fetch);
        Current.RotateTo(PainPoint.Angles, Fetch, RotateMode.Shortest, local: false);
    }

    protected override void OnCreate()
    {
        var trigger = Node.Look<EventTrigger>() ?? Node.Attach(new EventTrigger());
        trigger.Add(PointerKind.Click, pointer =>
        {
            if (Enabled) Dabbed(pointer.World);
        });
    }

    protected override void OnStart()
    {
        foreach (var tool in pains)
        {
            var home = tool.Parent!.Add(tool.Name + " home", active: false);
            (home.Position, home.Angles) = (tool.Position, tool.Angles);
            painsOrigins[tool] = home;
        }
        currentPainId = 0;
        SetPainSilently(0);
    }

    protected override void OnDisable() => GoHome(Current);

    void GoHome(Node tool)
    {
        if (!painsOrigins.TryGetValue(tool, out var home)) return;
        Tweens.Kill(tool);
        (dabsOut, Passes(tool).BlocksTouches) = (0, true);
        tool.MoveTo(home.Position, Fetch);
        tool.RotateTo(home.Angles, Fetch, RotateMode.Shortest, local: false);
    }

    void Dabbed(Vec2 world)
    {
        var at = new Vec3(world.X, world.Y, 0);
        var (tool, paint) = (Current, currentPainId);
        Dabbing?.Invoke(paint);
        var tip = PainPoint.Children[0].Position - PainPoint.Position;
        // Out on the paper the tool lies over where it was tapped: the next tap there is another dab, not a pick of the tool.
        (dabsOut, Passes(tool).BlocksTouches) = (dabsOut + 1, false);
        tool.MoveTo(at - tip, Dab)
            .OnComplete(() =>
            {
                tool.MoveTo(PainPoint.Position, Dab).OnKill(() =>
                {
                    dabsOut = Math.Max(dabsOut - 1, 0);
                    if (dabsOut == 0) Passes(tool).BlocksTouches = true;
                });
                tool.RotateTo(PainPoint.Angles, Dab, RotateMode.Shortest, local: false);
            })
            .OnKill(() => Splash(at, paint));
    }

    static CanvasGroup Passes(Node tool) => tool.Look<CanvasGroup>() ?? tool.Attach(new CanvasGroup());

    void Splash(Vec3 at, int paint)
    {
        AudioManager.Instance?.Play("paintsplash");
        var kinds = Dice.Game.Range(0, 2) == 1 ? splashes2 : splashes1;
        var splash = kinds[paint].Instantiate(Node);
        splash.Position = at;
        splash.Angles = splash.Angles with { Z = Dice.Looks.Range(0f, 360f) };
        splashQueue.Enqueue(splash);
        while (splashQueue.Count > maxSplash) splashQueue.Dequeue().Destroy();
    }
}
