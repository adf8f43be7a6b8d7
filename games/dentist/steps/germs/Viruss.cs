namespace vendix.dentist.VirussN;

/// <summary>A germ on the tooth.</summary>
public sealed class Viruss : PistolTarget
{
    const float ShrinkSeconds = 0.3f;

    public required VirussAnim anim;

    public enum VirussAnimState { None, Animation, Idle, Die }

    public void CorrectViruss()
    {
        if (!TakeHit()) return;
        KillVirus.Ins?.SpawnVirussClone();
        figure.Overlay(null);
        anim.SetDie(Die);
        CheckRect.Ins.DetectArea.Remove(Node);
        Praise.CheerAt(0, 2, 4, 6);
    }

    public void Die()
    {
        ParticleSource.Ins.star5.PlayOver(Node);
        Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
        Praise.Correct();
    }
}
