namespace Cafe;

/// <summary>A gramophone record that a cafe level brings.</summary>
public sealed class LevelRecord
{
    public int Level { get; init; }

    public string Id { get; init; } = "";

    public AudioClip? Clip { get; init; }

    public string NameKey => "record." + Id;
}
