using System.Collections;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// Talking with the character at home. Each talk spends one of a small stock, pays hot rain (and a
/// heart every fifth talk), picks a line of the present love level in a random order that uses
/// every line once, types it into the balloon and adds love points; once the points are full and
/// the room holds what the level asks for, the love level rises. Besides: the furniture, pet and
/// seasonal talks, questions with two answers, the goodbye balloon on the back key that closes the
/// game, the talk and love endings, and two story windows.
/// </summary>
/// <remarks>
/// A line the tables hold badly (an empty cell, a question out of shape) is a fault of the content:
/// the talk then changes nothing and shows nothing, and the log names the table, row and column.
/// </remarks>
public sealed class TalkEvt : Behaviour
{
    public const string RoomTable = "Talk/talk_room";
    public const string BookTable = "Talk/talk_book";
    public const string WallTable = "Talk/talk_wall";
    public const string LightTable = "Talk/talk_light";
    public const string WindowTable = "Talk/talk_window";
    public const string SeedTable = "Talk/talk_seed";
    public const string SeasonTable = "Talk/etc_room";
    public const string PetTable = "Talk/talk_pet";

    /// <summary>Home-talk column of a love level: this word and the level (0 to 9).</summary>
    public const string RoomColumn = "대화";

    /// <summary>The cherry-blossom branch's column of the seasonal table.</summary>
    public const string SpringColumn = "벚꽃가지";

    /// <summary>Rows 0 to this of the pet and seasonal talks come in turn.</summary>
    public const int EtcLastRow = 4;

    public const float DefaultTalkSpeed = 0.03f;
    public const int DefaultTalks = 5;

    /// <summary>Frames after the goodbye balloon opens when its words change, and when it closes by itself.</summary>
    public const int FarewellSoftFrame = 150;
    public const int FarewellCloseFrame = 250;

    public const string FarewellAsk = "Are you going?\n(Touch back button twice.)";
    public const string FarewellAskAsleep = "(Now sleeping. Go out quietly?)\n(Touch back button twice.)";
    public const string FarewellSoft = "..um";
    public const string FarewellSoftAsleep = "(..hmm)";
    public const string FarewellAsleep = "(Good night..)";

    public const string LevelUpText = "Love level up!";
    public const string TopRefillText = "Full of love!";

    // ---- parts of the layout -----------------------------------------------------------------

    public Label Text_obj = null!;
    public SceneObject talkbtn = null!;
    public SceneObject itembtn = null!;
    public SceneObject talkballoon = null!;
    public Button closeTB = null!;
    public SceneObject talkCursor = null!;
    public SceneObject quesBtmArea = null!;
    public Label btnTxt1 = null!;
    public Label btnTxt2 = null!;
    public SceneObject quesBack = null!;
    public Animator charAni = null!;
    public Image leveUpToast_obj = null!;

    /// <summary>The toast on <see cref="leveUpToast_obj"/>: shown, held and faded with its words.</summary>
    public Toast leveUpToast = null!;

    /// <summary>The toast's words.</summary>
    public Label leveUpToast_txt = null!;

    /// <summary>The toast's words in the Japanese variant (emptied there: no Japanese lines ship yet).</summary>
    public Label leveUpTxt_jpn = null!;

    public Image exitTalkBalln = null!;
    public Button closeTB_exit = null!;
    public Label exitText = null!;

    /// <summary>The goodbye balloon's pictures: 0 awake, 1 asleep.</summary>
    public Sprite?[] ballnSpr = [];

    /// <summary>The effect player, found by name when the place opens.</summary>
    public EffectPlayer? Audio_obj;

    /// <summary>The room's main controller, holding the achievement display and the <see cref="EndingBox"/>; found again by <see cref="firstGMTag"/>.</summary>
    public SceneObject? firstGM;

    public string firstGMTag = Tags.FirstRoomGM;

    // The two story windows: three pages each, forward, back and close.
    public SceneObject endWindow_obj = null!;
    public SceneObject[] endPage_obj = [];
    public SceneObject endR_obj = null!;
    public SceneObject endL_obj = null!;
    public SceneObject endClose_obj = null!;
    public int end_i;

