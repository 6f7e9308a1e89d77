using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>Copies the metadata into envelopes and says whether the essential values are known, so events may be sent.</summary>
public interface IMetadataModel
{
    ReadOnlyReactiveProperty<bool> Complete { get; }

    /// <summary>The essential values not known yet, in their fixed order.</summary>
    ReadOnlyReactiveProperty<IReadOnlyList<string>> IncompleteProperties { get; }

    /// <summary>Lets events count as complete while values are missing (the consent prompt's own events).</summary>
    void SetAllowIncompleteMetadata(bool allow);

    /// <summary>Takes the place of the registered provider of the same kind: progress, A/B tests, technical health or session.</summary>
    void AddOrReplaceProvider(IMetadata provider);

    void Populate(EventDto envelope);

    /// <summary>Fills the envelope's empty essential fields from the values known now.</summary>
    void UpdateEssential(EventDto envelope);

    void CheckComplete();
}
