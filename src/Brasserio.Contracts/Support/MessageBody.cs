using System.Text.Json;

namespace Brasserio.Contracts.Support;

/// <summary>A player's message to the support desk, in the player's language, with the fields the game fills in about the player.</summary>
public sealed record MessageBody(string Text, string Language, JsonElement? CustomIssueFields = null);
