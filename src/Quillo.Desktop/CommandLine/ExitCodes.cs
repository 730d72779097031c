namespace Quillo.Desktop;

public static class ExitCodes
{
    public const int Ok = 0;
    public const int Failure = 1;
    public const int NoDisplay = 2;

    /// <summary>The command line could not be used (EX_USAGE).</summary>
    public const int Usage = 64;

    /// <summary>The data folder cannot be made or written (EX_CANTCREAT).</summary>
    public const int DataFolder = 73;

    /// <summary>Another game runs with the same data folder (EX_TEMPFAIL: try again once it has quit).</summary>
    public const int AlreadyRunning = 75;
}
