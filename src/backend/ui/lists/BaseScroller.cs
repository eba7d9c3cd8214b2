namespace Norvo.Core;

/// <summary>
/// A list with one row per entry. It keeps every row it has made; its owner fills them in <see cref="OnSpawn"/>.
/// </summary>
public class BaseScroller : Component
{
    public SceneObject Root = null!;

    private readonly List<SceneObject> AllItems = [];

    /// <summary>A row has been shown for the entry of this index.</summary>
    public event Action<SceneObject, int>? OnSpawn;

    public Template? ItemPrefab { get; set; }

    public void SpawnItems(Template template, int count)
    {
        ItemPrefab = template;
        Clear();
        Resize(count);
    }

    public void Clear() => AllItems.ForEach(row => row.SetActive(false));

    public void Resize(int count)
    {
        for (var index = 0; index < count; index++)
        {
            if (index < AllItems.Count) AllItems[index].SetActive(true);
            else AllItems.Add(ItemPrefab!.Instantiate(Root));
            OnItemSpawn(AllItems[index], index);
        }
    }

    protected virtual void OnItemSpawn(SceneObject row, int index) => OnSpawn?.Invoke(row, index);
}
