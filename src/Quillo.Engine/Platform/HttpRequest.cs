using Quillo.Engine.Routines;

namespace Quillo.Engine.Platform;

/// <summary>A GET in flight; yield it from a routine, then read the outcome on the main thread.</summary>
public sealed class HttpRequest : IWait
{
    private readonly Task<HttpOutcome> _task;

    public HttpRequest(Task<HttpOutcome> task) => _task = task;

    public bool KeepWaiting => !_task.IsCompleted;
    public bool IsDone => _task.IsCompleted;

    private HttpOutcome Outcome => _task.IsCompletedSuccessfully
        ? _task.Result
        : new HttpOutcome(null, false, true, _task.Exception?.GetBaseException().Message ?? "request cancelled");

    public string? Text => Outcome.Text;
    public bool IsHttpError => Outcome.IsHttpError;
    public bool IsNetworkError => Outcome.IsNetworkError;
    public string? Error => Outcome.Error;
}

public sealed record HttpOutcome(string? Text, bool IsHttpError, bool IsNetworkError, string? Error);
