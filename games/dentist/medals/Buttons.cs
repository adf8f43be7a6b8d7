namespace vendix.dentist;

/// <summary>Closes the medal popup, whose next opening hooks it again.</summary>
public sealed class BtnExit : Pressable
{
    public override void OnPointerDown(PointerEvent data)
    {
        Menu.Ins!.Exit();
        Remove();
    }

    protected override void OnStart() => Init();
}

/// <summary>Plays for the shown medal again.</summary>
public sealed class BtnPlay : Pressable
{
    public override void OnPointerDown(PointerEvent data)
    {
        Menu.Ins!.PlayPointerDown();
        Menu.Ins.Exit();
        Rest();
    }

    protected override void OnStart() => Init();
}

/// <summary>Raises the shown medal.</summary>
public sealed class BtnReward : Pressable
{
    public override void OnPointerDown(PointerEvent data)
    {
        Menu.Ins!.RewardPointerDown();
        Rest();
    }

    protected override void OnStart() => Init();
}

/// <summary>Skips the walk to the chair, once it has been hooked.</summary>
public sealed class BtnSkip : Pressable
{
    public override void OnPointerDown(PointerEvent data)
    {
        Menu.Ins!.Skip();
        Remove();
    }
}

/// <summary>Closes the scene's own popup.</summary>
public sealed class BtnExitPopUp : Pressable
{
    public override void OnPointerDown(PointerEvent data) => MasterUI.Ins.PopUpHide();

    protected override void OnStart() => Init();
}
