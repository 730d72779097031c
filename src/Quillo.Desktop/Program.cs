using Quillo.Desktop;

try
{
    var options = HostOptions.Parse(args);
    if (DisplayCheck.Problem(Environment.GetEnvironmentVariable, DisplayCheck.CanOpenX) is { } problem)
    {
        Console.Error.WriteLine(problem);
        return ExitCodes.NoDisplay;
    }
    return new GameWindow(options).Run();
}
catch (UsageException e)
{
    Console.Error.WriteLine($"Quillo: {e.Message} {HostOptions.Usage}");
    return ExitCodes.Usage;
}
