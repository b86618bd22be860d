using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

public sealed record DeliveryCountdownView
{
    /// <summary>The time left, "mm:ss"; the room shows it on its not-ready message.</summary>
    public required Label TimeLeft { get; init; }
}

/// <summary>The food delivery takes an hour from the order: the time left, and once it is up the delivery is over.</summary>
public sealed class DeliveryCountdown(DeliveryCountdownView view) : Behaviour
{
    public const int Minutes = 60;

    public void Tick()
    {
        TimeSpan elapsed = StoredTime.Elapsed(Prefs, Clock, RoomKeys.FoodLastTime, StampDefault.Now);
        int minutes = StoredTime.WholeMinutes(elapsed);
        view.TimeLeft.Text = StoredTime.Countdown(Minutes, minutes, StoredTime.WholeSeconds(elapsed));
        if (minutes >= Minutes)
        {
            Prefs.Write(RoomKeys.BeaDal, 0);
            Prefs.Save();
        }
    }
}
