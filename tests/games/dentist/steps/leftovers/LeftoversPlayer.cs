using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class LeftoversPlayer : StepPlayer<Leftovers>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Targets.Count == 2, Delay: 0.33f),
        new("end", () => Targets.Count == 0 && Step.tongs.Held is null, Delay: 0.7f),
    ];

    public override void Act()
    {
        if ((Step.tongs.Held is null ? CheckRect.Ins.First : Step.Tray) is { } goal && Hold(Step.tongs)) Child.MoveTo(Towards(goal));
    }

    // A little at a time, since the tongs may take another bit on the way and the dish may still be sliding in.
    Vec2 Towards(Node goal) => Child.Finger + (Child.Where(goal) - Child.Finger).Normalized * 25;
}