    public SceneObject endWindow2_obj = null!;
    public SceneObject[] endPage2_obj = [];
    public SceneObject endR2_obj = null!;
    public SceneObject endL2_obj = null!;
    public SceneObject endClose2_obj = null!;
    public int end_i2;

    /// <summary>The music source a story window plays over, and the place's own clip it returns to.</summary>
    public AudioSource? m_end;

    public AudioClip? sp_original;

    /// <summary>The music a story window plays.</summary>
    public AudioClip? sp_end;

    // ---- state -------------------------------------------------------------------------------

    public int loveLv = 1;
    public int loveExp;
    public int loveMax = 10;
    public int countTalkNum;
    public float speedF = 0.05f;

    /// <summary>Home-talk lines of love levels 0 to 8, and of 9 and above.</summary>
    public int[] allArr = new int[LoveLevels.LinesPerLevel.Count];

    /// <summary>The present order of home-talk rows.</summary>
    public int[] randArr = [];

    /// <summary>Place in <see cref="randArr"/> (from 1) of the last row used; 0 before any order is drawn.</summary>
    public int nowArr;

    /// <summary>Levels the item talks read: booklv − 1, walllv, lightlv, windowlv, seedlv − 1.</summary>
    public int[] itemLv = new int[5];

    /// <summary>Last row of the item-talk cycle, and the row used last (shared by the furniture talks).</summary>
    public int itemAllArr;

    public int itemNowArr;

    /// <summary>Row, 0 to 4, of the pet and seasonal talks (shared by them).</summary>
    public int etcNum;

    public string text_str = "";
    public string[] testText_cut = [];
    public string quesStr = "";
    public int choiceNum;

    /// <summary>Set by the item button: every later talk in this place adds double love points.</summary>
    public bool ihaveitem;

    public int exit_int;
    public int cnt_exit;
    public int talkHeart_i;

    public List<Dictionary<string, object>> roomData = [];
    public List<Dictionary<string, object>> bookData = [];
    public List<Dictionary<string, object>> wallData = [];
    public List<Dictionary<string, object>> lightData = [];
    public List<Dictionary<string, object>> windowData = [];
    public List<Dictionary<string, object>> seedData = [];
    public List<Dictionary<string, object>> etcData = [];
    public List<Dictionary<string, object>> petData = [];

    /// <summary>True from a home talk's start until its line (or its question's reply) is typed.</summary>
    public bool MainTalking { get; private set; }

    // ---- opening -----------------------------------------------------------------------------

    protected override void Start()
    {
        countTalkNum = Prefs.Read(TalkKeys.Talk, DefaultTalks);
        for (int i = 0; i < allArr.Length; i++) allArr[i] = LoveLevels.LinesPerLevel[i];
        ReadItemLevels();
        if (Prefs.Read(LanguageKeys.LangForData) == 0) ReadTables();
        else leveUpTxt_jpn.Text = "";

        FindParts();
        if (m_end != null) sp_original ??= m_end.Clip;
        // A back press with nothing open to close asks whether the player is going.
        FindWithTag(Tags.HomeMenu)?.Get<BackKeyDispatcher>()?.WhenNothingOpen(this, BackKey);

        // The character greets the player with the face of its saved level.
        loveLv = Prefs.Read(TalkKeys.LoveLv);
        setCharAni();
    }

    private void ReadTables()
    {
        roomData = CSVReader.Read(this, RoomTable);
        bookData = CSVReader.Read(this, BookTable);
        wallData = CSVReader.Read(this, WallTable);
        lightData = CSVReader.Read(this, LightTable);
        windowData = CSVReader.Read(this, WindowTable);
        seedData = CSVReader.Read(this, SeedTable);
        etcData = CSVReader.Read(this, SeasonTable);
        petData = CSVReader.Read(this, PetTable);
    }

    /// <summary>Finds the effect player, the music and the room's main controller when they are not known (or went with a place change).</summary>
    private void FindParts()
    {
        Audio_obj = EffectPlayer.Find(Engine, Audio_obj);
        if (m_end == null || m_end.Object.IsDestroyed)
            m_end = Engine.FindAny(SoundHandler.MusicSource)?.Get<AudioSource>();
        if (firstGM == null || firstGM.IsDestroyed)
            firstGM = FindWithTag(firstGMTag);
    }

