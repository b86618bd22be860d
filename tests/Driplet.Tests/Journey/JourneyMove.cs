namespace Driplet.Tests.Journey;

/// <summary>
/// One thing the journey's player does in a place (talk, the boxes, the shop…). <see cref="Act"/>
/// does what it finds to do and says whether it did anything; the visit loop tries the place's
/// moves in order until none does.
/// </summary>
internal interface IJourneyMove
{
    /// <summary>The places the move belongs to (the game's place names).</summary>
    IReadOnlyCollection<string> Places { get; }

    bool Act(JourneyPlayer player);
}
