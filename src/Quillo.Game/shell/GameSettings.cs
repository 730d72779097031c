namespace Quillo.Game;

/// <summary>
/// The game's settings: addresses and identifiers, and two keys that are never committed. A value that is not
/// set is null; the service it feeds carries on without it.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The app's numeric identifier in the store, for install attribution.</summary>
    public string? StoreAppId { get; init; }

    /// <summary>The store package identifier, for the rating page.</summary>
    public string? PackageId { get; init; }

    public string? DictionaryServiceBaseAddress { get; init; }

    /// <summary>Secret: comes from the environment or the player's own settings file.</summary>
    public string? DictionaryServiceKey { get; init; }

    public string? DictionaryWebsiteBaseAddress { get; init; }

    /// <summary>Secret: comes from the environment or the player's own settings file.</summary>
    public string? AttributionDeveloperKey { get; init; }
}
