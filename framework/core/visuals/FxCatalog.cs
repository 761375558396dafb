namespace Zorvel;

/// <summary>The particle effects that can be played by name.</summary>
public sealed class FxCatalog
{
    public IReadOnlyList<Entry> Effects { get; init; } = [];

    public Entry? Find(string? id) => Effects.FirstOrDefault(entry => entry.Id == id);

    public sealed class Entry
    {
        public required string Id { get; init; }

        /// <summary>A particle system, or a node that holds some.</summary>
        public Template<Node>? Template { get; init; }

        /// <summary>Multiplies the template's own scale.</summary>
        public float Scale { get; init; } = 1;

        /// <summary>Instances kept ready at start (avoids a hitch on the first play).</summary>
        public int Prewarm { get; init; }
    }
}
