namespace Bramli.Tests;

/// <summary>Notes the turning points of its life in a diary, and can act on them.</summary>
sealed class Probe(Diary? diary = null) : Component
{
    public Action<Probe>? Created, Enabling, Disabling, Destroying, Updating;

    protected override void OnCreate() => Note("create", Created);
    protected override void OnEnable() => Note("enable", Enabling);
    protected override void OnStart() => Note("start");
    protected override void OnUpdate() => Updating?.Invoke(this);
    protected override void OnDisable() => Note("disable", Disabling);
    protected override void OnDestroy() => Note("destroy", Destroying);

    void Note(string what, Action<Probe>? then = null)
    {
        diary?.Note($"{what} {Node.Name}");
        then?.Invoke(this);
    }
}
