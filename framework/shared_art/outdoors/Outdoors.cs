/*
 * Each helper adds its pictures under the given node and hands Looping a clip for them. The clips
 * end in the pose they began with, so that the repeat shows no jump.
 */
namespace YOQ.Common;

/// <summary>Words for layouts under the open sky. What they add keeps gently moving by itself.</summary>
public static class Outdoors
{
    const float SunTurnSeconds = 40;
    const float CloudSwaySeconds = 9;
    const float CloudSway = 70;
    const float FlowerSwaySeconds = 2.4f;

    extension(Node node)
    {
        public Node AddSun(Vec2 at)
        {
            var sun = node.Add("Sun", at);
            var rays = sun.AddImage(SharedArt.Outdoors.SunRays).Node;
            sun.AddImage(SharedArt.Outdoors.Sun);
            // Only the rays turn, a full circle in 40 seconds; the disc over them stays still.
            return Looping(sun, new KeyframeClip().Turn(rays, (0, 0), (SunTurnSeconds, -360, Ease.Linear)));
        }

        public Node AddCloud(Vec2 at, float scale = 1)
        {
            var cloud = node.AddImage(SharedArt.Outdoors.Cloud, at).Scaled(scale).Node;
            // The sway shrinks with the cloud: at scale 0.6 and x 560 it drifts to 602 in 4.5
            // seconds and is back at 9.
            return Looping(cloud,
                new KeyframeClip().X(cloud, (0, at.X), (CloudSwaySeconds / 2, at.X + CloudSway * scale), (CloudSwaySeconds, at.X)));
        }

        public void AddFlowers(params Vec2[] places)
        {
            foreach (var (index, place) in places.Index())
            {
                var flower = node.AddImage(SharedArt.Outdoors.FlowerSet[index % SharedArt.Outdoors.FlowerSet.Length], place).Node;
                // Neighbours lean opposite ways: even places swing from 7 to -7 degrees and back,
                // odd ones the reverse.
                var lean = index % 2 == 0 ? 7 : -7;
                Looping(flower, new KeyframeClip().Turn(flower, (0, lean), (FlowerSwaySeconds / 2, -lean), (FlowerSwaySeconds, lean)));
            }
        }
    }

    /// <summary>Has a node play one clip over and over.</summary>
    public static Node Looping(this Node node, KeyframeClip clip) =>
        node.Attach(new KeyframePlayer { ["loop"] = clip, Starting = "loop" }).Node;
}
