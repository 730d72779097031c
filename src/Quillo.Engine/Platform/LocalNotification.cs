namespace Quillo.Engine.Platform;

/// <summary>A notification due at a local wall-clock time; every attribute not here stays at its empty default.</summary>
public sealed record LocalNotification(string ChannelId, DateTime FireTime, string Title, string Text, string SmallIcon, string Group);
