using System.Diagnostics;
using Driplet.Platform;
using Driplet.StoreChild;

namespace Driplet.Tests.Platform;

/// <summary>
/// A writer program saves in a tight loop and is killed outright (SIGKILL on Unix) at random
/// moments, over and over. Every value it reported as saved must be in the file afterwards,
/// together with everything written in the same save.
/// </summary>
public sealed class StoreKillTests
{
    private const int Kills = 20;

    [Fact]
    public void Every_value_saved_before_a_kill_reads_back()
    {
        using var dir = new TempFolder();
        var random = new Random(2026);
        int lastReported = 0;
        for (int round = 0; round < Kills; round++)
        {
            int reported = RunAndKill(dir.Path, delayMs: random.Next(0, 40));
            Assert.True(reported > lastReported, $"round {round}: the writer made no progress");
            lastReported = reported;

            using SqlitePreferenceStore store = SqlitePreferenceStore.Open(dir.Path, new MemoryLog());
            Assert.Null(store.StartupNotice);
            int counter = store.ReadInt(StoreChildKeys.Counter);
            // The save after the last printed line may have finished too; no later one can have.
            Assert.InRange(counter, reported, reported + 1);
            Assert.Equal(StoreChildKeys.TextFor(counter), store.ReadString(StoreChildKeys.Text));
            Assert.Equal(counter / 2f, store.ReadFloat(StoreChildKeys.Half));
            for (int n = Math.Max(1, counter - StoreChildKeys.Slots + 1); n <= counter; n++)
                Assert.Equal(n, store.ReadInt(StoreChildKeys.Slot(n)));
            lastReported = counter;
        }
    }

    /// <summary>Starts the writer, lets it save for a while, kills it; returns the last counter it reported saved.</summary>
    private static int RunAndKill(string folder, int delayMs)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Driplet.StoreChild.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add(folder);

        using Process child = Process.Start(start) ?? throw new InvalidOperationException("could not start the writer");
        int last = 0;
        var firstLine = new ManualResetEventSlim();
        var reader = new Thread(() =>
        {
            // Only whole lines count: a line is printed after its save returned.
            while (child.StandardOutput.ReadLine() is string line)
            {
                if (int.TryParse(line, out int n)) Volatile.Write(ref last, n);
                firstLine.Set();
            }
            firstLine.Set();
        });
        reader.Start();
        try
        {
            Assert.True(firstLine.Wait(TimeSpan.FromSeconds(15)), "the writer never reported a save");
            Thread.Sleep(delayMs);
        }
        finally
        {
            // Process.Kill sends SIGKILL on Unix: no handler, no flushing, no clean-up runs.
            child.Kill();
            child.WaitForExit();
            reader.Join();
        }
        string errors = child.StandardError.ReadToEnd();
        Assert.True(errors.Length == 0, "the writer complained: " + errors);
        return Volatile.Read(ref last);
    }
}
