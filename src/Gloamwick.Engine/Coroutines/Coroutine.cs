// A running delayed action: its steps, its owner and what it waits for. Also the handle returned by
// StartCoroutine; yielding a handle waits until that action has finished.
using System.Collections;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Coroutines;

public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine, string methodName)
    {
        Owner = owner;
        Routine = routine;
        MethodName = methodName;
    }

    /// <summary>The method the delayed action came from, for StopCoroutine(name).</summary>
    public string MethodName { get; }

    public bool IsFinished { get; internal set; }

    internal Behaviour Owner { get; }

    internal IEnumerator Routine { get; }

    internal WaitKind Waiting { get; set; }

    /// <summary>No resume before this frame: a step never runs twice in the frame it yielded.</summary>
    internal int EarliestFrame { get; set; }

    /// <summary>Game time or real time to resume at, for the timed waits.</summary>
    internal double ResumeAt { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal Coroutine? Awaited { get; set; }

    internal bool InList { get; set; }
}

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    Condition,
    OtherCoroutine,
}
