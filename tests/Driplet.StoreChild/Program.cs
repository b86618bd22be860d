using Driplet.Platform;
using Driplet.StoreChild;

// Usage: Driplet.StoreChild FOLDER
// Opens the save in FOLDER and, carrying on from the counter it finds there, writes a few keys
// and saves, over and over, printing each counter value only after its save has returned. The
// store tests kill this process at random moments and check that every printed value is there.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Driplet.StoreChild FOLDER");
    return 2;
}

using SqlitePreferenceStore store = SqlitePreferenceStore.Open(args[0], new SilentLog());
if (store.StartupNotice != null)
{
    Console.Error.WriteLine(store.StartupNotice);
    return 3;
}

using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
int counter = store.ReadInt(StoreChildKeys.Counter);
while (true)
{
    counter++;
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
