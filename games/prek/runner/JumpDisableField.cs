namespace Belmira.PreK;

/// <summary>A place where touches make no jump, as the bottom of a hole.</summary>
public sealed class JumpDisableField : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => Switch(other, on: false);

    public void OnTriggerExit(Collider other) => Switch(other, on: true);

    static void Switch(Collider other, bool on)
    {
        if (other.Node.Look<JumpControl>() is { IsAlive: true } jump) jump.Enabled = on;
    }
}
