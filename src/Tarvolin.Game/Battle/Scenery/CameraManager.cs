/*
 * Works out two resting heights for the camera at creation and moves between them on battle
 * events. A battle's start places the camera at once, while the puzzle phase and the level's end
 * go through MoveTo, which runs Glide as a single routine.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Sizes the camera to the puzzle board, and glides between the battle above and the board below.</summary>
public sealed class CameraManager : Component
{
    private const float MoveTime = 0.8f;

    private static readonly Rect CamZone = new(-5.4f, -28.8f, 10.8f, 38.4f);
    private static readonly Vector2 PuzzleZone = new(10.8f, 19.2f);
    private static readonly Curve MoveCurve = new((0, 0), (0.2f, 0.07f), (0.5f, 0.55f), (0.8f, 0.95f), (1, 1));

    private Vector2 _battlePos;
    private Vector2 _puzzlePos;
    private Routine? _moveCamIE;

    public static CameraManager Instance => Shared.Get<CameraManager>();

    /// <summary>The smallest half-height at which all of a zone is visible.</summary>
    public static float SizeToFit(Vector2 zone, float aspect) => zone.Y / 2 * Math.Max(1, zone.X / zone.Y / aspect);

    protected override void Build() => Node.Add<Camera>();

    protected override void OnCreated()
    {
        Shared.Set(this);
        // The positions below keep the view's edge on the zone's top or bottom: with a size of 9.6
        // the battle is at y 0 and the puzzle at -19.2.
        var size = Node.Get<Camera>().OrthographicSize = SizeToFit(PuzzleZone, (float)Screen.Width / Screen.Height);
        (_battlePos, _puzzlePos) = (new(0, CamZone.Max.Y - size), new(0, CamZone.Min.Y + size));
    }

    protected override void OnStarted()
    {
        this.Listen(EventID.OnBattleStart, () => Node.Position = _battlePos);
        this.Listen(EventID.OnPuzzlePhase, () => MoveTo(_puzzlePos));
        this.Listen(EventID.OnEndPuzzlePhase, () => MoveTo(_battlePos));
        this.Listen(EventID.OnLevelEnd, () => MoveTo(_battlePos));
    }

    private void MoveTo(Vector2 target)
    {
        // Two glides at once would both write the position; the new one sets out from wherever the
        // old one left the camera.
        _moveCamIE?.Stop();
        _moveCamIE = Run(Glide(Node.Position, target));
    }

    private IEnumerable<Wait> Glide(Vector2 from, Vector2 to)
    {
        for (var time = 0f; time < MoveTime; time += Time.Delta)
        {
            Node.Position = Vector2.Lerp(from, to, MoveCurve.Evaluate(time / MoveTime));
            yield return Wait.Frame;
        }
        // The loop ends before the curve is read at 1, so the exact target is set here.
        Node.Position = to;
    }
}
