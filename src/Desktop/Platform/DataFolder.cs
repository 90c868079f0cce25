using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The player's persistent data folder, held by this process alone until it is disposed or the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string Name = "Vorlo";
    private const string LockName = "running.lock";

    private readonly FileStream lockFile;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        lockFile = File.Open(System.IO.Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public string Path { get; }

    /// <summary>The error code for a file that another process has locked: a sharing violation, or EWOULDBLOCK.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <exception cref="StartFailure"/>
    public static DataFolder Claim()
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = System.IO.Path.Combine(userData, Name);
        try
        {
            return new DataFolder(path);
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            throw new StartFailure(exception.HResult == LockedCode
                ? $"Vorlo is already running: another copy is using {path}."
                : $"Vorlo cannot use its data folder {path}: {exception.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();
}
