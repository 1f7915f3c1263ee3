namespace Tarvolin.Game.Battle;

/// <summary>
/// Keeps the enemies readable. By the rules every melee enemy stops at the same distance from the hero; this draws them queued
/// up behind each other, and darts each to the front just for its blow. It moves only their bodies, which no rule reads.
/// </summary>
public sealed class LineUp : Component
{
    private const float WaitingGap = 2.3f;
    private const float HeroHalfWidth = 0.85f;
    private const float RightEdge = 4.6f;

    /// <summary>How far a head may reach past the feet of whoever stands behind it.</summary>
    private const float Headroom = 0.3f;

    private const float ShufflePace = 7;
    private const float HopLength = 1;
    private const float HopHeight = 0.16f;

    /// <summary>How much of the way to the hero a body has gone, by the seconds before or after its blow.</summary>
    private static readonly Curve Dart = new((0, 1), (0.07f, 0.95f), (0.16f, 0.3f), (0.24f, 0));

    /// <summary>The nearest first, as of the hero's last turn, so that nobody changes places in the middle of a strike.</summary>
    private readonly List<Member> _members = [];

    private float _heroX = BattlePlaces.Hero.X;

    protected override void OnStarted()
    {
        this.Listen<BaseCharacter>(EventID.OnEnemySpawn, enemy => _members.Add(new Member(enemy)));
        this.Listen(EventID.OnPlayerTurn, Rank);
    }

    protected override void OnLateFrame()
    {
        if (Player.Instance is { IsLunging: false } hero)
            _heroX = hero.Node.Position.X;

        _members.RemoveAll(static member => member.Enemy.IsDead || !member.Enemy.IsRunning);
        for (var rank = 0; rank < _members.Count; rank++)
        {
            _members[rank].Place = FirstFreePlace(rank);
            _members[rank].Show(_heroX);
        }
    }

    private static bool ShareALane(Member one, Member other)
    {
        var (near, far) = one.Lane < other.Lane ? (one, other) : (other, one);
        return near.Lane + near.Enemy.Size.Y > far.Lane + Headroom;
    }

    private void Rank()
    {
        Member[] ranked = [.. _members.OrderBy(member => member.Enemy.Node.Position.X)];
        _members.Clear();
        _members.AddRange(ranked);
    }

    private float FirstFreePlace(int rank)
    {
        var enemy = _members[rank].Enemy;
        var place = Math.Max(enemy.Node.Position.X, _heroX + WaitingGap);

        // Stepping behind one may run into another that was clear before, so the search then starts over.
        for (var ahead = 0; ahead < rank; ahead++)
        {
            var other = _members[ahead];
            var room = (enemy.Size.X + other.Enemy.Size.X) / 2;
            if (place <= other.Place - room || place >= other.Place + room || !ShareALane(_members[rank], other))
                continue;

            (place, ahead) = (other.Place + room, -1);
        }
        return place;
    }

    private sealed class Member(BaseCharacter enemy)
    {
        private float _x = enemy.Node.Position.X;
        private float _lastX = enemy.Node.Position.X;

        public BaseCharacter Enemy => enemy;

        /// <summary>The height of its feet when it is not striking.</summary>
        public float Lane { get; private set; } = enemy.Node.Position.Y;

        /// <summary>Where along its lane it waits.</summary>
        public float Place { get; set; }

        public void Show(float heroX)
        {
            var position = enemy.Node.Position;
            if (!enemy.IsLunging)
                Lane = position.Y;

            var front = position with { X = Math.Max(position.X, heroX + HeroHalfWidth + enemy.Size.X / 2) };
            var dart = enemy.IsLunging ? Dart.Evaluate(SecondsFromBlow(enemy.RigAnimationHandler)) : 0;
            enemy.BodyOffset = Vector2.Lerp(Shuffle(position.X), front, dart) - position;
            enemy.SetRigLayer(dart > 0 ? 1 : 0);
        }

        private static float SecondsFromBlow(RigAnimationHandler rig) =>
            Math.Min(rig.SecondsFromEvent(RigTrack.Body), rig.SecondsFromEvent(RigTrack.Action));

        /// <summary>Hops towards its place. The body never gets ahead of the enemy itself, and keeps up however fast that walks.</summary>
        private Vector2 Shuffle(float enemyX)
        {
            var goal = Math.Max(Math.Min(Place, RightEdge), enemyX);
            var stride = ShufflePace * Time.Delta + Math.Abs(enemyX - _lastX);
            (_x, _lastX) = (Math.Max(_x + Math.Clamp(goal - _x, -stride, stride), enemyX), enemyX);
            return new Vector2(_x, Lane + HopHeight * Math.Abs(MathF.Sin(MathF.PI * (goal - _x) / HopLength)));
        }
    }
}
