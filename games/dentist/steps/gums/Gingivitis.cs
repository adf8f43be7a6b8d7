/*
 * Runs the gum step from its growing in to its shrinking away. Once grown, it hands over the
 * pistol and makes the sores targets. Pistol then calls Check after each counted hit, and the hit
 * that leaves no targets starts End.
 */
namespace vendix.dentist;

/// <summary>Gum care: the child sprays each sore until it heals.</summary>
public sealed class Gingivitis : CheckLevel<Gingivitis>
{
    // Seconds.
    const float Growing = 0.7f;
    const float TrayLeaving = 0.7f;
    const float Shrinking = 1;

    public required Pistol pistol;

    /// <summary>The sores, each with a <see cref="Gum2"/>.</summary>
    public required IReadOnlyList<Node> listLoi;

    public static void VoiceRan() => PistolTarget.VoiceRan();

    public void AddRect() => Targets.AddRange(listLoi);

    public void SpawnPistol() => HandOver(pistol, CallHint, AudioManager.Ins.PLAY_VOICE_PISTOL_GUM);

    public void CallHint() => Hint.Drag(pistol.Node, CheckRect.Ins.First);

    /// <summary>Follows every hit.</summary>
    public void Check()
    {
        // Pistol calls CorrectGums first, so a healed sore has already unregistered when the
        // targets are counted here.
        RestartHint(CallHint);
        if (Targets.Count == 0) End();
    }

    protected override void OnStart() => Node.ScaleTo(1, Growing).OnComplete(() =>
    {
        SpawnPistol();
        AddRect();
    });

    async Timeline End()
    {
        pistol.Retire();
        Praise.Complete();

        await hand.TakeBack(pistol.Node);
        await After(TrayLeaving);
        await Node.ScaleTo(0, Shrinking).Eased(Ease.InBack);
        Finish();
    }
}
