/*
 * Works out where the finger must carry a school tool so that its working end, not the finger,
 * comes over the target. To finds the running task and the tapped tool, and Target pairs the two
 * with a working end and a target node, read from the task's present state. The answer therefore
 * changes as tiles, nails or screws are finished, and holds for the moment of the call.
 */
using brimo.fixschool._Game.Scripts.Gameplay;
using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;
using brimo.fixschool._Game.Scripts.Gameplay.FenceRepair;
using brimo.fixschool._Game.Scripts.Gameplay.FireExtinguisher;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Spike;
using brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;
using brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;
using brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;
using brimo.fixschool._Game.Scripts.Gameplay.SewClother;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;
using brimo.fixschool._Game.Scripts.Gameplay.WallPaint;
using brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;
using Brush = brimo.fixschool._Game.Scripts.Gameplay.Tool.Brush;

namespace Bramli.Tests.School;

/// <summary>
/// Where a school tool that the hint taps must be carried: to the thing that the step shows as its target, with the tool's working
/// end (its nozzle, head or tip) over it, as a child lines up a spray can or a hammer.
/// </summary>
public static class SchoolCarry
{
    /// <summary>
    /// Takes the tapped node and the finger's point on it, and gives the point to carry to. The
    /// result is null when no task is running, when the node belongs to no tool, or when the tool
    /// has no target in this task at present.
    /// </summary>
    public static Vec2? To(Node tapped, Vec2 at)
    {
        // The tapped node may be a part deep inside the tool, so the tool is found by asking which
        // one contains it.
        if (School.Running is not { } task
            || Scenes.All<Tool>().FirstOrDefault(tool => tapped.IsWithin(tool.Node)) is not { } tool) return null;
        // With no working end, the finger itself goes to the target. Otherwise the finger keeps
        // its distance from the end: held at (0, 0) with the end at (30, 40) and the target at
        // (130, 240), it goes to (100, 200). A missing target, as when every tile is drilled or no
        // nail is left, falls to the last case and gives null, even if the end is known.
        return Target(task, tool) switch
        {
            (null, { } target) => Child.Where(target),
            ({ } end, { } target) => at + Child.Where(target) - Child.Where(end),
            _ => null,
        };
    }

    // The tool's working end, and what it must be brought over; no end where the tool, once held, puts its working end under
    // the finger.
    static (Node? End, Node? Target) Target(MinigameManager task, Tool tool) => (task, tool) switch
    {
        (MakeTheBed_Manager bed, Aerosol) => (null, bed._aerosolDetect.Rect),
        (MakeTheBed_Manager bed, SmallBrush brush) => (brush.Node, bed._aerosolDetect.Rect),
        (FireExtinguisher_Manager fire, FireExtinguisherTool hose) => (hose.FollowTrans, fire._detectObj),
        (FloorRepair_Manager floor, BigDrill drill) => (drill.FollowTrans,
            floor._drillTargetControl._targets.Find(tile => !tile.IsDOne)?.Rect),
        (FloorRepair_Manager floor, Peel peel) => (peel.FollowTrans, floor._scratchLayer.Node),
        (FloorRepair_Manager floor, BlueBricks tile) => (tile.Node, floor._blueBricksTargets.Find(place => place.ID == tile.ID)?.Rect),
        (FountainRepair_Manager fountain, Peel peel) =>
            (peel.FollowTrans, fountain._currentCardGroup?._scratches.Find(row => row._pr >= 0.3f)?.ScratchLayer.Node),
        (FountainRepair_Manager fountain, Bricks brick) =>
            (brick.Node, fountain._currentBrickTargetControl?.Targets.Find(gap => !gap.IsDone
                && gap.TargetBrickType == brick.BricksTypeZ)?.Rect),
        (FountainRepair_Manager fountain, FountainRepair_WhiteBrush brush) => (brush.FollowObj, fountain._wallScratch.ScratchLayer.Node),
        (FixStair_Manager stair, Hammer hammer) =>
            (hammer.Head, stair._stateTwo._Spike.Look<FixStair_SpikeControl>()?._objects.FirstOrDefault()?.Rect),
        (FenceRepair_Manager fence, Hammer hammer) => (hammer.Head, fence._nails.FirstOrDefault()?.Rect),
        (FenceRepair_Manager fence, Brush brush) => (brush.FollowObj,
            fence._scratchLayer1.Progress > 0.1f ? fence._scratchLayer1.Node : fence._scratchLayer2.Node),
        (DoorRepair_Manager door, DrillMachine drill) => (drill.Head, door._currentScrew?.HeadRect),
        (DoorRepair_Manager door, Door newDoor) => (newDoor.Node, door._doorTarget),
        (HangingPicture_Manager picture, DrillMachine drill) => (drill.Head, picture._currentScrew?.HeadRect),
        (ElectricalRepair_Manager wires, BigTape tape) => (tape.Node, wires._bigTapeTarget),
        (VaseRepair_Manager vase, VaseRepair_Fragment shard) => (shard.Node,
            vase._targets.Find(place => place.Type == shard.FragmentType)?.Rect),
        (SewClother_Manager sewing, IronMachine iron) => (iron.Node.Children[0], sewing._state2._currentItem?.ScratchLayer.Node),
        (WashstandRepair_Manager washstand, Holder holder) => (holder.Node, washstand._targetHolder.Node),
        _ => (null, null),
    };
}
