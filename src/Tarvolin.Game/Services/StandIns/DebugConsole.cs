/*
 * Turns any object's public members into test controls by reflection. AddOptions makes a field for
 * each whole-number property and a button for each method, and remembers the fields in _numbers; a
 * click writes them back before it runs the method.
 */
using System.Reflection;

namespace Tarvolin.Game.Services;

/// <summary>A small button over every screen that opens the testers' options.</summary>
public sealed partial class DebugConsole : PersistentSingleton<DebugConsole>, IDebugConsole
{
    private readonly List<(object Container, PropertyInfo Number, TextField Field)> _numbers = [];

    public void AddOptions(object container)
    {
        var members = container.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        foreach (var member in members.OrderBy(member => member.MetadataToken))
        {
            // Properties of other types match neither branch and are skipped. IsSpecialName keeps
            // property accessors from becoming buttons.
            if (member is PropertyInfo number && number.GetValue(container) is int value)
                _numbers.Add((container, number, AddField(Words(number.Name), $"{value}")));
            else if (member is MethodInfo { IsSpecialName: false } method)
                AddButton(Words(method.Name), () => Invoke(method.CreateDelegate<Action>(container)));
        }
    }

    /// <summary>
    /// Splits at capitals after the first letter: "AddCoins" becomes "Add coins".
    /// </summary>
    private static string Words(string name) =>
        string.Concat(name.Select((letter, at) => at > 0 && char.IsUpper(letter) ? $" {char.ToLowerInvariant(letter)}" : $"{letter}"));

    private void Invoke(Action option)
    {
        // Writes the fields of all containers, not just the clicked one's, so the option sees what
        // is typed now. Empty or unreadable text counts as 0.
        foreach (var (container, number, field) in _numbers)
            number.SetValue(container, int.TryParse(field.Text, out var value) ? value : 0);
        option();
    }
}
