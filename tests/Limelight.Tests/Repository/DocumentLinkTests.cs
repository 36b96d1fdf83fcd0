/*
 * Collects the Markdown documents and checks that their local links resolve to something on disk.
 * `LocalTargets` strips code, gathers link targets and drops web addresses, `Resolve` turns a
 * target into a full path, and `Exists` accepts it only within the repository.
 */
using System.Text.RegularExpressions;

namespace Limelight.Tests.Repository;

/// <summary>Every picture and page that the documents point at is in the repository, so no reader meets a broken one.</summary>
public sealed partial class DocumentLinkTests
{
    public static TheoryData<string> Documents()
    {
        var documents = new TheoryData<string> { "README.md" };
        foreach (var path in Directory.EnumerateFiles(Path.Combine(RepositoryRoot.Path, "docs"), "*.md", SearchOption.AllDirectories))
            documents.Add(Path.GetRelativePath(RepositoryRoot.Path, path).Replace('\\', '/'));
        return documents;
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void Every_local_link_names_a_file_of_the_repository(string document)
    {
        var path = Path.Combine(RepositoryRoot.Path, document);
        var missing = LocalTargets(File.ReadAllText(path))
            .Where(target => !Exists(Resolve(target, Path.GetDirectoryName(path)!)))
            .ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Pictures_and_links_are_told_apart_from_code_and_addresses()
    {
        const string Text = """
            ![A picture](pictures/a.jpg) and [a page](b.md#part) and [a site](https://example.org/c.md)
            [d]: d.md "Title"
            [a heading](#heading) and `[not a link](e.md)`
            ```
            [nor this](f.md)
            ```
            """;

        // Inline targets come before reference ones, whatever their order in the text.
        Assert.Equal(["pictures/a.jpg", "b.md", "d.md"], LocalTargets(Text));
    }

    /// <summary>What the text points at within the repository, without any fragment; code and web addresses are left out.</summary>
    private static List<string> LocalTargets(string markdown)
    {
        // Code has to go first, since the link patterns would also match samples inside it.
        var prose = Code().Replace(markdown, "");
        return Inline().Matches(prose).Concat(Reference().Matches(prose))
            .Select(match => match.Groups["target"].Value.Split('#')[0])
            .Where(target => target.Length > 0 && !Scheme().IsMatch(target))
            .ToList();
    }

    private static string Resolve(string target, string folder)
    {
        // An escaped `%20` must become a space before the disk is asked. A leading slash means the
        // repository's root, not the root of the drive.
        var unescaped = Uri.UnescapeDataString(target);
        return Path.GetFullPath(unescaped.StartsWith('/')
            ? Path.Combine(RepositoryRoot.Path, unescaped.TrimStart('/'))
            : Path.Combine(folder, unescaped));
    }

    private static bool Exists(string path) =>
        path.StartsWith(RepositoryRoot.Path + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        && (File.Exists(path) || Directory.Exists(path));

    /// <summary>
    /// Fences are tried first; otherwise two of their backticks would pass for an empty inline
    /// span.
    /// </summary>
    [GeneratedRegex(@"```.*?```|`[^`\n]*`", RegexOptions.Singleline)]
    private static partial Regex Code();

    [GeneratedRegex(@"!?\[[^\]]*\]\(\s*<?(?<target>[^)\s>]+)>?(\s+""[^""]*"")?\s*\)")]
    private static partial Regex Inline();

    [GeneratedRegex(@"^ {0,3}\[[^\]]+\]:\s*<?(?<target>[^\s>]+)", RegexOptions.Multiline)]
    private static partial Regex Reference();

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9+.-]*:")]
    private static partial Regex Scheme();
}
