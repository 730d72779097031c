using System.Text;

namespace Quillo.Engine.Platform;

/// <summary>What a child program writes to one of its pipes: the start of it kept, the rest read and let go.</summary>
internal sealed class ChildOutput
{
    private const int Kept = 4096;

    private readonly StringBuilder _text = new();

    public string Text
    {
        get { lock (_text) return _text.ToString(); }
    }

    public async Task Drain(StreamReader pipe)
    {
        var buffer = new char[1024];
        try
        {
            int read;
            while ((read = await pipe.ReadAsync(buffer).ConfigureAwait(false)) > 0)
            {
                lock (_text) _text.Append(buffer, 0, Math.Min(read, Kept - _text.Length));
            }
        }
        catch (IOException)
        {
            // A pipe that breaks has said all it will.
        }
    }
}
