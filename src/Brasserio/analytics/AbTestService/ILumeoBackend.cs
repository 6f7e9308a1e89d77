using System.Text.Json;
using Brasserio.Packages.Promises;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// The requests to the A/B test service; each promise holds the answer's JSON object, or null for an empty answer.
/// Only the latest request is followed: an earlier one still running is rejected as cancelled.
/// </summary>
public interface ILumeoBackend
{
    IPromise<IReadOnlyDictionary<string, JsonElement>?> PostCall(string url, string jsonBody);

    IPromise<IReadOnlyDictionary<string, JsonElement>?> GetCall(string url);
}
