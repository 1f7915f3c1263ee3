namespace Tarvolin.Game.Level;

/// <summary>Eats as many balls as its number says, and is gone.</summary>
public sealed partial class DecreaseGate : BaseGate
{
    public override void InitStats() => Label.Text = $"-{Amount}";

    public override void ActiveGate(PhysicsBall ball)
    {
        ball.Node.SetActive(false);
        if (--Amount <= 0)
        {
            Vanish();
            return;
        }

        InitStats();
        Pop();
    }
}
