namespace Brasserio.Features.Helpshift.Panels;

/// <summary>The FAQ's questions, in the order the panel lists them.</summary>
public enum SupportFaqEntry
{
    IdleCash = 0,
    NewRestaurant = 1,
    Purchase = 2,
    CloudSave = 3,
    Language = 4,
}
