using System.Reflection;

namespace Quillo.Engine.Platform;

/// <summary>The version the entry assembly was built with.</summary>
public sealed class AssemblyAppInfo(Assembly assembly) : IAppInfo
{
    public string Version { get; } =
        assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? assembly.GetName().Version?.ToString(3)
        ?? "1.0.0";
}
