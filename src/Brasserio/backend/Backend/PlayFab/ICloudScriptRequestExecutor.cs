using R3;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>Runs the backend's cloud-script functions.</summary>
public interface ICloudScriptRequestExecutor
{
    /// <summary>A stream of the function's result parsed into <typeparamref name="T"/>, or null when it returned nothing.</summary>
    Observable<T?> SendRequest<T>(string functionName, object parameter) where T : class;
}
