/*
 * Searches both game assemblies by reflection and fails with the names of static fields that could
 * carry state from one run into the next.
 */
using System.Reflection;

namespace Lanternfall.Game.Screens.Tests;

public sealed class HouseRuleTests
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void No_class_wide_value_of_the_game_can_outlive_its_run()
    {
        // Constants pass, and types with '<' in their full name are left out.
        var mutable =
            from assembly in (Assembly[])[typeof(KX_GlobalData).Assembly, typeof(GameClient).Assembly]
            from type in assembly.GetTypes()
            where !type.FullName!.Contains('<')
            from field in type.GetFields(Declared | BindingFlags.Static)
            where !field.IsLiteral && (!field.IsInitOnly || IsSharedObject(field.FieldType))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(mutable);
    }

    /// <summary>
    /// A readonly field of such a type still counts, because only the reference is fixed, not the
    /// object behind it.
    /// </summary>
    static bool IsSharedObject(Type type) => type.IsAssignableTo(typeof(ISceneObject));
}
