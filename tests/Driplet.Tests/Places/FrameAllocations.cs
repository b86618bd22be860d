namespace Driplet.Tests.Places;

/// <summary>What a stretch of frames allocates on the test's thread.</summary>
internal static class FrameAllocations
{
    /// <summary>
    /// The least of a few stretches of <paramref name="frames"/> frames, so a late compile on a busy
    /// machine is not taken for what a frame allocates.
    /// </summary>
    public static long Least(Action<int> runFrames, int frames, int stretches = 3)
    {
        long least = long.MaxValue;
        for (int i = 0; i < stretches; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            runFrames(frames);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
