// Bytes a piece of steady-state work allocates on this thread. The runtime may finish optimising a
// method in the middle of a measured stretch and allocate once for it, which is not the game's
// doing; so the work is measured over up to three stretches and the smallest figure counts. A real
// per-frame allocation shows in every stretch.
namespace Gloamwick.TestSupport;

public static class Allocations
{
    public static long InSteadyState(Action work, int repetitions)
    {
        ArgumentNullException.ThrowIfNull(work);
        var least = long.MaxValue;
        for (var stretch = 0; stretch < 3 && least > 0; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < repetitions; i++)
            {
                work();
            }

            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
