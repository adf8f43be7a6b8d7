using YOQ.Common;

namespace vendix.dentist;

/// <summary>Its children are the holes that the bad teeth leave; a hole's first child is its dab of gel.</summary>
public sealed class Gum : Component
{
    const float HealSeconds = 0.3f;

    // Spare.
    public List<Node> listGum = [];

    public static Gum Ins { get => ins.Value!; private set => ins.Value = value; }
    static readonly Held<Gum> ins = new();

    public void AddGum() => CheckRect.Ins.DetectArea.AddRange(Node.Children);

    /// <summary>The gel swells in a hole, and the hole closes.</summary>
    public async Timeline Correct(Node trans)
    {
        var gel = trans.Children[0];
        Praise.Correct();
        CheckRect.Ins.DetectArea.Remove(trans);
        ParticleSource.Ins.star5.PlayOn(gel);

        await TweenManager.Instance.ScaleToShow(gel);
        trans.ScaleTo(0, HealSeconds);
        trans.Get<Image>().FadeTo(0, HealSeconds);
    }

    protected override void OnCreate() => Ins = this;
}
