namespace Tarvolin.Game.Level;

/// <summary>A stage's own progress, and the link that fills on the way to whatever follows it.</summary>
public sealed record StageProgress(Image Circle, Image Bar);

/// <summary>The road through one wave: a circle for each stage, leading to the board or, in the last wave, to the trophy.</summary>
public sealed class WaveProgress : Component
{
    private const float Pitch = 124;
    private const float CircleSize = 68;

    private Image _goal = null!;

    public int StageCount { get; set; } = 1;

    /// <summary>What is switched on while a wave of this many stages is played.</summary>
    public Node WaveObject => Node;

    public IReadOnlyList<StageProgress> Stages { get; private set; } = [];

    public void ShowGoal(bool isLastWave) => _goal.Sprite = Sprite.Load(isLastWave ? "ui/trophy" : "ui/popcorn-cup");

    protected override void Build()
    {
        var bars = Enumerable.Range(0, StageCount)
            .Select(stage => Node.Bar(Tone.Yellow, Pitch - 30, 30).At(PlaceOf(stage + 0.5f), 0)).ToList();
        Stages = [.. bars.Select((bar, stage) => new StageProgress(AddCircle(PlaceOf(stage)), bar))];
        _goal = Node.Icon(null, 84).At(PlaceOf(StageCount), 4);
    }

    private float PlaceOf(float stage) => (stage - StageCount / 2f) * Pitch;

    private Image AddCircle(float x)
    {
        var socket = Node.Well(outlined: true).Sized(CircleSize, CircleSize).At(x, 0).With(well => well.Corner = CircleSize / 2).Node;
        var circle = socket.Block(Tone.Yellow.Face, CircleSize / 2).Fill(6).With(fill => fill.FillMethod = FillMethod.Radial);
        socket.Icon("ui/skull", 40);
        return circle;
    }
}