    private AchievementShow? AchievementDisplay
    {
        get
        {
            FindParts();
            return firstGM?.Get<AchievementShow>();
        }
    }

    private EndingBox? Box
    {
        get
        {
            FindParts();
            return firstGM?.Get<EndingBox>();
        }
    }

    private void ReadItemLevels()
    {
        itemLv[0] = Prefs.Read(ShopKeys.BookLv) - 1;
        itemLv[1] = Prefs.Read(ShopKeys.WallLv);
        itemLv[2] = Prefs.Read(ShopKeys.LightLv);
        itemLv[3] = Prefs.Read(ShopKeys.WindowLv);
        itemLv[4] = Prefs.Read(RoomKeys.SeedLv) - 1;
    }

    private float ReadSpeed()
    {
        float s = Prefs.Read(HomeKeys.TalkSpeed, DefaultTalkSpeed);
        return float.IsFinite(s) && s >= 0f ? s : DefaultTalkSpeed;
    }

    // ---- the home talk -----------------------------------------------------------------------

    /// <summary>The talk button.</summary>
    public void talkA()
    {
        countTalkNum = Prefs.Read(TalkKeys.Talk, DefaultTalks);
        loveMax = Prefs.Read(TalkKeys.LoveMax, LoveLevels.FirstLoveMax);
        loveExp = Prefs.Read(TalkKeys.LovePoint);
        loveLv = Prefs.Read(TalkKeys.LoveLv);
        speedF = ReadSpeed();
        if (countTalkNum <= 0) return;

        // The line is chosen before anything is paid, so a line the table holds badly costs nothing.
        string[]? line = ChooseLine();
        if (line == null) return;

        HeartStep();
        if (loveLv >= LoveLevels.Top) endg2();
        endg();
        Wallet.Earn(Prefs, Currency.HotRain, LoveLevels.HotRain(loveLv), save: false);
        Audio_obj?.Play(Effect.Talk);
        Achievements.Count(Prefs, Achievements.Talk, AchievementDisplay);
        Prefs.Save();

        testText_cut = line;
        Text_obj.Text = "";
        text_str = "";
        MainTalking = true;
        StartCoroutine(TalkLine.IsQuestion(testText_cut) ? nameof(questionTalkRun) : nameof(talkRun));

        countTalkNum = Math.Max(countTalkNum - 1, 0);
        Prefs.Write(TalkKeys.Talk, countTalkNum);
        Prefs.Save();

        if (loveExp < loveMax)
        {
            loveExp += ihaveitem ? 2 : 1;
            Prefs.Write(TalkKeys.LovePoint, loveExp);
        }
        else
        {
            checkList();
        }
        Prefs.Save();
    }

    /// <summary>Every fifth talk pays a heart (a clover on an outing to the park).</summary>
    private void HeartStep()
    {
        int c = Prefs.Read(TalkKeys.TalkHeartCount) + 1;
        if (c >= 5)
        {
            c = 0;
            Currency prize = Prefs.Read(NavigationKeys.Outtrip) == 1 ? Currency.Clovers : Currency.Hearts;
            Wallet.Earn(Prefs, prize, 1, save: false);
        }
        Prefs.Write(TalkKeys.TalkHeartCount, c);
        talkHeart_i = c;
    }

    /// <summary>The next row of the level's random order, cut into segments; null (and a log line) when the table holds it badly.</summary>
    private string[]? ChooseLine()
    {
        int n = allArr[LoveLevels.Column(loveLv)];
        if (nowArr == 0 || nowArr >= n || randArr.Length != n)
        {
            randArr = RandomOrder.GetRandomInt(Random, n);
            nowArr = 1;
        }
        else
        {
            nowArr++;
        }
        if (randArr.Length == 0) return null;
        int row = randArr[nowArr - 1];
        return ReadLine(roomData, RoomTable, row, RoomColumn + LoveLevels.Column(loveLv));
    }

