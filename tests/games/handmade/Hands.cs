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

    /// <summary>
    /// Presses a tool and runs its tip over a card in rows a brush apart, top first, then lets go. The finger moves the
    /// tool, and so its tip, by as much as it moves itself.
    /// </summary>
    public void Rub(Node grip, Node tip, ScratchCard card, float share = 1)
    {
        child.Press(grip);
        var bounds = Rect.Between(Camera.Main.WorldToScreen(card.Node.WorldBounds.Min),
            Camera.Main.WorldToScreen(card.Node.WorldBounds.Max));
        var radius = card.BrushRadius * card.Node.WorldScale.X;
        var row = MathF.Abs(Camera.Main.WorldToScreen((0, radius)).Y - Camera.Main.WorldToScreen(Vec2.Zero).Y);
        var rows = Math.Max(1, (int)MathF.Ceiling(bounds.Height / row * 1.4f));
        for (var turn = 0; turn <= rows * share; turn++)
        {
            var y = 1 - (turn + 0.5f) / (rows + 1);
            Aim(bounds.At((turn % 2, y)));
            Aim(bounds.At(((turn + 1) % 2, y)));
        }
        child.Release();
        child.Frames(2);

        void Aim(Vec2 spot) => child.MoveTo(child.Finger + spot - Child.Where(tip));
    }
}
