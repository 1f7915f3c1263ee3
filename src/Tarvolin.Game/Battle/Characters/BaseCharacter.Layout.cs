namespace Tarvolin.Game.Battle;

// The fighter's body: its rig, the points that others aim at and draw on, and its movement.
public abstract partial class BaseCharacter
{
    private const float NoticeHeight = 0.75f;
    private const float StunDrop = 0.3f;
    private const float BarClearance = 0.12f;
    private const float ShadowScalePerUnit = 0.32f;
    private const float WidthPerHeight = 0.58f;

    /// <summary>That of a health bar with its armour badge.</summary>
    private const float SmallestWidth = 1.9f;

    private Node _rigParent = null!;
    private Node _center = null!;
    private SpriteRenderer _shadow = null!;
    private SortingGroup _sortingGroup = null!;
    private int _rigLayer;

    public RigAnimationHandler RigAnimationHandler { get; private set; } = null!;

    /// <summary>The anchor of the health bar and of floating texts.</summary>
    public Node HealthBar { get; private set; } = null!;

    /// <summary>Where projectiles start.</summary>
    public Node Weapon { get; private set; } = null!;

    public Vector2 HealthBarPosition => HealthBar.Position;
    public Vector2 HealthBarUpperPosition => HealthBarPosition + new Vector2(0, NoticeHeight);
    public Vector2 CenterPosition => _center.Position;
    public Vector2 FeetPosition => _rigParent.Position;

    /// <summary>The room that the figure takes up, from its feet to its health bar.</summary>
    public Vector2 Size => new(Math.Max(HealthBar.LocalPosition.Y * WidthPerHeight, SmallestWidth), HealthBar.LocalPosition.Y);

    /// <summary>How far the figure is drawn from where the rules have the fighter stand.</summary>
    public Vector2 BodyOffset { get => _rigParent.LocalPosition; set => _rigParent.LocalPosition = value; }

    /// <summary>It has left its place for a melee strike, and will step back afterwards.</summary>
    public bool IsLunging { get; set; }

    protected RigEventHandler? RigEventHandler { get; private set; }
    protected RigSkinHandler RigSkinHandler { get; private set; } = null!;

    private Vector2 StunPosition => HealthBarPosition - new Vector2(0, StunDrop);

    /// <summary>A higher layer draws in front, wherever the fighter stands.</summary>
    public void SetRigLayer(int order) => _rigLayer = order;

    public virtual void TakeDamageEffect()
    {
        if (IsDead)
            return;

        RigAnimationHandler.SetAnimation(RigTrack.Flinch, RigAnimationHandler.DamagedAnimation, false, 1);
        RigAnimationHandler.AddEmptyAnimation(RigTrack.Flinch, 0.2f);
    }

    public virtual void OnMoveAnimation(float timeScale) => PlayBody(RigAnimationHandler.MoveAnimation, true, timeScale);

    public virtual void OnIdleAnimation(float timeScale) => PlayBody(RigAnimationHandler.IdleAnimation, true, timeScale);

    public virtual void OnDieAnimation(float timeScale) => PlayBody(RigAnimationHandler.DieAnimation, false, timeScale);

    public virtual void OnStopAttackAnimation() => RigAnimationHandler.SetEmptyAnimation(RigTrack.Action, 0.5f);

    /// <summary>The steps of a straight move at constant speed that ends exactly at <paramref name="destination"/>.</summary>
    public IEnumerable<Wait> MoveTo(Vector2 destination, float seconds)
    {
        var origin = Node.Position;
        for (var time = 0f; time < seconds;)
        {
            time += Time.Delta;
            Node.Position = Vector2.Lerp(origin, destination, Math.Min(time / seconds, 1));
            yield return Wait.Frame;
        }
    }

    protected override void Build()
    {
        StateMachine = Node.Add<CharacterStateMachine>();
        _rigParent = Node.Child("Body");
        _shadow = _rigParent.Child<SpriteRenderer>(shadow => shadow.Sprite = Sprite.Load("effects/shadow"));
        _shadow.Order = BattleOrder.Shadows;
        _center = _rigParent.Child("Center");
        HealthBar = _rigParent.Child("HealthBar");
    }

    protected override void OnLateFrame()
    {
        _sortingGroup.Order = BattleOrder.OfFighter(Node.Position.Y, _rigLayer);
        _shadow.Color = Color.White.WithAlpha(IsDead ? Math.Max(_shadow.Color.A - Time.Delta, 0) : 1);
    }

    /// <summary>Replaces the rig. The anchors are taken from its rest pose, so that bars and numbers do not bob with it.</summary>
    protected void SetRig(Template template)
    {
        RigEventHandler?.Node.DestroyNow();
        var rig = template.Instantiate(_rigParent);
        RigAnimationHandler = rig.Get<RigAnimationHandler>();
        RigSkinHandler = rig.Get<RigSkinHandler>();
        RigEventHandler = rig.Get<RigEventHandler>();
        RigEventHandler.ActionAttack += Attack;
        _sortingGroup = rig.Get<SortingGroup>();
        Weapon = rig.FindBelow<BoneFollower>().First().Node;
        _center.Position = RigAnimationHandler.Skeleton.BonePosition("center");
        HealthBar.Position = RigAnimationHandler.Skeleton.BonePosition("bar") + new Vector2(0, BarClearance);
        _shadow.Scaled(Size.Y * ShadowScalePerUnit);
    }

    protected void PlayBody(string? animation, bool isLoop, float timeScale) =>
        RigAnimationHandler.SetAnimation(RigTrack.Body, animation, isLoop, timeScale);
}
