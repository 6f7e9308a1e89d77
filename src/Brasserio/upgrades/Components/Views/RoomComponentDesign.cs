using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// What a room of the world shows of its components, made from its layout: one fixture per component at the component's
/// spot (along the back wall for a layout that gives none), richer at every visual level and absent at level 0; a dim cover while the room is for sale; a doormat once
/// it is bought; a room nothing tells its state shows neither. The doormat drops in first when the room is bought, then the fixtures one by one.
/// </summary>
public static class RoomComponentDesign
{
    public const int VisualLevels = 5;
    public const int IncrementSortingOrder = 10;
    private const float BackWallInset = 22f;

    private static readonly Rgba[] Bodies = [Palette.FurnitureLight, Palette.FurnitureLight, Palette.Steel, Palette.Accent, Palette.StarGold];
    private static readonly Rgba[] Trims = [Palette.Furniture, Palette.Furniture, Palette.Porcelain, Palette.AccentDark, Palette.Warning];

    /// <param name="componentIds">The area's component ids; items run from id 1 to the highest, so an id the room lacks gets an empty item.</param>
    public static UpgradeableRoomView.Content For(LayoutArea area, IReadOnlyCollection<int> componentIds, ComponentHighlightVisualConfig highlight,
        TweenEngine tweens, ILogger logger)
    {
        var floor = area.Floors[0];
        var cover = new RoomSpriteRenderer(area.Area + "LockedCover", floor.Centre) { Active = false, Sprite = new RoomSprite(RoomSpriteShape.Cover, new(floor.Width, floor.Height), Palette.Shadow, Palette.Shadow) };
        var mat = new RoomSpriteRenderer(area.Area + "Doormat", new(floor.Centre.X, floor.Y + 14f)) { Active = false, Sprite = new RoomSprite(RoomSpriteShape.Plate, new(58f, 16f), Palette.AccentDark, Palette.Accent) };
        var count = componentIds.Count == 0 ? 0 : componentIds.Max();
        var items = new List<UpgradeableRoomView.ComponentItem>(count);
        var drops = new List<UpgradeableRoomView.UnlockAnimationItem> { new([mat]) };
        for (var id = 1; id <= count; id++)
        {
            var at = area.Component(id)?.At ?? new Vector2(floor.X + (id - 0.5f) * floor.Width / count, floor.Top - BackWallInset);
            if (!componentIds.Contains(id))
            {
                items.Add(new UpgradeableRoomView.ComponentItem([], new Vector3(at, 0f)));
                continue;
            }
            var levels = Levels(id);
            var renderer = new RoomSpriteRenderer($"{area.Area}Component{id}", at) { Sprite = levels[1].IconSetting.Sprite };
            items.Add(new UpgradeableRoomView.ComponentItem([new UpgradeableRoomComponentView(renderer, levels, highlight, tweens, logger)], new Vector3(at, 0f)));
            drops.Add(new UpgradeableRoomView.UnlockAnimationItem([renderer]));
        }
        // An open lot is neither covered nor given a doormat.
        return area.Walls.Count == 0
            ? new UpgradeableRoomView.Content([], [], items, drops.Skip(1).ToList(), IncrementSortingOrder)
            : new UpgradeableRoomView.Content([cover], [mat], items, drops, IncrementSortingOrder);
    }

    /// <summary>Level 0 shows nothing; each level above it is larger and of a finer material.</summary>
    public static IReadOnlyList<LevelSettings> Levels(int componentId)
    {
        var shape = ((componentId - 1) % 3) switch
        {
            0 => RoomSpriteShape.Box,
            1 => RoomSpriteShape.Circle,
            _ => RoomSpriteShape.Plate,
        };
        return Levels(shape, level =>
        {
            // Rooms hold a dozen components and more, a spot apart: the largest still leaves a gap to its neighbours.
            var side = 14f + 3f * level;
            return shape == RoomSpriteShape.Plate ? new Vector2(side * 1.6f, side * 0.7f) : new Vector2(side);
        });
    }

    /// <summary>Hidden at level 0 (sized as level 1), then one material finer per level.</summary>
    /// <param name="sizeAt">The sprite's size at a visual level from 1 up.</param>
    public static IReadOnlyList<LevelSettings> Levels(RoomSpriteShape shape, Func<int, Vector2> sizeAt)
    {
        var levels = new LevelSettings[VisualLevels];
        for (var level = 0; level < VisualLevels; level++)
            levels[level] = new LevelSettings(new IconSetting(new RoomSprite(shape, sizeAt(Math.Max(1, level)), Bodies[level], Trims[level]), level > 0));
        return levels;
    }
}