    /// <summary>The cell cut into segments, or null with a log line naming table, row and column when it cannot be typed.</summary>
    private string[]? ReadLine(List<Dictionary<string, object>> rows, string table, int row, string column)
    {
        string? cell = CSVReader.Text(rows, row, column);
        string? fault = cell == null ? (rows.Count == 0 ? "the table is not there" : "there is no such cell") : TalkLine.Fault(cell);
        if (fault != null)
        {
            Log.Info($"talk: {table}, row {row}, column {column}: {fault}");
            return null;
        }
        return TalkLine.Cut(cell!);
    }

    /// <summary>The level check, when the points are full: the level rises once the room holds what it asks for.</summary>
    private void checkList()
    {
        if (loveLv >= LoveLevels.Top)
        {
            TopLevelRefill();
            return;
        }
        LevelStep step = LoveLevels.Steps[Math.Max(loveLv, 0)];
        if (!step.MetBy(Prefs)) return;
        if (loveLv == LoveLevels.Top - 1) endg2();
        LevelUp(step.NextLoveMax);
    }

    private void LevelUp(int nextLoveMax)
    {
        loveLv = Math.Max(loveLv, 0) + 1;
        loveExp = 0;
        loveMax = nextLoveMax;
        nowArr = 1;
        randArr = RandomOrder.GetRandomInt(Random, allArr[LoveLevels.Column(loveLv)]);
        Prefs.Write(TalkKeys.LovePoint, 0);
        Prefs.Write(TalkKeys.LoveLv, loveLv);
        Prefs.Write(TalkKeys.LoveMax, loveMax);
        countTalkNum = LoveLevels.TalksOnLevelUp;
        Prefs.Write(TalkKeys.Talk, countTalkNum);
        Prefs.Save();
        ShowToast(LevelUpText);
    }

    /// <summary>At the top level full points start a new round: a new closing text for the info panel and the talks back.</summary>
    private void TopLevelRefill()
    {
        loveExp = 0;
        loveMax = LoveLevels.TopLoveMax;
        Prefs.Write(TalkKeys.LoveMax, loveMax);
        Prefs.Write(TalkKeys.LovePoint, 0);
        int next = Prefs.Read(TalkKeys.AddTxt) + 1;
        Prefs.Write(TalkKeys.AddTxt, next >= LoveLevels.ClosingTexts ? 0 : next);
        ShowToast(TopRefillText);
        countTalkNum = LoveLevels.TalksOnLevelUp;
        Prefs.Write(TalkKeys.Talk, countTalkNum);
        Prefs.Save();
    }

    /// <summary>The talk ending plays at the tenth home talk, once.</summary>
    private void endg()
    {
        if (Prefs.Read(TalkKeys.TalkEnding) != 0) return;
        int count = Prefs.Read(TalkKeys.TalkEndCnt);
        if (count < 9)
        {
            Prefs.Write(TalkKeys.TalkEndCnt, count + 1);
            return;
        }
        Prefs.Write(TalkKeys.TalkEnding, 1);
        PlayEnding(Endings.Talk);
    }

    /// <summary>The love ending plays once love reaches the top, when the talk ending has been seen.</summary>
    private void endg2()
    {
        if (Prefs.Read(TalkKeys.TalkEnding) != 1 || Prefs.Read(TalkKeys.LikeEnding) != 0) return;
        Prefs.Write(TalkKeys.LikeEnding, 1);
        PlayEnding(Endings.Love);
    }

    /// <summary>The room's ending box plays the story from its first page.</summary>
    private void PlayEnding(Ending ending)
    {
        EndingBox? box = Box;
        if (box == null)
        {
            Log.Info($"talk: ending {ending.Number} was earned, but this place has no ending box to play it");
            return;
        }
        box.shopNum = ending.Number;
        box.PlayEnd();
        box.end_ani.Play(ending.State(1));
    }

    // ---- typing ------------------------------------------------------------------------------

    /// <summary>While a line types: the talking face, the balloon with its close button greyed, no talk button or answers.</summary>
    private void falseObject()
    {
        charAni.Play(CharacterLook.TalkState(loveLv));
        talkballoon.SetActive(true);
        closeTB.Object.SetActive(true);
        SetCloseEnabled(false);
        talkbtn.SetActive(false);
        quesBtmArea.SetActive(false);
        quesBack.SetActive(false);
    }

