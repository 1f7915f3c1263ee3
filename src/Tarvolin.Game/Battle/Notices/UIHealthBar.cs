/*
 * Binds a pooled bar to one fighter, redraws it whenever health, maximum health or defence
 * changes, and lets go when the fighter dies or is deactivated. SetCharacter and OnDespawn must
 * subscribe and unsubscribe the same handlers, or a pooled bar would go on reacting to its old
 * fighter.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Follows a fighter's health and defence until it dies or leaves, and then goes back to the pool.</summary>
public sealed partial class UIHealthBar : Component
{
    private BaseCharacter? _character;

    public void SetCharacter(BaseCharacter character)
    {
        _character = character;
        Refresh(default);
        character.OnMaxHealthChanged += Refresh;
        character.OnHealthChanged += Refresh;
        character.OnDefChanged += Refresh;
        character.OnDie += OnDespawn;
        character.OnDeactive += OnDespawn;
    }

    public void OnDespawn()
    {
        // Two events lead here, and one death can raise both; the second call finds no character
        // and stops.
        if (_character is null)
            return;

        _character.OnMaxHealthChanged -= Refresh;
        _character.OnHealthChanged -= Refresh;
        _character.OnDefChanged -= Refresh;
        _character.OnDie -= OnDespawn;
        _character.OnDeactive -= OnDespawn;
        _character = null;
        ThePool.Despawn(Node);
        Node.SetParent(null);
    }

    /// <summary>
    /// Rounding up keeps a fighter with 0.2 health from showing 0.
    /// </summary>
    private static string Printed(BigNumber amount) => amount < 1000 ? $"{amount.CeilToInt()}" : amount.ToString2();

    private void Refresh(BigNumber _)
    {
        if (_character?.Stats is not { } stats)
            return;

        // The check avoids dividing by a zero maximum, and the cap holds the bar at full when
        // health exceeds it.
        _healthBar.FillAmount = stats.MaxHealth > 0 ? Math.Min((stats.Health / stats.MaxHealth).ToFloat(), 1) : 0;
        _textHealth.Text = Printed(stats.Health);
        ShowArmor(stats.Defend > 0);
        _textArmor.Text = Printed(stats.Defend);
    }
}
