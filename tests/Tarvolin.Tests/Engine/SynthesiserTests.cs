/*
 * Renders scores to stereo frames and measures the samples, so that sounds are judged by level,
 * length and pitch without being played. The shipped sounds are read from the content folder,
 * while the other tests pass short scores as lines through Render.
 */
using Tarvolin.Engine.Audio.Synthesis;

namespace Tarvolin.Tests.Engine;

public sealed class SynthesiserTests
{
    /// <summary>
    /// Names come from the content folder, so a new sound is checked without being listed here.
    /// </summary>
    public static TheoryData<string> Sounds => [.. TarvolinGame.Content.Names("sounds", ".sound")];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var score = Score.Read($"{name}.sound", file => File.ReadLines(TarvolinGame.Content.PathOf($"sounds/{file}")));
        var frames = Synthesiser.Render(score);

        Assert.InRange(frames.Max(Mixer.Peak), 0.1f, 0.8f);
        // Half the squared length averages both channels: with each at 0.1 it is 0.01, whose root
        // is 0.1.
        Assert.InRange(MathF.Sqrt(frames.Average(frame => frame.LengthSquared() / 2)), 0.02f, 0.2f);
        Assert.InRange(frames.Length / (float)AudioClip.SampleRate, score.Loops ? 30 : 0.05f, score.Loops ? 90 : 4);

        // An effect rises from silence and falls back to it, so the same check serves for it and for the join of a loop.
        Assert.InRange(Mixer.Peak(frames[0] - frames[^1]), 0, 0.01f);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // Sixteen steps at tempo 120 last two seconds, so A4 starts at 1.875 and most of its decay
        // must wrap round.
        var frames = Render("loop", "tempo 120", "instrument bell sine decay=1", "play bell .:15 A4");

        Assert.Equal(2 * AudioClip.SampleRate, frames.Length);
        Assert.True(frames[..200].Max(Mixer.Peak) > 0.1f);
    }

    /// <summary>
    /// At tempo 60 four steps last a second. The last row raises C3 by twelve semitones to C4.
    /// </summary>
    [Theory]
    [InlineData("A4:4", 440)]
    [InlineData("C#5:4", 554)]
    [InlineData("Bb2:0 x:4", 117)]
    [InlineData("$low+12", 262)]
    public void Notes_sound_at_their_pitch(string notes, int hertz)
    {
        var frames = Render("tempo 60", "instrument pipe sine sustain=1", "phrase low C3:4", $"play pipe {notes}");

        // A sine falls through zero once a cycle, so a second's count is its hertz, give or take a
        // cycle cut at the edge. The render must reach one frame past that second.
        var cycles = Enumerable.Range(0, AudioClip.SampleRate).Count(i => frames[i].X > 0 && frames[i + 1].X <= 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("tone sine pich=440", "'pich' is not a setting")]
    [InlineData("tone wobble", "'wobble' is not a wave")]
    [InlineData("play drum x", "'drum' is not an instrument")]
    [InlineData("play pipe H4", "'H4' is not a note")]
    [InlineData("play pipe C4:16 | C4:15 |", "a bar line falls 15 steps into bar 2")]
    public void A_mistake_names_its_file_and_line(string line, string complaint)
    {
        var error = Assert.Throws<ContentException>(() => Render("instrument pipe sine", line));

        Assert.Equal($"test.sound, line 2: {complaint}", error.Message);
    }

    private static Vector2[] Render(params string[] lines) => Synthesiser.Render(Score.Read("test.sound", _ => lines));
}
