namespace Quillo.Desktop.Tests.Support;

/// <summary>One Notify call as the recording service received it.</summary>
public sealed record ShownNotification(uint Id, string AppName, string Icon, string Summary, string Body, string[] Hints, int Timeout);
