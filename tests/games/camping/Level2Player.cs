using Pordel.Camping;
using Pordel.Camping.Level2;

namespace Bramli.Tests.Camping;

/// <summary>Plays the butterfly hunt as a child would: accepts the net, taps the tutorial, and nets what each camper wants.</summary>
public sealed class Level2Player(Child child)
{
    // Seconds in which the hunt can be won: three celebrations of some 13 s, the campers' entries and the spider.
    const float Longest = 180;

    public static Level2_Controller? Level => Level2_Controller.Ins;

    public static bool IsWon => Level is null && Scenes.ActiveName != GameManager.SceneName;

    /// <summary>One sensible move on whatever the level shows now.</summary>
    public void PlayOn()
    {
        if (Level is not { } level)
        {
            child.Frames(1);
            return;
        }
        if (level._acceptButton.Node.ActiveInTree && Camp.TapIfTouchable(child, level._acceptButton._acceptButton.Node)) return;
        if (level._turtorialPanel.Node.ActiveInTree && Camp.TapIfTouchable(child, level._turtorialPanel.Node)) return;
        if (Wanted(level) is { } butterfly && Camp.TapIfTouchable(child, butterfly.Node))
        {
            child.Wait(0.2f);
            return;
        }
        child.Frames(3);
    }

    /// <summary>The butterfly that the camper thinks of, while it can be netted.</summary>
    public static Butterfly? Wanted(Level2_Controller level) =>
        level is { IsCatching: false, IsSpiderCame: false } && level._gameplayPanel.ActiveInTree
            ? level.Butterflies.FirstOrDefault(butterfly => butterfly.IsAlive && butterfly.Id == level.ChosenButterflyId
                && !butterfly.IsCaught)
            : null;

    /// <summary>From wherever the hunt is until the level has gone.</summary>
    public void Finish() => child.Repeat(PlayOn, until: () => Level is null, within: Longest, "the butterfly hunt to be won");
}
