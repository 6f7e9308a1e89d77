namespace Brasserio.Features.Idle;

/// <summary>The idle cash pop-up, the first thing a return to the game shows; what waits for it to go watches panels of this kind.</summary>
public interface IIdleCashPanel;
