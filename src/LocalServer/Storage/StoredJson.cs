using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Lanternfall.LocalServer.Storage;

/// <summary>How objects are stored: every public auto-property, with or without a setter, and nothing that is computed.</summary>
static class StoredJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepAutoProperties, NameSubclasses } },
    };

    static void KeepAutoProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.Namespace?.StartsWith(nameof(Lanternfall)) != true) return;

        foreach (var property in type.Properties.ToList())
        {
            var member = (MemberInfo)property.AttributeProvider!;
            var field = member.DeclaringType!.GetField(
                $"<{member.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
            if (field is null) type.Properties.Remove(property);
            else property.Set ??= field.SetValue;
        }
    }

    /// <summary>A property of an abstract class is stored with the name of the class that it really holds.</summary>
    static void NameSubclasses(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || !type.Type.IsAbstract) return;

        type.PolymorphismOptions = new JsonPolymorphismOptions();
        foreach (var subclass in type.Type.Assembly.GetTypes().Where(each => !each.IsAbstract && each.IsSubclassOf(type.Type)))
        {
            type.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(subclass, subclass.Name));
        }
    }
}
