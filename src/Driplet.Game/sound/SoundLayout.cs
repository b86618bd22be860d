using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>The sound objects of one place, as <see cref="SoundLayout.Build"/> made them.</summary>
public sealed record PlaceSound(AudioSource BackMusic, AudioSource BackSound, AudioSource Effects, EffectPlayer Player);

/// <summary>
/// Gives a place its three sources: "BackMusic" looping the place's tune, "BackSound" looping the
/// rain (kept at the saved volume by <see cref="RainLoop"/>), and "AudioSound" carrying the
/// effect player with every effect clip. Each starts at its saved volume.
/// </summary>
public static class SoundLayout
{
    public static PlaceSound Build(Layout layout, string? musicPath, SceneObject? parent = null)
    {
        IResources resources = layout.Resources;
        IPreferenceStore prefs = layout.Engine.Services.Prefs;

        SceneObject musicObj = layout.Object(SoundHandler.MusicSource, parent);
        AudioSource music = musicObj.Add<AudioSource>();
        music.Clip = musicPath == null ? null : resources.Sound(musicPath);
        music.Loop = true;
        music.Volume = SoundVolumes.Music(prefs);
        music.Play();

        SceneObject rainObj = layout.Object(SoundHandler.BackgroundSource, parent);
        AudioSource rain = rainObj.Add<AudioSource>();
        rain.Clip = resources.Sound(SoundClips.Rain);
        rain.Loop = true;
        rain.Volume = SoundVolumes.Background(prefs);
        rainObj.Add(new RainLoop(rain));

        SceneObject effectsObj = layout.Object(SoundHandler.EffectsSource, parent);
        AudioSource effects = effectsObj.Add<AudioSource>();
        effects.Volume = SoundVolumes.Effects(prefs);
        EffectPlayer player = effectsObj.Add(new EffectPlayer(rain));
        player.LoadClips(resources);
        effectsObj.Add(new EffectsVolume(effects));

        return new PlaceSound(music, rain, effects, player);
    }

    /// <summary>The sound objects of a place by its name, with the music that place plays.</summary>
    public static PlaceSound ForPlace(Layout layout, string place, SceneObject? parent = null) =>
        Build(layout, SoundClips.MusicFor(place), parent);
}
