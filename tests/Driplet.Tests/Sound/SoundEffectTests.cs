/*
 * Checks the short effects and the sounds that loop behind them: EffectPlayer, RainLoop,
 * EffectsVolume and the music SoundLayout gives a place. Some tests open the full room through
 * SoundWorld; others register a small place whose builder makes just the objects needed and hands
 * them out through outer variables. Those variables are filled only when the engine opens the
 * place, so they are read after Open. Effects in a place share one source, so a new effect
 * replaces the one before it.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Sound;

public class SoundEffectTests
{
    [Fact]
    public void Two_effects_in_one_frame_leave_only_the_second_playing()
    {
        SoundWorld w = new SoundWorld().Open();
        EffectPlayer evt = w.Room!.Player;

        evt.Play(Effect.Button);
        evt.Play(Effect.Cancel);

        AudioSource source = w.Room.Effects;
        Assert.Same(evt.ClipOf(Effect.Cancel), source.Clip);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        // The whole place has one effects source, and it is the player's own.
        Assert.Single(w.Host.Engine.AudioSources, s => s.Clip == evt.ClipOf(Effect.Button) || s.Clip == evt.ClipOf(Effect.Cancel));
        // A further frame must not bring the first effect back, as a queue would.
        w.Host.Frames(1);
        Assert.Same(evt.ClipOf(Effect.Cancel), source.Clip);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_new_effect_cuts_a_longer_one_still_playing_and_then_ends_on_its_own()
    {
        SoundWorld w = new SoundWorld().Open();
        EffectPlayer evt = w.Room!.Player;
        AudioSource source = w.Room.Effects;
        // Set by hand to show that Play turns looping off; an effect left looping would never end.
        source.Loop = true;

        evt.Play(Effect.Water);
        // Lets the water sound get under way, so that a time below 0.05 afterwards means the
        // button sound began at its own start.
        w.Host.Run(0.1f);
        evt.Play(Effect.Button);

        Assert.Same(evt.ClipOf(Effect.Button), source.Clip);
        Assert.False(source.Loop);
        Assert.True(source.Time < 0.05f);
        // Runs a tenth of a second past the clip's length, enough for it to finish without another
        // call.
        w.Host.Run(evt.ClipOf(Effect.Button)!.Length + 0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Every_effect_plays_its_own_clip_from_content_sounds()
    {
        SoundWorld w = new SoundWorld().Open();
        EffectPlayer evt = w.Room!.Player;
        Effect[] effects = Enum.GetValues<Effect>();

        // Equal counts, distinct paths and the membership check in the loop together pair the enum
        // with the clip list one to one: an effect without a clip, or a clip without an effect,
        // fails.
        Assert.Equal(SoundClips.Effects.Count, effects.Length);
        Assert.Equal(effects.Length, effects.Select(EffectPlayer.ClipPath).Distinct().Count());
        foreach (Effect effect in effects)
        {
            Assert.Contains(EffectPlayer.ClipPath(effect), SoundClips.Effects.Select(SoundClips.Effect));
            Assert.True(evt.ClipOf(effect) is AudioClip { Length: > 0f }, effect + " has no clip in content/sounds");
            evt.Play(effect);
            AudioSource source = w.Room.Effects;
            Assert.True(source.IsPlaying, effect.ToString());
            Assert.Equal(EffectPlayer.ClipPath(effect), source.Clip!.Path);
        }
    }

    [Fact]
    public void A_missing_clip_is_silent_and_still_stops_the_effect_before_it()
    {
        // An empty folder serves as the content root, so LoadClips finds no sound files.
        using var empty = new TempDir();
        var places = new PlaceRegistry();
        EffectPlayer? player = null;
        AudioSource? source = null;
        places.Add("Shed", e =>
        {
            SceneObject o = e.Create(SoundHandler.EffectsSource);
            source = o.Add<AudioSource>();
            player = o.Add(new EffectPlayer());
            player.LoadClips(e.Services.Resources);
        });
        new HeadlessHost(places, new MemoryPreferenceStore(), contentRoot: empty.Path).Engine.Open("Shed");
        // A clip made in code plays first, so there is something for the missing effect to stop.
        source!.Clip = new AudioClip("long", 3f);
        source.Play();

        player!.Play(Effect.Cat);

        // Play must accept an effect whose clip is null and still silence the source.
        Assert.Null(player.ClipOf(Effect.Cat));
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// With the key at 1 the saved 0.3 is put on the background source and the key goes back to 0,
    /// so it happens once. With the key at 0 the source keeps its full volume of 1 and the saved
    /// 0.3 is not applied by the player.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f, 0)]
    [InlineData(0, 1f, 0)]
    public void Right_after_launch_the_player_sets_the_background_volume_once(int titlesets, float expected, int after)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(NavigationKeys.TitleSets, titlesets);
        prefs.Write(SoundKeys.Bgs, 0.3f);
        AudioSource? background = null;
        var places = new PlaceRegistry();
        places.Add("Title", e =>
        {
            SceneObject bg = e.Create("rain");
            background = bg.Add<AudioSource>();
            SceneObject player = e.Create(SoundHandler.EffectsSource);
            player.Add<AudioSource>();
            // The background source is handed to the player, which sets its volume; no RainLoop or
            // slider is present here to do so.
            player.Add(new EffectPlayer(background));
        });
        var host = new HeadlessHost(places, prefs, contentRoot: RepoContent.Root);

        host.Engine.Open("Title");

        Assert.Equal(expected, background!.Volume);
        Assert.Equal(after, prefs.Read(NavigationKeys.TitleSets, -1));
    }

    [Fact]
    public void The_effect_player_is_found_while_hidden_and_found_again_after_a_place_change()
    {
        var places = new PlaceRegistry();
        foreach (string name in new[] { "Porch", "Shed" })
            places.Add(name, e =>
            {
                SceneObject panel = e.Create("panel");
                // The parent is inactive, so the search must also look through objects that are
                // not showing.
                panel.SetActive(false);
                SceneObject player = e.Create(SoundHandler.EffectsSource, panel);
                player.Add<AudioSource>();
                player.Add(new EffectPlayer());
            });
        var host = new HeadlessHost(places, new MemoryPreferenceStore(), contentRoot: RepoContent.Root);

        host.Engine.Open("Porch");
        EffectPlayer? first = EffectPlayer.Find(host.Engine);
        Assert.NotNull(first);
        // Passing the player already known gives that same one back while its place is open.
        Assert.Same(first, EffectPlayer.Find(host.Engine, first));

        host.Engine.Open("Shed");
        // The first player belongs to the place just left, so handing it in must lead to a new
        // search and not be returned.
        EffectPlayer? second = EffectPlayer.Find(host.Engine, first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.False(second.Object.IsDestroyed);
    }

    [Fact]
    public void The_rain_starts_five_seconds_in_and_follows_the_saved_volume()
    {
        SoundWorld w = new SoundWorld().Open();
        AudioSource rain = w.Room!.BackSound;
        Assert.True(rain.IsPlaying);
        Assert.True(rain.Loop);
        // The rain starts at 5 seconds, and the upper bound allows for up to two frames played
        // while the place opens.
        Assert.InRange(rain.Time, 5f, 5f + 2 * HeadlessHost.FrameSeconds);

        w.Handler.Sliders.Background!.Value = 0.2f;
        w.Host.Frames(1);
        Assert.Equal(0.2f, rain.Volume);
    }

    [Fact]
    public void The_rain_keeper_alone_holds_its_source_at_the_key()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(SoundKeys.Bgs, 0.5f);
        AudioSource? rain = null;
        var places = new PlaceRegistry();
        places.Add("Porch", e =>
        {
            SceneObject o = e.Create(SoundHandler.BackgroundSource);
            rain = o.Add<AudioSource>();
            rain.Clip = new AudioClip("short", 3f);
            rain.Loop = true;
            // RainLoop is the only component beside the source, so whatever sets its volume and
            // start time must be this one.
            o.Add(new RainLoop(rain));
        });
        var host = new HeadlessHost(places, prefs, contentRoot: RepoContent.Root);
        host.Engine.Open("Porch");

        Assert.Equal(0.5f, rain!.Volume);
        // Five seconds into a three-second loop is 5 - 3 = 2, compared to three decimals.
        Assert.Equal(2f, rain.Time, 3); // a loop shorter than five seconds starts where five seconds would fall
        // Changed while the place runs: the next frame must pick the key up and limit 5 to 1.
        prefs.Write(SoundKeys.Bgs, 5f);
        host.Frames(1);
        Assert.Equal(1f, rain.Volume);
        // Changes the source directly, leaving the key alone; the next frame must put the key's
        // volume back, so a lasting change has to go through the key.
        rain.Volume = 0.1f;
        host.Frames(1);
        Assert.Equal(1f, rain.Volume);
    }

    [Fact]
    public void The_effects_source_gets_the_saved_effects_volume_when_its_place_opens()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(SoundKeys.Se, 0.45f);
        AudioSource? se = null;
        var places = new PlaceRegistry();
        places.Add("Shed", e =>
        {
            SceneObject o = e.Create("bell");
            se = o.Add<AudioSource>();
            // No handler or slider is built, so the volume can only come from this component
            // reading the key.
            o.Add(new EffectsVolume(se));
        });
        new HeadlessHost(places, prefs, contentRoot: RepoContent.Root).Engine.Open("Shed");

        Assert.Equal(0.45f, se!.Volume);
    }

    [Theory]
    [InlineData("Main", "bgm/home")]
    [InlineData("Main2", "bgm/home")]
    [InlineData("park", "bgm/park")]
    [InlineData("parkMountain", "bgm/mountain")]
    [InlineData("city", "bgm/city")]
    [InlineData("citySea", "bgm/sea")]
    [InlineData("SubLoadOut", null)]
    public void Each_place_plays_its_own_music(string place, string? music)
    {
        var places = new PlaceRegistry();
        PlaceSound? s = null;
        // The place name is passed in by itself, so the choice of music rests on that name and not
        // on what the place contains.
        places.Add(place, e => s = SoundLayout.ForPlace(new Layout(e), place));
        new HeadlessHost(places, contentRoot: RepoContent.Root).Engine.Open(place);

        // A place without music still gets a source, with no clip on it; the path is then null,
        // matching the last row.
        Assert.Equal(music, s!.BackMusic.Clip?.Path);
        Assert.True(s.BackMusic.Loop);
        if (music != null) Assert.True(s.BackMusic.IsPlaying);
    }
}
