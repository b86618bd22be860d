using Driplet.Game.State;

namespace Driplet.Game.Talk;

/// <summary>Saved keys of conversations and achievements: talk stock and love level, the outdoor talk counters, and every achievement's count, stage and flag key.</summary>
public static class TalkKeys
{
    /// <summary>Flag of achievement 24 (all nine endings seen); default 0.</summary>
    public static readonly IntKey ThankYouForPlay = new("_thank_you_for_play");
    /// <summary>Index 0..49 of the top-level closing text shown by the info panel; default 0.</summary>
    public static readonly IntKey AddTxt = new("addtxt");
    /// <summary>Stage of achievement 3 (0..3); default 0.</summary>
    public static readonly IntKey AirplaneSt = new("airplanest");
    /// <summary>Flag of achievement 21 (bookshelf level 15+); default 0.</summary>
    public static readonly IntKey AllBook = new("allbook");
    /// <summary>Flag of achievement 25 (seed talk with seedlv&gt;=10); default 0.</summary>
    public static readonly IntKey AllFlower = new("allflower");
    /// <summary>Flag of achievement 22 (all ten dishes cookable); default 0.</summary>
    public static readonly IntKey AllFood = new("allfood");
    /// <summary>Flag of achievement 23 (all ten ingredients held); default 0.</summary>
    public static readonly IntKey AllIngredient = new("allingredient");
    /// <summary>Flag of achievement 20 (window level 8+); default 0.</summary>
    public static readonly IntKey AllWindow = new("allwindow");
    /// <summary>Stage of achievement 1 (0..3); default 0.</summary>
    public static readonly IntKey BoxSt = new("boxst");
    /// <summary>Number of airplane touches; achievement 3; default 0.</summary>
    public static readonly IntKey CountAirplaneSt = new("countairplanest");
    /// <summary>Number of item boxes opened (both rooms); achievement 1; default 0.</summary>
    public static readonly IntKey CountBoxSt = new("countboxst");
    /// <summary>Number of dishes cooked; achievement 6; default 0.</summary>
    public static readonly IntKey CountFirstCookSt = new("countfirstcookst");
    /// <summary>Number of outings begun (park/city arrivals); achievement 7; default 0.</summary>
    public static readonly IntKey CountGoOutSt = new("countgooutst");
    /// <summary>Number of completed sleeps; achievement 5; default 0.</summary>
    public static readonly IntKey CountInSleepSt = new("countinsleepst");
    /// <summary>Number of moves between the two rooms (achievement 2); default 0.</summary>
    public static readonly IntKey CountLadderSt = new("countladderst");
    /// <summary>Number of cat pets; achievement 4; default 0.</summary>
    public static readonly IntKey CountPetCatSt = new("countpetcatst");
    /// <summary>Number of conversations started (home and outings); achievement 0; default 0.</summary>
    public static readonly IntKey CountTalkSt = new("counttalkst");
    /// <summary>City talks toward city souvenir 0..499; default 0.</summary>
    public static readonly IntKey CtCount = new("ctcount");
    /// <summary>1 once city talk souvenir earned (setoutgoods=2); default 0.</summary>
    public static readonly IntKey CtFin = new("ctfin");
    /// <summary>Highest tier of achievement 2 reached, plus one; default 0.</summary>
    public static readonly IntKey DownSt = new("downst");
    /// <summary>Stage of achievement 6 (0..3); default 0.</summary>
    public static readonly IntKey FirstCookSt = new("firstcookst");
    /// <summary>Stage of achievement 7 (0..3); default 0.</summary>
    public static readonly IntKey GoOutSt = new("gooutst");
    /// <summary>Stage of achievement 5 (0..3); default 0.</summary>
    public static readonly IntKey InSleepSt = new("insleepst");
    /// <summary>1 once the love ending played; default 0.</summary>
    public static readonly IntKey LikeEnding = new("likeending");
    /// <summary>Love level 0..13; default 0.</summary>
    public static readonly IntKey LoveLv = new("lovelv");
    /// <summary>Love points needed at the present level (level table); default 40.</summary>
    public static readonly IntKey LoveMax = new("lovemax");
    /// <summary>Love points toward the next level; many activities add to it; default 0.</summary>
    public static readonly IntKey LovePoint = new("lovepoint");
    /// <summary>Stage of achievement 4 (0..3); default 0.</summary>
    public static readonly IntKey PetCatSt = new("petcatst");
    /// <summary>Park talks toward park souvenir 0..499; default 0.</summary>
    public static readonly IntKey PtCount = new("ptcount");
    /// <summary>1 once park talk souvenir earned (setoutgoods=1); default 0.</summary>
    public static readonly IntKey PtFin = new("ptfin");
    /// <summary>Talk points available, 0 to 5; default 5.</summary>
    public static readonly IntKey Talk = new("talk");
    /// <summary>Park talks since last clover 0..4; default 0.</summary>
    public static readonly IntKey TalkCloverCount = new("talkclovercount");
    /// <summary>City talks since last diamond 0..4; default 0.</summary>
    public static readonly IntKey TalkDiaCount = new("talkdiacount");
    /// <summary>Talks counted toward the talk ending 0..9; default 0.</summary>
    public static readonly IntKey TalkEndCnt = new("talkendcnt");
    /// <summary>1 once the talk ending played; default 0.</summary>
    public static readonly IntKey TalkEnding = new("talkending");
    /// <summary>Talks since last heart 0..4; default 0.</summary>
    public static readonly IntKey TalkHeartCount = new("talkheartcount");
    /// <summary>Stage of achievement 0 (0..3); default 0.</summary>
    public static readonly IntKey TalkSt = new("talkst");
}
