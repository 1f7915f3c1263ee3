/*
 * Builds the level display's node tree and holds its two small bump animations. Build fills the
 * fields that the rest of the class works with: the ball counter, the wave title, a hidden row of
 * stages for each possible wave length, and the hidden cheat grid. The cheat buttons call the
 * class's own public methods.
 */
namespace Tarvolin.Game.Level;

[Resource(ResourcesLoadManager.CANVAS_LEVEL)]
public sealed partial class LevelUI
{
    private const int MostStages = 4;
    private const int CheatBalls = 100;

    private Image _ballIcon = null!;
    private Tween? _ballBump;

    protected override void Build()
    {
        // Over the upgrade cards' curtain, so that the balls, the owned upgrades and the pause stay at hand while choosing.
        Node.AsCanvas(Layers.OverScreen);
        Node.Add<BattleSpeed>();

        var balls = Node.Counter("ui/popcorn").Dock(Anchor.TopRight, -24, -52);
        (_textBallAmount, _ballIcon) = (balls.Amount, balls.Icon);

        _panelProgress = Node.Child("Progress").At(Anchor.Top, 0, -84);
        _textLevelProgress = _panelProgress.Text("", 64).Sized(480, 90);
        // Index n holds the row for n + 1 stages, so a wave of 3 stages uses index 2 and a wave of
        // 5 finds no row.
        _waveProgresses = [.. Enumerable.Range(1, MostStages).Select(AddWaveProgress)];

        OwnedUpgrades = Node.Child<UpgradeOwnedUI>();
        OwnedUpgrades.Fill();
        Node.Child<SpeedUpUI>().At(Anchor.BottomRight, -76, 100);
        BuildCheats();
        Node.Child<PauseUI>().Fill();
    }

    private WaveProgress AddWaveProgress(int stages) =>
        _panelProgress.Child<WaveProgress>(wave => wave.StageCount = stages).At(0, -96).Hidden();

    private void BuildCheats()
    {
        _panelCheat = Node.Grid(3, 12).Named("Cheats").At(Anchor.Top, 70, -360).Hidden();
        AddCheat("Prev wave", PrevWave);
        AddCheat("Next wave", NextWave);
        AddCheat($"+{CheatBalls}", () => AddBalls(CheatBalls));
        AddCheat("Skip puzzle", SkipPuzzle);
        var wave = _panelCheat.TextField(250);
        AddCheat("Go to wave", () =>
        {
            // The text is read at the click, and must be stored before SelectWave sends the number
            // on.
            OnSelectWave(wave.Text);
            SelectWave();
        });
    }

    private void AddCheat(string caption, Action onClick) => _panelCheat.Button(caption, Tone.Purple, onClick, 250, 90);

    private void BumpBalls()
    {
        // A running bump is left to finish, so balls that arrive in a burst don't throw the icon
        // back to 1.25 each time.
        if (_ballBump is not { IsAlive: true })
            _ballBump = _ballIcon.Node.TweenScale(1, 0.14f).From(1.25f).InRealTime();
    }

    private void BumpWave() => _textLevelProgress.Node.TweenScale(1, 0.4f).From(1.35f).Eased(Ease.OutBack);
}
