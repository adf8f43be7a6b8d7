/*
 * Hi and Win each play once and hand over to Idle, which loops until another animation starts.
 */
using static YOQ.Animation.SkeletonAnimController;

namespace vendix.dentist;

/// <summary>The owl who runs the clinic.</summary>
public sealed class Zelvo : Figure
{
    readonly SkeletonAnim hi = "hi", idle = "idle", win = "win";

    public void Hi() => Once(hi, Idle);
    public void Win() => Once(win, Idle);
    public void Idle() => Loop(idle);
}
