using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The privacy settings panel: the stored choices, changed only when the player accepts.</summary>
public interface IDataPrivacySettingsModel : IDataPrivacyModel
{
    void Open();

    /// <summary>Each <see cref="Open"/>; the panel's controller opens itself.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
