namespace Brasserio.Features.LoadingOverlay;

/// <summary>The overlay features show around their own slow work: true before it, false when it ends, succeeds or fails.</summary>
public interface IManualTriggeredLoadingOverlayModifier : ILoadingOverlayProvider
{
    void Show(bool show);
}
