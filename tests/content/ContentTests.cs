/*
 * Walks the shipped library and reports what is missing by name. EveryComponent supplies the
 * components of the library's objects and scenes, widened by WithNestedTemplates to templates
 * reached only through wired references. The tests then ask three things of the content: that
 * paths built from enum and data names resolve, that wired members are filled, and that animation
 * events find a listener.
 */
using System.Collections;
using System.Reflection;
using Holvane.Content;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Tests.Content;

/// <summary>Checks everything the game ships as a whole, so that a broken reference fails here and not for a player.</summary>
public class ContentTests
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static ResourceLibrary Library => GameContent.Library;

    private static IEnumerable<Component> EveryComponent => Library.Paths.Select(Library.Find<SceneObject>).OfType<SceneObject>()
        .Concat(Library.Scenes.Select(scene => scene.Tree))
        .SelectMany(WithNestedTemplates);

    [Fact]
    public void Every_resource_that_the_rules_ask_for_is_there()
    {
        using var game = new HeadlessGame();
        // The paths come from enum names and weapon ids, so a new value needs its resource under
        // the same name: a new EEnemyType member X needs Prefabs/Models/X. Panel kinds up to and
        // including SettingPanel are not asked for.
        string[] templates =
        [
            .. Enum.GetValues<UIPanelType>().Where(kind => kind > UIPanelType.SettingPanel).Select(kind => $"Prefabs/UI/{kind}"),
            .. Enum.GetNames<EEnemyType>().Concat(["Weapon", "奖杯", "轰炸机", "Bat", "信封", "气球"])
            .Select(name => $"Prefabs/Models/{name}"),
            .. Enum.GetNames<EParticleType>().Select(name => $"Prefabs/Particle/{name}"),
            .. DataManager.Instance.list_WeaponData.Select(weapon => $"Prefabs/Weapons/{weapon.Id}"),
        ];
        Assert.All(templates, path => Assert.NotNull(Library.Find<SceneObject>(path)));
        Assert.All(Enum.GetNames<AudioType>(), name => Assert.NotNull(Library.Find<AudioClip>($"Audio/{name}")));
        Assert.All(EveryComponent.OfType<mTextAdd>(), label => Assert.NotEmpty(DataManager.Instance.GetLocalText(label.m_key)));
    }

    [Fact]
    public void Every_wired_reference_is_filled()
    {
        // A collection fails when it is empty or holds a null, so a wired list may not be left
        // empty on purpose. One null among three items reports the member once.
        var unfilled =
            from component in EveryComponent
            from member in WiredMembers(component)
            where member.Value is null || member.Value is ICollection items
                && (items.Count == 0 || items.Cast<object?>().Contains(null))
            select $"{component}: {component.GetType().Name}.{member.Name}";
        Assert.Empty(unfilled);
    }

    [Fact]
    public void Every_animation_event_is_heard()
    {
        // One listening component is enough, but it must sit on the animator's own object; those
        // on children or parents do not count.
        var unheard =
            from animator in EveryComponent.OfType<Animator>()
            from state in animator.Graph.States
            from clipEvent in state.Clip.Events
            where !animator.Owner.Components.Any(clipEvent.IsHeardBy)
            select $"{animator}: {state.Name} calls {clipEvent.Operation}";
        Assert.Empty(unheard);
    }

    /// <summary>A tree's components, and those of the templates that it alone refers to, such as a gun's bullet.</summary>
    private static IEnumerable<Component> WithNestedTemplates(SceneObject tree)
    {
        var components = tree.AllBelow<Component>(includeOff: true);
        // Having no parent marks a template, since parts inside a tree have one. Only members that
        // hold a single SceneObject are followed, not lists. Leaving out the tree itself stops
        // endless recursion on a self-reference; templates must not refer to each other in a ring.
        var nested = components.SelectMany(WiredMembers).Select(member => member.Value).OfType<SceneObject>()
            .Where(other => other != tree && other.Transform.Parent is null);
        return components.Concat(nested.Distinct().SelectMany(WithNestedTemplates));
    }

    /// <summary>
    /// Reflection does not return private members declared in a base class, so those go unchecked.
    /// The cast allows the attribute on fields and properties only.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> WiredMembers(Component component) =>
        component.GetType().GetMembers(Members).Where(member => member.IsDefined(typeof(WiredAttribute))).Select(member =>
            (member.Name, member is FieldInfo field ? field.GetValue(component) : ((PropertyInfo)member).GetValue(component)));
}
