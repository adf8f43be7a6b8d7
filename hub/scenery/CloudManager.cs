namespace Main;

/// <summary>Sends a cloud on its way every few seconds, from about its own place.</summary>
public sealed class CloudManager : Component
{
    const float EverySeconds = 4;

    // World units.
    const float Below = 2, Above = 1.5f;

    public required IReadOnlyList<Template<Cloud>> Cloud;
    public Color SmallCloudColor = Color.White;

    protected override void OnStart() => Run(MakeClouds());

    IEnumerator<Wait> MakeClouds()
    {
        while (true)
        {
            var home = Node.Position;
            Dice.Looks.Pick(Cloud).Instantiate(Node).Node.Position = home with { Y = Dice.Looks.Range(home.Y - Below, home.Y + Above) };
            yield return Wait.RealSeconds(EverySeconds);
        }
    }
}
