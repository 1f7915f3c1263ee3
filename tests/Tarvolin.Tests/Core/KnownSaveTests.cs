/*
 * Saves the array 1, 2, 3 in a sandboxed game, disturbs the file or the runtime, then checks what
 * a load returns and whether saving the same array again replaces the file. A case is a phrase
 * whose words pick the steps to run, so one phrase can combine several. The file is finally
 * deciphered straight from disk, past whatever the runtime holds.
 */
namespace Tarvolin.Tests.Core;

/// <summary>A save the runtime already holds is neither deciphered nor written again, yet a file changed beneath it is read.</summary>
public sealed class KnownSaveTests : IDisposable
{
    private const string Key = "KNOWN_TEST";

    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    private static string FilePath => JsonSaveManager.BuildPath(Key);

    public static TheoryData<string, int[], int> Cases => new()
    {
        { "nothing", [1, 2, 3], 0 },
        { "read ahead", [1, 2, 3], 0 },
        { "changed on disk", [7], 1 },
        { "read ahead, then changed on disk", [7], 1 },
        { "deleted", [], 1 },
        { "restarted", [1, 2, 3], 0 },
        { "restarted, then changed on disk", [7], 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_second_load_and_save_find_what_the_file_holds(string between, int[] loaded, int written)
    {
        JsonSaveManager.SaveArrayToFile(Key, new[] { 1, 2, 3 });
        if (between.StartsWith("restarted"))
            _game.Reopen(kill: true);
        // Reading ahead comes before the change on disk, so in the combined case what was read
        // ahead is already stale when the load runs.
        if (between.Contains("read ahead"))
            JsonSaveManager.ReadAhead(Key);
        if (between.Contains("changed"))
            File.WriteAllText(FilePath, TextEncript.EnCryptMD5("""{"Items":[7]}""", DataManager.DeviceID));
        if (between == "deleted")
            File.Delete(FilePath);

        Assert.Equal(loaded, JsonSaveManager.LoadArrayFromFile<int>(Key) ?? []);

        var replaced = 0;
        // Attached only now, so the first save is not counted, and replacements of other files add
        // 0.
        DataFolder.Current.Replacing += file => replaced += file == Key + JsonSaveManager.JsonEndString ? 1 : 0;
        JsonSaveManager.SaveArrayToFile(Key, new[] { 1, 2, 3 });
        Assert.Equal(written, replaced);
        Assert.Equal([1, 2, 3], JsonHelper.FromJson<int>(TextEncript.DeCryptMD5(File.ReadAllText(FilePath), DataManager.DeviceID)) ?? []);
    }

    [Fact]
    public void A_plain_file_is_enciphered_by_the_next_save_even_when_unchanged()
    {
        // Written past the save manager and without the cipher, so the load has to accept plain
        // text.
        File.WriteAllText(FilePath, """{"Items":[1,2,3]}""");
        Assert.Equal([1, 2, 3], JsonSaveManager.LoadArrayFromFile<int>(Key) ?? []);

        JsonSaveManager.SaveArrayToFile(Key, new[] { 1, 2, 3 });
        Assert.Equal([1, 2, 3], JsonHelper.FromJson<int>(TextEncript.DeCryptMD5(File.ReadAllText(FilePath), DataManager.DeviceID)) ?? []);
    }
}
