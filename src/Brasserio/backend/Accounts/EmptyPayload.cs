namespace Brasserio.Services.Halvard;

/// <summary>The result of calls whose answer body is not used; any members of it are ignored.</summary>
public sealed record EmptyPayload;
