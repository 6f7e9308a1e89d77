namespace Brasserio.Server.Faults;

/// <summary>A request as the fault mode saw it, before anything answered it.</summary>
public sealed record RecordedRequest(string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, string Body);
