namespace Engine;

/// <summary>What a host knows about the application and the machine it runs on.</summary>
public sealed record AppInfo
{
    /// <summary>Where the save and the preferences are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>For files that may be lost without harm.</summary>
    public required string CacheFolder { get; init; }

    /// <summary>Where the player keeps pictures, for those the game makes for them; none where there is no such folder.</summary>
    public string? PicturesFolder { get; init; }

    public string ProductName { get; init; } = "Game";

    public string Identifier { get; init; } = "game";

    public string Version { get; init; } = "1.0.0";

    /// <summary>A developer is running the game from source, and outside services are simulated.</summary>
    public bool IsEditor { get; init; }

    /// <summary>Cheats and chatty logs are on.</summary>
    public bool IsDevelopmentBuild { get; init; }

    public IReadOnlyList<string> CommandLine { get; init; } = [];

    /// <summary>The user's language as a lower-case two-letter code.</summary>
    public string SystemLanguage { get; init; } = "en";

    public int MemoryMb { get; init; } = 8192;

    public int ProcessorCount { get; init; } = 8;
}
