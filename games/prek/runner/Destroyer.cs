namespace Belmira.PreK;

/// <summary>Beyond the left edge: whatever the street carries into it is done with and goes.</summary>
public sealed class Destroyer : Component, ITriggerHandler
{
    // The curtain between scenes must live on.
    const string Spared = "AnimLoad";

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Node.Name.Contains(Spared, StringComparison.Ordinal)) other.Node.Destroy();
    }
}
