/*
 * Settles the path once, in the constructor, and creates the folder there, so DataFolder only
 * hands out a stored string.
 */
namespace Quillo.Engine.Platform;

/// <summary>The given folder, or $XDG_DATA_HOME/quillo (~/.local/share/quillo); created on first use.</summary>
public sealed class AppDataFolder : IAppData
{
    public AppDataFolder(string? folder)
    {
        DataFolder = folder ?? DefaultFolder();
        Directory.CreateDirectory(DataFolder);
    }

    public string DataFolder { get; }

    private static string DefaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An empty XDG_DATA_HOME counts as unset; joined as it is, it would give the relative path
        // "quillo".
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "quillo");
    }
}
