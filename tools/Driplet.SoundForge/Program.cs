/*
 * Parses the options, settles the output folder, then renders, writes and reports the effects, the
 * music and the rain in turn. Effects are brought to their listed peak here, while music and rain
 * arrive already levelled by their own renderers. Returns 0 when done and 2 for arguments it can't
 * read.
 */
using System.Diagnostics;
using Driplet.SoundForge;

// Renders every sound of the game into content/sounds/: the effects under se/, the music under
// bgm/, the rain under bgs/. The same run always gives the same files.
//
//   dotnet run --project tools/Driplet.SoundForge [-- --out DIR] [--only NAME ...]

string? outDir = null;
var only = new HashSet<string>(StringComparer.Ordinal);
// A value is consumed with its option, so each --only takes one name and is repeated for more. An
// option left without a value falls through to the usage message.
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--out" && i + 1 < args.Length) outDir = args[++i];
    else if (args[i] == "--only" && i + 1 < args.Length) only.Add(args[++i]);
    else
    {
        Console.Error.WriteLine("usage: Driplet.SoundForge [--out DIR] [--only NAME ...]");
        return 2;
    }
}
outDir ??= Path.Combine(findRepo(), "content", "sounds");

// Accepts the full path or its last part, so both bgm/home and home select that piece.
bool wanted(string path) => only.Count == 0 || only.Contains(path) || only.Contains(Path.GetFileName(path));

void write(string path, float[] samples, int rate)
{
    string file = Path.Combine(outDir, path + ".wav");
    Wav.Write(file, samples, rate);
    Console.WriteLine($"{path,-18} {samples.Length / (double)rate,6:F2} s  peak {Buffers.Peak(samples):F3}  rms {Buffers.Rms(samples):F4}");
}

var watch = Stopwatch.StartNew();
foreach ((string name, Func<float[]> render, double peak) in Effects.All)
{
    string path = "se/" + name;
    if (!wanted(path)) continue;
    float[] x = render();
    Buffers.NormalizePeak(x, peak);
    write(path, x, Effects.Rate);
}
foreach ((string path, Func<float[]> render) in Pieces.All)
    if (wanted(path)) write(path, render(), Pieces.Rate);
if (wanted("bgs/rain")) write("bgs/rain", Rain.Render(), Rain.Rate);
Console.WriteLine($"done in {watch.Elapsed.TotalSeconds:F1} s -> {outDir}");
return 0;

// Climbs from the working directory first, then from the program's own folder, so a build inside
// the repository also works when started elsewhere.
static string findRepo()
{
    for (string? dir = Directory.GetCurrentDirectory(); dir != null; dir = Path.GetDirectoryName(dir))
        if (File.Exists(Path.Combine(dir, "Driplet.slnx"))) return dir;
    for (string? dir = AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
        if (File.Exists(Path.Combine(dir, "Driplet.slnx"))) return dir;
    throw new DirectoryNotFoundException("run from inside the repository or pass --out");
}
