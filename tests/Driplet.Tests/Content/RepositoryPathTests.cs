/*
 * Walks the repository folder by folder from the parent of the content root, groups the names in
 * each folder without regard to case, and fails at the end with a list of the groups that hold
 * more than one name.
 */
using Driplet.Tests.Sound;

namespace Driplet.Tests.Content;

public class RepositoryPathTests
{
    private static readonly HashSet<string> BuildFolders = new(StringComparer.OrdinalIgnoreCase) { "bin", "obj", ".git", "TestResults", "BenchmarkDotNet.Artifacts" };

    /// <summary>Two names in one folder that differ only by case are one file on Windows and macOS.</summary>
    [Fact]
    public void No_two_names_in_one_folder_differ_only_by_case()
    {
        string repo = Path.GetDirectoryName(RepoContent.Root)!;
        var clashes = new List<string>();
        var folders = new Stack<string>([repo]);
        while (folders.Count > 0)
        {
            string folder = folders.Pop();
            string[] entries = Directory.GetFileSystemEntries(folder);
            // Files and folders are grouped together, so a file Notes clashes with a folder notes
            // beside it.
            clashes.AddRange(entries.GroupBy(e => Path.GetFileName(e), StringComparer.OrdinalIgnoreCase)
                .Where(g => g.Count() > 1)
                .Select(g => string.Join(" / ", g.Select(e => Path.GetRelativePath(repo, e)))));
            foreach (string sub in Directory.GetDirectories(folder))
                if (!BuildFolders.Contains(Path.GetFileName(sub))) folders.Push(sub);
        }
        Assert.Empty(clashes);
    }
}
