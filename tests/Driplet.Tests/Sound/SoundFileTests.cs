/*
 * Checks the committed WAV files by reading their samples and measuring them, without playing
 * anything. The path lists come from SoundClips, so a clip added there is tested with no edit
 * here. A test of a clip's sound passes its path through Load to get a WavClip, then judges the
 * length or hands the samples to ClipMeasure. The last three tests turn to ClipMeasure.Seam itself
 * and feed it sine waves with known joins, so that a pass on a real loop means something.
 */
using System.Security.Cryptography;
using Driplet.Game.Sound;

namespace Driplet.Tests.Sound;

/// <summary>The committed sound files: present where the game loads them, audible, unclipped, and looping cleanly.</summary>
public class SoundFileTests
{
    /// <summary>-40 dB full scale: quieter than this over the whole clip would be as good as silent.</summary>
    private const double SilenceFloor = 0.01;

    /// <summary>
    /// Effects are listed by name and go through SoundClips.Effect to become paths; Loops are used
    /// as they stand.
    /// </summary>
    public static TheoryData<string> EffectPaths => new(SoundClips.Effects.Select(SoundClips.Effect));
    public static TheoryData<string> LoopPaths => new(SoundClips.Loops);
    public static TheoryData<string> AllPaths => new(SoundClips.Effects.Select(SoundClips.Effect).Concat(SoundClips.Loops));

    private static WavClip Load(string path)
    {
        // Checking for the file first makes a missing clip fail with its full path instead of an
        // exception from opening it.
        string file = RepoContent.Sound(path);
        Assert.True(File.Exists(file), file + " is missing");
        return WavClip.Read(file);
    }

    [Theory]
    [MemberData(nameof(AllPaths))]
    public void Every_clip_is_audible_16_bit_pcm_and_never_clips(string path)
    {
        // The 16-bit PCM rule is enforced inside WavClip.Read, which asserts format 1 and 16 bits
        // on reaching the data chunk.
        WavClip clip = Load(path);

        Assert.Contains(clip.Rate, new[] { 22050, 44100 });
        Assert.InRange(clip.Channels, 1, 2);
        Assert.True(ClipMeasure.Rms(clip.Samples) > SilenceFloor, $"{path}: rms {ClipMeasure.Rms(clip.Samples):F4}");
        Assert.True(ClipMeasure.Peak(clip.Samples) < ClipMeasure.ClipLevel, $"{path}: peak {ClipMeasure.Peak(clip.Samples):F3}");
        Assert.True(ClipMeasure.LongestClippedRun(clip.Samples) < 2, path + " has clipped samples in a row");
    }

    [Theory]
    [MemberData(nameof(EffectPaths))]
    public void Effects_are_short_and_end_quietly(string path)
    {
        WavClip clip = Load(path);

        // The lower bound also keeps the tail slice below in range: 0.03 s at 22050 Hz is over 660
        // samples, and the slice takes 22050 / 500 = 44 of them, or 2 ms.
        Assert.InRange(clip.Seconds, 0.03, 1.999);
        // A one-shot that stops mid-sound clicks; its last few milliseconds are near silence.
        float tail = ClipMeasure.Peak(clip.Samples.AsSpan(clip.Samples.Length - clip.Rate / 500));
        Assert.True(tail < 0.02, $"{path} ends at {tail:F3}");
    }

    [Fact]
    public void No_two_effects_share_a_file()
    {
        var seen = new Dictionary<string, string>();
        foreach (string path in SoundClips.Effects.Select(SoundClips.Effect))
        {
            // The hash covers the whole file, header included, so only byte-for-byte copies count
            // as shared.
            string hash = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(RepoContent.Sound(path))));
            Assert.False(seen.TryGetValue(hash, out string? other), $"{path} is the same file as {other}");
            seen[hash] = path;
        }
    }

    [Theory]
    [MemberData(nameof(LoopPaths))]
    public void Loops_join_without_a_jump_at_the_seam(string path)
    {
        WavClip clip = Load(path);
        (double step, double stepLimit, double loudness, double loudnessLimit) = ClipMeasure.Seam(clip.Samples, clip.Rate);

        Assert.True(step <= stepLimit, $"{path}: seam step {step:F4}, steps inside stay under {stepLimit:F4}");
        Assert.True(loudness <= loudnessLimit, $"{path}: loudness changes {loudness:F2} dB across the seam, at most {loudnessLimit:F2} dB inside");
    }

    [Theory]
    [MemberData(nameof(LoopPaths))]
    public void Music_and_rain_loops_are_long_enough_not_to_tire(string path)
    {
        WavClip clip = Load(path);
        Assert.InRange(clip.Seconds, 30, 60);
    }

    // ---- the seam measure itself, on clips made to fail it ------------------------------------------

    private static float[] Sine(int rate, double seconds, double hz, Func<int, float>? gain = null)
    {
        var x = new float[(int)(rate * seconds)];
        // The gain is given the sample index, not a time; with no gain the wave peaks at 0.5.
        for (int i = 0; i < x.Length; i++) x[i] = (float)(0.5 * Math.Sin(2 * Math.PI * hz * i / rate)) * (gain?.Invoke(i) ?? 1f);
        return x;
    }

    [Fact]
    public void The_seam_measure_passes_a_loop_of_whole_cycles()
    {
        (double step, double limit, double loudness, double loudnessLimit) = ClipMeasure.Seam(Sine(22050, 2, 441), 22050);
        Assert.True(step <= limit);
        // 441 Hz at 22050 Hz is exactly 50 samples a cycle, so the seam looks like any cycle
        // boundary inside. The two loudness figures can then be equal but for rounding, which the
        // 1e-9 absorbs.
        Assert.True(loudness <= loudnessLimit + 1e-9);
    }

    [Fact]
    public void The_seam_measure_catches_a_loop_cut_mid_cycle()
    {
        // 440.125 Hz does not fit a whole number of times into two seconds: the end jumps back a quarter cycle.
        float[] x = Sine(22050, 2, 440.125);
        (double step, double limit, _, _) = ClipMeasure.Seam(x, 22050);
        // The last sample is near the 0.5 peak and the first is 0, while neighbours inside differ
        // by at most about 0.06.
        Assert.True(step > limit, $"step {step:F4} limit {limit:F4}");
    }

    [Fact]
    public void The_seam_measure_catches_a_loop_that_fades_out_before_its_end()
    {
        const int Rate = 22050;
        int n = Rate * 2, fade = Rate / 10;
        // The gain falls from 1 to 0.1 over the last 100 ms. The final 50 ms then sit about 9 dB
        // below the full-level start, against a change of about 7 dB at the steepest point inside.
        float[] x = Sine(Rate, 2, 441, i => i < n - fade ? 1f : 0.1f + 0.9f * (n - 1 - i) / fade);
        (_, _, double loudness, double loudnessLimit) = ClipMeasure.Seam(x, Rate);
        Assert.True(loudness > loudnessLimit, $"{loudness:F2} dB vs {loudnessLimit:F2} dB");
    }
}
