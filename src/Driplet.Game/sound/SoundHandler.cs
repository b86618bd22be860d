using System.Numerics;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>The option window's three volume sliders.</summary>
public sealed record VolumeSliders
{
    public required Slider Music { get; init; }

    /// <summary>The rain outside.</summary>
    public required Slider Background { get; init; }

    public required Slider Effects { get; init; }
}

/// <summary>
/// The three volume sliders of the option window. Whenever the place's sources are new (the first
/// frame, or after a place change took the old ones away) it finds them by name and loads the
/// sliders from the saved volumes; every frame it then puts each slider's value on its source and
/// into its key. The keys are not saved here: the next save of the store makes them stick.
/// A second effects source of the layout (the menu's own) follows the effects slider too.
/// </summary>
public sealed class SoundHandler(VolumeSliders sliders, AudioSource? menuEffects = null) : Behaviour
{
    public const string EffectsSource = "AudioSound";
    public const string BackgroundSource = "BackSound";
    public const string MusicSource = "BackMusic";


    /// <summary>The last source object found; empty until found, and gone again after a place change.</summary>
    private SceneObject? _found;

    public VolumeSliders Sliders => sliders;

    /// <summary>The place's sources the sliders drive, as last found.</summary>
    public AudioSource? Music { get; private set; }
    public AudioSource? Background { get; private set; }
    public AudioSource? Effects { get; private set; }

    public AudioSource? MenuEffects => menuEffects;

    protected override void Update()
    {
        if (_found == null || _found.IsDestroyed) FindSources();
        ApplySliders();
    }

    /// <summary>Finds the place's three sources and loads the sliders from the saved volumes.</summary>
    private void FindSources()
    {
        _found = null;
        Effects = FindSource(EffectsSource);
        Background = FindSource(BackgroundSource);
        Music = FindSource(MusicSource);

        Load(sliders.Music, SoundVolumes.Music(Prefs), Music);
        Load(sliders.Background, SoundVolumes.Background(Prefs), Background);
        Load(sliders.Effects, SoundVolumes.Effects(Prefs), Effects);
    }

    private AudioSource? FindSource(string name)
    {
        SceneObject? o = Find(name);
        if (o == null) return null;
        _found = o;
        return o.Get<AudioSource>();
    }

    private static void Load(Slider slider, float volume, AudioSource? source)
    {
        slider.SetValueWithoutNotify(volume);
        if (source != null) source.Volume = slider.Value;
    }

    private void ApplySliders()
    {
        float music = sliders.Music.Value;
        if (Music != null) Music.Volume = music;
        Prefs.Write(SoundKeys.Bgm, music);

        float effects = sliders.Effects.Value;
        if (Effects != null) Effects.Volume = effects;
        if (menuEffects != null) menuEffects.Volume = effects;
        Prefs.Write(SoundKeys.Se, effects);

        float background = sliders.Background.Value;
        if (Background != null) Background.Volume = background;
        Prefs.Write(SoundKeys.Bgs, background);
    }

    // ---- layout ---------------------------------------------------------------------------------

    public const float SliderWidth = 5.2f;
    public const float SliderHeight = 0.6f;
    public const float RowSpacing = 1.3f;

    /// <summary>
    /// Builds the three labelled sliders under <paramref name="parent"/>, one row each from the top at
    /// (<paramref name="x"/>, <paramref name="y"/>): music ("BGM_sld"), the rain ("BGS_sld"), effects ("SE_sld").
    /// </summary>
    public static VolumeSliders BuildSliders(Layout layout, SceneObject parent, float x = 0f, float y = 0f) => new()
    {
        Music = SliderRow(layout, parent, "BGM_sld", "Music", x, y),
        Background = SliderRow(layout, parent, "BGS_sld", "Rain", x, y - RowSpacing),
        Effects = SliderRow(layout, parent, "SE_sld", "Effects", x, y - 2 * RowSpacing),
    };

    private static readonly Color4 Track = Color4.Hex("#E8DCCB");
    private static readonly Color4 Filled = Color4.Hex("#8EC5F2");
    private static readonly Color4 Knob = Color4.Hex("#FFCF5C");

    /// <summary>The slider's own pictures: a rounded track, its blue filled part and a drop knob.</summary>
    public const string TrackPicture = "menu/slider_track";
    public const string FillPicture = "menu/slider_fill";
    public const string KnobPicture = "menu/slider_knob";

    private const float TrackHeight = 0.42f;
    private const float KnobSize = 0.8f;

    private static Slider SliderRow(Layout layout, SceneObject parent, string name, string caption, float x, float y)
    {
        const float LabelWidth = 2.4f, Gap = 0.3f;
        const float RowWidth = LabelWidth + Gap + SliderWidth;
        layout.Text(name + "_label", parent, x - RowWidth / 2f + LabelWidth / 2f, y, LabelWidth, SliderHeight + 0.2f,
            40f, caption, TextAlign.Right);

        SceneObject o = layout.Object(name, parent, x + RowWidth / 2f - SliderWidth / 2f, y);
        o.Size = new Vector2(SliderWidth, SliderHeight);
        Slider slider = o.Add<Slider>();
        slider.MinValue = 0f;
        slider.MaxValue = 1f;

        Part(layout, name + "_track", TrackPicture, Track, o, new Vector2(SliderWidth, TrackHeight));
        Image fill = Part(layout, name + "_fill", FillPicture, Filled, o, new Vector2(SliderWidth, TrackHeight));
        Image knob = Part(layout, name + "_knob", KnobPicture, Knob, o, new Vector2(KnobSize, KnobSize));
        o.Add(new SliderView(slider, fill.Object, knob.Object));
        return slider;
    }

    /// <summary>One part of a slider: its picture when the game has it, else a plain coloured shape.</summary>
    private static Image Part(Layout layout, string name, string picture, Color4 colour, SceneObject parent, Vector2 size)
    {
        Sprite? sprite = layout.Resources.Picture(picture);
        Image image = sprite != null
            ? layout.Picture(name, picture, parent)
            : layout.Fill(name, colour, size.X, size.Y, parent);
        image.Object.Size = size;
        return image;
    }
}
