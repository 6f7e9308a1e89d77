/*
 * Reads the server's endpoint files as text and looks for two things they must not hold: SQL
 * queries and the untyped result type. Endpoints finds the files, Faults strips the comments and
 * returns each offending piece, and the main test reports them by path. A second test feeds Faults
 * short snippets, to show that it neither misses a query nor trips over ordinary wording.
 */
using System.Text.RegularExpressions;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Layout;

/// <summary>A server endpoint reads the request and shapes the answer: its queries live in its service's store code, and its answers are typed.</summary>
public sealed partial class ServerEndpointsTests
{
    private static IEnumerable<(string Path, string Source)> Endpoints()
    {
        // The server project is expected beside the game's source folder; paths are cut relative
        // to it to keep the report short.
        var server = Path.GetFullPath(Path.Combine(GameSource.Folder, "..", "Brasserio.Server"));
        return Directory.EnumerateFiles(server, "*Endpoints.cs", SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(server, path), File.ReadAllText(path)));
    }

    [Fact]
    public void No_endpoint_file_holds_a_query_or_an_untyped_answer()
    {
        var endpoints = Endpoints().ToArray();
        // A search that finds no files would otherwise pass without checking anything.
        Assert.NotEmpty(endpoints);

        var offenders = endpoints.SelectMany(e => Faults(e.Source).Select(fault => $"{e.Path}: {fault}")).ToArray();

        Assert.True(offenders.Length == 0, "Endpoint files that query the store or answer untyped:\n" + string.Join("\n", offenders));
    }

    /// <summary>
    /// An empty expectation means no faults. Where there are several, they are joined in the order
    /// Faults yields them.
    /// </summary>
    [Theory]
    [InlineData("private static async Task<IResult> Login(Body body) => Results.Ok();", "Task<IResult>")]
    [InlineData("var rows = await work.QueryAsync(\"SELECT id FROM players WHERE id = @id\", read);", "SELECT id FROM players WHERE id = @id")]
    [InlineData("await work.ExecuteAsync($\"DELETE FROM tickets WHERE player = @p\");", "DELETE FROM tickets WHERE player = @p")]
    [InlineData("return ErrorAnswer.Result(400, \"Select a rating from the list.\", \"rating\");", "")]
    [InlineData("// the store's SELECT runs in PublicProfiles\nvar page = await work.LeaderboardPageAsync(name, 0, 10);", "")]
    public void The_check_sees_queries_and_untyped_answers_in_code_only(string source, string expected) =>
        Assert.Equal(expected, string.Join(", ", Faults(source)));

    /// <summary>
    /// Comments go first, so a query that is only mentioned in one does not count. The result type
    /// is searched in all the remaining code, queries only inside string literals, and the
    /// literal's text is what gets reported.
    /// </summary>
    private static IEnumerable<string> Faults(string source)
    {
        var code = Comment().Replace(source, "");
        if (code.Contains("Task<IResult>", StringComparison.Ordinal)) yield return "Task<IResult>";
        foreach (Match text in Text().Matches(code))
            if (Query().IsMatch(text.Groups[1].Value)) yield return text.Groups[1].Value;
    }

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();

    /// <summary>
    /// Group 1 is the text between the quotes. A backslash is taken together with the character
    /// after it, so an escaped quote does not end the literal, and a match cannot cross a line
    /// break.
    /// </summary>
    [GeneratedRegex(@"\$?""((?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Text();

    // Upper-case keywords as queries are written, so a message's "Select a rating" is no query.
    [GeneratedRegex(@"\b(SELECT\b.*\bFROM|INSERT INTO|UPDATE \w+ SET|DELETE FROM)\b")]
    private static partial Regex Query();
}
