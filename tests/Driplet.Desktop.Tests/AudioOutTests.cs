/*
 * Drives MonoGameAudioOut by hand: a source is told to play, then Update is called with a fixed
 * step of 1/60 s, so the tests depend on counted steps and not on a clock. Results are read back
 * from the source's Time and IsPlaying, from the voice the output holds for that source, and from
 * the lines in the log. The first class uses a sound file that does not exist; the second writes
 * small WAV files into a temporary folder and also checks WavPcm on its own. Where the output
 * reports itself Silent, the device checks are skipped.
 */
using Driplet.Desktop.Audio;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

public class AudioOutTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_that_cannot_play_still_keeps_its_time_and_says_so_once(bool loop)
    {
        var log = new MemoryLog();
        using var audio = new MonoGameAudioOut(c => Path.Combine(Path.GetTempPath(), "driplet-no-such-sound", c.Path + ".wav"), log);
        var host = new HeadlessHost(new PlaceRegistry());
        AudioSource source = host.Engine.Create("speaker").Add<AudioSource>();
        source.Clip = new AudioClip("bgm/missing", 1f);
        source.Loop = loop;
        source.Play();
        IReadOnlyList<AudioSource> sources = [source];

        // 30 steps of 1/60 s make 0.5 s, half of the 1 s clip, so looping and single plays must
        // both still be running.
        for (int i = 0; i < 30; i++) audio.Update(sources, 1f / 60f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 0.01f);

        source.Play();   // played again: starts over
        // 90 steps make 1.5 s. The loop wraps once and stands at 0.5 s, while the single play has
        // passed its 1 s end and stopped. Had Play not gone back to zero, the loop would have run
        // 2 s in total and stand near 0, so the check on Time covers the restart too.
        for (int i = 0; i < 90; i++) audio.Update(sources, 1f / 60f);
        if (loop)
        {
            Assert.True(source.IsPlaying);
            Assert.Equal(0.5f, source.Time, 0.02f);
        }
        else
        {
            Assert.False(source.IsPlaying);
        }
        // Either there is no device, or the file is missing: one line about it, not one a frame.
        Assert.Single(log.Lines);
        audio.Release(source);
    }
}

