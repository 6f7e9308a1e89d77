using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>What a reward box hides and shows in one of its states.</summary>
public sealed record RewardBoxStateItem(RewardBoxState State, IReadOnlyList<UiNode> Hidden, IReadOnlyList<UiNode> Shown);
