using System.Runtime.InteropServices;

namespace Grovemark.Server.Storage;

/// <summary>
/// What a path is, asked of the file system without opening it: opening a pipe to read waits for a writer, so a pipe
/// where a file belongs would hold the server. The identity tells whether a path still leads to the file that was opened.
/// Whether the path may be written is asked the same way.
/// </summary>
internal readonly record struct PathStatus(PathKind Kind, long Device, long Inode)
{
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;
    private const int Writable = 2;
    private const int Searchable = 1;

    public static PathStatus Missing { get; } = new(PathKind.Missing, 0, 0);

    /// <summary>What the path leads to, through any links; <see cref="Missing"/> where nothing is.</summary>
    public static PathStatus Of(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows has no pipes among its files, and names no file by a number that this needs.
            return Directory.Exists(path) ? new(PathKind.Folder, 0, 0)
                : File.Exists(path) ? new(PathKind.File, 0, 0)
                : Missing;
        }

        if (Stat(path, out var status) != 0)
        {
            return Missing;
        }

        var kind = (status.Mode & TypeBits) switch
        {
            RegularFile => PathKind.File,
            Folder => PathKind.Folder,
            _ => PathKind.Other,
        };
        return new(kind, status.Device, status.Inode);
    }

    /// <summary>
    /// Why this process may not write the file or folder at the path, in the file system's words, or null where it may.
    /// SQLite opens a file that it cannot write read-only, without a word, so this is asked first. The file system answers
    /// for the process as it is: the modes, a read-only disk and an immutable file, and root's leave to pass the modes.
    /// </summary>
    public static string? WhyNotWritable(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // The file's own read-only mark is all that Windows keeps of it; SQLite's open says the rest.
            return File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly) ? "it is read-only" : null;
        }

        // A folder is written by making files in it, which takes leave to search it too.
        int mode = Of(path).Kind is PathKind.Folder ? Writable | Searchable : Writable;
        return Access(path, mode) == 0 ? null : Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// The runtime's own call, which gives the same fields on every Unix, where the C library's layout differs by
    /// processor. Only the kind and the identity are read; the spare fields leave room should the runtime's record grow.
    /// </summary>
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out NativeStatus status);

    /// <summary>The runtime's own call, with its own numbers for the kinds of access.</summary>
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Access", SetLastError = true)]
    private static extern int Access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [StructLayout(LayoutKind.Sequential)]
    private struct NativeStatus
    {
        public int Flags;
        public int Mode;
        public uint User;
        public uint Group;
        public long Size;
        public long Accessed;
        public long AccessedNanoseconds;
        public long Modified;
        public long ModifiedNanoseconds;
        public long Changed;
        public long ChangedNanoseconds;
        public long Born;
        public long BornNanoseconds;
        public long Device;
        public long SpecialDevice;
        public long Inode;
        public uint UserFlags;
        public long Spare1;
        public long Spare2;
        public long Spare3;
        public long Spare4;
    }
}
