namespace Quillo.Engine.Platform;

/// <summary>HTTP GET whose reply a routine can wait for by yielding the request.</summary>
public interface IHttp
{
    HttpRequest Get(string url);
}
