using Brasserio.Features.SavegameSystem.Errors;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Why a fresh game was started and where the unreadable files were kept.</summary>
public sealed record SavegameRecovery(LoadErrorReason Reason, IReadOnlyList<string> KeptFiles) : SavegameNotice;
