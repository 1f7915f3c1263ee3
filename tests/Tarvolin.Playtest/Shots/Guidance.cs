using Tarvolin.Game.Screens.Tutorial;

namespace Tarvolin.Playtest;

/// <summary>Tells where the tutorial's pointer or words hide what they point at, its words or the controls beside it.</summary>
internal static class Guidance
{
    public static IEnumerable<string> Overlaps(ScriptedPlayer player)
    {
        foreach (var pointer in player.All<TutorPointer>())
        {
            if (pointer.Target is not { } target || !target.IsAlive())
                continue;

            var kind = pointer.GetType().Name.Replace("Tutor", "").ToLowerInvariant();
            if (pointer.PointerArea is { } drawn && Clearance.Covered(drawn, pointer.KeptClear(forPointer: true)) is > 0 and var hidden)
                yield return $"the {kind} hides {hidden:0} px² of {target.Path} and what is beside it";
            if (pointer.TipArea is { } words && Clearance.Covered(words, pointer.KeptClear(forPointer: false)) is > 0 and var covered)
                yield return $"the words of the {kind} hide {covered:0} px² of {target.Path} and what is beside it";
        }
    }

    /// <summary>Words elsewhere on the screen under the hero's words, which they avoid as they can but may not always.</summary>
    public static IEnumerable<string> WordsUnder(ScriptedPlayer player)
    {
        foreach (var pointer in player.All<TutorPointer>())
        {
            if (pointer is not { Target: { } target, TipArea: { } tip } || !target.IsAlive())
                continue;

            var under = Clearance.WordsAround(target, pointer.Node, anyWords: true).Where(label => label.TextBounds.Overlaps(tip)).ToList();
            if (under.Count > 0)
                yield return $"the hero's words at {target.Path} lie over {string.Join(", ", under.Select(label => $"\"{label.Text}\""))}";
        }
    }
}
