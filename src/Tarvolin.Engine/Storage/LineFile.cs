namespace Tarvolin.Engine.Storage;

/// <summary>A log of lines, bounded in size: a full file becomes the single <c>.old</c> copy and a new one begins.</summary>
public sealed class LineFile(string path, long maxBytes = 1 << 20)
{
    public bool TryAppend(string line)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return false;
        }
    }
}
