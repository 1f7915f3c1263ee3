namespace Tarvolin.Game.Progression;

/// <summary>Presents a hero who has joined. Heroes who join together are presented one after the other.</summary>
public sealed partial class HeroUnlockPopup : SingletonPopup<HeroUnlockPopup>
{
    private readonly Queue<HeroData> _waiting = [];

    public void Show(HeroData hero)
    {
        if (IsShowed)
        {
            _waiting.Enqueue(hero);
            return;
        }

        Show();
        Present(hero);
    }

    private void Continue()
    {
        if (_waiting.TryDequeue(out var next))
            Present(next);
        else
            OnCloseClick();
    }
}
