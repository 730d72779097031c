using Quillo.Engine.Platform;

namespace Quillo.Testing;

/// <summary>A fresh folder per test, removed when the test ends.</summary>
public sealed class TempAppData : IAppData, IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quillo-test-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
