/*
 * Plays the claim of a quest card as one routine: particles, payment into the bonus or the level,
 * then closing the card. The quest itself is claimed through the quest manager partway through,
 * and the bar's figures are worked out around that call. _blockInput covers the popup meanwhile
 * and doubles as the flag that keeps a second claim from starting.
 */
namespace Tarvolin.Game.Economy.Quest;

public sealed partial class DailyQuestPopup
{
    private ParticleGraphic _particle = null!;
    private Node _blockInput = null!;
    private Routine? _claim;

    public bool IsClaiming => _blockInput.ActiveSelf;

    public void ClaimQuest(QuestUI card)
    {
        if (IsClaiming)
            return;

        this.PostEvent(EventID.OnSound, SoundInstances.COLLECT_GOLD);
        _claim = Scheduler.Run(Claim(card), Segment.RealTime, Node);
    }

    private IEnumerable<Wait> Claim(QuestUI card)
    {
        _blockInput.SetActive(true);
        _particle.Node.Position = card.ClaimPosition;
        _particle.Particles.Play();

        // Decided before the claim, which may change the level. A required experience of 0 means
        // that no level is left to fill.
        var goesToBonus = Pass.isCooldown || Pass.GetRequiredExp(Pass.saveData.level) == 0;
        foreach (var wait in goesToBonus ? PayIntoBonus(card) : PayIntoLevel(card))
            yield return wait;
        yield return Wait.Seconds(0.1f);

        card.Close();
        yield return Wait.Seconds(0.5f);
        EndClaim();
    }

    private static IEnumerable<Wait> PayIntoBonus(QuestUI card)
    {
        Quests.ClaimQuest(card.id);
        yield return Wait.Seconds(1.5f);
    }

    private IEnumerable<Wait> PayIntoLevel(QuestUI card)
    {
        var season = Pass.saveData;
        var (from, to, need) = (season.exp, season.exp.AddSaturating(card.quest.exp), Pass.GetRequiredExp(season.level));
        yield return Wait.Seconds(0.3f);

        // With 40 points, a quest of 30 and 100 needed, the quest is claimed at once and the bar
        // runs from 40 to 70.
        if (to < need)
        {
            Quests.ClaimQuest(card.id);
            yield return _qProgressBar.Run(from, to, need);
            yield break;
        }

        // With 80 points and a quest of 50, the bar first fills from 80 to 100. Only then is the
        // quest claimed, so the level does not change before the bar is full. The Min keeps the
        // run from going backwards if the points already exceed the need.
        yield return _qProgressBar.Run(Math.Min(from, need), need, need);
        Quests.ClaimQuest(card.id);
        _qProgressBar.ShowPass();
        _qProgressBar.Celebrate();
        // The experience and the need are read again here, after the claim. At the last level the
        // bar stays at MAX.
        if (!Pass.isMaxlevel)
            yield return _qProgressBar.Run(0, season.exp, Pass.GetRequiredExp(season.level));
    }

    private void EndClaim()
    {
        _claim?.Stop();
        _blockInput.SetActive(false);
        UpdateBothProgressBar();
        UpdateBadges();
    }
}
