using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.CurrencyGain;

/// <summary>One floating amount on screen: a holder pinned to a point of the world and the text that rises from it.</summary>
public sealed class FloatingCashItemView : ISceneObject
{
    public FloatingCashItemView(UiWorldElement container, UiText cashGainTextObject)
    {
        Container = container;
        CashGainTextObject = cashGainTextObject;
    }

    /// <summary>Moved to the world point the amount was earned at.</summary>
    public UiWorldElement Container { get; }

    public UiText CashGainTextObject { get; }

    public string CashGainText
    {
        get => CashGainTextObject.Text;
        set => CashGainTextObject.Text = value;
    }

    public bool IsActive => Container.Active;
    public bool IsDestroyed => Container.IsDestroyed;
    public ISceneObject? Parent => null;
    public void SetActive(bool active) => Container.Active = active;
    public void Destroy() => Container.Destroy();
}
