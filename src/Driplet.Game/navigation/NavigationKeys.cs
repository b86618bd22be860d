using Driplet.Game.State;

namespace Driplet.Game.Navigation;

/// <summary>Keys of the title place, the routing between places and the view switch.</summary>
public static class NavigationKeys
{
    /// <summary>99 once the title place has run its logo sequence to the end; the prologue is skipped from then on.</summary>
    public static readonly IntKey LogoFirst = new("logofirst");

    /// <summary>1 when the title place has woken and the effects volume is still to be applied.</summary>
    public static readonly IntKey TitleSets = new("titlesets");

    /// <summary>Where the character is: 0 home, 1 park, 2 city, 3 mountain, 4 sea.</summary>
    public static readonly IntKey OutTrip = new("outtrip");

    /// <summary>Which home room opens when at home: 0 first room, 1 second room.</summary>
    public static readonly IntKey Place = new("place");

    /// <summary>The outing not yet come home from: 0 none, 1 park, 2 city.</summary>
    public static readonly IntKey OutOrHome = new("outorhome");

    /// <summary>Which view of the current place is shown: 1 first, 2 second.</summary>
    public static readonly IntKey Front = new("front");

    /// <summary>Copy of the view written by the view switch, read in the park.</summary>
    public static readonly IntKey FrontPark = new("frontpark");

    /// <summary>Copy of the view written by the view switch, read in the city.</summary>
    public static readonly IntKey FrontCity = new("frontcity");

    /// <summary>1 from the start of a ladder move until the arriving room has counted it.</summary>
    public static readonly IntKey AchieveMove = new("achievemove");


    /// <summary>1 once an outing was loaded after all nine endings were seen: the final ending is due.</summary>
    public static readonly IntKey EndAfter = new("endafter");

    /// <summary>1 once the character has moved down to the second room.</summary>
    public static readonly IntKey MovedDownstairs = new("storg");

    /// <summary>Written 10 on every move to the second room.</summary>
    public static readonly IntKey UnlockShop = new("unlockshop");
}
