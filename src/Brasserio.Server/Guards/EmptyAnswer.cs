namespace Brasserio.Server.Guards;

/// <summary>The answer of a call that succeeds with nothing to tell: "{}".</summary>
public sealed record EmptyAnswer
{
    public static readonly EmptyAnswer Instance = new();
}
