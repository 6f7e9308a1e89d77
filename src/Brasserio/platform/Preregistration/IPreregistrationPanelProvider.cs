using R3;

namespace Brasserio.Features.Preregistration;

/// <summary>When the thank-you panel of a pre-registration reward is to open.</summary>
public interface IPreregistrationPanelProvider
{
    /// <summary>Once per pre-registration reward, just before it waits for its standard feedback.</summary>
    Observable<Unit> Show { get; }
}
