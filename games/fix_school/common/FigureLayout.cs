/*
 * Builds one figure as a skeleton node and stacks its control components on it. Each component is
 * handed to the one attached after it: the skeleton controller goes into AnimControl, which goes
 * into the CharacterControl that callers get back.
 */
using YOQ.Animation;

namespace brimo.fixschool;

/// <summary>The school's figures, on the cast's skeleton.</summary>
public static class FigureLayout
{
    public static CharacterControl Add(
        Node parent, string name, string skin, Vec2 at, float scale, string play = "idle",
        AnimControl.DeepStatus sadness = AnimControl.DeepStatus.Blow, bool facingRight = false)
    {
        var skeleton = parent.AddSkeleton(Rigs.Common.SchoolFigure, at, play, skin, name: name);
        var figure = skeleton.Node;
        // A negative X scale mirrors the figure: scale 0.45 facing right gives (-0.45, 0.45, 1).
        // _currentScale below keeps the unsigned value.
        figure.LocalScale = new Vec3(facingRight ? -scale : scale, scale, 1);
        var controller = figure.Attach(new SkeletonAnimController());
        var anim = figure.Attach(new AnimControl
        {
            _currentScale = scale, _rect = figure, _skeletonAnimController = controller, _stt = sadness,
        });
        return figure.Attach(new CharacterControl { _animControl = anim });
    }
}
