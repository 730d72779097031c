namespace Quillo.Engine.Platform;

public interface IQuitter
{
    /// <summary>Asks the host to end the app through its normal quit path.</summary>
    void Quit();
}
