using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.LightRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;

namespace Bramli.Tests.School;

public sealed class LightPlayer(LightRepair_Manager task) : TaskPlayer
{
    public static LightTool? NewBulb => Scenes.All<LightTool>().FirstOrDefault(bulb => bulb.Node.ActiveInTree);

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => task._lights.Count == 4 && task._lights.TrueForAll(IsReady)),
        ("bin", () => task._countOldLight == 4 && IsReady(NewBulb) && Screen.Rect.Contains(Child.Where(NewBulb!.Node))),
        ("middle", () => task._state2.Node.ActiveInTree && !School.Mask._load.Node.Active && !task._state2._startAnim),
        ("end", () => task._countNewLight == 4 && task._lamps.Count == 0),
    ];

    /// <summary>Throws each broken bulb in the bin, then carries new bulbs to the lamps in turn and gives each a turn close up.</summary>
    public override void Act()
    {
        if (School.Mask._load.Node.Active) Idle();
        else if (task._state2.Node.ActiveInTree)
        {
            if (!task._state2._startAnim && task._state2._fakeLight.Enabled && Child.CanTouch(task._state2._lightAnim._img.Node)) Turn();
            else Idle();
        }
        else if (task._lights.Find(IsReady) is { } old)
        {
            Child.Press(old.Node);
            Child.Steer(old.Node, task._trash);
            Child.Release();
        }
        else if (NewBulb is { } bulb && IsReady(bulb) && task._lamps.Find(lamp => !lamp.IsDone) is { } lamp)
        {
            // Across below the lamps, then straight up into the chosen one, so as to pass under no other.
            Child.Press(bulb.Node);
            var offset = Child.Finger - Child.Where(bulb.Node);
            Child.MoveTo(new Vec2(Child.Where(lamp.Lamp).X, Child.Where(bulb.Node).Y) + offset);
            Child.Steer(bulb.Node, lamp.Lamp);
            Child.Wiggle(seconds: 0.2f);
            Child.Release();
        }
        else Idle();
    }

    /// <summary>A small turn of the finger on the bulb in the close-up.</summary>
    public void Turn()
    {
        Child.Press(task._state2._lightAnim._img.Node);
        Child.MoveTo(Child.Finger + (60, 20));
        Child.MoveTo(Child.Finger + (-20, 50));
        Child.Release();
    }

    void Idle()
    {
        Child.Release();
        Child.Frames(1);
    }
}