    /// <summary>When a line is typed: the close button works again, the talk button is back and the character rests.</summary>
    private void trueObject()
    {
        SetCloseEnabled(true);
        talkbtn.SetActive(true);
        setCharAni();
    }

    /// <summary>The balloon's close button works only once a line is typed, and looks faded until then.</summary>
    private void SetCloseEnabled(bool enabled)
    {
        closeTB.Interactable = enabled;
        Image? picture = closeTB.Object.Get<Image>();
        if (picture != null) picture.Alpha = enabled ? 1f : DisabledAlpha;
    }

    /// <summary>Opacity of a button that cannot be pressed yet.</summary>
    public const float DisabledAlpha = 0.4f;

    private IEnumerator TypeSegments(IEnumerable<string> segments)
    {
        foreach (string segment in segments)
        {
            text_str += segment;
            Text_obj.Text = text_str;
            yield return Wait.Seconds(speedF);
        }
    }

    /// <summary>A plain line of the home talk.</summary>
    private IEnumerator talkRun()
    {
        falseObject();
        yield return TypeSegments(testText_cut);
        trueObject();
        MainTalking = false;
    }

    /// <summary>A question: typed up to its first answer label, then the two answers appear together.</summary>
    private IEnumerator questionTalkRun()
    {
        falseObject();
        closeTB.Object.SetActive(false);
        quesBack.SetActive(true);
        quesStr = TalkLine.Joined(testText_cut);
        for (int i = 1; i < testText_cut.Length; i++)
        {
            text_str += testText_cut[i];
            if (!text_str.Contains(TalkLine.Label1Mark, StringComparison.Ordinal))
            {
                Text_obj.Text = text_str;
                yield return Wait.Seconds(speedF);
            }
            else
            {
                btnTxt1.Text = (TalkLine.Label(quesStr, TalkLine.Label1Mark) ?? "").Trim();
                btnTxt2.Text = (TalkLine.Label(quesStr, TalkLine.Label2Mark) ?? "").Trim();
            }
        }
        quesBtmArea.SetActive(true);
    }

    /// <summary>Answer 1 of a question.</summary>
    public void choiceBtn1() => Choose(1);

    /// <summary>Answer 2 of a question.</summary>
    public void choiceBtn2() => Choose(2);

    private void Choose(int answer)
    {
        if (!quesBtmArea.ActiveSelf || !TalkLine.IsQuestion(testText_cut)) return;
        Text_obj.Text = "";
        text_str = "";
        choiceNum = answer;
        StartCoroutine(nameof(choiceTextRun));
    }

    /// <summary>The reply to the answer chosen: the segments between its two markers.</summary>
    private IEnumerator choiceTextRun()
    {
        falseObject();
        quesStr = TalkLine.Joined(testText_cut);
        yield return TypeSegments(TalkLine.ReplySegments(testText_cut, choiceNum));
        trueObject();
        MainTalking = false;
    }

    /// <summary>A furniture, pet or seasonal line, typed at the saved talk speed.</summary>
    private IEnumerator itemTalkRun()
    {
        speedF = ReadSpeed();
        falseObject();
        yield return TypeSegments(testText_cut);
        trueObject();
    }

    /// <summary>The character's resting animation for its love level.</summary>
    public void setCharAni() => charAni.Play(CharacterLook.IdleState(loveLv));

    // ---- furniture, pet and seasonal talks ---------------------------------------------------

    public void talkBook() => ItemTalk(bookData, BookTable, "book", 0);
    public void talkWall() => ItemTalk(wallData, WallTable, "wall", 1);
    public void talkLight() => ItemTalk(lightData, LightTable, "light", 2);
    public void talkWindow() => ItemTalk(windowData, WindowTable, "window", 3);

    public void talkSeed()
    {
        if (MainTalking) return;
        if (Prefs.Read(RoomKeys.SeedLv) >= 10 && Achievements.Give(Prefs, Achievements.AllFlower, AchievementDisplay))
            Prefs.Save();
        ItemTalk(seedData, SeedTable, "seed", 4);
    }

