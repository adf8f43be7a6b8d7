using YOQ.Gate;

namespace Bramli.Tests;

/// <summary>Someone who can read the parental gate's sum, and answers it by pointer.</summary>
public sealed class GrownUp(Child child)
{
    public static bool IsAsked => Scenes.Find("Gate dialog") is not null;

    /// <summary>Null while no notice shows.</summary>
    public static string? Notice => Scenes.Find("Gate notice")?.All<Label>().Single().Text;

    public static int[] Factors => [.. Popup.CalculationText.Text.TrimEnd('=').Split(" x ").Select(int.Parse)];
    public static int Product => Factors[0] * Factors[1];
    public static int[] Options => [.. Popup.Options.All<Label>().Select(label => int.Parse(label.Text))];

    static ParentGatePopup Popup => ParentGateManager.Instance.PopUp;

    public void Pick(bool right)
    {
        child.Until(() => IsAsked && Popup.Dialog.LocalScale == Vec3.One, what: "the gate's question");
        child.Tap(Popup.Options.Children[Array.FindIndex(Options, option => (option == Product) == right)]);
    }

    /// <summary>Picks an option and waits for the verdict.</summary>
    public void Answer(bool right)
    {
        Pick(right);
        child.Wait(0.55f);
    }
}
