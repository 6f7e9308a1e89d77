namespace Brasserio.Contracts.Faults;

/// <summary>What the fault mode's echo received: the request's verb, path, query, headers and body as text.</summary>
public sealed record EchoAnswer(string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, string Body);
