namespace Korvane.Handmade1;

/// <summary>Two buttons for trying the ads by hand: each answers a click, and does nothing with it.</summary>
public sealed class Test : Component
{
    public required Button inter;
    public required Button videoReward;

    protected override void OnStart()
    {
        inter.Clicked += static () => { };
        videoReward.Clicked += static () => { };
    }
}
