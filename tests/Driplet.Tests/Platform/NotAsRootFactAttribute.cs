namespace Driplet.Tests.Platform;

/// <summary>
/// A test of file permissions. Root may write a file whatever its permissions say, and Windows
/// has none of these modes, so there the test is skipped with the reason.
/// </summary>
public sealed class NotAsRootFactAttribute : FactAttribute
{
    public NotAsRootFactAttribute()
    {
        if (OperatingSystem.IsWindows()) Skip = "file modes are a Unix matter";
        else if (Environment.UserName == "root") Skip = "root writes read-only files anyway; run the tests as another user to see this one";
    }
}
