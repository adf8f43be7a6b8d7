namespace Belmira.PreK;

/// <summary>Puts one of the frames round the finished painting.</summary>
public sealed class BorderSelector : Component
{
    public required Node[] borders;

    public void SetBorder(int id)
    {
        AudioManager.Instance?.Play("border");
        foreach (var border in borders) border.Active = false;
        borders[id].Active = true;
    }
}
