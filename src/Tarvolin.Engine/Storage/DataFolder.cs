using System.Text;

namespace Tarvolin.Engine.Storage;

/// <summary>The folder of the player's files. A failed write is logged and leaves the old file whole.</summary>
public sealed class DataFolder(string root)
{
    private const string DeviceIdFile = "device-id";

    public static DataFolder Current => Runtime.Current.Data;

    public string Root => root;

    /// <summary>A random text, made on the first start, that stands for this device.</summary>
    public string DeviceId => field ??= Read(DeviceIdFile) is { Length: > 0 } stored ? stored : NewDeviceId();

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null when the file is missing or cannot be opened.</summary>
    public string? Read(string name)
    {
        string? text = null;
        if (Exists(name))
            Try("read", name, () => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    /// <summary>Replaces the file in one step, so that a crash leaves either the old text or the new.</summary>
    public bool Write(string name, string text) => Try("write", name, () =>
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    });

    public bool Delete(string name) => !Exists(name) || Try("delete", name, () => File.Delete(PathOf(name)));

    /// <summary>Renames a file that cannot be understood, so that nothing overwrites what might still be rescued.</summary>
    public bool KeepAside(string name) => Try("keep aside", name, () =>
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}").First(free => !Exists(free));
        File.Move(PathOf(name), PathOf(aside));
        Log.Warning($"{name} could not be read and was kept as {aside}");
    });

    private string NewDeviceId()
    {
        var id = Guid.NewGuid().ToString("N");
        Write(DeviceIdFile, id);
        return id;
    }

    private static bool Try(string verb, string name, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not {verb} {name}: {exception.Message}");
            return false;
        }
    }
}
