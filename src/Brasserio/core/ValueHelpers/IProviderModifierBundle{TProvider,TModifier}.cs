namespace Brasserio.Packages.ValueHelpers;

/// <summary>The read view and the write view of one model.</summary>
public interface IProviderModifierBundle<TProvider, TModifier>
{
    TProvider Provider { get; }
    TModifier Modifier { get; }
}
