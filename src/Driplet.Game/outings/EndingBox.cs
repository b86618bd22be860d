using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>
/// Plays the ending stories page by page on the ending player, and, on the box of the one place
/// that keeps it (<see cref="room"/> = <see cref="CollectionRoom"/>), shows the collection of the
/// endings seen, where each can be read again and replayed.
/// A milestone's owner sets its flag, puts the ending's number in <see cref="shopNum"/> and calls
/// <see cref="PlayEnd"/>; the sticker frames call <see cref="PlayEndLast"/>.
/// </summary>
public sealed class EndingBox : Behaviour
{
    /// <summary>The value of <see cref="room"/> on the box that shows the collection.</summary>
    public const int CollectionRoom = 5;

    /// <summary>The page's state when a story has no page of the number asked for: nothing drawn.</summary>
    public const string BlankPage = "endBlank";

    // ---- state ----------------------------------------------------------------------------------

    /// <summary>Ending being read or played: 0 to 8, 9 during the last ending.</summary>
    public int shopNum;

    /// <summary>Last page index of the ending being played (it has this many pages plus two).</summary>
    public int page;

    /// <summary>Pages turned forward in the ending being played; the page on show is this plus one.</summary>
    public int end_i;

    /// <summary>Endings seen, as last counted by <see cref="checkEnd"/>.</summary>
    public int a;

    /// <summary><see cref="CollectionRoom"/> on the box that shows the collection; other boxes only play.</summary>
    public int room;

    public string[] end_str = [];
    public string[] endHint_str = [];
    public string[] endNum_str = [];
    public string[] endCha_str = [];
    public string[] ani_str = [];

    // ---- the ending player ----------------------------------------------------------------------

    /// <summary>The full-screen backdrop the pages are shown on.</summary>
    public SceneObject endPlayer_obj = null!;

    /// <summary>The page: its states are the pages of every story.</summary>
    public Animator end_ani = null!;

    /// <summary>The page's line of story, under its picture.</summary>
    public Label? endLine_txt;

    /// <summary>The line of story of each page state; none where the English texts are not used.</summary>
    public IReadOnlyDictionary<string, string> pageLines = new Dictionary<string, string>();

    public SceneObject endNext_obj = null!;
    public SceneObject endPrev_obj = null!;
    public SceneObject endClose_obj = null!;

    // ---- music and sounds -----------------------------------------------------------------------

    /// <summary>The place's music source ("BackMusic"); looked up by name when not given.</summary>
    public AudioSource? m_end;

    /// <summary>The place's own music, played again when an ending closes.</summary>
    public AudioClip? sp_original;

    /// <summary>The endings' music.</summary>
    public AudioClip? sp_end;

    /// <summary>The place's effect player ("AudioSound"); looked up by name when not given.</summary>
    public EffectPlayer? Audio_obj;

    /// <summary>The object carrying the place's achievement display.</summary>
    public SceneObject? GM;

    // ---- the collection -------------------------------------------------------------------------

    /// <summary>The nine ending items, by ending number; hidden until their ending is seen.</summary>
    public SceneObject[] endItem_obj = [];

    /// <summary>The two hints: the picture ending's, then the cooking ending's.</summary>
    public Label[] endHint_obj = [];

    /// <summary>The box as it stands in the room; its pictures: none seen, some, all.</summary>
    public Image? endBoxImg_obj;

    public Sprite?[] endBox_spr = [];

    /// <summary>Opens the collection; shown once an ending has been seen.</summary>
    public SceneObject? endBox_obj;

    public SceneObject? collection_obj;

    /// <summary>The closing words of the collection, shown when every ending has been seen.</summary>
    public SceneObject? thanks_obj;

    public SceneObject? replay_obj;

    /// <summary>The card of the ending chosen in the collection, and its three fields.</summary>
    public SceneObject? card_obj;

    public Label? card_txt;
    public Label? cardNum_txt;
    public Label? cardCha_txt;

    private bool _tablesFilled;

    /// <summary>True while the ending player is on screen.</summary>
    public bool Playing => endPlayer_obj.ActiveSelf;

    // ---- opening --------------------------------------------------------------------------------

    // The tables are filled on wake, so a controller that plays an ending from its own start
    // finds them ready.
    protected override void Awake() => endString();

