/*
 * Makes at most one drag per call of PlayOn. Parts are sorted into boxes until IsDoneXepDo is set,
 * and a decoration is hung when sorting made no move and the tree's panel is active. If neither
 * drag can be made, three frames pass, and Finish repeats all this until the level is gone.
 */
using Pordel.Camping.Level7;

namespace Bramli.Tests.Camping;

/// <summary>Decorates the Christmas tree as a child would: sorts each part into the box of its colour, then hangs decorations on the
/// tree.</summary>
public sealed class Level7Player(Child child)
{
    const float Longest = 240;

    public static Level7_Controller? Level => Level7_Controller.Ins;

    public void PlayOn()
    {
        if (Level is not { } level)
        {
            child.Frames(1);
            return;
        }
        if (!level.IsDoneXepDo && Sort(level)) return;
        if (level._trangTriCayThongPanel.ActiveInTree && Decorate(level)) return;
        child.Frames(3);
    }

    bool Sort(Level7_Controller level)
    {
        foreach (var part in Scenes.Root.All<ThungDoPart>().Where(part => part.IsAllowDrag && !part.IsInRightPos))
        {
            var box = level._itemOnShowingList.FirstOrDefault(box => box.Color == part.ItemColorEnum && box.IsAllowedDrop);
            // A part is passed over when no box of its colour takes drops, when that box already
            // has its kind, or when the part can't be reached; the search then goes on to the next
            // part.
            if (box is null || box.IsFilled(part.ItemTrongThungDoTypeEnum) || Child.Reach(part.Node) is not { } from) continue;
            child.Drag(from, Child.Where(box.Node));
            child.Wait(0.4f);
            return true;
        }
        return false;
    }

    bool Decorate(Level7_Controller level)
    {
        var item = Scenes.Root.All<CayThongDecor>().FirstOrDefault(item => Child.CanTouch(item.Node));
        if (item is null || Child.Reach(item.Node) is not { } from) return false;
        child.Drag(from, Child.Where(level._cayThong));
        child.Wait(0.4f);
        return true;
    }

    public void Finish() => child.Repeat(PlayOn, until: () => Level is null, within: Longest, "the tree to be decorated");
}
