namespace Korvane.Handmade1;

/// <summary>What every level's layout builds alike: its builder on the cast's skeleton, and the two ends of a run.</summary>
public static class LevelLayouts
{
    /// <summary>A figure of the cast that faces right, as the character of an island.</summary>
    public static T Builder<T>(Node parent, Vec2 at, float scale, string skin, string name, Func<Skeleton, T> make) where T : CharacterAnimControl
    {
        var figure = parent.AddSkeleton(SharedRigs.Cast.CastRig, at, play: "idle", skin: skin, scale: scale, name: name);
        figure.IsMirrored = true;
        return figure.Node.Attach(make(figure));
    }

    /// <summary>A node whose children 0 and 1 are where a run starts and ends.</summary>
    public static Node Marks(Node root, string name, Vec2 from, Vec2 to)
    {
        var marks = root.Add(name);
        marks.Add("From", at: from);
        marks.Add("To", at: to);
        return marks;
    }
}
