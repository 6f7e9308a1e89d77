using System.Text.Json;
using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>One run of a function: in the caller's unit of work, for the player whose ticket the call carried.</summary>
public sealed record CloudScriptCall(IUnitOfWork Work, string Caller, JsonElement? Parameter, long NowMs, PlayerRules Rules);
