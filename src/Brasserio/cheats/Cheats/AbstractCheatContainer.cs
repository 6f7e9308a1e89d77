using System.Diagnostics.CodeAnalysis;
using System.Collections.Concurrent;
using System.ComponentModel;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.Cheats;

/// <summary>
/// The base of every cheat container: its public readable properties are the debug options panel's fields (editable
/// with a public setter) and its public methods without parameters its buttons. A container mirrors feature state
/// that changes without the panel by storing the latest value and announcing it with <see cref="OnPropertyChanged"/>.
/// </summary>
// The debug panel lists a container's public properties and methods: a build that keeps only what is named keeps these.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.PublicMethods)]
public abstract class AbstractCheatContainer : INotifyPropertyChanged
{
    protected AbstractCheatContainer(IDisposer disposer) => Disposer = disposer;

    /// <summary>The lifetime the container was made with: the game scope's.</summary>
    protected IDisposer Disposer { get; }

    public event PropertyChangedEventHandler? PropertyChanged;

    // One argument per property name for the run: a mirrored balance announces itself without allocating.
    private static readonly ConcurrentDictionary<string, PropertyChangedEventArgs> Arguments = new();

    protected void OnPropertyChanged(string propertyName) =>
        PropertyChanged?.Invoke(this, Arguments.GetOrAdd(propertyName, static name => new PropertyChangedEventArgs(name)));
}
