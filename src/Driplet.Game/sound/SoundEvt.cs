using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>
/// The effect player. It sits on "AudioSound" with its own source and plays one-shot effects on
/// request. Every effect goes through that one source, so a new effect cuts off the one before it.
/// </summary>
public sealed class SoundEvt : Behaviour
{
    // The clips, one per effect (from the layout).
    public AudioClip? sp_button;
    public AudioClip? sp_cancle;
    public AudioClip? sp_turn;
    public AudioClip? sp_water;
    public AudioClip? sp_box;
    public AudioClip? sp_food;
    public AudioClip? sp_talk;
    public AudioClip? sp_sticker;
    public AudioClip? sp_cook;
    public AudioClip? sp_spider;
    public AudioClip? sp_TV;
    public AudioClip? sp_book;
    public AudioClip? sp_window;
    public AudioClip? sp_cat;
    public AudioClip? sp_light;
    public AudioClip? sp_bed;
    public AudioClip? sp_star;
    public AudioClip? sp_switch;
    public AudioClip? sp_ball;
    public AudioClip? sp_airplane;
    public AudioClip? sp_foods;
    public AudioClip? sp_pencil;

    // One source field per effect; each simply remembers the player's own source.
    public AudioSource? se_button;
    public AudioSource? se_cancle;
    public AudioSource? se_turn;
    public AudioSource? se_water;
    public AudioSource? se_box;
    public AudioSource? se_food;
    public AudioSource? se_talk;
    public AudioSource? se_sticker;
    public AudioSource? se_cook;
    public AudioSource? se_spider;
    public AudioSource? se_TV;
    public AudioSource? se_book;
    public AudioSource? se_window;
    public AudioSource? se_cat;
    public AudioSource? se_light;
    public AudioSource? se_bed;
    public AudioSource? se_star;
    public AudioSource? se_switch;
    public AudioSource? se_ball;
    public AudioSource? se_airplane;
    public AudioSource? se_foods;
    public AudioSource? se_pencil;

    // The place's music and background sources (from the layout).
    public AudioSource? BGM;
    public AudioSource? BGS;
    public float BGMVol_f;
    public float BGSVol_f;

    /// <summary>
    /// The place's effect player, shown or hidden. A player still alive in <paramref name="known"/>
    /// is kept; one that went with a place change is looked up again in the new place.
    /// </summary>
    public static SoundEvt? Find(Engine engine, SoundEvt? known = null) =>
        known != null && !known.Object.IsDestroyed
            ? known
            : engine.FindAny(SoundHandler.EffectsSource)?.Get<SoundEvt>();

    /// <summary>The player's own source.</summary>
    public AudioSource? Source => Object.Get<AudioSource>();

    /// <summary>Fills every effect clip from the game's sounds (the layout calls this).</summary>
    public void LoadClips(IResources resources)
    {
        sp_button = resources.Sound(SoundClips.Effect("buttonSound"));
        sp_cancle = resources.Sound(SoundClips.Effect("cancleSound"));
        sp_turn = resources.Sound(SoundClips.Effect("turnSound"));
        sp_water = resources.Sound(SoundClips.Effect("waterSound"));
        sp_box = resources.Sound(SoundClips.Effect("boxSound"));
        sp_food = resources.Sound(SoundClips.Effect("foodSound"));
        sp_talk = resources.Sound(SoundClips.Effect("talkSound"));
        sp_sticker = resources.Sound(SoundClips.Effect("stickerSound"));
        sp_cook = resources.Sound(SoundClips.Effect("cookSound"));
        sp_spider = resources.Sound(SoundClips.Effect("spiderSound"));
        sp_TV = resources.Sound(SoundClips.Effect("TVSound"));
        sp_book = resources.Sound(SoundClips.Effect("bookSound"));
        sp_window = resources.Sound(SoundClips.Effect("windowSound"));
        sp_cat = resources.Sound(SoundClips.Effect("catSound"));
        sp_light = resources.Sound(SoundClips.Effect("lightSound"));
        sp_bed = resources.Sound(SoundClips.Effect("bedSound"));
        sp_star = resources.Sound(SoundClips.Effect("starSound"));
        sp_switch = resources.Sound(SoundClips.Effect("switchSound"));
        sp_ball = resources.Sound(SoundClips.Effect("ballSound"));
        sp_airplane = resources.Sound(SoundClips.Effect("airplaneSound"));
        sp_foods = resources.Sound(SoundClips.Effect("foodsSound"));
        sp_pencil = resources.Sound(SoundClips.Effect("pencilSound"));
    }

