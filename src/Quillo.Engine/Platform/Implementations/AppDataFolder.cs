namespace Quillo.Engine.Platform;

/// <summary>The given folder, or $XDG_DATA_HOME/quillo (~/.local/share/quillo); created on first use.</summary>
public sealed class AppDataFolder : IAppData
{
    public AppDataFolder(string? folder)
    {
        DataFolder = Resolve(folder);
        Directory.CreateDirectory(DataFolder);
    }

    public string DataFolder { get; }

    /// <summary>The folder a run with this --data-dir uses.</summary>
    public static string Resolve(string? folder) => Path.GetFullPath(folder ?? DefaultFolder());

    private static string DefaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "quillo");
    }
}
