using Brasserio.Server.Hosting;

namespace Brasserio.Desktop;

/// <summary>The game's backend as <c>--backend</c> names it: none, its own embedded server, or a running one's address.</summary>
public sealed record BackendChoice(BackendChoiceKind Kind, Uri? Address = null)
{
    public static readonly BackendChoice None = new(BackendChoiceKind.None);
    public static readonly BackendChoice Embedded = new(BackendChoiceKind.Embedded);

    public static BackendChoice Parse(string text) => text switch
    {
        "none" => None,
        "embedded" => Embedded,
        _ when text.Contains("://", StringComparison.Ordinal) => new(BackendChoiceKind.Remote, Loopback.CheckedAddress(text, "--backend")),
        _ => throw new ArgumentException($"--backend takes a server's URL, embedded or none, not '{text}'."),
    };
}
