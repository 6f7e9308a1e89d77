using Brasserio.Engine;

namespace Brasserio.Features.RecurringRewards.Config;

/// <summary>The calendar's day cards: the ordinary days' colours and the last day's larger card.</summary>
public sealed record RecurringRewardsConfig(RewardItemColors SmallConfig, RewardItemColors LargeConfig)
{
    public static RecurringRewardsConfig Default { get; } = new(
        new RewardItemColors(
            new StateColors(Palette.Floor, Palette.Cream, Palette.PanelBorder, Palette.InkMuted, Palette.InkMuted, Palette.Clear),
            new StateColors(Palette.RareLight, Palette.RareDark, Palette.White, Palette.RareDeep, Palette.Accent, Palette.LampLight.WithAlpha(0.5f))),
        new RewardItemColors(
            new StateColors(Palette.Cream, Palette.LegendaryLight, Palette.Gold, Palette.LegendaryDark, Palette.LegendaryDark, Palette.Clear),
            new StateColors(Palette.LegendaryLight, Palette.LegendaryDark, Palette.White, Palette.LegendaryDeep, Palette.Danger, Palette.LampLight.WithAlpha(0.6f))));

    /// <summary>The colours of a day: the last day's large set, the current day's active state.</summary>
    public StateColors For(bool isMaxDay, bool isCurrentDay)
    {
        var set = isMaxDay ? LargeConfig : SmallConfig;
        return isCurrentDay ? set.ActiveState : set.InactiveState;
    }
}
