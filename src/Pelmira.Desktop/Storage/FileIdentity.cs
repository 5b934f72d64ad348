using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pelmira.Desktop;

/// <summary>
/// Which file a path or a handle names: device and inode on Unix, volume and file index on Windows. A file renamed
/// into the place of another has an identity of its own, though it bears the same name.
/// </summary>
internal readonly partial record struct FileIdentity(ulong Device, ulong Number)
{
    // Wider than any system's struct stat.
    private const int StatusSize = 512;
    private const uint BackupSemantics = 0x02000000;

    // A system that cannot say tells every file apart from none, and only a missing file is noticed.
    private static readonly FileIdentity Unknown = new(0, 0);

    /// <summary>Null if nothing is at the path.</summary>
    public static FileIdentity? Of(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        if (OperatingSystem.IsWindows())
        {
            // No access at all, so that a file that another holds without sharing can still be asked.
            using SafeFileHandle handle = CreateFile(path, 0, FileShare.ReadWrite | FileShare.Delete, 0, FileMode.Open, BackupSemantics, 0);
            return handle.IsInvalid ? null : Of(handle);
        }

        byte[] status = new byte[StatusSize];
        return Ask(() => Stat(path, status), () => OldStat(OldStatVersion, path, status)) switch
        {
            true => FromStatus(status),
            false => null,
            null => Unknown,
        };
    }

    public static FileIdentity Of(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
        {
            return GetFileInformationByHandle(handle, out HandleInformation information)
                ? new(information.VolumeSerialNumber, ((ulong)information.FileIndexHigh << 32) | information.FileIndexLow)
                : Unknown;
        }

        int descriptor = (int)handle.DangerousGetHandle();
        byte[] status = new byte[StatusSize];
        return Ask(() => FileStat(descriptor, status), () => OldFileStat(OldStatVersion, descriptor, status)) is true ? FromStatus(status) : Unknown;
    }

    // Before glibc 2.33 the calls were only exported under these names, with the layout's version.
    private static int OldStatVersion => RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 1 : 0;

    /// <summary>Whether the call succeeded, or null if the system has no such call.</summary>
    private static bool? Ask(Func<int> call, Func<int> oldCall)
    {
        try
        {
            try
            {
                return call() == 0;
            }
            catch (EntryPointNotFoundException) when (OperatingSystem.IsLinux())
            {
                return oldCall() == 0;
            }
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Both Linux layouts, x64 and arm64, begin with a 64-bit device and a 64-bit inode; macOS with a 32-bit device,
    /// then the mode and the link count, and the inode at the same place.
    /// </summary>
    private static FileIdentity FromStatus(byte[] status) =>
        new(OperatingSystem.IsMacOS() ? BitConverter.ToUInt32(status, 0) : BitConverter.ToUInt64(status, 0), BitConverter.ToUInt64(status, 8));

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static partial int FileStat(int descriptor, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "__xstat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OldStat(int version, string path, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "__fxstat")]
    private static partial int OldFileStat(int version, int descriptor, [Out] byte[] status);

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial SafeFileHandle CreateFile(string path, uint access, FileShare share, nint security, FileMode mode, uint flags, nint template);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandle(SafeFileHandle handle, out HandleInformation information);

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct HandleInformation
    {
        public uint FileAttributes;
        public long CreationTime;
        public long LastAccessTime;
        public long LastWriteTime;
        public uint VolumeSerialNumber;
        public uint FileSizeHigh;
        public uint FileSizeLow;
        public uint NumberOfLinks;
        public uint FileIndexHigh;
        public uint FileIndexLow;
    }
}
