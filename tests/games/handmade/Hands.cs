namespace Bramli.Tests.Handmade;

/// <summary>What the house players do alike: take an option that no lock covers, and carry things to their places.</summary>
public sealed class Hands(Child child)
{
    int choice;

    /// <summary>An option that a lock does not cover; a new one each time.</summary>
    public EventTrigger? Option(EventTrigger[] options)
    {
        for (var k = 0; k < options.Length; k++)
            if (options[(choice + k) % options.Length] is var option && Child.CanTouch(option.Node)) return option;
        return null;
    }

    /// <summary>Drags a thing until it is over its place, and lets go.</summary>
    public void Carry(Node thing, Node place)
    {
        child.Press(thing);
        child.Steer(thing, place);
        child.Release();
        choice++;
        child.Frames(2);
    }

    /// <summary>Drags an option with its centre under the finger onto the target, and lets go.</summary>
    public void Place(EventTrigger option, Node target)
    {
        child.Press(option.Node);
        child.MoveTo(target);
        child.Release();
        choice++;
        child.Frames(2);
    }
}
