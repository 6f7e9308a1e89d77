using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Views;

/// <summary>The framed card of the manager a screen is about to assign; the screen sets it up itself.</summary>
public sealed class AssignableManagerItemView : ManagerItemView
{
    private readonly UiImage _frame;

    public AssignableManagerItemView(Vector2 size, SkeletonData skeleton, bool withOpenButton)
        : base("AssignableManager", ManagerId.PreparedPeter, size, skeleton, withOpenButton)
    {
        _frame = CardRoot.Add(new UiImage("Frame", UiSprite.Rounded(Palette.Clear, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero });
        _frame.OutlineThickness = 4f;
    }

    public Rgba FrameColor { get => _frame.OutlineColour; set => _frame.OutlineColour = value; }

    /// <summary>Shows another manager's look: its skin, the rarity's colours and its stars.</summary>
    public void ShowManager(IManagerFacade manager, Config.ManagerItemsConfig config, string skin)
    {
        ManagerId = manager.ManagerId;
        SetSkin(skin);
        var setting = config.GetManagerItemSetting(manager.Rarity);
        FrameColor = setting.FrameColor;
        BackgroundColor = setting.BackgroundColor;
        GlowColor = setting.GlowColor;
        GlowSprite = setting.GlowSprite;
        UpdateStarsVisuals(manager.Upgrade.MaxPromotion, manager.GameItem.Promotion.CurrentValue, config.UnlockedStarSprite, config.LockedStarSprite);
    }
}
