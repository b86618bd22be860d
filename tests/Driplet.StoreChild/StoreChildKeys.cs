namespace Driplet.StoreChild;

/// <summary>The keys the writer program keeps and the lines it prints, shared with the test that checks them.</summary>
public static class StoreChildKeys
{
    public const int Slots = 40;
    public const string Counter = "counter";
    public const string Text = "text";
    public const string Half = "half";

    public const string Opening = "opening";
    public const string Opened = "opened";
    public const string Backup = "backup";

    /// <summary>Saves a day on the writer's clock, so a day's first save, which takes a backup, comes round often.</summary>
    public const int SavesPerDay = 200;

    public static readonly DateTime Start = new(2026, 1, 1, 8, 0, 0, DateTimeKind.Local);

    /// <summary>The writer's clock as it writes <paramref name="counter"/>.</summary>
    public static DateTime TimeOf(int counter) => Start + TimeSpan.FromDays(1.0 / SavesPerDay) * counter;

    /// <summary>One of <see cref="Slots"/> keys, each holding the last counter value that fell on it.</summary>
    public static string Slot(int counter) => "slot" + counter % Slots;

    public static string TextFor(int counter) => "saved " + counter;
}
