using Driplet.ScriptCompiler;

// Compiles content/script into content/tables.
//   dotnet run --project tools/Driplet.ScriptCompiler              write the tables
//   dotnet run --project tools/Driplet.ScriptCompiler -- --check   only say whether they are in step
// An optional last argument names the content folder (default: found from the working folder up).

bool check = args.Contains("--check");
string? root = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal))
               ?? ScriptProject.FindContentRoot(Directory.GetCurrentDirectory());
if (root == null || !Directory.Exists(Path.Combine(root, "script")))
{
    Console.Error.WriteLine("no content/script folder found; run from the repository or name the content folder");
    return 2;
}

var project = new ScriptProject(root);
var (tables, errors) = project.CompileAll();
if (errors.Count > 0)
{
    foreach (ScriptError e in errors) Console.Error.WriteLine(Path.Combine("content", "script", e.File) + ":" + e.Line + ": " + e.Message);
    Console.Error.WriteLine($"{errors.Count} fault(s); no table written");
    return 1;
}

if (check)
{
    var stale = tables.Where(t => !project.IsInStep(t)).ToList();
    foreach (CompiledTable t in stale) Console.Error.WriteLine($"{t.Def.Path}.csv is out of step with its source");
    Console.WriteLine(stale.Count == 0 ? $"{tables.Count} tables in step" : $"{stale.Count} of {tables.Count} tables out of step");
    return stale.Count == 0 ? 0 : 1;
}

List<TableDef> changed = project.Write(tables);
foreach (TableDef t in changed) Console.WriteLine($"wrote {t.Path}.csv");
Console.WriteLine($"{tables.Count} tables compiled, {changed.Count} written");
return 0;
