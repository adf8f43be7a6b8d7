using YOQ.Common;

namespace vendix.dentist;

/// <summary>A sore spot on the gums.</summary>
public sealed class Gum2 : PistolTarget
{
    public void CorrectGums()
    {
        if (!TakeHit()) return;
        ParticleSource.Ins.star5.PlayOver(Node);
        TweenManager.Instance.ScaleToHide(Node);
        Praise.Correct();
        CheckRect.Ins.DetectArea.Remove(Node);
        Praise.CheerAt(0, 1, 3, 5);
    }
}
