/*
 * Runs an endless chain of random states for each lamp. NewStatus picks Steady or Flicker, and
 * each of these ends by scheduling NewStatus again for the same lamp. The delays and sequences are
 * tied to the lamp's canvas group, so killing its tweens breaks the chain.
 */
namespace brimo.fixschool._Game.Scripts.Menu.PanelControl.Status;

/// <summary>Lamps on the menu, each either steady or flickering, choosing again every little while.</summary>
public sealed class LightRepairMenu : Component
{
    public required List<CanvasGroup> _light;

    protected override void OnCreate()
    {
        foreach (var light in _light) NewStatus(light);
    }

    protected override void OnDisable() => StopAll();

    protected override void OnDestroy() => StopAll();

    void StopAll()
    {
        foreach (var light in _light) Tweens.Kill(light);
    }

    void NewStatus(CanvasGroup light)
    {
        // Stops the chain if a callback still comes after this component is gone.
        if (!IsAlive) return;
        if (Dice.Game.Range(0, 2) == 0) Steady(light);
        else Flicker(light);
    }

    void Steady(CanvasGroup light)
    {
        light.Alpha = 1;
        light.Node.Active = true;
        Tweens.Delay(light, R(0.5f, 2), () => NewStatus(light));
    }

    // An alpha above 1 leaves the light fully on for that step.
    void Flicker(CanvasGroup light)
    {
        // Both states start from a full, active light, since a flicker ends with alpha 0.
        light.Alpha = 1;
        light.Node.Active = true;
        var sequence = new Sequence(light);
        sequence.Interval(R(0.05f, 0.2f)).Call(() => light.Node.Active = false);
        sequence.Interval(R(0.05f, 0.2f)).Call(() => light.Node.Active = true);
        sequence.Append(light.FadeTo(R(0.7f, 9), R(0.7f, 1.5f))).Call(() => light.Node.Active = false);
        sequence.Interval(R(0.1f, 0.4f)).Call(() => light.Node.Active = true);
        sequence.Append(light.FadeTo(0, R(0.7f, 1.5f)));
        // The dark pause before the next choice. One whole flicker takes from 2.1 s (0.05 + 0.05 +
        // 0.7 + 0.1 + 0.7 + 0.5) to 5.8 s.
        sequence.Interval(R(0.5f, 2)).Call(() => NewStatus(light));
    }

    static float R(float least, float most) => Dice.Game.Range(least, most);
}
