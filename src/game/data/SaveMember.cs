using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;

namespace Holvane.Game.Data;

/// <summary>
/// A member of a record that the save holds, found as the serializer finds it: every public field and every public property
/// of an instance. Whatever is added to the save is found here with no further word, so no copy or watch can leave it out:
/// the code that copies and watches the save is written from <see cref="Shape"/>, and refuses to run once that has changed.
/// </summary>
internal sealed class SaveMember
{
    private readonly MemberInfo member;

    private SaveMember(FieldInfo member) => (this.member, Name, Type) = (member, member.Name, member.FieldType);

    private SaveMember(PropertyInfo member) => (this.member, Name, Type) = (member, member.Name, member.PropertyType);

    public string Name { get; }
    public Type Type { get; }

    public bool IsSavedAtOnce => member.IsDefined(typeof(SavedAtOnceAttribute));

    /// <exception cref="NotSupportedException">A property cannot be set, so a copy could not hold what the file would.</exception>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = IOHelper.KeptWhole)]
    public static SaveMember[] Of(Type record)
    {
        var fields = record.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(member => new SaveMember(member));
        var properties = record.GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(member =>
            member.GetIndexParameters().Length == 0 && member.SetMethod is { IsPublic: true }
                ? new SaveMember(member)
                : throw new NotSupportedException($"{record.Name}.{member.Name} is saved but cannot be set."));
        return [.. fields, .. properties];
    }

    /// <summary>Numbers, switches, dates, kinds and texts: a copy of the value is the value.</summary>
    public static bool IsUnchanging(Type type) =>
        type == typeof(string) || type.IsPrimitive || type.IsEnum || type == typeof(DateTime)
        || Nullable.GetUnderlyingType(type) is { } inner && IsUnchanging(inner);

    /// <summary>A type of the game's own that is saved member by member, as opposed to a value, a list or a map.</summary>
    public static bool IsRecord(Type type) =>
        type.Assembly == typeof(SaveData).Assembly && !type.IsGenericType && !IsUnchanging(type);

    /// <summary>
    /// Every record that the save holds, starting from <paramref name="root"/>, with its members and their types, a line a
    /// member: all that the code which copies and watches the save depends on.
    /// </summary>
    public static string Shape(Type root)
    {
        var text = new StringBuilder();
        var seen = new HashSet<Type>();
        Visit(root);
        return text.ToString();

        void Visit(Type type)
        {
            if (!seen.Add(type) || IsUnchanging(type))
                return;
            foreach (var argument in type.GetGenericArguments())
                Visit(argument);
            if (!IsRecord(type))
                return;

            var members = Of(type);
            text.Append(CodeName(type)).Append('\n');
            foreach (var member in members)
            {
                text.Append("    ").Append(member.Name).Append(": ").Append(CodeName(member.Type))
                    .Append(member.IsSavedAtOnce ? " [SavedAtOnce]\n" : "\n");
            }

            foreach (var member in members)
                Visit(member.Type);
        }
    }

    /// <summary>The type as C# writes it, every namespace spelled out.</summary>
    public static string CodeName(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return CodeName(inner) + "?";
        if (KeywordFor(type) is { } keyword)
            return keyword;

        var name = "global::" + (type.IsNested ? CodeName(type.DeclaringType!)[8..] + "." : type.Namespace + ".") + type.Name;
        if (!type.IsGenericType)
            return name;
        return name[..name.IndexOf('`')] + "<" + string.Join(", ", type.GetGenericArguments().Select(CodeName)) + ">";
    }

    private static string? KeywordFor(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => null,
        TypeCode.Boolean => "bool",
        TypeCode.Char => "char",
        TypeCode.SByte => "sbyte",
        TypeCode.Byte => "byte",
        TypeCode.Int16 => "short",
        TypeCode.UInt16 => "ushort",
        TypeCode.Int32 => "int",
        TypeCode.UInt32 => "uint",
        TypeCode.Int64 => "long",
        TypeCode.UInt64 => "ulong",
        TypeCode.Single => "float",
        TypeCode.Double => "double",
        TypeCode.Decimal => "decimal",
        TypeCode.String => "string",
        _ => type == typeof(object) ? "object" : null,
    };
}
