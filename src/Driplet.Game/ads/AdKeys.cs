using Driplet.Game.State;

namespace Driplet.Game.Ads;

/// <summary>Saved keys of the rewarded ads: cool-downs and the rewards waiting to be used.</summary>
public static class AdKeys
{
    /// <summary>1 while the ad being shown is the milk ad; default 0.</summary>
    public static readonly IntKey AdRunOut = new("adrunout");
    /// <summary>1 = the place clock hides its black ad panel at its next tick; default 0.</summary>
    public static readonly IntKey HideAdCover = new("blad");
    /// <summary>4 = the next mountain trip is the discounted one (ad reward); 9 otherwise; default 9.</summary>
    public static readonly IntKey ForestTime = new("foresttime");
    /// <summary>4 = the next sea trip is the discounted one (ad reward); 9 otherwise; default 9.</summary>
    public static readonly IntKey SeaTime = new("seatime");
    /// <summary>First-room ad cool-down seconds; default 240.</summary>
    public static readonly IntKey FirstRoomAdWait = new("secf");
    /// <summary>Park ad cool-down seconds; default 0.</summary>
    public static readonly IntKey ParkAdWait = new("secf0");
    /// <summary>Second-room/city video ad cool-down seconds; default 240.</summary>
    public static readonly IntKey SecondRoomAdWait = new("secf2");
    /// <summary>City network ad cool-down seconds; default 0.</summary>
    public static readonly IntKey CityNetworkAdWait = new("secf3");

    /// <summary>Seconds before a place offers its ad button again after a reward.</summary>
    public const int RewardWait = 240;
    /// <summary>The cool-down of a room the first time, before anything was watched.</summary>
    public const int RoomWaitDefault = 240;
}
