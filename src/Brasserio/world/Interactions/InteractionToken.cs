using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Interactions;

public sealed class InteractionToken : IInteractionToken
{
    private InteractionToken(string id) => Id = id;

    public string Id { get; }

    public override string ToString() => Id;

    /// <summary>One per game scope: ids "Token_0", "Token_1", ... follow creation order and are never reused while it lives.</summary>
    public sealed class Factory : IFactory<InteractionToken>
    {
        private readonly IdGenerator _ids = new("Token");

        public InteractionToken Create() => new(_ids.Generate());
    }
}
