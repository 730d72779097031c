namespace Quillo.Engine.Save;

/// <summary>A stream that is a valid object graph but not the record it should hold.</summary>
public sealed class SaveFormatException : Exception
{
    public SaveFormatException() { }

    public SaveFormatException(string message) : base(message) { }

    public SaveFormatException(string message, Exception inner) : base(message, inner) { }
}
