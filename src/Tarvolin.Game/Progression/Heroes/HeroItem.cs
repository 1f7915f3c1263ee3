/*
 * Presents one hero as a card and reports a tap through ActionSelectHero. SetHero must come before
 * SetOwned, which picks its sprites from the stored rarity. The card does not watch the hero's
 * progress, so its owner has to call the matching setter whenever ownership, selection, level or
 * cards change.
 */
namespace Tarvolin.Game.Progression;

/// <summary>A hero's card on the heroes page.</summary>
public sealed partial class HeroItem : Component
{
    private KitButton _buttonSelect = null!;
    private Image _background = null!;
    private Image _namePlate = null!;
    private Image _preview = null!;
    private Node _selectedMark = null!;
    private Node _equippedMark = null!;
    private Node _ownedPanel = null!;
    private Node _conditionPanel = null!;
    private Bar _heroCardBar = null!;
    private Label _textName = null!;
    private Label _textLevel = null!;
    private Label _textCard = null!;
    private Label _textCondition = null!;
    private HeroRarityData? _rarity;

    public event Action<HeroType>? ActionSelectHero;

    public HeroType HeroType { get; private set; }

    /// <summary>
    /// Leaves the background and name plate as they were; without a SetOwned call afterwards they
    /// would still show the previous rarity.
    /// </summary>
    public void SetHero(HeroData hero, HeroRarityData? rarity)
    {
        (HeroType, _rarity) = (hero.HeroType, rarity);
        _preview.Sprite = hero.PreviewSprite;
        _textName.Text = hero.HeroName;

        // One price to a line, so that no amount is parted from its icon.
        _textCondition.Text = hero.BaseRequirement?.GetDetail().Replace(" or ", " or\n") ?? "";
    }

    public void SetOwned(bool owned)
    {
        _preview.Grey = !owned;
        // Locked cards share one look whatever their rarity; an owned hero without rarity data
        // gets a null sprite.
        _background.Sprite = owned ? _rarity?.SpriteBackground : _lockedBackground;
        _namePlate.Sprite = owned ? _rarity?.SpriteName : _lockedName;
        _ownedPanel.SetActive(owned);
        _conditionPanel.SetActive(!owned);
    }

    public void SetSelected(bool selected)
    {
        _selectedMark.SetActive(selected);
        // A selected card cannot be tapped again, so the event does not repeat for a choice
        // already made.
        _buttonSelect.Interactable = !selected;
    }

    public void SetEquipped(bool equipped) => _equippedMark.SetActive(equipped);

    /// <param name="level">Counted from 1.</param>
    public void SetLevel(int level) => _textLevel.Text = $"<size=25>{level}</size> LVL";

    public void SetCards(int owned, int needed) => _heroCardBar.ShowCards(_textCard, owned, needed);

    private void Select() => ActionSelectHero?.Invoke(HeroType);
}
