/*
 * Clones the enabled bodies of the game's physics world into a world of its own, then steps and
 * draws them without the rest of the game, as a measure to hold the real board against. Copy must
 * come before Draw, since it sizes the arrays and sets the transform that drawing uses. One
 * instance can copy again and again, each time replacing the last world.
 */
using nkast.Aether.Physics2D.Dynamics;
using SkiaSharp;

namespace Tarvolin.Playtest;

/// <summary>The yardstick for a full board: a copy of its bodies, stepped in Aether and drawn in one batch over a background.</summary>
internal sealed class BareBoard : IDisposable
{
    private const int Width = Screen.Width / 2, Height = Screen.Height / 2, BallPixels = 22;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _background = Sprite.Load("board/backdrop").Rasterise(Width, Height);
    private readonly SKImage _ball = Sprite.Load("board/popcorn-1").Rasterise(BallPixels, BallPixels);
    private readonly List<Body> _balls = [];
    private World _world = new();
    private SolverIterations _iterations;
    private SKRect[] _sources = [];
    private SKRotationScaleMatrix[] _places = [];
    private Matrix3x2 _toWindow;
    private float _debt;

    /// <summary>Takes over the game's bodies as they are now.</summary>
    public BareBoard Copy(Runtime runtime)
    {
        (_world, _iterations) = (new World(runtime.Physics.Aether.Gravity), runtime.Physics.Iterations);
        _balls.Clear();
        foreach (var body in runtime.Physics.Aether.BodyList.Where(body => body.Enabled))
        {
            var copy = _world.CreateBody(body.Position, body.Rotation, body.BodyType);
            // Fixtures go on before the mass is set, because adding one makes Aether work out the
            // mass again from the shapes.
            foreach (var fixture in body.FixtureList)
                fixture.CloneOnto(copy);
            (copy.FixedRotation, copy.IgnoreCCD, copy.Mass) = (body.FixedRotation, body.IgnoreCCD, body.Mass);
            (copy.LinearVelocity, copy.Awake) = (body.LinearVelocity, body.Awake);
            // Only dynamic bodies are drawn; the others just take part in the collisions.
            if (body.BodyType == BodyType.Dynamic)
                _balls.Add(copy);
        }

        // Each ball shows the whole picture, so the sources stay fixed while the places are
        // refilled on every draw. The atlas needs both arrays equally long.
        _sources = [.. _balls.Select(_ => SKRect.Create(BallPixels, BallPixels))];
        _places = new SKRotationScaleMatrix[_balls.Count];
        _toWindow = Camera.Main!.ToScreen * Screen.ToWindow(Width, Height);

        // The first step finds every contact anew, which the game's world never has to.
        _world.Step(Time.PhysicsStep, ref _iterations);
        return this;
    }

    public void Step(float seconds)
    {
        // Time short of a whole step is carried over: 2.5 steps' worth runs two and leaves half.
        // The cap of five keeps one slow frame from causing a longer one after it.
        for (_debt = Math.Min(_debt + seconds, 5 * Time.PhysicsStep); _debt >= Time.PhysicsStep; _debt -= Time.PhysicsStep)
            _world.Step(Time.PhysicsStep, ref _iterations);
    }

    public void Draw(SKCanvas canvas)
    {
        for (var i = 0; i < _balls.Count; i++)
        {
            var at = Vector2.Transform(new Vector2(_balls[i].Position.X, _balls[i].Position.Y), _toWindow);
            // The matrix places the picture's top left corner, so half its 22 pixels is taken off
            // to centre it on the body. Balls are drawn unrotated.
            _places[i] = SKRotationScaleMatrix.CreateTranslation(at.X - BallPixels / 2f, at.Y - BallPixels / 2f);
        }

        canvas.DrawImage(_background, 0, 0, Smooth);
        canvas.DrawAtlas(_ball, _sources, _places, Smooth, null);
    }

    public void Dispose()
    {
        _background.Dispose();
        _ball.Dispose();
    }
}
