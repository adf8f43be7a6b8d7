/*
 * Checks the generated touch actions, the sparkles under a tap and the vibration switch. The
 * actions are tested on a Controls of the test's own, with a Receiver that writes down what it
 * hears, while the sparkles need the menu scene. The vibration test counts the device's events
 * instead.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The game's touch actions and the tap sparkles.</summary>
public class PreKControlsTests
{
    /// <summary>
    /// Notes each call as the action and its phase, so a test can count calls and tell a start from
    /// an end.
    /// </summary>
    sealed class Receiver : Controls.ITouchScreenActions
    {
        public readonly List<string> Heard = [];
        public void OnTouching(ActionContext context) => Heard.Add("touching " + context.Phase);
        public void OnTouchPosition(ActionContext context) => Heard.Add("position " + context.Phase);
        public void OnTapping(ActionContext context) => Heard.Add("tapping " + context.Phase);
    }

    [Fact]
    public void One_map_with_three_actions_five_bindings_and_no_scheme_heard_once_however_often_added() => Play.Stage(child =>
    {
        using var controls = new Controls();
        Assert.Equal(["Touching", "TouchPosition", "Tapping"], controls.Select(action => action.Name));
        Assert.Equal(5, controls.bindings.Count());
        Assert.Empty(controls.controlSchemes);

        var receiver = new Receiver();
        controls.TouchScreen.AddCallbacks(receiver);
        // Adding the same receiver twice must not double its calls, which the single "touching
        // Started" below proves.
        controls.TouchScreen.AddCallbacks(receiver);
        controls.Enable();
        child.Press((0, 0));
        Assert.Single(receiver.Heard, heard => heard == "touching Started");
        child.Release();

        controls.TouchScreen.RemoveCallbacks(receiver);
        // The count is taken after the removal, so a single further call during the tap would
        // show.
        var before = receiver.Heard.Count;
        child.Tap((100, 0));
        Assert.Equal(before, receiver.Heard.Count);
    });

    [Fact]
    public void A_press_of_the_mouse_puts_the_sparkles_where_it_came_down() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Menu);
        var sparkles = Scenes.All<TapEffect>().Single().effect;
        child.Tap((300, -540));
        // The tap's screen point is turned into world units, and only X and Y are compared, as
        // depth does not matter here.
        Near.Equal(Camera.Main.ScreenToWorld((300, -540)), new Vec2(sparkles.Node.Position.X, sparkles.Node.Position.Y), within: 0.01f);
        Assert.True(sparkles.IsPlaying);
    });

    [Fact]
    public void Only_a_switched_on_vibration_reaches_the_device() => Play.Stage(child =>
    {
        var buzzes = 0;
        Bramli.Services.Device.Vibrated += () => buzzes++;
        Vibration.Vibrate();
        Vibration.enabled = true;
        Vibration.Vibrate();
        // Two calls but one buzz: the call made before the switch was turned on must not get
        // through.
        Assert.Equal(1, buzzes);
    });
}
