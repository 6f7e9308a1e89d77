using Autofac;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;

namespace Brasserio.Services.SceneManagement;

/// <summary>Returns the previous restaurant's memory before the next one loads: a full collection, unless the host opts out.</summary>
public sealed class PreLoadMemoryRelease(bool collects)
{
    public bool Collects { get; } = collects;

    public void Release()
    {
        if (Collects) GC.Collect();
    }
}
