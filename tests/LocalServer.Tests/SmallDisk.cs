using System.Diagnostics;

namespace Lanternfall.LocalServer.Tests;

/// <summary>A disk of its own, of a few megabytes held in memory, mounted at a temporary folder and taken away after use.</summary>
sealed class SmallDisk : IDisposable
{
    /// <summary>The file that <see cref="Fill"/> writes.</summary>
    const string Filling = "filling";

    SmallDisk(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>Null where this user may mount no disk here, as any but root on Linux.</summary>
    public static SmallDisk? Mount(int megabytes)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return null;

        var folder = Directory.CreateTempSubdirectory("lanternfall-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", folder)) return new(folder);

        Directory.Delete(folder);
        return null;
    }

    /// <summary>Fills what room the disk has left with a file of its own, which <see cref="Empty"/> removes.</summary>
    public void Fill()
    {
        using var filling = File.OpenWrite(Path.Combine(Folder, Filling));
        var page = new byte[4096];
        try
        {
            while (true) filling.Write(page);
        }
        catch (IOException)
        {
        }
    }

    public void Empty() => File.Delete(Path.Combine(Folder, Filling));

    /// <summary>Why no disk of its own can be had here; null where one can.</summary>
    internal static string? Unmountable
    {
        get
        {
            using var disk = Mount(megabytes: 1);
            return disk is null ? "No disk of its own can be mounted for this user here." : null;
        }
    }

    public void Dispose()
    {
        Run("umount", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test on a disk of its own that fills, skipped where none can be mounted.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unmountable;
}

/// <summary>Tests on disks of their own that fill, skipped where none can be mounted.</summary>
sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.Unmountable;
}
