/*
 * Reads a set of input actions from JSON and checks both the lookups in it and the events its
 * actions raise for a simulated finger. Listened hooks a Diary to the started, performed and
 * canceled events, and the asset reports nothing until Enable is called. An Expect covers the
 * notes since the one before it, so the steps of the press test build on each other. The tests
 * dispose of the asset they get.
 */
namespace Bramli.Tests;

public class ActionMapTests
{
    // A touch screen's actions as a game writes them: a held value, a position and a tap, with the mouse bound beside the finger.
    const string Touch = """
        {
          "name": "Controls",
          "maps": [{
            "name": "TouchScreen", "id": "ee955357-1010-4892-81e2-75c27f13f686",
            "actions": [
              { "name": "Touching", "type": "Value", "id": "e2e8978a", "expectedControlType": "Button", "initialStateCheck": true },
              { "name": "TouchPosition", "type": "Value", "id": "6ea5aa4c", "expectedControlType": "Vector2", "initialStateCheck": true },
              { "name": "Tapping", "type": "Button", "id": "fbc765a4", "expectedControlType": "Button", "initialStateCheck": false }
            ],
            "bindings": [
              { "name": "", "id": "8d42d7e0", "path": "<Touchscreen>/primaryTouch/press", "action": "Touching", "isComposite": false },
              { "name": "", "id": "6eb01a47", "path": "<Mouse>/leftButton", "action": "Touching", "isComposite": false },
              { "name": "", "id": "1b4589ce", "path": "<Touchscreen>/position", "action": "TouchPosition", "isComposite": false },
              { "name": "", "id": "b86cd5e1", "path": "<Mouse>/position", "action": "TouchPosition", "isComposite": false },
              { "name": "", "id": "0bda5349", "path": "<Touchscreen>/primaryTouch/tap", "action": "Tapping", "isComposite": false }
            ]
          }],
          "controlSchemes": []
        }
        """;

    /// <summary>
    /// Returns the asset with its listeners but not enabled, so the caller chooses when notes begin
    /// and has to dispose of it.
    /// </summary>
    static InputActions Listened(Diary diary)
    {
        var asset = InputActions.FromJson(Touch);
        foreach (var action in asset)
        {
            var name = action.Name;
            action.Started += context => diary.Note($"{name} started");
            // The expected control type decides how the value is read, as a Vec2 for the position
            // and as a float otherwise. Position notes leave out the word "performed".
            action.Performed += context => diary.Note(context.Action.ExpectedControlType == "Vector2"
                ? $"{name} {context.ReadValue<Vec2>()}" : $"{name} performed {context.ReadValue<float>()}");
            action.Canceled += context => diary.Note($"{name} canceled");
        }
        return asset;
    }

    [Fact]
    public void The_text_gives_one_map_with_three_actions_and_five_bindings() => Play.Stage(child =>
    {
        using var asset = InputActions.FromJson(Touch);
        var map = Assert.Single(asset.Maps);
        Assert.Equal(["Touching", "TouchPosition", "Tapping"], map.Actions.Select(action => action.Name));
        Assert.Equal(5, asset.Bindings.Count());
        Assert.Empty(asset.ControlSchemes);
        // The lookup ignores case. Below, an action is also found by "map/action" and by its id.
        Assert.Equal(2, map.FindAction("touching")!.Bindings.Count());
        Assert.Same(map.Actions[2], asset.FindAction("TouchScreen/Tapping"));
        Assert.Same(map.Actions[1], asset.FindAction("6ea5aa4c"));
        // The result is the index among all bindings, counted from 0: the mouse position is the
        // fourth one, hence 3. The action it belongs to comes back through the out parameter.
        Assert.Equal(3, asset.FindBinding(new InputBinding { Path = "<Mouse>/position" }, out var found));
        Assert.Same(map.Actions[1], found);
        Assert.Throws<ArgumentException>(() => asset.FindAction("Jumping", throwIfNotFound: true));
        // A map that holds nothing but an empty list of actions is rejected while the text is
        // read.
        Assert.Throws<FormatException>(() => InputActions.FromJson("{\"maps\": [{\"actions\": []}]}"));
        Assert.Empty(child.Errors);
    });

    [Fact]
    public void A_press_starts_and_performs_and_a_release_cancels() => Play.Stage(child =>
    {
        var diary = new Diary();
        using var asset = Listened(diary);
        child.Press((100, 0));
        diary.Expect("");

        // The finger was already down before this call. The next frame still reports the press and
        // its position, as both actions ask for a check of the initial state.
        asset.Enable();
        child.Frames(1);
        diary.Expect("Touching started, Touching performed 1, TouchPosition started, TouchPosition (100, 0)");
        // At this speed the 30 units take a sixtieth of a second, so a single new position is
        // noted.
        child.MoveTo((100, 30), speed: 30 * 60);
        diary.Expect("TouchPosition (100, 30)");
        child.Release();
        // Letting go cancels the touch but not the position, which keeps its last value until the
        // asset is disabled.
        diary.Expect("Touching canceled");

        // A quick tap is a tap; a long press is not.
        child.Tap((0, 0));
        // The tap is known only after the release, so its three events come together, behind the
        // end of the touch.
        child.Frames(1);
        diary.Expect("Touching started, Touching performed 1, TouchPosition (0, 0), Touching canceled, "
            + "Tapping started, Tapping performed 1, Tapping canceled");
        child.Press((0, 0));
        child.Wait(1);
        child.Release();
        // The finger comes down where the last tap was, so no position is noted, and after a whole
        // second the release no longer counts as a tap.
        diary.Expect("Touching started, Touching performed 1, Touching canceled");

        child.Press((0, 0));
        // Disabling in mid-press cancels what is still active, the touch and the position. The
        // release and the tap that follow then go unnoticed.
        asset.Disable();
        diary.Expect("Touching started, Touching performed 1, Touching canceled, TouchPosition canceled");
        child.Release();
        child.Tap((0, 0));
        diary.Expect("");
    });
}
