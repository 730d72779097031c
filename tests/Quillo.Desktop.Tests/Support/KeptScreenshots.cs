namespace Quillo.Desktop.Tests.Support;

/// <summary>Copies the screenshots the tests make into the test output, where they outlive the game's data folder.</summary>
public static class KeptScreenshots
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "screenshots");

    public static void Keep(string path)
    {
        Directory.CreateDirectory(Folder);
        File.Copy(path, Path.Combine(Folder, Path.GetFileName(path)), overwrite: true);
    }
}
