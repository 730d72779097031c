namespace Quillo.Engine.Platform;

/// <summary>The local wall clock (values of kind Local, no time-zone arithmetic).</summary>
public interface IClock
{
    DateTime Now { get; }
}
