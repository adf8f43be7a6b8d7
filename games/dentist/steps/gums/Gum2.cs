/*
 * Answers a counted pistol hit: only the last one bursts stars, hides the sore and unregisters it.
 */
using YOQ.Common;

namespace vendix.dentist;

/// <summary>A sore spot on the gums.</summary>
public sealed class Gum2 : PistolTarget
{
    public static Gum2? Ins { get => ins.Value; private set => ins.Value = value; }
    /// <summary>
    /// Each sore overwrites this on creation, so it holds the latest.
    /// </summary>
    static readonly Held<Gum2> ins = new();

    public void CorrectGums()
    {
        if (!TakeHit()) return;
        ParticleSource.Ins.star5.PlayOn(Node);
        TweenManager.Instance.ScaleToHide(Node);
        Praise.Correct();
        Unregister();
        Praise.CheerAt(0, 1, 3, 5);
    }

    protected override void OnCreate() => Ins = this;
}
