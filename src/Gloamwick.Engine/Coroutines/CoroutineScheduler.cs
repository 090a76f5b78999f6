// Runs the delayed actions once per frame, after Update. An action ends without acting when the
// object of its behaviour is destroyed or switched off; disabling only the behaviour does not end it.
using System.Collections;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Coroutines;

/// <summary>
/// Drives iterators as actions spread over frames. Start runs the first step at once and lists the
/// action only if it still has more to do; Run then steps each listed action whose wait is over.
/// Step advances the iterator and Schedule turns the yielded value into the wait that IsReady tests
/// later. Ending an action only marks it, and Run drops the marked ones after its loop, so actions
/// may start or stop others in the middle of a pass.
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly World _world;
    private readonly List<Coroutine> _running = [];
    /// <summary>
    /// Counts the ended actions still sitting in _running: with 5 listed and 2 of them ended,
    /// RunningCount is 3. Run sets it back to zero when it removes them.
    /// </summary>
    private int _finished;

    internal CoroutineScheduler(World world) => _world = world;

    public int RunningCount => _running.Count - _finished;

    internal Coroutine Start(Behaviour owner, IEnumerator routine, string? methodName)
    {
        var coroutine = new Coroutine(owner, routine, methodName ?? MethodNameOf(routine));
        if (!owner.IsAlive() || !owner.gameObject.activeInHierarchy || !owner.gameObject.scene.isLoaded)
        {
            _world.Log.Warning($"Delayed action {coroutine.MethodName} of {owner.GetType().Name} not started: '{owner.gameObject.name}' is switched off.");
            // The caller still gets a handle, already finished, so an action that yields it is not
            // left waiting.
            coroutine.IsFinished = true;
            return coroutine;
        }

        // The first step runs at once, as part of the call that started it.
        if (Step(coroutine) && !coroutine.IsFinished)
        {
            coroutine.InList = true;
            _running.Add(coroutine);
        }
        else
        {
            // It never entered _running, so it is marked here without being counted in _finished.
            coroutine.IsFinished = true;
        }

        return coroutine;
    }

    internal void Stop(Coroutine? coroutine)
    {
        if (coroutine is not null)
        {
            Finish(coroutine);
        }
    }

    internal void Stop(Behaviour owner, string methodName)
    {
        // Finish only marks, so the list does not change under this loop; every live match ends,
        // not just the first.
        foreach (var coroutine in _running)
        {
            if (!coroutine.IsFinished && coroutine.Owner == owner && coroutine.MethodName == methodName)
            {
                Finish(coroutine);
            }
        }
    }

    internal void StopAll(Behaviour owner)
    {
        // Everything listed has already ended, so there is nothing to search.
        if (_running.Count == _finished)
        {
            return;
        }

        foreach (var coroutine in _running)
        {
            if (!coroutine.IsFinished && coroutine.Owner == owner)
            {
                Finish(coroutine);
            }
        }
    }

    /// <summary>One pass over the waiting actions; those started during the pass wait for the next frame.</summary>
    internal void Run()
    {
        var clock = _world.Clock;
        // Fixed before the loop, because a step may append new actions to _running.
        var length = _running.Count;
        for (var i = 0; i < length; i++)
        {
            var coroutine = _running[i];
            // An action earlier in this pass may have stopped this one, which stays listed until
            // the pass is over.
            if (coroutine.IsFinished || !IsReadyGuarded(coroutine, clock))
            {
                continue;
            }

            // The owner is looked at only once the wait is over, right before the step that would
            // act on it.
            if (!coroutine.Owner.IsAlive() || !coroutine.Owner.gameObject.activeInHierarchy)
            {
                Finish(coroutine);
                continue;
            }

            if (!Step(coroutine))
            {
                Finish(coroutine);
            }
        }

        // Removal waits until the loop is done, since it shifts the indexes the loop uses.
        if (_finished > 0)
        {
            _running.RemoveAll(static c => c.IsFinished);
            _finished = 0;
        }
    }

    /// <summary>A wait condition that throws is logged and ends its action, like a throw inside the action.</summary>
    private bool IsReadyGuarded(Coroutine coroutine, Clock clock)
    {
        try
        {
            return IsReady(coroutine, clock);
        }
        catch (Exception e)
        {
            _world.Lifecycle.Report(coroutine.Owner, coroutine.MethodName, e);
            Finish(coroutine);
            return false;
        }
    }

    private static bool IsReady(Coroutine coroutine, Clock clock)
    {
        // Holds for every kind of wait, so even zero seconds or an already finished action costs
        // one frame.
        if (clock.FrameCount < coroutine.EarliestFrame)
        {
            return false;
        }

        // Epsilon lets a clock that rounding left a hair short of ResumeAt count as there;
        // otherwise the wait would last one frame more.
        return coroutine.Waiting switch
        {
            WaitKind.GameTime => clock.Time + Clock.Epsilon >= coroutine.ResumeAt,
            WaitKind.RealTime => clock.RealtimeSinceStartup + Clock.Epsilon >= coroutine.ResumeAt,
            WaitKind.Condition => coroutine.Condition!(),
            WaitKind.OtherCoroutine => coroutine.Awaited!.IsFinished,
            _ => true,
        };
    }

    private static string MethodNameOf(IEnumerator routine)
    {
        // Iterator methods compile to a class named "<Method>d__N".
        var typeName = routine.GetType().Name;
        var close = typeName.IndexOf('>', StringComparison.Ordinal);
        // For "<Blink>d__4" the bracket closes at index 6 and characters 1 to 5 give "Blink". An
        // enumerator class without such a name, or with empty brackets, keeps its whole type name.
        return typeName.StartsWith('<') && close > 1 ? typeName[1..close] : typeName;
    }

    /// <summary>Runs one step; false when the action has ended.</summary>
    private bool Step(Coroutine coroutine)
    {
        bool more;
        try
        {
            more = coroutine.Routine.MoveNext();
        }
        catch (Exception e)
        {
            // The fault is logged against the owner and ends only this action; the rest of the
            // pass goes on.
            _world.Lifecycle.Report(coroutine.Owner, coroutine.MethodName, e);
            return false;
        }

        if (more)
        {
            Schedule(coroutine, coroutine.Routine.Current);
        }

        return more;
    }

    private void Schedule(Coroutine coroutine, object? instruction)
    {
        var clock = _world.Clock;
        // Old wait data is cleared along with this, so a finished wait does not keep its condition
        // or awaited action alive.
        coroutine.EarliestFrame = clock.FrameCount + 1;
        coroutine.Condition = null;
        coroutine.Awaited = null;
        switch (instruction)
        {
            case WaitSeconds wait:
                coroutine.Waiting = WaitKind.GameTime;
                coroutine.ResumeAt = clock.Time + wait.Seconds;
                break;
            case WaitRealtime wait:
                coroutine.Waiting = WaitKind.RealTime;
                coroutine.ResumeAt = clock.RealtimeSinceStartup + wait.Seconds;
                break;
            case WaitUntil wait:
                coroutine.Waiting = WaitKind.Condition;
                coroutine.Condition = wait.Condition;
                break;
            case Coroutine other:
                coroutine.Waiting = WaitKind.OtherCoroutine;
                coroutine.Awaited = other;
                break;
            case IEnumerator nested:
                coroutine.Waiting = WaitKind.OtherCoroutine;
                // Takes its first step right here, under the same owner, so StopAll ends both. If
                // the outer action is in its own first step, the nested one is listed ahead of it
                // and both can move on in the same frame; started later, it is listed behind and
                // the outer one resumes a frame after it ends.
                coroutine.Awaited = Start(coroutine.Owner, nested, null);
                break;
            default:
                // Null lands here, and so does any value not matched above.
                coroutine.Waiting = WaitKind.NextFrame;
                break;
        }
    }

    private void Finish(Coroutine coroutine)
    {
        // An action may stop itself and then end in the same step, which brings it here twice;
        // counting it twice would make RunningCount too low.
        if (coroutine.IsFinished)
        {
            return;
        }

        coroutine.IsFinished = true;
        if (coroutine.InList)
        {
            _finished++;
        }
    }
}
