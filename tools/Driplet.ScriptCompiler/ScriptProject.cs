using System.Text;

namespace Driplet.ScriptCompiler;

/// <summary>
/// The game's script folder compiled as a whole: content/script/Talk/talk_room.txt becomes
/// content/tables/Talk/talk_room.csv. Every source must be a known table and every known table needs a source.
/// </summary>
public sealed class ScriptProject
{
    public const string SourceExtension = ".txt";

    /// <summary>CSV files are UTF-8 without a byte order mark, so the first column name stays clean.</summary>
    public static readonly Encoding CsvEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public ScriptProject(string contentRoot)
    {
        ContentRoot = contentRoot;
        ScriptDir = Path.Combine(contentRoot, "script");
        TablesDir = Path.Combine(contentRoot, "tables");
    }

    public string ContentRoot { get; }
    public string ScriptDir { get; }
    public string TablesDir { get; }

    public string SourcePath(TableDef def) => Path.Combine(ScriptDir, def.Path + SourceExtension);

    public string CsvPath(TableDef def) => Path.Combine(TablesDir, def.Path + ".csv");

    /// <summary>Compiles every source; the list of faults is empty when every table compiled.</summary>
    public (List<CompiledTable> Tables, List<ScriptError> Errors) CompileAll(IReadOnlyList<TableDef>? catalogue = null)
    {
        catalogue ??= TableCatalogue.All;
        var tables = new List<CompiledTable>();
        var errors = new List<ScriptError>();

        var sources = Directory.Exists(ScriptDir)
            ? Directory.GetFiles(ScriptDir, "*" + SourceExtension, SearchOption.AllDirectories)
            : [];
        foreach (string file in sources.OrderBy(f => f, StringComparer.Ordinal))
        {
            string relative = Path.GetRelativePath(ScriptDir, file).Replace('\\', '/');
            string resource = relative[..^SourceExtension.Length];
            TableDef? def = catalogue.FirstOrDefault(t => t.Path == resource);
            if (def == null)
            {
                errors.Add(new(relative, 1, $"the game reads no table {resource}; add it to the table catalogue first"));
                continue;
            }
            CompiledTable table = TableCompiler.Compile(relative, File.ReadAllText(file), def);
            tables.Add(table);
            errors.AddRange(table.Errors);
        }
        foreach (TableDef def in catalogue)
            if (!tables.Any(t => t.Def == def))
                errors.Add(new(def.Path + SourceExtension, 1, $"there is no source for {def.Path}, which the game reads"));
        return (tables, errors);
    }

    /// <summary>Writes each compiled table over its CSV file; returns the tables whose file changed.</summary>
    public List<TableDef> Write(IEnumerable<CompiledTable> tables)
    {
        var changed = new List<TableDef>();
        foreach (CompiledTable table in tables)
        {
            if (!table.Ok) throw new InvalidOperationException($"{table.Def.Path} did not compile");
            if (IsInStep(table)) continue;
            string path = CsvPath(table.Def);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, CsvEncoding.GetBytes(table.Csv));
            changed.Add(table.Def);
        }
        return changed;
    }

    /// <summary>True when the CSV file on disk holds exactly the compiled bytes.</summary>
    public bool IsInStep(CompiledTable table)
    {
        string path = CsvPath(table.Def);
        return File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(CsvEncoding.GetBytes(table.Csv));
    }

    /// <summary>The content folder of the repository that holds <paramref name="start"/>.</summary>
    public static string? FindContentRoot(string start)
    {
        for (string? dir = Path.GetFullPath(start); dir != null; dir = Path.GetDirectoryName(dir))
        {
            string candidate = Path.Combine(dir, "content");
            if (Directory.Exists(Path.Combine(candidate, "script"))) return candidate;
        }
        return null;
    }
}
