using System.Numerics;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>
/// The three volume sliders of the option window. Whenever the place's sources are new (the first
/// frame, or after a place change took the old ones away) it finds them by name and loads the
/// sliders from the saved volumes; every frame it then puts each slider's value on its source and
/// into its key. The keys are not saved here: the next save of the store makes them stick.
/// </summary>
public sealed class SoundHandler : Behaviour
{
    public const string EffectsSource = "AudioSound";
    public const string BackgroundSource = "BackSound";
    public const string MusicSource = "BackMusic";

    public Slider? BGM_sld;
    public Slider? SE_sld;
    public Slider? BGS_sld;

    public AudioSource? BGM;
    public AudioSource? BGS;
    public AudioSource? SE;

    /// <summary>A second effects source of the layout (the menu's own); it follows the effects slider.</summary>
    public AudioSource? SE_2;

    public float BGMVol_f;
    public float BGSVol_f;
    public float SEVol_f;

    /// <summary>The last source object found; empty until found, and gone again after a place change.</summary>
    public SceneObject? audio_obj;

    protected override void Update()
    {
        if (audio_obj == null || audio_obj.IsDestroyed) OnLoadSound();
        ApplySliders();
    }

    /// <summary>Finds the place's three sources and loads the sliders from the saved volumes.</summary>
    public void OnLoadSound()
    {
        audio_obj = null;
        SE = FindSource(EffectsSource);
        BGS = FindSource(BackgroundSource);
        BGM = FindSource(MusicSource);

        BGMVol_f = SoundVolumes.Music(Prefs);
        Load(BGM_sld, BGMVol_f, BGM);
        BGSVol_f = SoundVolumes.Background(Prefs);
        Load(BGS_sld, BGSVol_f, BGS);
        SEVol_f = SoundVolumes.Effects(Prefs);
        Load(SE_sld, SEVol_f, SE);
    }

    private AudioSource? FindSource(string name)
    {
        SceneObject? o = Find(name);
        if (o == null) return null;
        audio_obj = o;
        return o.Get<AudioSource>();
    }

    private static void Load(Slider? slider, float volume, AudioSource? source)
    {
        if (slider == null) return;
        slider.SetValueWithoutNotify(volume);
        if (source != null) source.Volume = slider.Value;
    }

    private void ApplySliders()
    {
        if (BGM_sld != null)
        {
            BGMVol_f = BGM_sld.Value;
            if (BGM != null) BGM.Volume = BGMVol_f;
            Prefs.Write(SoundKeys.Bgm, BGMVol_f);
        }
        if (SE_sld != null)
        {
            SEVol_f = SE_sld.Value;
            if (SE != null) SE.Volume = SEVol_f;
            if (SE_2 != null) SE_2.Volume = SEVol_f;
            Prefs.Write(SoundKeys.Se, SEVol_f);
        }
        if (BGS_sld != null)
        {
            BGSVol_f = BGS_sld.Value;
            if (BGS != null) BGS.Volume = BGSVol_f;
            Prefs.Write(SoundKeys.Bgs, BGSVol_f);
        }
    }

    // ---- layout ---------------------------------------------------------------------------------

    public const float SliderWidth = 5.2f;
    public const float SliderHeight = 0.6f;
    public const float RowSpacing = 1.3f;

    /// <summary>
    /// Builds the three labelled sliders under <paramref name="parent"/>, one row each from the top at
    /// (<paramref name="x"/>, <paramref name="y"/>): music, background sound, effects. The sliders are
    /// named after the handler's fields and handed to it.
    /// </summary>
    public void BuildSliders(Layout layout, SceneObject parent, float x = 0f, float y = 0f)
    {
        BGM_sld = SliderRow(layout, parent, nameof(BGM_sld), "Music", x, y);
        BGS_sld = SliderRow(layout, parent, nameof(BGS_sld), "Rain", x, y - RowSpacing);
        SE_sld = SliderRow(layout, parent, nameof(SE_sld), "Effects", x, y - 2 * RowSpacing);
    }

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
        const float labelWidth = 2.4f, gap = 0.3f;
        const float rowWidth = labelWidth + gap + SliderWidth;
        layout.Text(name + "_label", parent, x - rowWidth / 2f + labelWidth / 2f, y, labelWidth, SliderHeight + 0.2f,
            40f, caption, TextAlign.Right);

        SceneObject o = layout.Object(name, parent, x + rowWidth / 2f - SliderWidth / 2f, y);
        o.Size = new Vector2(SliderWidth, SliderHeight);
        Slider slider = o.Add<Slider>();
        slider.MinValue = 0f;
        slider.MaxValue = 1f;

        Part(layout, name + "_track", TrackPicture, Track, o, new Vector2(SliderWidth, TrackHeight));
        Image fill = Part(layout, name + "_fill", FillPicture, Filled, o, new Vector2(SliderWidth, TrackHeight));
        Image knob = Part(layout, name + "_knob", KnobPicture, Knob, o, new Vector2(KnobSize, KnobSize));
        SliderView view = o.Add<SliderView>();
        view.Slider = slider;
        view.Fill = fill.Object;
        view.Knob = knob.Object;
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
