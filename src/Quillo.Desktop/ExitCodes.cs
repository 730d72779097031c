namespace Quillo.Desktop;

public static class ExitCodes
{
    public const int Ok = 0;
    public const int Failure = 1;
    public const int NoDisplay = 2;

    /// <summary>The command line could not be used (EX_USAGE).</summary>
    public const int Usage = 64;
}
