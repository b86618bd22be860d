using System.Text;
using BenchmarkDotNet.Attributes;
using Driplet.Platform;

namespace Driplet.Benchmarks;

/// <summary>
/// The save as the home place uses it: up to ten saves a second, mostly with nothing or one
/// integer changed, in a save of about 600 keys. The baselines write the same 600 keys as one
/// whole file each time, as preference stores that keep a single document do. Each is matched at
/// the same safety: "synced" survives a power cut (the store flushes its log at every save, the
/// whole file is flushed before it is moved over the old one, and the move after), "unsynced" survives the program
/// being killed but leaves the last saves to the system's own flush (the game's store as it runs,
/// the whole file written and moved without a flush).
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkDotNet.Configs.BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class StoreBenchmarks
{
    private const int Keys = 600;
    private string _folder = "";
    private SqlitePreferenceStore _store = null!;
    private SqlitePreferenceStore _synced = null!;
    private WholeFileStore _wholeFile = null!;
    private int _n;

    [GlobalSetup]
    public void Setup()
    {
        // Beside the benchmark's own files rather than in /tmp, which may be memory only.
        _folder = Path.Combine(Directory.GetCurrentDirectory(), "store-bench-" + Guid.NewGuid().ToString("N"));
        _store = SqlitePreferenceStore.Open(_folder, new SilentLog());
        _synced = SqlitePreferenceStore.Open(Path.Combine(_folder, "synced"), new SilentLog(), flushEachSave: true);
        _wholeFile = new WholeFileStore(Path.Combine(_folder, "prefs.xml"));
        for (int i = 0; i < Keys; i++)
        {
            // Mostly integers, as the game's keys are, with some floats and texts.
            string key = "key" + i;
            switch (i % 6)
            {
                case 4:
                    _store.WriteFloat(key, i * 0.25f);
                    _synced.WriteFloat(key, i * 0.25f);
                    _wholeFile.Values[key] = (i * 0.25f).ToString("R", System.Globalization.CultureInfo.InvariantCulture);
                    break;
                case 5:
                    _store.WriteString(key, "2026/12/23 12:00:" + i % 60);
                    _synced.WriteString(key, "2026/12/23 12:00:" + i % 60);
                    _wholeFile.Values[key] = "2026/12/23 12:00:" + i % 60;
                    break;
                default:
                    _store.WriteInt(key, i);
                    _synced.WriteInt(key, i);
                    _wholeFile.Values[key] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                    break;
            }
        }
        _store.Save();
        _synced.Save();
        _wholeFile.Save(flushToDisk: true);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        _synced.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark, BenchmarkCategory("unsynced")]
    public void SaveWithNothingChanged() => _store.Save();

    [Benchmark, BenchmarkCategory("unsynced")]
    public void WriteOneIntThenSave()
    {
        _store.WriteInt("key0", ++_n);
        _store.Save();
    }

    [Benchmark(Baseline = true), BenchmarkCategory("unsynced")]
    public void WholeFileWriteOneIntThenSaveWithoutDiskFlush()
    {
        _wholeFile.Values["key0"] = (++_n).ToString(System.Globalization.CultureInfo.InvariantCulture);
        _wholeFile.Save(flushToDisk: false);
    }

    [Benchmark, BenchmarkCategory("synced")]
    public void SyncedWriteOneIntThenSave()
    {
        _synced.WriteInt("key0", ++_n);
        _synced.Save();
    }

    [Benchmark(Baseline = true), BenchmarkCategory("synced")]
    public void WholeFileWriteOneIntThenSave()
    {
        _wholeFile.Values["key0"] = (++_n).ToString(System.Globalization.CultureInfo.InvariantCulture);
        _wholeFile.Save(flushToDisk: true);
    }

    /// <summary>Every key in one document, rewritten in full to a side file, flushed, then moved over the old one and the move flushed.</summary>
    private sealed class WholeFileStore
    {
        private readonly string _path;
        private readonly StringBuilder _text = new();

        public WholeFileStore(string path) => _path = path;

        public Dictionary<string, string> Values { get; } = new();

        public void Save(bool flushToDisk)
        {
            _text.Clear();
            _text.Append("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<map>\n");
            foreach ((string key, string value) in Values)
                _text.Append("  <pref name=\"").Append(key).Append("\">").Append(value).Append("</pref>\n");
            _text.Append("</map>\n");
            string temp = _path + ".tmp";
            using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 16384))
            using (var w = new StreamWriter(f, Encoding.UTF8))
            {
                w.Write(_text);
                w.Flush();
                f.Flush(flushToDisk);
            }
            File.Move(temp, _path, overwrite: true);
            // The move itself is on disk only once its folder is flushed too (Linux).
            if (flushToDisk && OperatingSystem.IsLinux()) FlushFolder(Path.GetDirectoryName(_path)!);
        }

        private static void FlushFolder(string folder)
        {
            int fd = open(folder, 0x10000 /* O_RDONLY | O_DIRECTORY */);
            if (fd < 0) return;
            fsync(fd);
            close(fd);
        }

        [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
        private static extern int open([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, int flags);

        [System.Runtime.InteropServices.DllImport("libc")]
        private static extern int fsync(int fd);

        [System.Runtime.InteropServices.DllImport("libc")]
        private static extern int close(int fd);
    }
}

internal sealed class SilentLog : ILog
{
    public void Info(string line) { }
}
