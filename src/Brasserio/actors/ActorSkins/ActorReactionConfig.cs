using Brasserio.Features.ActorState;

namespace Brasserio.Features.ActorSkins;

/// <summary>The icon each reaction shows over an actor, and how long a timed one stays.</summary>
public sealed class ActorReactionConfig
{
    private readonly IReadOnlyList<ActorReactionSetting> _actorReactionSettings;
    private Dictionary<ActorReaction, ActorReactionSetting>? _cache;

    public ActorReactionConfig(float reactionTimeoutSeconds, IReadOnlyList<ActorReactionSetting> actorReactionSettings)
    {
        ReactionTimeoutSeconds = reactionTimeoutSeconds;
        _actorReactionSettings = actorReactionSettings;
    }

    public float ReactionTimeoutSeconds { get; }

    /// <summary>A reaction listed twice, or one not listed, is a data error.</summary>
    public ActorReactionSetting GetSetting(ActorReaction reaction) =>
        (_cache ??= _actorReactionSettings.ToDictionary(s => s.Reaction))[reaction];

    /// <summary>The icon's name among the shape-drawn icons.</summary>
    public string GetSprite(ActorReaction reaction) => GetSetting(reaction).Icon;

    public static ActorReactionConfig Default() => new(3f,
    [
        new(ActorReaction.LostPatienceInQueue, "Clock"),
        new(ActorReaction.FailedToGetLobby, "Attention"),
        new(ActorReaction.FailedToGetTable, "Table"),
        new(ActorReaction.FailedToGetToilet, "Toilet"),
        new(ActorReaction.FailedToGetSink, "Sink"),
        new(ActorReaction.WaitForFood, "Food"),
        new(ActorReaction.WaitForBill, "Cash"),
        new(ActorReaction.FailedToGetParking, "Parking"),
        new(ActorReaction.FailedToGetBar, "Bar"),
    ]);

    public sealed record ActorReactionSetting(ActorReaction Reaction, string Icon);
}
