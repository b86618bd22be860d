using Driplet.Game.State;

namespace Driplet.Game.Home;

/// <summary>Saved keys of the home hub: the home menu, the first-room clock and pickup effect, rain and talk timers, the info panel, paintings and the sticker board.</summary>
public static class HomeKeys
{
    /// <summary>Coupon reward already given when nonzero (written 60); default 0.</summary>
    public static readonly IntKey CouponGiven = new("609102");
    /// <summary>Pickup effect: 1 selects the second drop picture for the next pickup; default 0.</summary>
    public static readonly IntKey DishW = new("dishw");
    /// <summary>1 once a sticker of achievements 0 to 7 has been placed; default 0.</summary>
    public static readonly IntKey FrameOpen = new("frameopen");
    /// <summary>First-run help shown; default 0.</summary>
    public static readonly IntKey HelpF = new("helpf");
    /// <summary>Info window help page shown once; default 0.</summary>
    public static readonly IntKey InfoHelpFirst = new("infohelpfirst");
    /// <summary>Stored timestamp of the last rain collection; default now.</summary>
    public static readonly StringKey LastTime = new("lastTime");
    /// <summary>Home menu: x of the sliding menu, measured at start; default 0.</summary>
    public static readonly FloatKey Mbx = new("mbx");
    /// <summary>Home menu: y of the sliding menu when tucked away; default 0.</summary>
    public static readonly FloatKey Mby1 = new("mby1");
    /// <summary>Home menu: y of the sliding menu when pulled out; default 0.</summary>
    public static readonly FloatKey Mby2 = new("mby2");
    /// <summary>The player's nickname; default "Nickname".</summary>
    public static readonly StringKey Nickname = new("nickname");
    /// <summary>Option window help page shown once; default 0.</summary>
    public static readonly IntKey OptionHelpFirst = new("optionhelpfirst");
    /// <summary>1 once the painting ending has been unlocked; default 0.</summary>
    public static readonly IntKey PictureEnding = new("pictureending");
    /// <summary>99 once a nickname has been set; default 0.</summary>
    public static readonly IntKey SetNick = new("setnick");
    /// <summary>Painting hanging in the frame, 0 to 17; -1 none; default by reader -1 or 0.</summary>
    public static readonly IntKey SetPaint = new("setPaint");
    /// <summary>Shop window help page shown once; default 0.</summary>
    public static readonly IntKey ShopHelpFirst = new("shophelpfirst");
    /// <summary>Wallet bar state: 1 tucked away (the next press pulls it out), 0 pulled out; default 0.</summary>
    public static readonly IntKey ShowHaveC = new("showhavec");
    /// <summary>1 when the always-visible wallet panel is switched on; default 0.</summary>
    public static readonly IntKey ShowMeHave = new("showmehave");
    /// <summary>Home menu: x of the sliding wallet bar; default 0.</summary>
    public static readonly FloatKey Shx = new("shx");
    /// <summary>Home menu: y of the wallet bar when tucked away; default 0.</summary>
    public static readonly FloatKey Shy1 = new("shy1");
    /// <summary>Home menu: y of the wallet bar when pulled out; default 0.</summary>
    public static readonly FloatKey Shy2 = new("shy2");
    /// <summary>Selected talk-speed button: 3 fast, 5 normal, 8 slow; default 0.</summary>
    public static readonly IntKey SpeedTalkCheck = new("speedTalkCheck");
    /// <summary>Stored timestamp from which the next talk point is counted; default now.</summary>
    public static readonly StringKey TalkLastTime = new("TalkLastTime");
    /// <summary>Seconds per character when a line of talk is typed out; default 0.03.</summary>
    public static readonly FloatKey TalkSpeed = new("talkspeed");
    /// <summary>Pickup effect: x at which the next rain drop is shown; default 11.</summary>
    public static readonly FloatKey WatPosX = new("watposx");
    /// <summary>Pickup effect: y at which the next rain drop is shown; default 11.</summary>
    public static readonly FloatKey WatPosY = new("watposy");
    /// <summary>999 = an airplane flight is armed; 0 once it has started or ended; default 0.</summary>
    public static readonly IntKey WindowAirplane = new("windowairplane");

    // ---- stickers: built from an achievement's stage or flag key ---------------------------

    /// <summary>How many of an achievement's stickers are placed on the board (0 to 3): K + "plus".</summary>
    public static IntKey StickerPlaced(IntKey achievementKey) => new(achievementKey.Name + "plus");

    /// <summary>
    /// One tier's sticker of an achievement, by the tier's letter ('b' bronze, 's' silver, 'g' gold):
    /// 0 not earned, 1 waiting to be placed, 2 placed.
    /// </summary>
    public static IntKey Sticker(IntKey achievementKey, char tierLetter) => tierLetter switch
    {
        'b' or 's' or 'g' => new(achievementKey.Name + tierLetter),
        _ => throw new ArgumentOutOfRangeException(nameof(tierLetter), tierLetter, "a sticker tier is 'b', 's' or 'g'"),
    };

    /// <summary>The sticker letter of a tier: 0 bronze 'b', 1 silver 's', 2 gold 'g'.</summary>
    public static char StickerLetter(int tier) => tier switch
    {
        0 => 'b',
        1 => 's',
        2 => 'g',
        _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, "a tier is 0, 1 or 2"),
    };
}