public class AudioOutPlaybackTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own folder and
    /// file names such as "click" cannot collide.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-sound-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>A quiet PCM file: 16-bit mono at 22 050 Hz.</summary>
    private string Wav(string name, float seconds)
    {
        // With one channel a sample is a whole frame: 0.5 s gives 11025 samples, or 22050 bytes of
        // data.
        int samples = (int)(22050 * seconds);
        string file = Path.Combine(_dir, name + ".wav");
        using var w = new BinaryWriter(File.Create(file));
        // The u8 literals go out as bare bytes; writing a string would put a length in front and
        // spoil the header. The size field counts what follows it: 4 bytes for "WAVE", 24 for the
        // format chunk and 8 for the data chunk's header make 36, plus the samples.
        w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVE"u8);
        // Field widths matter here, hence the casts to short: chunk size 16, format 1 (PCM), one
        // channel, rate, bytes per second, bytes per frame, bits per sample.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(22050); w.Write(22050 * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples * 2);
        for (int i = 0; i < samples; i++) w.Write((short)0);
        return file;
    }

    [Fact]
    public void A_source_plays_restarts_and_stops_on_the_device_when_there_is_one()
    {
        Wav("click", 0.5f);
        var log = new MemoryLog();
        using var audio = new MonoGameAudioOut(c => Path.Combine(_dir, c.Path + ".wav"), log);
        var host = new HeadlessHost(new PlaceRegistry());
        AudioSource source = host.Engine.Create("speaker").Add<AudioSource>();
        source.Clip = new AudioClip("click", WavInfo.Length(Path.Combine(_dir, "click.wav")));
        Assert.Equal(0.5f, source.Clip.Length, 0.001f);
        IReadOnlyList<AudioSource> sources = [source];

        source.Volume = 0.4f;
        source.Play();
        audio.Update(sources, 1f / 60f);
        if (audio.Silent)
        {
            // No device here (CI gives OpenAL its null device): time still runs.
            Assert.True(source.IsPlaying);
            Assert.Contains(log.Lines, l => l.StartsWith("no audio device", StringComparison.Ordinal));
            return;
        }
        Assert.Empty(log.Lines);
        Assert.Equal(Microsoft.Xna.Framework.Audio.SoundState.Playing, audio.VoiceState(source));

        // A stopped source keeps its voice, which reads Stopped; only after Release below does
        // VoiceState give null.
        source.Stop();
        audio.Update(sources, 1f / 60f);
        Assert.Equal(Microsoft.Xna.Framework.Audio.SoundState.Stopped, audio.VoiceState(source));

        source.Loop = true;
        source.Play();
        audio.Update(sources, 1f / 60f);
        Assert.Equal(Microsoft.Xna.Framework.Audio.SoundState.Playing, audio.VoiceState(source));

        Assert.False(audio.StartedPartWay(source));

        // Time set right after playing: the voice starts there; a jump later moves it again.
        source.Play();
        source.Time = 0.3f;
        audio.Update(sources, 1f / 60f);
        Assert.True(audio.StartedPartWay(source));
        Assert.Equal(Microsoft.Xna.Framework.Audio.SoundState.Playing, audio.VoiceState(source));
        // A jump back to zero while playing must restart the voice from the beginning, which
        // clears the part-way mark.
        source.Time = 0f;
        audio.Update(sources, 1f / 60f);
        Assert.False(audio.StartedPartWay(source));

        audio.Release(source);
        Assert.Null(audio.VoiceState(source));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_start_part_way_in_plays_the_rest_and_a_loop_comes_round_to_the_start()
    {
        // Eight mono frames of 16 bits, numbered 0..7, at 4 frames a second.
        string file = Path.Combine(_dir, "count.wav");
        // The block closes the writer before the file is read; File.Create allows no sharing while
        // it is open.
        using (var w = new BinaryWriter(File.Create(file)))
        {
            w.Write("RIFF"u8); w.Write(36 + 16); w.Write("WAVE"u8);
            w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(4); w.Write(8); w.Write((short)2); w.Write((short)16);
            w.Write("data"u8); w.Write(16);
            for (short i = 0; i < 8; i++) w.Write(i);
        }
        // Turns the returned bytes back into 16-bit numbers, so each frame's value tells its place
        // in the file.
        short[] frames(double seconds, bool loop)
        {
            byte[] b = WavPcm.Read(file, seconds, loop)!.Data;
            return Enumerable.Range(0, b.Length / 2).Select(i => BitConverter.ToInt16(b, i * 2)).ToArray();
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], frames(0, loop: false));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], frames(0, loop: true));
        // 1.25 s at 4 frames a second is frame 5, so a single play gets only frames 5 to 7.
        Assert.Equal([5, 6, 7], frames(1.25, loop: false));
        // A loop gets all eight frames, rotated to begin at 5, so repeating the block runs from 4
        // into 5 without a gap.
        Assert.Equal([5, 6, 7, 0, 1, 2, 3, 4], frames(1.25, loop: true));
        // A start beyond the 2 s file is held to the last frame, so the result is not empty.
        Assert.Equal([7], frames(99, loop: false));
    }

    [Fact]
    public void Music_is_let_go_when_it_stops_playing_and_effects_stay_ready()
    {
        // The two lengths lie on either side of KeptSeconds: the tune is one second over it, and
        // the click is expected to be short enough to be kept.
        Wav("tune", MonoGameAudioOut.KeptSeconds + 1f);
        Wav("click", 0.5f);
        var log = new MemoryLog();
        using var audio = new MonoGameAudioOut(c => Path.Combine(_dir, c.Path + ".wav"), log);
        if (audio.Silent) return;   // no device: nothing is read at all
        var host = new HeadlessHost(new PlaceRegistry());
        AudioSource music = host.Engine.Create("music").Add<AudioSource>();
        AudioSource effect = host.Engine.Create("effect").Add<AudioSource>();
        music.Clip = new AudioClip("tune", MonoGameAudioOut.KeptSeconds + 1f);
        effect.Clip = new AudioClip("click", 0.5f);
        IReadOnlyList<AudioSource> sources = [music, effect];

        music.Play();
        effect.Play();
        audio.Update(sources, 1f / 60f);
        Assert.Equal(Microsoft.Xna.Framework.Audio.SoundState.Playing, audio.VoiceState(music));
        Assert.Equal(Microsoft.Xna.Framework.Audio.SoundState.Playing, audio.VoiceState(effect));
        // The music's sound belongs to its voice alone; the effect's is kept with its clip.
        Assert.True(audio.HoldsOwnSound(music));
        Assert.Null(music.Clip.HostSound);
        Assert.False(audio.HoldsOwnSound(effect));
        Assert.NotNull(effect.Clip.HostSound);

        audio.Release(music);
        Assert.Null(audio.VoiceState(music));
        Assert.Null(music.Clip.HostSound);

        // Played again later (back in the same place), the music is read again and plays.
        AudioSource again = host.Engine.Create("music again").Add<AudioSource>();
        // Sharing the clip object shows that releasing the first source leaves the clip usable by
        // another.
        again.Clip = music.Clip;
        again.Play();
        audio.Update([again], 1f / 60f);
        Assert.Equal(Microsoft.Xna.Framework.Audio.SoundState.Playing, audio.VoiceState(again));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("RIFF....WAVEfmt ", "a file cut short")]
    [InlineData("not a sound file at all", "not a WAV")]
    public void Files_that_are_not_16_bit_PCM_are_not_taken(string content, string what)
    {
        // The first row ends straight after the "fmt " name, 16 bytes in, with no chunk size to
        // read. Both rows must give null; an exception would fail the test.
        string file = Path.Combine(_dir, "bad.wav");
        File.WriteAllText(file, content);
        Assert.True(WavPcm.Read(file, 0, loop: false) == null, what);
    }
}
