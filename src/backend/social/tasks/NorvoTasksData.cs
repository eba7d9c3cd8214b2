namespace Norvo;

/// <summary>A table of tasks, as the backend keeps it.</summary>
public abstract class NorvoTasksData<T>
{
    public bool AutomaticReward;

    public abstract List<T> GetTasks();

    public virtual void Add(T task) => GetTasks().Add(task);

    public virtual void Remove(T task) => GetTasks().Remove(task);

    /// <summary>Replaces the tasks by a new, empty list.</summary>
    public abstract List<T> NewInstance();
}
