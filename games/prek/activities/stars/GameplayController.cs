namespace Belmira.PreK;

/// <summary>
/// The board of pictures: lays them out in a shuffled row, slides on after each, and opens the win screen after the last.
/// </summary>
public sealed class GameplayController : Component
{
    const float Slide = 0.5f;

    public required StarSequence[] starSequences;

    /// <summary>The places of the pictures, outside the board. No more than there are pictures.</summary>
    public required Node[] transforms;

    public required Node winScreen;

    protected override void OnStart()
    {
        var left = starSequences.ToList();
        List<StarSequence> order = [];
        foreach (var slot in transforms)
        {
            // The last picture of the list always ends the row.
            var pick = left.Count == 1 ? 0 : Dice.Game.Range(0, left.Count - 1);
            var picture = left[pick];
            left.RemoveAt(pick);
            picture.Node.Position = slot.Position;
            order.Add(picture);
        }

        foreach (var (i, picture) in order.Index())
        {
            if (i == order.Count - 1) picture.onEnd += () => winScreen.Active = true;
            else
            {
                var next = transforms[i + 1];
                picture.onEnd += () => Node.MoveTo(new(-next.Position.X, -next.Position.Y, 0), Slide);
            }
        }
    }
}
