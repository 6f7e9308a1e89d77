namespace Brasserio.Server.Faults;

/// <summary>One scripted answer the fault mode gives in front of the real endpoints.</summary>
public abstract record FaultAnswer
{
    /// <summary>Waits, then lets the real endpoint answer: a delay past the client's time-out.</summary>
    public sealed record Delay(TimeSpan Duration) : FaultAnswer;

    /// <summary>Answers with the status and, when given, the body, instead of the endpoint.</summary>
    public sealed record Status(int Code, string? Body = null) : FaultAnswer;

    /// <summary>Closes the connection without an answer.</summary>
    public sealed record Drop : FaultAnswer;

    /// <summary>Lets the endpoint do its work, then closes the connection without its answer: an answer lost on the way.</summary>
    public sealed record LoseAnswer : FaultAnswer;

    /// <summary>Lets the endpoint answer, then replaces what the pattern matches in its body: an answer altered on the way, as a proxy would.</summary>
    public sealed record Rewrite(string Pattern, string Replacement) : FaultAnswer;

    /// <summary>A 200 whose body is not JSON.</summary>
    public sealed record Garbage : FaultAnswer;

    /// <summary>A 200 with no body at all.</summary>
    public sealed record Empty : FaultAnswer;

    /// <summary>A 200 whose JSON body is this many bytes long.</summary>
    public sealed record Oversized(long Bytes) : FaultAnswer;

    public const string GarbageBody = "<<not json>> {\"truncated\": ";
}
