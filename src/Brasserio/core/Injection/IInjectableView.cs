namespace Brasserio.Packages.Injection;

/// <summary>A placed view that is handed a controller of its own by injection and gives itself to it.</summary>
public interface IInjectableView;
