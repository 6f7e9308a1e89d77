namespace Brasserio.Contracts.Player;

/// <summary>The parameter of every cloud-script function: one flat JSON object, the game's version text among its keys.</summary>
public record CloudScriptRequest
{
    public string ClientVersion { get; init; } = "";
}
