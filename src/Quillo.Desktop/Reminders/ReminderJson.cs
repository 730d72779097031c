using System.Text.Json.Serialization;

namespace Quillo.Desktop.Reminders;

/// <summary>
/// The schedule file's reader and writer, generated at build time: the reflection-based one builds and compiles its
/// converters at run time, on the start-up worker while the window opens.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(ReminderBook))]
internal sealed partial class ReminderJson : JsonSerializerContext;