    protected override void Start()
    {
        if (room != CollectionRoom) return;
        checkEnd();
        // The back key closes the room's windows, the collection among them.
        FindWithTag(Tags.HomeMenu)?.Get<MainBtnEvt>()?.AddBackKeyClose(this, CloseCollection);
    }

    /// <summary>Fills the texts, hints, card numbers and letters and animation names.</summary>
    public void endString()
    {
        _tablesFilled = true;
        bool english = Prefs.Read(LanguageKeys.LangForData) == 0;
        end_str = [.. Endings.Collected.Select(e => english ? e.Text : "")];
        endHint_str = [.. Endings.Hints.Select(h => english ? h : Endings.HintWithoutText)];
        for (int i = 0; i < endHint_obj.Length && i < endHint_str.Length; i++) endHint_obj[i].Text = endHint_str[i];
        ani_str = [.. Endings.All.Select(e => e.Animation)];
        pageLines = english ? EndingPages.ReadLines(Resources, Log) : new Dictionary<string, string>();
        FillCards();
    }

    private IReadOnlyList<EndingCard>? _cards;

    // The cards come from the build settings, worked out once per box.
    private void FillCards()
    {
        _cards ??= EndingCards.Of(GameSettings.Of(Engine), Log);
        endNum_str = [.. _cards.Select(c => c.Number.ToString(System.Globalization.CultureInfo.InvariantCulture))];
        endCha_str = [.. _cards.Select(c => c.Fragment)];
    }

    private void EnsureTables()
    {
        if (!_tablesFilled) endString();
    }

    // ---- playing --------------------------------------------------------------------------------

    /// <summary>Plays ending <see cref="shopNum"/> from its first page.</summary>
    public void PlayEnd()
    {
        EnsureTables();
        page = 0;
        // A story that starts while another is on screen starts from its own first page; without
        // this the page count would run on from the story before and the close button never come.
        end_i = 0;
        endPlayer_obj.SetActive(true);
        PlayMusic(sp_end);
        Ending? ending = shopNum is >= 0 and < Endings.Count ? Endings.ByNumber(shopNum) : null;
        if (ending != null) page = ending.LastPage;
        endPrev_obj.SetActive(false);
        endClose_obj.SetActive(false);
        endNext_obj.SetActive(true);
        ShowPage(1);
    }

    /// <summary>Plays the last ending from its first page.</summary>
    public void PlayEndLast()
    {
        EnsureTables();
        end_i = 0;
        endPlayer_obj.SetActive(true);
        PlayMusic(sp_end);
        endPrev_obj.SetActive(false);
        endClose_obj.SetActive(false);
        endNext_obj.SetActive(true);
        page = Endings.LastEnding.LastPage;
        shopNum = Endings.Last;
        ShowPage(1);
    }

    /// <summary>Next page; on the last page the close button takes the next button's place.</summary>
    public void endR()
    {
        if (end_i > page) return;
        Effects()?.Play(Effect.Turn);
        if (end_i == page)
        {
            endNext_obj.SetActive(false);
            endClose_obj.SetActive(true);
        }
        endPrev_obj.SetActive(true);
        ShowPage(end_i + 2);
        end_i += 1;
    }

    /// <summary>Previous page.</summary>
    public void endL()
    {
        if (end_i <= 0) return;
        Effects()?.Play(Effect.Turn);
        endClose_obj.SetActive(false);
        if (end_i == 1) endPrev_obj.SetActive(false);
        endNext_obj.SetActive(true);
        ShowPage(end_i);
        end_i -= 1;
    }

    /// <summary>Closes the ending player and gives the place its own music back.</summary>
    public void CloseEnd()
    {
        Effects()?.Play(Effect.Cancel);
        endPlayer_obj.SetActive(false);
        PlayMusic(sp_original);
        end_i = 0;
        if (room == CollectionRoom) checkEnd();
    }

    /// <summary>The animation state of page <paramref name="number"/> (from 1) of the ending being played.</summary>
    public string PageState(int number) =>
        (shopNum >= 0 && shopNum < ani_str.Length ? ani_str[shopNum] : "") + number;

    private void ShowPage(int number)
    {
        string state = PageState(number);
        if (end_ani.HasState(state))
        {
            end_ani.Play(state);
        }
        else
        {
            // No such story: an empty page rather than the last one shown.
            Log.Info($"no ending page '{state}'");
            end_ani.Play(BlankPage);
            Image? picture = end_ani.Object.Get<Image>();
            if (picture != null) picture.Picture = null;
        }
        if (endLine_txt != null) endLine_txt.Text = pageLines.TryGetValue(state, out string? line) ? line : "";
    }

