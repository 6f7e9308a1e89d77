namespace Brasserio.Features.InstantCashCharacter;

/// <summary>The instant cash character's panel; its cash amount is drawn afresh each time it opens.</summary>
public interface IInstantCashPanel;
