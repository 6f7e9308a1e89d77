namespace Brasserio.Features.ResourcesHud;

/// <summary>A panel where customer points are spent or earned; the customer points counter shows over it.</summary>
public interface ICustomerPointsPanel;
