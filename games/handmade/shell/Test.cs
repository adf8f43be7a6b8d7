namespace Korvane.Handmade1;

/// <summary>Two buttons that answer a press and do nothing with it: on the title, the two friends at the door.</summary>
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
