/*
 * Plays the sewing task for the tests, one move per call of Act: choose a torn piece, tap the sew
 * button, iron the piece. It keeps no progress of its own but reads the stage from which of the
 * task's two states is active, so it can take over midway. Iron can also be called directly and
 * leaves the iron held, while Act lets go after it.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.SewClother;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;

namespace Bramli.Tests.School;

public sealed class SewingPlayer(SewClother_Manager task) : TaskPlayer
{
    const float RowHeight = 140;

    public static IronMachine? IronTool => Scenes.All<IronMachine>().FirstOrDefault();

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => task._score == 0 && task._listBtnClother.TrueForAll(button => Child.CanTouch(button.Node))),
        ("middle", () => task._state1.Node.Active && task._state1._item is { } item && item.AnimTrack.IsPlaying),
        ("ironing", () => task._state2._currentItem is { _progressF: > 0.3f }),
        ("end", () => task._score == 4),
    ];

    /// <summary>Takes the iron and runs it over the piece on the board, row by row, still holding it at the end.</summary>
    public void Iron(Func<bool> until)
    {
        // Needs a piece on the board and an iron in the scene; Act checks both before calling.
        var piece = task._state2._currentItem!;
        // Pressing only when nothing is held lets a later call go on with the same stroke.
        if (!Pointer.Held) Child.Press(IronTool!.Node);
        Child.Repeat(() => ScrubWith(IronTool!.Node.Children[0], piece.ScratchLayer.Node, RowHeight, until), until, within: 20);
    }

    public override string Step => task._state2.Node.Active ? "iron" : task._state1.Node.Active ? "sew" : "choose";

    /// <summary>Picks the first torn piece, taps the sew button, and irons the piece until the creases are gone.</summary>
    public override void Act()
    {
        // While the loading mask shows, nothing is tapped: the finger is lifted and a frame
        // passes. This comes first because the states below may already be active behind the mask.
        if (School.Mask._load.Node.Active)
        {
            Child.Release();
            Child.Frames(1);
        }
        else if (task._state2.Node.Active && task._state2._currentItem is { } piece && IronTool is { } iron && IsReady(iron))
        {
            // Progress rises as the creases go, and 0.6 is where this player stops and lets go.
            Iron(until: () => piece._progressF >= 0.6f);
            Child.Release();
        }
        else if (task._state1.Node.Active && Scenes.Root.Find(SewingLayout.SewButton) is { } sew && Child.CanTouch(sew)
                 && task._state1._item?.AnimTrack.IsPlaying == false && task._state1._item.Node.Parent == task._state1._clotherStartPos)
            Child.Tap(sew);
        else if (!task._state1.Node.Active && !task._state2.Node.Active
                 && task._listBtnClother.Find(button => !button.IsDone && button.Ev.Enabled && Child.CanTouch(button.Node)) is { } torn)
            Child.Tap(torn.Node);
        else
        {
            // Nothing can be done yet, for instance while a seam is playing. Passing a frame keeps
            // a repeated Act from spinning without time moving on.
            Child.Release();
            Child.Frames(1);
        }
    }
}
