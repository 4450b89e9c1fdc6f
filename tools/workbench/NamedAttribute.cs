using System.Reflection;

namespace Holvane.Workbench;

/// <summary>Enters a static method in one of the workbench's registries, so that adding to one takes a single file.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal abstract class NamedAttribute(string name) : Attribute
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public string Name => name;

    protected static SortedDictionary<string, Action<TArgument>> Marked<TMark, TArgument>() where TMark : NamedAttribute => new(
        typeof(TMark).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => method.IsDefined(typeof(TMark)))
            .ToDictionary(method => method.GetCustomAttribute<TMark>()!.Name,
                method => method.CreateDelegate<Action<TArgument>>()),
        StringComparer.Ordinal);
}
