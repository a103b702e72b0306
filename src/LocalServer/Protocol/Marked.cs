using System.Reflection;

namespace Lanternfall.LocalServer.Protocol;

/// <summary>Finds the static methods that carry an attribute, so that a feature joins in without a central list.</summary>
public static class Marked
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>In the order of their classes' full names, which is the same in every build.</summary>
    public static IReadOnlyList<(TMark Mark, TMethod Method)> Methods<TMark, TMethod>()
        where TMark : Attribute
        where TMethod : Delegate =>
    [
        .. from type in typeof(Marked).Assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
           from method in type.GetMethods(Statics)
           from mark in method.GetCustomAttributes<TMark>()
           select (mark, method.CreateDelegate<TMethod>()),
    ];
}
