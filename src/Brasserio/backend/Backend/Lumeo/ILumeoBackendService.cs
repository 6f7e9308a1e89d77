using System.Text.Json;
using R3;

namespace Brasserio.Services.Backend.Lumeo;

public interface ILumeoBackendService
{
    /// <summary>A cold stream: each subscription sends the request, yields the answer's JSON object (null for an empty body) and completes, or fails.</summary>
    Observable<IReadOnlyDictionary<string, JsonElement>?> GetAbTestConfiguration(LumeoRequestData request);
}
