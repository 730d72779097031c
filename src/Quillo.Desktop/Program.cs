using Quillo.Desktop;

try
{
    var options = HostOptions.Parse(args);
    XConnection? probe = null;
    var problem = DisplayCheck.Problem(Environment.GetEnvironmentVariable, () => (probe = XConnection.TryOpen()) is not null);
    // The probe stays connected while the game runs: closing it just before raylib connects slows that by ~35 ms.
    using (probe)
    {
        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            return ExitCodes.NoDisplay;
        }
        return new GameWindow(options).Run();
    }
}
catch (UsageException e)
{
    Console.Error.WriteLine($"Quillo: {e.Message} {HostOptions.Usage}");
    return ExitCodes.Usage;
}
