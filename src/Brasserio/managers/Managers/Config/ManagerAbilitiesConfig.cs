/*
 * Finds the icon of an active or passive ability from the two lists given at construction. Each
 * list becomes a dictionary at the first lookup of its kind, so an effect listed twice fails there
 * and not in the constructor. An effect without an entry throws instead of giving a blank icon.
 */
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Config;

/// <summary>The icon of every active and passive ability.</summary>
public sealed class ManagerAbilitiesConfig(IReadOnlyList<(ManagerActiveEffect Effect, UiSprite IconSprite)> activeAbilitySettings,
    IReadOnlyList<(ManagerPassiveEffect Effect, UiSprite IconSprite)> passiveAbilitySettings)
{
    private Dictionary<ManagerActiveEffect, UiSprite>? _active;
    private Dictionary<ManagerPassiveEffect, UiSprite>? _passive;

    /// <summary>
    /// The list is read only once; entries added to it after the first lookup are not seen.
    /// </summary>
    public UiSprite GetActiveAbilityIcon(ManagerActiveEffect effect) =>
        (_active ??= activeAbilitySettings.ToDictionary(s => s.Effect, s => s.IconSprite)).TryGetValue(effect, out var icon)
            ? icon
            : throw new ArgumentOutOfRangeException(nameof(effect), $"No active ability setting for: {effect}");

    public UiSprite GetPassiveAbilityIcon(ManagerPassiveEffect effect) =>
        (_passive ??= passiveAbilitySettings.ToDictionary(s => s.Effect, s => s.IconSprite)).TryGetValue(effect, out var icon)
            ? icon
            : throw new ArgumentOutOfRangeException(nameof(effect), $"No passive ability setting for: {effect}");
}
