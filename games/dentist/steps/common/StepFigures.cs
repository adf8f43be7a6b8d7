using YOQ.Animation;

namespace vendix.dentist;

static class StepFigures
{
    public static SkeletonAnimController Controlled(this Skeleton figure) => figure.Node.Attach(new SkeletonAnimController());

    /// <summary>Gives a skeleton its controller and the <see cref="ToolAnim{TState}"/> that plays its loops.</summary>
    public static TAnim Animated<TAnim>(this Skeleton figure) where TAnim : Component, new() =>
        figure.Controlled().Node.Attach(new TAnim());

    /// <summary>Shows another picture, at that picture's own size.</summary>
    public static void Show(this Image image, Picture? picture)
    {
        image.Picture = picture;
        image.SetNativeSize();
    }
}
