namespace Quillo.Engine.Routines;

/// <summary>Yielded by a routine to resume after this many seconds of scaled time.</summary>
public sealed class WaitForSeconds(double seconds)
{
    public double Seconds { get; } = seconds;
}
