using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Holvane.Game.Data;

/// <summary>
/// A member of a record that the save holds, found as the serializer finds it: every public asField and every public asProperty
/// of an instance. Whatever is added to the save is found here with no further word, so no copy or watch can leave it out.
/// </summary>
internal sealed class SaveMember
{
    private readonly FieldInfo? asField;
    private readonly PropertyInfo? asProperty;

    private SaveMember(FieldInfo member) => (asField, Name, Type) = (member, member.Name, member.FieldType);

    private SaveMember(PropertyInfo member) => (asProperty, Name, Type) = (member, member.Name, member.PropertyType);

    public string Name { get; }
    public Type Type { get; }

    public bool IsSavedAtOnce => ((MemberInfo?)asField ?? asProperty!).IsDefined(typeof(SavedAtOnceAttribute));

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

    public object? Get(object owner) => asField is not null ? asField.GetValue(owner) : asProperty!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (asField is not null)
            asField.SetValue(owner, value);
        else
            asProperty!.SetValue(owner, value);
    }
}
