/*
 * Runs an async method as a Routine, through calls that the C# compiler generates. Create makes
 * the routine, Start runs the method on the caller's stack up to its first wait, and each wait is
 * handed a delegate that continues it, until SetResult or SetException finishes the routine. The
 * builder is copied with the state machine, so what must be shared lives in the routine.
 */
using System.Runtime.CompilerServices;

namespace Kitchen.Engine;

/// <summary>What the C# compiler needs to let an async method return a <see cref="Routine"/>.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine =>
        machine.MoveNext();

    public void SetResult() => routine.Finish();

    public void SetException(Exception error) => routine.Fail(error);

    public void SetStateMachine(IAsyncStateMachine machine) => routine.Resume = machine.MoveNext;

    /// <summary>
    /// The cast boxes a struct state machine, so its locals outlive this call. Resume keeps the
    /// delegate, so later waits continue that same box.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(routine.Resume ??= ((IAsyncStateMachine)machine).MoveNext);

    /// <summary>
    /// Thrown inside the method's MoveNext, so it reaches SetException and fails the routine. A
    /// task already complete does not come here.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException("A task would resume off the main thread; use Wait.Until to watch it.");
}

/// <inheritdoc cref="RoutineBuilder"/>
public readonly struct RoutineBuilder<T>(Routine<T> routine)
{
    public Routine<T> Task => routine;

    public static RoutineBuilder<T> Create() => new(new Routine<T>());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine =>
        machine.MoveNext();

    /// <summary>
    /// The value is stored before the waiters run, since they read it in GetResult.
    /// </summary>
    public void SetResult(T result) => routine.Finish(result);

    public void SetException(Exception error) => routine.Fail(error);

    public void SetStateMachine(IAsyncStateMachine machine) => routine.Resume = machine.MoveNext;

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(routine.Resume ??= ((IAsyncStateMachine)machine).MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException("A task would resume off the main thread; use Wait.Until to watch it.");
}
