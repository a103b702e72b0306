using System.Linq.Expressions;
using System.Reflection;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// An index of the database over fields of one stored class, read out of each document as it is stored, so that
/// <see cref="Records"/> can find objects by those fields without reading the others. Declare one as a static readonly field
/// of the class; the database makes it when it opens. A field is found in the document under its property's own name.
/// </summary>
public abstract class StoredIndex
{
    private protected StoredIndex(Type type, IReadOnlyList<string> paths, string? taken)
    {
        Type = type;
        Kind = Records.KindOf(type);
        Paths = paths;
        Taken = taken;
    }

    /// <summary>The class of the objects that it covers.</summary>
    public Type Type { get; }

    /// <summary>The kind of the documents that it covers.</summary>
    public string Kind { get; }

    /// <summary>Where each field lies in a document, as JSON paths such as "$.World".</summary>
    public IReadOnlyList<string> Paths { get; }

    /// <summary>Its name in the database, by which SQLite also names it when a change would break it.</summary>
    public string Name => $"{Kind}: {string.Join(", ", Paths)}";

    /// <summary>For a unique index, the refusal of a change that would give two objects the same fields; otherwise null.</summary>
    public string? Taken { get; }

    /// <summary>Every index that a class declares.</summary>
    internal static IReadOnlyList<StoredIndex> Declared { get; } =
    [
        .. from type in typeof(StoredIndex).Assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where field.IsInitOnly && field.FieldType.IsSubclassOf(typeof(StoredIndex))
           select (StoredIndex)field.GetValue(null)!,
    ];
}

/// <inheritdoc/>
/// <param name="taken">Makes the index unique: the refusal of a change that would give two objects the same fields.</param>
public sealed class StoredIndex<T>(string? taken, params Expression<Func<T, object?>>[] fields)
    : StoredIndex(typeof(T), [.. fields.Select(PathOf)], taken)
    where T : class
{
    public StoredIndex(params Expression<Func<T, object?>>[] fields)
        : this(null, fields)
    {
    }

    /// <summary>"$.Letter.FromUID" for <c>posted => posted.Letter.FromUID</c>.</summary>
    static string PathOf(Expression<Func<T, object?>> field)
    {
        List<string> names = [];
        var part = field.Body is UnaryExpression { NodeType: ExpressionType.Convert } boxed ? boxed.Operand : field.Body;
        for (; part is MemberExpression member; part = member.Expression) names.Insert(0, member.Member.Name);
        return part is ParameterExpression && names.Count > 0
            ? string.Join('.', ["$", .. names])
            : throw new ArgumentException($"An index reads stored properties, not {field.Body}.", nameof(fields));
    }
}
