using vendix.dentist.CharacterAnim;

namespace vendix.dentist;

// The bubbles in which the waiting patients complain.
public sealed partial class Menu
{
    const float PulseScale = 4.5f;
    const float BubbleSeconds = 0.5f;

    /// <summary>The templates that have not been used since the last refill.</summary>
    public required List<Template<Dialog>> listDiaLog;

    /// <summary>The bubbles on the screen, back to front.</summary>
    public readonly List<Dialog> listDiaLog2 = [];

    /// <summary>All templates.</summary>
    public required IReadOnlyList<Template<Dialog>> listDiaLogClone;

    /// <summary>Pulses the front patient's bubble until its tweens are killed.</summary>
    public async Timeline ScaleDiaLog1()
    {
        var bubble = FrontPatient.Bubble;
        await bubble.ScaleTo(PulseScale, BubbleSeconds);
        await bubble.ScaleTo(Dialog.RestScale, BubbleSeconds).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo);
    }

    /// <summary>Shrinks both bubbles and destroys the given one. The other grows again when its patient is at the front.</summary>
    public void ScaleDiaLogOff(Node bubble)
    {
        listDiaLog2.Remove(bubble.Get<Dialog>());
        foreach (var patient in listChar)
        {
            Tweens.Kill(patient.Bubble);
            patient.Bubble.ScaleTo(0, BubbleSeconds).Eased(Ease.Linear);
        }
        After(BubbleSeconds + 1.2f, bubble.Destroy);
    }

    /// <summary>Points at the front patient's bubble while the next medal is the wall's first.</summary>
    public void CallHint()
    {
        // A quick child has sent the patient in, or opened a medal, before the hint comes due.
        if (Record.Count <= 0 && IsQueueReady && !IsPopUpOpen) Hint.Click(listDiaLog2[Character.Front].Node);
    }

    void AddBubble(Character patient, int templateIndex)
    {
        var bubble = listDiaLog[templateIndex].Instantiate(patient.Node);
        bubble.Node.Position = patient.BubblePlace.Position;
        listDiaLog2.Add(bubble);
        listDiaLog.RemoveAt(templateIndex);
    }

    void RefillBubbles()
    {
        if (listDiaLog.Count == 1) listDiaLog = [.. listDiaLogClone];
    }
}
