/*
 * Checks CustomButton's clicks and scales with real presses. A click is heard through the static
 * OnClickBtn, the sound and the button's own listener, and the diary records them in that order.
 * Scales are measured against the size the button has at rest.
 */
using YOQ.UIExtend;

namespace Bramli.Tests;

public class CustomButtonTests
{
    [Fact]
    public void A_button_swells_under_the_finger_and_its_own_listeners_hear_the_click_last() => Play.Stage(child =>
    {
        var diary = new Diary();
        var button = child.Canvas.AddCustomButton("Play", SharedArt.Buttons.Play, onClick: diary.Noting("own")).Scaled(0.5f);
        CustomButton.OnClickBtn += clicked => diary.Note(clicked.Node.Name);
        SoundSource.Played += source => diary.Note(source.Clip!.Name);
        child.Press("Play");
        child.Wait(0.25f);
        // A fifth larger than at rest: 0.5 times 1.2.
        Near.Equal(Vec3.All(0.6f), button.Node.LocalScale);
        child.Release();
        child.Wait(0.1f);
        Near.Equal(Vec3.All(0.5f), button.Node.LocalScale);
        diary.Expect($"Play, {SharedSounds.Audio.Btn.Name}, own");

        (button.Interactable, button.PlaySound) = (false, false);
        child.Tap((0, 0));
        diary.Expect("");
        Assert.Equal(0.5f, button.Image.Alpha);
        // A click made by code gets through although the button isn't interactable. The sound
        // stays out because PlaySound is off.
        button.InvokeClickManual();
        diary.Expect("Play, own");
    });

    [Fact]
    public void A_pulse_outlasts_a_tap_and_stops_at_rest() => Play.Stage(child =>
    {
        var button = child.Canvas.AddCustomButton("Gift", SharedArt.Buttons.Gift);
        button.ScaleLoop = true;
        // Set after the pulse was switched on, and still the size it swings from: the peak below
        // is 2 times 1.2.
        button.Scaled(2);
        child.Tap("Gift");
        child.Frames(14);
        Near.Equal(Vec3.All(2), button.Node.LocalScale);
        child.Frames(15);
        Near.Equal(Vec3.All(2.4f), button.Node.LocalScale);

        button.ScaleLoop = false;
        child.Wait(0.1f);
        Assert.Equal(Vec3.All(2), button.Node.LocalScale);
    });
}
