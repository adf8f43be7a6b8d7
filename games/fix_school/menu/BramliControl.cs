/*
 * Runs the character from a start mark to an end mark and reports when the move is over.
 * SetDefault puts it back at the start.
 */
namespace brimo.fixschool._Game.Scripts.Menu;

/// <summary>The lead character, who runs in to see a mended room.</summary>
public sealed class BramliControl : Component
{
    // Seconds.
    const float WaveAfter = 0.6f;
    const float RunSeconds = 0.6f;

    public required CharacterControl _brlq;
    public required Node _brlqStartPos, _brlqEndPos;

    public void MoveEndPos(Action? onComplete)
    {
        _brlq.Node.Position = _brlqStartPos.Position;
        _brlq.RunHappy(WaveAfter);
        _brlq.Node.MoveTo(_brlqEndPos.Position, RunSeconds).Eased(Ease.OutBack).OnComplete(onComplete);
    }

    public void SetDefault()
    {
        // Killed first, or a move still running would overwrite the position set below.
        Tweens.Kill(_brlq.Node);
        _brlq.Node.Position = _brlqStartPos.Position;
    }
}
