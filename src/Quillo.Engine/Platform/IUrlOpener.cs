/*
 * Hands a URL to the platform to open, reporting no result.
 */
namespace Quillo.Engine.Platform;

public interface IUrlOpener
{
    void OpenUrl(string url);
}
