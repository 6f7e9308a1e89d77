namespace Brasserio.Features.InstantCashCharacter.Data;

/// <summary>The instant cash character's rules for the kind of restaurant being played.</summary>
public interface IInstantCashCharacterData
{
    double MinDailyIncomeFactor { get; }
    double MaxDailyIncomeFactor { get; }

    /// <summary>The character may appear at minutes of the game day that are multiples of this.</summary>
    int SpawnIntervalMinutes { get; }

    /// <summary>Game minutes an offer stays open.</summary>
    int AvailableForMinutes { get; }
}
