/*
 * Sends the mixer's output to the computer's default speakers through one endless OpenAL source.
 * TryOpen opens the device and hands it to the constructor, which sets up a context, a source and
 * a buffer that holds no sound itself but asks the _fill callback for it. From alSourcePlay on,
 * native code calls _fill whenever it needs samples, and _fill reads them from the mixer, so the
 * mixer must stay usable until Dispose has taken everything down.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tarvolin.Engine.Audio;

namespace Tarvolin.Desktop;

/// <summary>
/// Plays a mixer through the OpenAL that MonoGame ships. OpenAL pulls the samples from its own thread; MonoGame's streams
/// are refilled by the game loop, where every slow frame would leave a gap in the music.
/// </summary>
internal sealed partial class AudioDevice : IDisposable
{
    private const string Library = "openal";
    private const int StereoFloat = 0x10011, SourceBuffer = 0x1009, DirectChannels = 0x1033;

    private readonly nint _device, _context;
    private readonly uint _buffer, _source;

    // Held so that the collector leaves it alone while native code calls it.
    private readonly Fill _fill;

    private delegate int Fill(nint user, nint samples, int bytes);
    private delegate void SetFill(uint buffer, int format, int sampleRate, Fill fill, nint user);

    private unsafe AudioDevice(nint device, Mixer mixer)
    {
        _device = device;
        _context = alcCreateContext(device, 0);
        _fill = (_, samples, bytes) =>
        {
            // StereoFloat is two 32-bit floats a frame, the layout of a Vector2, so a request for
            // 4096 bytes becomes a span of 512 frames over OpenAL's own memory.
            mixer.Read(new Span<Vector2>((void*)samples, bytes / sizeof(Vector2)));
            // A count below the one asked for would tell OpenAL that the sound has ended and stop
            // the source.
            return bytes;
        };

        // The al calls below act on the current context, so this comes before them.
        alcMakeContextCurrent(_context);
        alGenBuffers(1, out _buffer);
        alGenSources(1, out _source);
        // An extension's function, so its address is asked for at run time.
        var setFill = Marshal.GetDelegateForFunctionPointer<SetFill>(alGetProcAddress("alBufferCallbackSOFT"));
        setFill(_buffer, StereoFloat, AudioClip.SampleRate, _fill, 0);
        alSourcei(_source, SourceBuffer, (int)_buffer);
        alSourcei(_source, DirectChannels, 1);
        // Comes before playing, since the callback may read the mixer as soon as the source
        // starts.
        mixer.Open();
        alSourcePlay(_source);
    }

    /// <summary>Null when the computer has no audio output.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        try
        {
            var device = alcOpenDevice(0);
            return device == 0 ? null : new AudioDevice(device, mixer);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        // The order matters: a buffer cannot be deleted while a source uses it, a context should
        // not be current when it is destroyed, and a device closes only once its contexts are
        // gone.
        alDeleteSources(1, _source);
        alDeleteBuffers(1, _buffer);
        alcMakeContextCurrent(0);
        alcDestroyContext(_context);
        alcCloseDevice(_device);
        GC.KeepAlive(_fill);
    }

    [LibraryImport(Library)] private static partial nint alcOpenDevice(nint name);
    [LibraryImport(Library)] private static partial byte alcCloseDevice(nint device);
    [LibraryImport(Library)] private static partial nint alcCreateContext(nint device, nint attributes);
    [LibraryImport(Library)] private static partial byte alcMakeContextCurrent(nint context);
    [LibraryImport(Library)] private static partial void alcDestroyContext(nint context);
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)] private static partial nint alGetProcAddress(string name);
    [LibraryImport(Library)] private static partial void alGenBuffers(int count, out uint buffer);
    [LibraryImport(Library)] private static partial void alDeleteBuffers(int count, in uint buffer);
    [LibraryImport(Library)] private static partial void alGenSources(int count, out uint source);
    [LibraryImport(Library)] private static partial void alDeleteSources(int count, in uint source);
    [LibraryImport(Library)] private static partial void alSourcei(uint source, int parameter, int value);
    [LibraryImport(Library)] private static partial void alSourcePlay(uint source);
}