    private void PlayMusic(AudioClip? clip)
    {
        m_end ??= Find(SoundHandler.MusicSource)?.Get<AudioSource>();
        if (m_end == null) return;
        // The place's own tune, for a place that was given none: whatever its source was playing.
        if (sp_original == null && m_end.Clip != null && m_end.Clip != sp_end) sp_original = m_end.Clip;
        if (clip == null) return;
        m_end.Stop();
        m_end.Clip = clip;
        m_end.Loop = true;
        m_end.Play();
    }

    private EffectPlayer? Effects() => Audio_obj = EffectPlayer.Find(Engine, Audio_obj);

    // ---- the collection -------------------------------------------------------------------------

    /// <summary>Counts the endings seen and shows their items, the hints, the box's picture and the closing words.</summary>
    public void checkEnd()
    {
        EnsureTables();
        a = 0;
        foreach (Ending e in CountOrder)
        {
            if (Prefs.Read(e.Flag!.Value) != 1) continue;
            if (e.Number < endItem_obj.Length) endItem_obj[e.Number].SetActive(true);
            a += 1;
        }
        if (a > 0)
        {
            endBox_obj?.SetActive(true);
            SetBoxPicture(1);
            if (a > 6)
                foreach (Label hint in endHint_obj) hint.Object.SetActive(true);
        }
        for (int i = 0; i < endHint_obj.Length && i < Endings.HintFor.Count; i++)
            if (Prefs.Read(Endings.HintFor[i].Flag!.Value) == 1) endHint_obj[i].Object.SetActive(false);
        if (a > 8)
        {
            SetBoxPicture(2);
            thanks_obj?.SetActive(true);
        }
        FillCards();
    }

    // The order the flags are read in; the count does not depend on it.
    private static readonly Ending[] CountOrder =
        [Endings.Talk, Endings.Park, Endings.City, Endings.Milk, Endings.Sea, Endings.Leaf, Endings.Picture, Endings.Cook, Endings.Love];

    private void SetBoxPicture(int index)
    {
        if (endBoxImg_obj != null && index < endBox_spr.Length) endBoxImg_obj.Picture = endBox_spr[index];
    }

    /// <summary>The box button: opens the collection, or closes it when it is open.</summary>
    public void ActEnding()
    {
        replay_obj?.SetActive(false);
        if (collection_obj == null) return;
        if (collection_obj.ActiveSelf)
        {
            collection_obj.SetActive(false);
            thanks_obj?.SetActive(false);
            return;
        }
        checkEnd();
        // A card from an earlier visit would stand there without its replay button.
        card_obj?.SetActive(false);
        collection_obj.SetActive(true);
        if (a > 8 && Achievements.Give(Prefs, Achievements.AllEndings, AchievementDisplay())) Prefs.Save();
    }

    /// <summary>Closes the collection (the back key); a story on screen stays until its close button.</summary>
    public void CloseCollection()
    {
        if (collection_obj == null || !collection_obj.ActiveSelf || Playing) return;
        ActEnding();
    }

    private AchievementShow? AchievementDisplay() => GM?.Get<AchievementShow>() ?? Object.Get<AchievementShow>();

    public void num0() => shopNum = 0;
    public void num1() => shopNum = 1;
    public void num2() => shopNum = 2;
    public void num3() => shopNum = 3;
    public void num4() => shopNum = 4;
    public void num5() => shopNum = 5;
    public void num6() => shopNum = 6;
    public void num7() => shopNum = 7;
    public void num8() => shopNum = 8;

    /// <summary>Shows the card of ending <see cref="shopNum"/>: its text, number and letters, and the replay button.</summary>
    public void SetText()
    {
        EnsureTables();
        if (shopNum < 0 || shopNum >= end_str.Length) return;
        card_obj?.SetActive(true);
        if (card_txt != null) card_txt.Text = end_str[shopNum];
        if (cardNum_txt != null) cardNum_txt.Text = endNum_str[shopNum];
        if (cardCha_txt != null) cardCha_txt.Text = endCha_str[shopNum];
        showPlayBtn();
    }

    public void showPlayBtn() => replay_obj?.SetActive(true);
}
