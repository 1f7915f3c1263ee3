using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvolin.Tests;

public sealed class RuntimeTests
{
    [Fact]
    public void Two_runtimes_side_by_side_share_nothing()
    {
        using var first = new ScriptedPlayer().WithoutTutorial().Start();
        var (bus, coins) = (EventDispatcher.Instance, CurrencyManager.GetCurrency(CurrencyType.Coin));
        CurrencyManager.AddCurrency(CurrencyType.Coin, 500, null);
        GameManager.SetTimeScale(3, true);

        using var second = new ScriptedPlayer().WithoutTutorial().Start();
        Assert.NotSame(bus, EventDispatcher.Instance);
        Assert.Equal((coins, 1f), (CurrencyManager.GetCurrency(CurrencyType.Coin), Time.Scale));

        first.Step();
        Assert.Same(bus, EventDispatcher.Instance);
        Assert.Equal((coins + 500, 3f), (CurrencyManager.GetCurrency(CurrencyType.Coin), Time.Scale));
    }

    [Fact]
    public void The_game_has_no_mutable_static_field()
    {
        var mutable =
            from type in typeof(TarvolinGame).Assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && (!field.IsInitOnly || IsGrowable(field.FieldType))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(mutable);

        static bool IsGrowable(Type type) => type is { IsClass: true, Namespace: "System.Collections.Generic" } && type.IsAssignableTo(typeof(IEnumerable));
    }
}
