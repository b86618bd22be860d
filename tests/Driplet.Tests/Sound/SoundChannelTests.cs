/*
 * Checks that the music, background and effects volumes agree between the preference store, the
 * sliders and the audio sources. A saved value is applied to slider and source when a place opens;
 * a slider moved later reaches its source and its key, and the tests run a frame before they look.
 * SoundWorld supplies the room, the handler with its sliders and a second place, while one test
 * builds a place without sliders to see the sources alone.
 */
using System.Numerics;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Sound;

public class SoundChannelTests
{
    [Fact]
    public void A_new_game_plays_every_channel_at_full_volume()
    {
        SoundWorld w = new SoundWorld().Open();
        PlaceSound room = w.Room!;

        Assert.Equal(1f, room.BackMusic.Volume);
        Assert.Equal(1f, room.BackSound.Volume);
        Assert.Equal(1f, room.Effects.Volume);
        Assert.True(room.BackMusic.IsPlaying);
        Assert.True(room.BackSound.IsPlaying);
        // The default of -1 comes back only when a key is absent, so reading 1 proves that the
        // full volume was really stored.
        foreach (FloatKey key in new[] { SoundKeys.Bgm, SoundKeys.Bgs, SoundKeys.Se })
            Assert.Equal(1f, w.Host.Prefs.Read(key, -1f));
    }

    /// <summary>
    /// Values outside 0 to 1 go to the nearer end: 1.7, 3 and positive infinity become 1, while
    /// -0.3 and negative infinity become 0. NaN has no nearer end and comes out as full volume.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> SavedVolumes => new()
    {
        // saved bgm, bgs, se  ->  applied music, background, effects
        { 0.25f, 0.5f, 0.75f, 0.25f, 0.5f, 0.75f },
        { 0f, 1f, 0f, 0f, 1f, 0f },
        { 1.7f, -0.3f, float.NaN, 1f, 0f, 1f },
        { float.PositiveInfinity, float.NegativeInfinity, 3f, 1f, 0f, 1f },
    };

    [Theory]
    [MemberData(nameof(SavedVolumes))]
    public void Saved_volumes_are_put_on_the_sliders_and_sources_when_the_place_opens(
        float bgm, float bgs, float se, float music, float background, float effects)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(SoundKeys.Bgm, bgm);
        prefs.Write(SoundKeys.Bgs, bgs);
        prefs.Write(SoundKeys.Se, se);

        SoundWorld w = new SoundWorld(prefs).Open();

