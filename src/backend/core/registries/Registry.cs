using System.Collections.ObjectModel;

namespace Norvo;

/// <summary>At most one object of each type, in order of registration.</summary>
internal sealed class Registry<TBase> : Collection<TBase> where TBase : class
{
    /// <summary>The entry of exactly this type; a subclass does not count.</summary>
    public T? Find<T>() where T : class, TBase
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].GetType() == typeof(T)) return (T)this[i];
        }
        return null;
    }

    /// <summary>Registers a new entry only after its set-up, so whatever the set-up asks for comes before it.</summary>
    public T FindOrCreate<T>(Action<TBase> setUp) where T : class, TBase, new()
    {
        if (Find<T>() is { } known) return known;

        var created = new T();
        setUp(created);
        Add(created);
        return created;
    }
}
