/*
 * Handles a hit on a germ: once TakeHit returns true, it calls up the next germ, plays the death
 * and then shrinks away.
 */
namespace vendix.dentist.VirussN;

/// <summary>A germ on the tooth.</summary>
public sealed class Viruss : PistolTarget
{
    const float ShrinkSeconds = 0.3f;

    public required VirussAnim anim;

    public enum VirussAnimState { None, Animation, Idle, Die }

    public static Viruss? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Viruss> ins = new();

    public void CorrectViruss()
    {
        if (!TakeHit()) return;
        // The next germ joins Targets before this one unregisters, as KillVirus takes empty
        // Targets for the end.
        KillVirus.Ins.SpawnVirussClone();
        figure.Overlay(null);
        anim.SetDie(Die);
        Unregister();
        Praise.CheerAt(0, 2, 4, 6);
    }

    public void Die()
    {
        ParticleSource.Ins.star5.PlayOn(Node);
        Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
        Praise.Correct();
    }

    protected override void OnCreate() => Ins = this;
}
