namespace Korvane.Handmade1;

/// <summary>
/// A level's queue of steps. A finished step calls <see cref="InvokeSession"/>, which starts the next one at the end
/// of the frame, never inside the call; an empty queue ends the level.
/// </summary>
public abstract class LevelGameplayBase : Component
{
    public Action<bool>? OnNextable;
    public Action? OnFocusNext;
    public Action? OnEnd;

    public readonly List<Action> listSession = [];

    // Wired by LevelLayouts.Level, the one place that builds a level's stage.
    public GameplayBase gameplayObj = null!;
    public CharacterAnimControl characterAnim = null!;
    public ObjectHandmadeBase handmadeObj = null!;
    public Node introPos = null!;
    public Node endPos = null!;

    public int currentSession;
    public bool isStartAtLoadDone = true;

    public abstract (Picture Bubble, Picture Thought) GetCharacterThinkSprite();

    public abstract void StopGameplayAnim();

    public void Init()
    {
        handmadeObj.SetDefault();
        gameplayObj.DeactiveAll();
        currentSession = 0;
        OnNextable?.Invoke(false);
        AddSession();
    }

    public void AddSession(Action session) => listSession.Add(session);

    /// <summary>Queues the steps in the order given.</summary>
    public void AddSession(params Action[] sessions) => listSession.AddRange(sessions);

    public void InvokeSession() => Run(DelayCallMaster.WaitForEndOfFrame(StartNext));

    public void Setup() => handmadeObj.SetNormal();

    protected abstract void AddSession();

    void StartNext()
    {
        if (listSession.Count == 0)
        {
            OnEnd?.Invoke();
            return;
        }
        var session = listSession[0];
        session();
        listSession.Remove(session);
        currentSession++;
    }
}
