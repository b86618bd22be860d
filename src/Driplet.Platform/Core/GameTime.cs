namespace Driplet.Platform;

/// <summary>Game time: advances only while frames run, unlike the wall clock.</summary>
public sealed class GameTime
{
    /// <summary>Seconds since the engine began.</summary>
    public double Now { get; internal set; }
    public float DeltaTime { get; internal set; }
    public long FrameCount { get; internal set; }
}
