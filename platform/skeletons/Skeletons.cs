namespace Bramli.Engine;

/// <summary>The word for skeletons in layouts.</summary>
public static class Skeletons
{
    extension(Node node)
    {
        /// <summary>A child node, named after the rig unless given a name, that shows it with <paramref name="play"/> running.</summary>
        public Skeleton AddSkeleton(
            Rig rig, Vec2 at = default, string? play = null, string? skin = null, float scale = 1, string? name = null, bool loop = true)
        {
            var skeleton = new Skeleton(rig) { Skin = skin ?? rig.Skins.First() };
            if (play is not null) skeleton.Play(play, loop);
            return node.Add(name ?? rig.Name, at).Scaled(scale).Attach(skeleton);
        }
    }
}
