namespace Driplet.StoreChild;

/// <summary>The keys the writer program keeps, shared with the test that checks them.</summary>
public static class StoreChildKeys
{
    public const int Slots = 40;
    public const string Counter = "counter";
    public const string Text = "text";
    public const string Half = "half";

    /// <summary>One of <see cref="Slots"/> keys, each holding the last counter value that fell on it.</summary>
    public static string Slot(int counter) => "slot" + counter % Slots;

    public static string TextFor(int counter) => "saved " + counter;
}
