namespace Belmira.PreK;

/// <summary>The sewing room's opening: the friend walks to its place and wonders what to mend.</summary>
public sealed class SewSequences : Component
{
    const float Speed = 2;

    public required Animator animator;
    public required Node loc;
    public ThoughtBubble? thoughtBubble;
    public HandController? rightHand, leftHand;

    protected override void OnStart() => new Sequence(this)
        .Append(animator.GoTo(loc.Position, Speed))
        .Call(animator.QuestionReality);
}