    /// <summary>
    /// How many rows past row 0 a piece's cycle has at a level; null where the table gives none,
    /// and the last length set by any piece stands.
    /// </summary>
    public static int? ItemCycle(int item, int level) => item switch
    {
        0 => level switch { <= 6 => 3, <= 11 => 5, <= 13 => 7, _ => null },
        1 => level switch { <= 2 => 3, 3 => 7, _ => null },
        2 => 3,
        3 => level switch { <= 5 => 3, <= 7 => 5, 8 => 9, _ => null },
        4 => level switch { <= 5 => 3, <= 8 => 5, 9 => 7, _ => null },
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "a furniture talk is 0 to 4"),
    };

    /// <summary>Item talks cost nothing and pay nothing: rows 1, 2, … of the piece's column in turn, then row 0.</summary>
    private void ItemTalk(List<Dictionary<string, object>> rows, string table, string word, int item)
    {
        // A home talk that is still typing (or waiting for an answer) keeps the balloon.
        if (MainTalking) return;
        ReadItemLevels();
        int level = itemLv[item];
        if (ItemCycle(item, level) is int length) itemAllArr = length;
        int row = itemNowArr < itemAllArr ? itemNowArr + 1 : 0;
        itemNowArr = row;
        StartItemTyping(ReadLine(rows, table, row, word + level));
    }

    public void talkTurtle() => EtcTalk(petData, PetTable, "turtle");
    public void talkRabbit() => EtcTalk(petData, PetTable, "rabbit");
    public void talkFish() => EtcTalk(petData, PetTable, "fish");
    public void talkMmarimo() => EtcTalk(petData, PetTable, "marimo");
    public void talkEvtSpring() => EtcTalk(etcData, SeasonTable, SpringColumn);

    /// <summary>The pets and the blossom branch share one turn of rows 0 to 4.</summary>
    private void EtcTalk(List<Dictionary<string, object>> rows, string table, string column)
    {
        if (MainTalking) return;
        string[]? line = ReadLine(rows, table, etcNum, column);
        etcNum = etcNum >= EtcLastRow ? 0 : etcNum + 1;
        StartItemTyping(line);
    }

    /// <summary>
    /// Every item talk stops an item line still typing before it starts its own, so two lines never
    /// type into the balloon at once.
    /// </summary>
    private void StartItemTyping(string[]? line)
    {
        if (line == null) return;
        StopCoroutine(nameof(itemTalkRun));
        testText_cut = line;
        Text_obj.Text = "";
        text_str = "";
        StartCoroutine(nameof(itemTalkRun));
    }

    /// <summary>The item button: every later talk in this place counts double.</summary>
    public void itemEff()
    {
        ihaveitem = true;
        itembtn.SetActive(false);
    }

    public void closeTalkBoon()
    {
        talkballoon.SetActive(false);
        closeTB.Object.SetActive(false);
        SetCloseEnabled(false);
    }

    /// <summary>
    /// Hides the goodbye balloon. A question still waiting for its answer gets its balloon back, so
    /// the two answers never stand there without it.
    /// </summary>
    public void closeExitBoon()
    {
        exitTalkBalln.Object.SetActive(false);
        closeTB_exit.Object.SetActive(false);
        if (quesBtmArea.ActiveSelf) talkballoon.SetActive(true);
    }

    // ---- level-up toast ----------------------------------------------------------------------

    /// <summary>Shows the toast afresh: a second level-up starts its time again.</summary>
    private void ShowToast(string words)
    {
        bool english = Prefs.Read(LanguageKeys.LangForData) == 0;
        leveUpToast.Show(english ? words : "");
    }

    public void closeLeveUP() => leveUpToast.Stop();

    // ---- goodbye -----------------------------------------------------------------------------

    protected override void Update()
    {
        if (exit_int != 1) return;
        cnt_exit++;
        if (cnt_exit == FarewellSoftFrame)
        {
            if (Asleep) SetFarewell(1, FarewellSoftAsleep, cursor: false);
            else exitText.Text = FarewellSoft;
        }
        if (cnt_exit >= FarewellCloseFrame)
        {
            closeExitBoon();
            cnt_exit = 0;
            exit_int = 0;
        }
    }

    private bool Asleep => Prefs.Read(RoomKeys.SleepTxt) == 1;

    private void SetFarewell(int picture, string words, bool cursor)
    {
        if (picture < ballnSpr.Length) exitTalkBalln.Picture = ballnSpr[picture];
        exitText.Text = words;
        talkCursor.SetActive(cursor);
    }

    /// <summary>The first press asks; a second one while the balloon is up says goodbye and closes the game.</summary>
    private void BackKey()
    {
        talkballoon.SetActive(false);
        talkCursor.SetActive(true);
        if (exitTalkBalln.Object.ActiveSelf)
        {
            quitGame();
            return;
        }
        exit_int = 1;
        // A balloon opened again after its close button starts its own count.
        cnt_exit = 0;
        exitTalkBalln.Object.SetActive(true);
        closeTB_exit.Object.SetActive(true);
        if (Asleep) SetFarewell(1, FarewellAskAsleep, cursor: false);
        else SetFarewell(0, FarewellAsk, cursor: true);
    }

    private void quitGame()
    {
        if (Asleep)
        {
            SetFarewell(1, FarewellAsleep, cursor: false);
        }
        else
        {
            loveLv = Prefs.Read(TalkKeys.LoveLv);
            if (loveLv >= LoveLevels.WavesFrom) charAni.Play(CharacterLook.Bye);
            exitText.Text = LoveLevels.Goodbye(loveLv);
        }
        Prefs.Save();
        App.Quit();
    }

    // ---- story windows -----------------------------------------------------------------------

    /// <summary>Opens the first story window on its first page, with its music.</summary>
    public void OpenStory() => end_i = Open(endWindow_obj, endPage_obj, endR_obj, endL_obj, endClose_obj);

    /// <summary>Opens the second story window on its first page, with its music.</summary>
    public void OpenStory2() => end_i2 = Open(endWindow2_obj, endPage2_obj, endR2_obj, endL2_obj, endClose2_obj);

    public void endR() => end_i = Forward(endPage_obj, endR_obj, endL_obj, endClose_obj, end_i);
    public void endL() => end_i = Back(endPage_obj, endR_obj, endL_obj, endClose_obj, end_i);
    public void CloseEnd() => Close(endWindow_obj);

    public void endR2() => end_i2 = Forward(endPage2_obj, endR2_obj, endL2_obj, endClose2_obj, end_i2);
    public void endL2() => end_i2 = Back(endPage2_obj, endR2_obj, endL2_obj, endClose2_obj, end_i2);
    public void CloseEnd2() => Close(endWindow2_obj);

    private int Open(SceneObject window, SceneObject[] pages, SceneObject forward, SceneObject back, SceneObject close)
    {
        FindParts();
        window.SetActive(true);
        ShowOnly(pages, 0);
        forward.SetActive(pages.Length > 1);
        back.SetActive(false);
        close.SetActive(pages.Length <= 1);
        if (m_end != null && sp_end != null)
        {
            m_end.Clip = sp_end;
            m_end.Play();
        }
        return 0;
    }

    private int Forward(SceneObject[] pages, SceneObject forward, SceneObject back, SceneObject close, int index)
    {
        if (index >= pages.Length - 1) return index;
        Audio_obj?.Play(Effect.Turn);
        if (index == pages.Length - 2)
        {
            forward.SetActive(false);
            close.SetActive(true);
        }
        else
        {
            back.SetActive(true);
        }
        index++;
        ShowOnly(pages, index);
        return index;
    }

    private int Back(SceneObject[] pages, SceneObject forward, SceneObject back, SceneObject close, int index)
    {
        if (index <= 0) return index;
        Audio_obj?.Play(Effect.Turn);
        close.SetActive(false);
        if (index == 1) back.SetActive(false);
        else forward.SetActive(true);
        index--;
        ShowOnly(pages, index);
        return index;
    }

    private void Close(SceneObject window)
    {
        window.SetActive(false);
        Audio_obj?.Play(Effect.Cancel);
        if (m_end == null) return;
        m_end.Clip = sp_original;
        m_end.Play();
    }

    private static void ShowOnly(SceneObject[] pages, int index)
    {
        for (int i = 0; i < pages.Length; i++) pages[i].SetActive(i == index);
    }
}
