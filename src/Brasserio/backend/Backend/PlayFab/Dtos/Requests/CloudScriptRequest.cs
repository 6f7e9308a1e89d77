namespace Brasserio.Services.Backend.PlayFab.Dtos.Requests;

/// <summary>The parameter of every cloud-script function: sent as one flat JSON object keyed by the field names.</summary>
public class CloudScriptRequest
{
    public string clientVersion = "";
}
