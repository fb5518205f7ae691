using System.Diagnostics;

namespace Gigglewick.Tests.Support;

/// <summary>
/// A small file system of its own, which a test fills up and frees again. Mounting it needs root and a machine that lets
/// root mount; elsewhere the test is skipped, also on CI, since a container may refuse mounts to root too.
/// </summary>
public sealed class FullDisk : IDisposable
{
    const string Filler = "filler";

    readonly TempFolder mountPoint = new();
    readonly bool mounted;

    public FullDisk()
    {
        mounted = Run("mount", "-t", "tmpfs", "-o", "size=256k,mode=0755", "tmpfs", mountPoint.Path);
        if (mounted) return;
        mountPoint.Dispose();
        Assert.Skip("A small file system cannot be mounted here.");
    }

    public string Path => mountPoint.Path;

    public string this[string name] => mountPoint[name];

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(this[Filler], FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException) { }
    }

    public void Free() => File.Delete(this[Filler]);

    public void Dispose()
    {
        if (!mounted) return;
        Run("umount", "--lazy", mountPoint.Path);
        mountPoint.Dispose();
    }

    static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
