namespace Driplet.SoundForge;

/// <summary>
/// A buffer that notes are mixed into. A looped canvas wraps whatever runs past its end back to
/// its start, so a note still ringing when the loop ends is heard as the loop begins again.
/// </summary>
public sealed class Canvas
{
    public Canvas(int rate, double seconds, bool looped)
    {
        Rate = rate;
        Data = new float[(int)Math.Round(seconds * rate)];
        Looped = looped;
    }

    public int Rate { get; }
    public float[] Data { get; }
    public bool Looped { get; }
    public int Length => Data.Length;
    public double Seconds => Data.Length / (double)Rate;

    public void Add(long index, float value)
    {
        if (Looped)
        {
            long i = index % Data.Length;
            if (i < 0) i += Data.Length;
            Data[i] += value;
        }
        else if (index >= 0 && index < Data.Length) Data[index] += value;
    }

    public int At(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes another buffer in at a level.</summary>
    public void Mix(float[] other, double gain, long start = 0)
    {
        for (int i = 0; i < other.Length; i++) Add(start + i, (float)(other[i] * gain));
    }
}
