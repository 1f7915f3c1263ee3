using System.Text.Json.Serialization;
using Tarvolin.Engine.Audio.Synthesis;

namespace Tarvolin.Engine.Audio;

/// <summary>A sound from <c>content/sounds</c>. It is synthesised only for a device, in the background. Tables give it by name.</summary>
[JsonConverter(typeof(Converter))]
public sealed class AudioClip
{
    public const int SampleRate = 44100;
    private const string Folder = "sounds";
    private const string Extension = ".sound";

    private readonly Lazy<Task<StereoFrame[]>> _synthesis;

    private AudioClip(ContentLibrary content, string name)
    {
        Name = name;
        _synthesis = new(() => Task.Run(() =>
        {
            var score = Score.Read(name + Extension, file => File.ReadLines(content.PathOf($"{Folder}/{file}")));
            return Array.ConvertAll(Synthesiser.Render(score), samples => new StereoFrame(samples));
        }));
    }

    public string Name { get; }

    /// <summary>The first to ask sets the synthesis going.</summary>
    internal Task<StereoFrame[]> Frames => _synthesis.Value;

    /// <summary>The sound <c>content/sounds/NAME.sound</c>.</summary>
    public static AudioClip Load(string name) => Runtime.Current.Content.Cached(name, Open);

    /// <summary>Synthesises every clip ahead of its first use, one at a time so as to leave the game its cores.</summary>
    public static async Task WarmUp(ContentLibrary content)
    {
        foreach (var name in content.Names(Folder, Extension))
            await ((Task)content.Cached(name, Open).Frames).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    public override string ToString() => Name;

    private static AudioClip Open(ContentLibrary content, string name)
    {
        var file = $"{Folder}/{name}{Extension}";
        return File.Exists(content.PathOf(file)) ? new AudioClip(content, name) : throw new ContentException($"There is no sound {file}.");
    }

    private sealed class Converter() : TextConverter<AudioClip>(Load);
}
