namespace Quillo.Engine.Platform;

/// <summary>The folder the app keeps its files in.</summary>
public interface IAppData
{
    string DataFolder { get; }
}
