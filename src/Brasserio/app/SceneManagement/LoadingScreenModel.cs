using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>
/// What the loading screen shows: how far the running scene flow has come and, when it failed, why. A failed flow
/// goes no further, so the error stays until the player quits.
/// </summary>
public sealed class LoadingScreenModel : AbstractDisposableFeature
{
    private readonly ReactiveProperty<float> _progress;
    private readonly ReactiveProperty<string?> _error;

    public LoadingScreenModel()
    {
        _progress = new ReactiveProperty<float>(0f).AddTo(Disposer);
        _error = new ReactiveProperty<string?>(null).AddTo(Disposer);
        Progress = _progress;
        Error = _error;
    }

    /// <summary>From 0 when a flow starts to 1 when its last step is done.</summary>
    public ReadOnlyReactiveProperty<float> Progress { get; }

    public ReadOnlyReactiveProperty<string?> Error { get; }

    public bool HasFailed => _error.Value is not null;

    public void ReportProgress(int stepsDone, int stepCount) =>
        _progress.Value = stepCount <= 0 ? 1f : Math.Clamp(stepsDone / (float)stepCount, 0f, 1f);

    public void ShowError(string message) => _error.Value ??= message;
}
