using System.Runtime.CompilerServices;

namespace Bramli.Engine;

/// <summary>
/// The return type of a method that awaits tweens and delayed calls, so that a chain of them reads top to bottom.
/// Each await is exactly a completion callback: what follows runs inside the completion, on the main thread, and never
/// if the tween is killed or dropped. Unlike a routine, a timeline goes on while its node is inactive.
/// </summary>
[AsyncMethodBuilder(typeof(Builder))]
public sealed class Timeline : INotifyCompletion
{
    Action? resume;
    Action? afterwards;

    public bool IsCompleted { get; private set; }

    public Timeline GetAwaiter() => this;
    public void GetResult() { }
    public void OnCompleted(Action continuation) => afterwards += continuation;

    /// <summary>For the compiler.</summary>
    public readonly struct Builder(Timeline timeline)
    {
        public static Builder Create() => new(new Timeline());
        public Timeline Task => timeline;
        public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();
        public void SetStateMachine(IAsyncStateMachine machine) { }
        public void SetException(Exception exception) => Log.Fault(exception);

        public void SetResult()
        {
            timeline.IsCompleted = true;
            timeline.afterwards?.Invoke();
        }

        public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
            where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
            awaiter.OnCompleted(timeline.resume ??= ((IAsyncStateMachine)machine).MoveNext);

        public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
            where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
    }
}