    protected override void Awake()
    {
        AudioSource? own = Source;
        se_button = own;
        se_cancle = own;
        se_turn = own;
        se_water = own;
        se_box = own;
        se_food = own;
        se_talk = own;
        se_sticker = own;
        se_cook = own;
        se_spider = own;
        se_TV = own;
        se_book = own;
        se_window = own;
        se_cat = own;
        se_light = own;
        se_bed = own;
        se_star = own;
        se_switch = own;
        se_ball = own;
        se_airplane = own;
        se_foods = own;
        se_pencil = own;
    }

    protected override void Start()
    {
        // Right after launch the title place has just woken: bring the rain to its saved volume.
        if (Prefs.Read(NavigationKeys.Titlesets) != 1) return;
        BGSVol_f = SoundVolumes.Background(Prefs);
        if (BGS != null) BGS.Volume = BGSVol_f;
        Prefs.Write(NavigationKeys.Titlesets, 0);
    }

    /// <summary>Gives the source the clip and plays it once; whatever it played before stops.</summary>
    private static void PlayOnce(AudioSource? source, AudioClip? clip)
    {
        if (source == null) return;
        source.Stop();
        source.Clip = clip;
        source.Loop = false;
        source.Play();
    }

    /// <summary>A press on a shop, cooking, planting or outing button.</summary>
    public void buttonSound() => PlayOnce(se_button ?? Source, sp_button);

    /// <summary>Closing or refusing: a low, muted tone.</summary>
    public void cancleSound() => PlayOnce(se_cancle ?? Source, sp_cancle);

    /// <summary>A page turn.</summary>
    public void turnSound() => PlayOnce(se_turn ?? Source, sp_turn);

    /// <summary>Watering and pouring.</summary>
    public void waterSound() => PlayOnce(se_water ?? Source, sp_water);

    /// <summary>An item box opening.</summary>
    public void boxSound() => PlayOnce(se_box ?? Source, sp_box);

    /// <summary>Eating.</summary>
    public void foodSound() => PlayOnce(se_food ?? Source, sp_food);

    /// <summary>A line of talk starting.</summary>
    public void talkSound() => PlayOnce(se_talk ?? Source, sp_talk);

    /// <summary>A sticker put on the board.</summary>
    public void stickerSound() => PlayOnce(se_sticker ?? Source, sp_sticker);

    /// <summary>The pan on the gas range.</summary>
    public void cookSound() => PlayOnce(se_cook ?? Source, sp_cook);

    /// <summary>The spider scurrying off.</summary>
    public void spiderSound() => PlayOnce(se_spider ?? Source, sp_spider);

    /// <summary>A notebook saved or unlocked.</summary>
    public void TVSound() => PlayOnce(se_TV ?? Source, sp_TV);

    /// <summary>The bookshelf.</summary>
    public void bookSound() => PlayOnce(se_book ?? Source, sp_book);

    /// <summary>The window.</summary>
    public void windowSound() => PlayOnce(se_window ?? Source, sp_window);

    /// <summary>The cat at the window.</summary>
    public void catSound() => PlayOnce(se_cat ?? Source, sp_cat);

    /// <summary>The lamp.</summary>
    public void lightSound() => PlayOnce(se_light ?? Source, sp_light);

    /// <summary>The bed.</summary>
    public void bedSound() => PlayOnce(se_bed ?? Source, sp_bed);

    /// <summary>A star caught.</summary>
    public void starSound() => PlayOnce(se_star ?? Source, sp_star);

    /// <summary>The light switch.</summary>
    public void switchSound() => PlayOnce(se_switch ?? Source, sp_switch);

    /// <summary>The ball.</summary>
    public void ballSound() => PlayOnce(se_ball ?? Source, sp_ball);

    /// <summary>The airplane passing the window.</summary>
    public void airplaneSound() => PlayOnce(se_airplane ?? Source, sp_airplane);

    /// <summary>Dishes set down.</summary>
    public void foodsSound() => PlayOnce(se_foods ?? Source, sp_foods);

    /// <summary>Writing in a notebook.</summary>
    public void pencilSound() => PlayOnce(se_pencil ?? Source, sp_pencil);
}