        Assert.Equal(music, w.Handler.Sliders.Music!.Value);
        Assert.Equal(background, w.Handler.Sliders.Background!.Value);
        Assert.Equal(effects, w.Handler.Sliders.Effects!.Value);
        Assert.Equal(music, w.Room!.BackMusic.Volume);
        Assert.Equal(background, w.Room.BackSound.Volume);
        Assert.Equal(effects, w.Room.Effects.Volume);
        // The menu has an effects source of its own, which must take the same volume as the
        // room's.
        Assert.Equal(effects, w.Handler.MenuEffects!.Volume);
        // The sliders write back what they hold, so a bad stored value is mended.
        Assert.Equal(music, prefs.Read(SoundKeys.Bgm, -1f));
        Assert.Equal(background, prefs.Read(SoundKeys.Bgs, -1f));
        Assert.Equal(effects, prefs.Read(SoundKeys.Se, -1f));
    }

    [Fact]
    public void Sources_start_at_the_saved_volume_before_any_slider_runs()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(SoundKeys.Bgm, 0.2f);
        prefs.Write(SoundKeys.Bgs, 0.4f);
        prefs.Write(SoundKeys.Se, 2f);
        var places = new PlaceRegistry();
        PlaceSound? s = null;
        // Only the sound layout is built here, with no handler and no sliders, so the volumes
        // checked below can come from nowhere but the sources' own start. The builder runs when
        // the place is opened, and s is null until then.
        places.Add("Bare", e => s = SoundLayout.Build(new Layout(e), SoundClips.CityMusic));
        var host = new HeadlessHost(places, prefs, contentRoot: RepoContent.Root);

        host.Engine.Open("Bare");

        Assert.Equal(0.2f, s!.BackMusic.Volume);
        Assert.Equal(0.4f, s.BackSound.Volume);
        // The saved 2 is limited to 1 even without a slider to correct it.
        Assert.Equal(1f, s.Effects.Volume);
    }

    public enum Channel { Music, Background, Effects }

    [Theory]
    [InlineData(Channel.Music)]
    [InlineData(Channel.Background)]
    [InlineData(Channel.Effects)]
    public void A_slider_at_zero_silences_its_channel_at_once_and_after_a_saved_restart(Channel channel)
    {
        // Restart gives a store holding only what the last Save kept, which is how the test tells
        // a lost change from a durable one.
        var store = new RestartableStore();
        SoundWorld w = new SoundWorld(store).Open();
        (Slider slider, Func<PlaceSound, AudioSource> source, FloatKey key) = channel switch
        {
            Channel.Music => (w.Handler.Sliders.Music!, (Func<PlaceSound, AudioSource>)(p => p.BackMusic), SoundKeys.Bgm),
            Channel.Background => (w.Handler.Sliders.Background!, p => p.BackSound, SoundKeys.Bgs),
            _ => (w.Handler.Sliders.Effects!, p => p.Effects, SoundKeys.Se),
        };

        slider.Value = 0f;
        w.Host.Frames(1);

        Assert.Equal(0f, source(w.Room!).Volume);
        // The slider has already written 0 to the key, though nothing has saved it yet; a missing
        // key would read as -1.
        Assert.Equal(0f, store.Read(key, -1f));
        // The other channels are untouched.
        Assert.Equal(2f, new[] { w.Room!.BackMusic, w.Room.BackSound, w.Room.Effects }.Sum(a => a.Volume));

        // Closed before anything saved: the next launch still plays at full volume.
        SoundWorld lost = new SoundWorld(store.Restart()).Open();
        Assert.Equal(1f, source(lost.Room!).Volume);

        // Makes the zero durable, so the next restart must open silent where the one before opened
        // at full volume.
        store.Save();
        SoundWorld kept = new SoundWorld(store.Restart()).Open();
        Assert.Equal(0f, source(kept.Room!).Volume);
        // The slider has to come back at 0 too, since it writes back what it holds and would
        // otherwise overwrite the saved silence.
        Assert.Equal(0f, channel switch
        {
            Channel.Music => kept.Handler.Sliders.Music!.Value,
            Channel.Background => kept.Handler.Sliders.Background!.Value,
            _ => kept.Handler.Sliders.Effects!.Value,
        });
    }

    [Fact]
    public void The_effects_slider_also_sets_the_second_effects_source()
    {
        SoundWorld w = new SoundWorld().Open();
        w.Handler.Sliders.Effects!.Value = 0.3f;
        w.Host.Frames(1);
        Assert.Equal(0.3f, w.Handler.MenuEffects!.Volume);
        Assert.Equal(0.3f, w.Room!.Effects.Volume);
    }

    [Fact]
    public void After_a_place_change_the_sliders_drive_the_new_place_sources()
    {
        SoundWorld w = new SoundWorld().Open();
        // Three different values, so that a channel wired to the wrong source in the new place
        // would show.
        w.Handler.Sliders.Music!.Value = 0.6f;
        w.Handler.Sliders.Background!.Value = 0.1f;
        w.Handler.Sliders.Effects!.Value = 0.35f;
        w.Host.Frames(1);

        w.Host.Engine.LoadPlace("Yard");
        w.Host.Frames(2);

        PlaceSound yard = w.Yard!;
        // The old room's sources are gone, so the handler must have taken up the yard's sources
        // instead of keeping its earlier references.
        Assert.True(w.Room!.BackMusic.Object.IsDestroyed);
        Assert.Same(yard.BackMusic, w.Handler.Music);
        Assert.Same(yard.BackSound, w.Handler.Background);
        Assert.Same(yard.Effects, w.Handler.Effects);
        Assert.Equal(0.6f, yard.BackMusic.Volume);
        Assert.Equal(0.1f, yard.BackSound.Volume);
        Assert.Equal(0.35f, yard.Effects.Volume);
        // The slider itself outlives the change and keeps its value.
        Assert.Equal(0.6f, w.Handler.Sliders.Music.Value);

        // Moving a slider in the new place reaches the new sources.
        w.Handler.Sliders.Music.Value = 0f;
        w.Host.Frames(1);
        Assert.Equal(0f, yard.BackMusic.Volume);
    }

    [Fact]
    public void Pressing_the_ends_of_a_built_slider_sets_it_to_its_ends()
    {
        SoundWorld w = new SoundWorld().Open();
        SceneObject slider = w.Host.Engine.Find("SE_sld")!;
        Bounds b = Bounds.Of(slider);
        // The ends lie half the width to either side of the centre: a slider centred at 3 and 4
        // wide runs from 1 to 5.
        float left = b.Centre.X - b.Size.X / 2f, right = b.Centre.X + b.Size.X / 2f;

        // The press falls exactly on the edge, so the edge must count as part of the slider and
        // give a full 0, not a value near it.
        w.Host.PressAt(new Vector2(left, b.Centre.Y));
        w.Host.Frames(1);
        Assert.Equal(0f, w.Room!.Effects.Volume);

        w.Host.PressAt(new Vector2(right, b.Centre.Y));
        w.Host.Frames(1);
        Assert.Equal(1f, w.Room.Effects.Volume);
        Assert.Equal(1f, w.Host.Prefs.Read(SoundKeys.Se, -1f));
    }

    [Fact]
    public void The_sliders_are_labelled_rows_under_the_given_parent()
    {
        SoundWorld w = new SoundWorld().Open();
        SceneObject options = w.Host.Engine.Find("options")!;
        string[] labels = ["BGM_sld_label", "BGS_sld_label", "SE_sld_label"];
        // Starts at the highest float so that the first row passes; after that each row must be
        // strictly lower than the one before.
        float previousY = float.MaxValue;
        foreach (string name in new[] { "BGM_sld", "BGS_sld", "SE_sld" })
        {
            SceneObject row = options.FindChild(name)!;
            Assert.Same(options, row.Parent);
            Assert.NotNull(row.Get<Slider>());
            Assert.True(row.Position.Y < previousY, name + " sits below the row before it");
            previousY = row.Position.Y;
        }
        // The labels are looked up beside the sliders under the same parent, not inside them, and
        // must read in the order of the rows.
        Assert.Equal(["Music", "Rain", "Effects"], labels.Select(l => options.FindChild(l)!.Get<Label>()!.Text));
    }
}
