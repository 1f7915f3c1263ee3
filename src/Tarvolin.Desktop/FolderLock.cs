using Tarvolin.Engine.Storage;

namespace Tarvolin.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it even after a crash.</summary>
public sealed class FolderLock : IDisposable
{
    private const int BusyOnLinux = 11, BusyOnMacOS = 35, BusyOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>Null when another copy has the folder.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult is BusyOnLinux or BusyOnMacOS or BusyOnWindows)
        {
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            // Where nothing can be written there is nothing to guard, and the game goes on without saving.
            Console.Error.WriteLine($"Tarvolin cannot save in {folder}: {exception.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
