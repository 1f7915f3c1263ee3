namespace Tarvolin.Game.Progression;

/// <summary>One skill's icon on the skill page.</summary>
public sealed class HeroSkillItemUI : Component
{
    private const float SelectedScale = 1.25f;
    private const float ScaleSeconds = 0.25f;

    private Tile _tile = null!;
    private Node _lock = null!;
    private Node _selectedMark = null!;
    private ParticleSystem _burst = null!;
    private HeroSkillUI skillUI = null!;
    private BaseSkill? baseSkill;
    private Tween? _scale;

    public int Tier => baseSkill?.Tier ?? 0;

    public bool IsLocked => _lock.ActiveSelf;

    public void Initialize(HeroSkillUI panel) => skillUI = panel;

    public void SetSkill(BaseSkill skill) => baseSkill = skill;

    public void SelectSkill() => skillUI.SelectSkill(Tier);

    public void OnSelectSkill() => ShowSelected(true);

    public void OnUnSelectSkill() => ShowSelected(false);

    public void SetLocked() => Show(locked: true, caption: "");

    /// <param name="level">Counted from 1.</param>
    public void SetUnlocked(int level) => Show(locked: false, $"Lv.{level}");

    public void Celebrate() => _burst.Play();

    protected override void Build()
    {
        var face = Node.Sized(164, 164).BareButton("Skill", SelectSkill).Fill().Face;
        _selectedMark = face.Block(Color.White, 34).Fill(-6).Node;
        _tile = face.Tile().Fill();
        _lock = face.Icon("ui/lock", 66).At(Anchor.BottomRight, -24, 30).Node;
        _burst = Node.StarBurst(180);
    }

    private void Show(bool locked, string caption)
    {
        _tile.Show(baseSkill?.Icon, locked ? Tone.Grey : Tone.Purple, caption).Icon.Grey = locked;
        _lock.SetActive(locked);
    }

    private void ShowSelected(bool selected)
    {
        _selectedMark.SetActive(selected);
        _scale?.Stop();
        _scale = Node.TweenScale(selected ? SelectedScale : 1, ScaleSeconds);
    }
}
