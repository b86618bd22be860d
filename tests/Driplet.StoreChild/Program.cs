using Driplet.Platform;
using Driplet.StoreChild;

// Usage: Driplet.StoreChild FOLDER COUNTER
// Opens the save in FOLDER and, carrying on from the counter it finds there, writes a few keys
// and saves, over and over, printing each counter value only after its save has returned. Its
// clock runs a day every StoreChildKeys.SavesPerDay saves, starting from the day of COUNTER (the
// last counter the test saw), so the store takes a backup every so often. It says what it is
// doing as it goes: "opening" before the store opens, "opened" after, and "backup" before a save
// that takes the day's backup. The store tests kill this process at random moments and check
// that every printed value is there.
if (args.Length != 2 || !int.TryParse(args[1], out int seen))
{
    Console.Error.WriteLine("usage: Driplet.StoreChild FOLDER COUNTER");
    return 2;
}

using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
var clock = new ManualClock(StoreChildKeys.TimeOf(seen));
output.WriteLine(StoreChildKeys.Opening);
using SqlitePreferenceStore store = SqlitePreferenceStore.Open(args[0], new SilentLog(), clock);
if (store.StartupNotice != null)
{
    Console.Error.WriteLine(store.StartupNotice);
    return 3;
}
output.WriteLine(StoreChildKeys.Opened);

int counter = store.ReadInt(StoreChildKeys.Counter);
while (true)
{
    counter++;
    clock.Now = StoreChildKeys.TimeOf(counter);
    if (clock.Now.Date != StoreChildKeys.TimeOf(counter - 1).Date) output.WriteLine(StoreChildKeys.Backup);
    store.WriteInt(StoreChildKeys.Counter, counter);
    store.WriteString(StoreChildKeys.Text, StoreChildKeys.TextFor(counter));
    store.WriteFloat(StoreChildKeys.Half, counter / 2f);
    store.WriteInt(StoreChildKeys.Slot(counter), counter);
    store.Save();
    if (store.SaveFailing) return 4;
    output.WriteLine(counter);
}

internal sealed class SilentLog : ILog
{
    public void Info(string line) { }
}
