namespace Driplet.Desktop.Audio;

/// <summary>The samples of a PCM WAV file: 8 or 16 bits, mono or stereo.</summary>
internal sealed class WavPcm
{
    private WavPcm(byte[] data, int sampleRate, int channels, int blockAlign)
    {
        Data = data;
        SampleRate = sampleRate;
        Channels = channels;
        BlockAlign = blockAlign;
    }

    public byte[] Data { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Bytes per sample frame (all channels).</summary>
    public int BlockAlign { get; }

    public int Frames => Data.Length / BlockAlign;

    /// <summary>Reads the file; null when it is not a PCM WAV of a kind the speakers take.</summary>
    public static WavPcm? Read(string file)
    {
        using var s = File.OpenRead(file);
        using var r = new BinaryReader(s);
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
                if (!usable) return null;
                byte[] data = r.ReadBytes(size - size % blockAlign);
                return new WavPcm(data, rate, channels, blockAlign);
            }
            else s.Position += size + (size & 1);
        }
        return null;
    }

    /// <summary>
    /// The samples from <paramref name="seconds"/> on; for a loop, followed by the part before it,
    /// so looping the result sounds the same as the clip looping from that point.
    /// </summary>
    public byte[] From(double seconds, bool loop)
    {
        int startFrame = (int)Math.Clamp(seconds * SampleRate, 0, Math.Max(0, Frames - 1));
        int cut = startFrame * BlockAlign;
        byte[] result = new byte[loop ? Data.Length : Data.Length - cut];
        Buffer.BlockCopy(Data, cut, result, 0, Data.Length - cut);
        if (loop) Buffer.BlockCopy(Data, 0, result, Data.Length - cut, cut);
        return result;
    }
}
