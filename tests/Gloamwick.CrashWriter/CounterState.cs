// The round counter as a behaviour's own saved state, the way the player's health rides in a checkpoint.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.CrashWriter;

public sealed class CounterState : Behaviour, ISaveState
{
    public int Counter { get; set; }

    public void CaptureState(SavedObjectState state) => state.Numbers["counter"] = Counter;

    public void RestoreState(SavedObjectState state) => Counter = (int)state.Numbers.GetValueOrDefault("counter");
}
