using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillo.Engine.Files.Implementations;

/// <summary>
/// The system calls the runtime's own file API lacks: an open that cannot block (a FIFO opened for reading waits for
/// a writer otherwise), the kind of file behind a descriptor, and a rename of whatever kind of file a name holds.
/// </summary>
internal static partial class Posix
{
    public const int Fifo = 0x1000;
    public const int CharacterDevice = 0x2000;
    public const int Directory = 0x4000;
    public const int BlockDevice = 0x6000;
    public const int RegularFile = 0x8000;
    public const int Socket = 0xC000;

    private const int TypeMask = 0xF000;

    // The same on every Linux architecture.
    private const int ReadOnly = 0;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const uint WantTypeAndSize = 0x1 | 0x200;

    private const int NoEntry = 2;
    private const int AccessDenied = 13;
    private const int NotADirectory = 20;

    public static SafeFileHandle OpenForReading(string path)
    {
        var fd = open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (fd < 0) throw Failure(path, Marshal.GetLastPInvokeError());
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    public static (int Type, ulong Size) TypeAndSize(SafeFileHandle file, string path)
    {
        if (statx((int)file.DangerousGetHandle(), "", EmptyPath, WantTypeAndSize, out var status) != 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }
        return (status.Mode & TypeMask, status.Size);
    }

    public static void Rename(string from, string to)
    {
        if (rename(from, to) != 0) throw Failure(from, Marshal.GetLastPInvokeError());
    }

    private static Exception Failure(string path, int errno) => errno switch
    {
        NoEntry or NotADirectory => new FileNotFoundException($"Could not find file '{path}'", path),
        AccessDenied => new UnauthorizedAccessException($"Access to the path '{path}' is denied"),
        _ => new IOException($"'{path}': {Marshal.GetPInvokeErrorMessage(errno)}", errno),
    };

    // struct statx: the same layout on every architecture.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(40)] public ulong Size;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int rename(string from, string to);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int dirfd, string path, int flags, uint mask, out Status status);
}
