/*
 * Holds the roots of the living trees and decides when objects enter and leave. Adding registers a
 * root first and then refreshes its tree, which creates and enables the components. Requests to
 * destroy an object or remove a component wait in queues until DestroyDue carries them out.
 * Searches walk down from the roots and pass over inactive branches.
 */
using System.Runtime.InteropServices;

namespace Spinhold.Engine;

/// <summary>
/// The living objects: those of the current scene and those that survived a load. Searches see active ones only.
/// </summary>
public static class World
{
    /// <summary>
    /// The list gives the order of searches and the set a quick membership test; both must change
    /// together.
    /// </summary>
    private static readonly List<SceneObject> RootList = [];
    private static readonly HashSet<SceneObject> RootSet = [];
    private static readonly PriorityQueue<SceneObject, double> Doomed = new();
    private static readonly Queue<Component> Removed = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Brings a detached tree to life. Its components are created and enabled before this returns.</summary>
    public static SceneObject Add(SceneObject root)
    {
        // The root must be registered before the refresh, which asks Contains whether a parentless
        // object is active.
        AddRoot(root);
        SceneObject.Refresh(root);
        return root;
    }

    public static SceneObject? FindByName(string name) =>
        Search(RootList, name, static (node, name) => node.Name == name ? node : null);

    public static SceneObject? FindByTag(string tag) =>
        Search(RootList, tag, static (node, tag) => node.Tag == tag ? node : null);

    public static T? FindByType<T>() where T : class => Search(RootList, 0, static (node, _) => node.Get<T>());

    /// <summary>Fills <paramref name="into"/> when given, so that a search made every frame allocates nothing.</summary>
    public static List<SceneObject> FindAllByTag(string tag, List<SceneObject>? into = null)
    {
        into ??= [];
        into.Clear();
        Search(RootList, (tag, into), static (node, wanted) =>
        {
            // Returning null even on a match keeps the search going through the whole tree.
            if (node.Tag == wanted.tag) wanted.into.Add(node);
            return default(object);
        });
        return into;
    }

    /// <summary>
    /// Tree also yields inactive objects, hence the filter. Components that are switched off are
    /// still included.
    /// </summary>
    public static List<T> FindAllByType<T>() where T : class =>
        [.. RootList.SelectMany(root => root.Tree()).Where(node => node.IsActive)
            .SelectMany(node => node.Components.OfType<T>())];

    internal static bool Contains(SceneObject root) => RootSet.Contains(root);

    internal static void AddRoot(SceneObject root)
    {
        if (root.Parent is not null) throw new InvalidOperationException($"{root.Path} is not a root.");
        // A destroyed object, or one that is already a root, is passed over silently.
        if (!root.IsDestroyed && RootSet.Add(root)) RootList.Add(root);
    }

    internal static void AddAll(List<SceneObject> roots)
    {
        // All roots are registered and refreshed as one batch, so a component being created in the
        // first tree can already find active objects in the last.
        roots.ForEach(AddRoot);
        SceneObject.Refresh(CollectionsMarshal.AsSpan(roots));
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (RootSet.Remove(root)) RootList.Remove(root);
    }

    /// <summary>
    /// Ordered by due time: a delay of 2 asked for at time 10 falls due at 12. Asking twice is
    /// harmless, as the second DestroyNow returns at once.
    /// </summary>
    internal static void DestroyLater(SceneObject doomed, float delay) => Doomed.Enqueue(doomed, Clock.ExactTime + delay);

    internal static void RemoveLater(Component component) => Removed.Enqueue(component);

    internal static void DestroyDue()
    {
        while (Removed.TryDequeue(out var component))
        {
            // Finishing comes first, so the component is still on its object while its last hooks
            // run.
            component.Finish();
            component.Owner.Remove(component);
        }
        while (Doomed.TryPeek(out _, out var due) && due <= Clock.ExactTime) Doomed.Dequeue().DestroyNow();
    }

    internal static void Clear(bool survivorsToo)
    {
        // Searched anew each time, since an object may make another one as it goes.
        while (RootList.Find(root => survivorsToo || !root.SurvivesLoads) is { } root) root.DestroyNow();
        // After an ordinary scene load the queue stays, because survivors may still have delays
        // running.
        if (survivorsToo) Doomed.Clear();
    }

    private static TFound? Search<TWanted, TFound>(
        IReadOnlyList<SceneObject> nodes, TWanted wanted, Func<SceneObject, TWanted, TFound?> match) where TFound : class
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            // An inactive node ends its branch, since nothing below it can be active. A parent is
            // matched before its children.
            if (node.IsActive && (match(node, wanted) ?? Search(node.Children, wanted, match)) is { } found) return found;
        }
        return null;
    }
}
