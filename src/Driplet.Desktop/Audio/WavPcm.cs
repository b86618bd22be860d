namespace Driplet.Desktop.Audio;

/// <summary>
/// The samples of a PCM WAV file (16 bits, mono or stereo), read from the start or from a point
/// part-way in. Only what the speakers are handed is read: a start part-way into a loop reads the
/// file in two pieces into one array, so no second copy of a long sound is ever made.
/// </summary>
internal sealed class WavPcm
{
    private WavPcm(byte[] data, int sampleRate, int channels)
    {
        Data = data;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public byte[] Data { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>
    /// The samples from <paramref name="seconds"/> on; for a loop, followed by the part before it,
    /// so looping the result sounds the same as the clip looping from that point. A time past the
    /// end keeps the last sample frame. Null when the file is not a PCM WAV the speakers take.
    /// </summary>
    public static WavPcm? Read(string file, double seconds, bool loop)
    {
        using var s = File.OpenRead(file);
        if (Layout.Of(s) is not { } layout) return null;
        int frames = layout.DataBytes / layout.BlockAlign;
        int startFrame = (int)Math.Clamp(seconds * layout.SampleRate, 0, Math.Max(0, frames - 1));
        int cut = startFrame * layout.BlockAlign;
        int total = frames * layout.BlockAlign;
        byte[] data = GC.AllocateUninitializedArray<byte>(loop ? total : total - cut);
        s.Position = layout.DataAt + cut;
        s.ReadExactly(data, 0, total - cut);
        if (loop && cut > 0)
        {
            s.Position = layout.DataAt;
            s.ReadExactly(data, total - cut, cut);
        }
        return new WavPcm(data, layout.SampleRate, layout.Channels);
    }

    /// <summary>Where a WAV file's samples are and what they are.</summary>
    private readonly record struct Layout(long DataAt, int DataBytes, int SampleRate, int Channels, int BlockAlign)
    {
        public static Layout? Of(Stream s)
        {
            using var r = new BinaryReader(s, System.Text.Encoding.ASCII, leaveOpen: true);
            if (s.Length < 12 || new string(r.ReadChars(4)) != "RIFF") return null;
            r.ReadInt32();
            if (new string(r.ReadChars(4)) != "WAVE") return null;
            int format = 0, channels = 0, rate = 0, blockAlign = 0, bits = 0;
            while (s.Position + 8 <= s.Length)
            {
                string id = new(r.ReadChars(4));
                int size = r.ReadInt32();
                if (size < 0 || s.Position + size > s.Length) size = (int)(s.Length - s.Position);
                if (id == "fmt " && size >= 16)
                {
                    format = r.ReadInt16();
                    channels = r.ReadInt16();
                    rate = r.ReadInt32();
                    r.ReadInt32();
                    blockAlign = r.ReadInt16();
                    bits = r.ReadInt16();
                    s.Position += size - 16;
                }
                else if (id == "data")
                {
                    bool usable = format == 1 && channels is 1 or 2 && bits == 16 && rate > 0 && blockAlign == channels * bits / 8;
                    return usable ? new Layout(s.Position, size - size % blockAlign, rate, channels, blockAlign) : null;
                }
                else s.Position += size + (size & 1);
            }
            return null;
        }
    }
}
