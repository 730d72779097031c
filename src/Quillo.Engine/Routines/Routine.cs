/*
 * Drives an iterator body one yield at a time, keeping what it waits for between steps.
 * RoutineRunner calls Step once at launch, then again in a later frame whenever IsDue allows it.
 * Nested iterators form a stack and run within the same routine.
 */
using System.Collections;
using Quillo.Engine.Scene;

namespace Quillo.Engine.Routines;

/// <summary>One running instance of a frame-driven routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, string? name, IEnumerator body)
    {
        Owner = owner;
        Name = name;
        _stack.Push(body);
    }

    public Component Owner { get; }
    public string? Name { get; }
    public bool IsDone { get; private set; }

    internal double ResumeAt { get; private set; }
    internal long ResumeAfterFrame { get; private set; }
    internal IWait? Waiting { get; private set; }

    internal void Stop() => IsDone = true;

    /// <summary>
    /// All three conditions must hold, so even a wait of zero seconds resumes no earlier than the
    /// next frame. The small tolerance absorbs rounding in summed frame times.
    /// </summary>
    internal bool IsDue(GameTime time) =>
        time.FrameCount > ResumeAfterFrame
        && time.Time >= ResumeAt - 1e-9
        && (Waiting is null || !Waiting.KeepWaiting);

    /// <summary>Runs the body up to its next yield.</summary>
    internal void Step(GameTime time)
    {
        // The old wait is cleared first, so a plain yield is held back by the frame check alone.
        Waiting = null;
        ResumeAt = double.NegativeInfinity;
        while (!IsDone)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                // A finished nested body hands control back to its parent within the same step,
                // costing no frame.
                _stack.Pop();
                if (_stack.Count == 0) IsDone = true;
                continue;
            }
            ResumeAfterFrame = time.FrameCount;
            switch (top.Current)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case WaitForSeconds wait:
                    ResumeAt = time.Time + wait.Seconds;
                    return;
                case IWait wait:
                    Waiting = wait;
                    return;
                default:
                    return;
            }
        }
    }
}
