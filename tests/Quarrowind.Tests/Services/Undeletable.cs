using System.Diagnostics;

namespace Quarrowind.Tests.Services;

/// <summary>
/// Keeps a file from being deleted until disposed: with the immutable flag where the tests run as the superuser, who
/// may delete anything else, and otherwise by taking the write right from its folder.
/// </summary>
internal sealed class Undeletable : IDisposable
{
    private readonly string file;

    public Undeletable(string file)
    {
        this.file = file;
        if (OperatingSystem.IsWindows())
            Assert.Skip("Files are kept from deletion here only on Unix.");
        else if (!Environment.IsPrivilegedProcess)
            File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        else if (!Chattr("+i"))
            Assert.Skip("This file system keeps no immutable flag.");
    }

    private string Folder => Path.GetDirectoryName(file)!;

    public void Dispose()
    {
        if (OperatingSystem.IsWindows())
            return;
        else if (!Environment.IsPrivilegedProcess)
            File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        else
            Chattr("-i");
    }

    private bool Chattr(string flag)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo("chattr", [flag, file]) { RedirectStandardError = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
