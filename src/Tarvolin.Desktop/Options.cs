/*
 * Turns the command line into a record of settings: Parse starts from the defaults and replaces
 * them word by word, and a FormatException carries the message for the player.
 */
namespace Tarvolin.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, bool Debug = false, bool Help = false)
{
    public const string Usage = """
        Usage: Tarvolin [--data-dir DIR] [--debug] [--help]

          --data-dir DIR  keep saves, settings and logs in DIR instead of the application-data folder
          --debug         turn on the debug console
          --help          show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    private static string UserFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <exception cref="FormatException">An option is unknown or lacks its value.</exception>
    public static Options Parse(params string[] arguments)
    {
        var options = new Options(Path.Combine(UserFolder, "Tarvolin"));
        // A queue lets an option take the word after it as its value.
        var remaining = new Queue<string>(arguments);
        while (remaining.TryDequeue(out var option))
        {
            // A repeated option's last value wins. A folder may not start with two dashes, so
            // "--data-dir --debug" fails instead of naming a folder "--debug". Words after --help
            // are still checked.
            options = option switch
            {
                "--data-dir" => remaining.TryDequeue(out var folder) && folder is not ("" or ['-', '-', ..])
                    ? options with { DataFolder = folder }
                    : throw new FormatException("--data-dir needs a folder."),
                "--debug" => options with { Debug = true },
                "--help" => options with { Help = true },
                _ => throw new FormatException($"Unknown option '{option}'."),
            };
        }

        return options;
    }
}
