using YOQ.Animation;

namespace Belmira.PreK;

/// <summary>The lead character as the scenes place it: a root that moves, and the skeleton beneath it that turns.</summary>
public static class StoryFigure
{
    public static Animator Add(Node parent, string name, Vec2 at, string skin = "bramli", float scale = 1)
    {
        var root = parent.Add(name, at).Scaled(scale);
        var skeleton = root.AddSkeleton(Rigs.Story.Kid, play: "idle", skin: skin, name: "Skeleton");
        return root.Attach(new Animator
        {
            skeletonController = skeleton.Node.Attach(new SkeletonAnimController()),
            idleAnim = "idle", runAnim = "walk", hmmAnim = "think", backIdleAnim = "back-idle", backWashAnim = "back-wash",
            backBrushAnim = "back-brush", clapAnim = "clap", sitAnim = "sit", jumptAnim = "jump", laborAnim = "work",
        });
    }
}
