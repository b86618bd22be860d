namespace Driplet.ScriptCompiler;

/// <summary>A fault in a script source, pointing at the file and line to fix.</summary>
public sealed record ScriptError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}
