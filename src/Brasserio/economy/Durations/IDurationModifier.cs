using Brasserio.Features.Durations.Persistence;

namespace Brasserio.Features.Durations;

public interface IDurationModifier : IDurationProvider
{
    void StartAtUtc(DateTime startAtUtc, double seconds);
    void StartNowUtc(double seconds);

    /// <summary>Ends the window now; the start stays.</summary>
    void Skip();

    void Reset();

    /// <summary>Lengthens a running window, or starts a new one from now.</summary>
    void ExtendBySeconds(double seconds);

    void SetPersistence(IDurationPersistence persistence);
}
