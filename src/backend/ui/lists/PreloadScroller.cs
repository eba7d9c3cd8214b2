namespace Norvo.Core;

public enum ScrollerSide { VERTICAL, HORISONTAL, NONE }

/// <summary>
/// A recycling list on a scroll view's object: a pool of rows that move from one end to the other as the view scrolls.
/// Nothing is recycled during a drag, so the pool should be about three times what the view shows.
/// </summary>
public abstract class PreloadScroller<T> : Component, IDragHandler
{
    public SceneObject Root = null!;
    public int PoolCount;
    public ScrollerSide Direction;

    /// <summary>The rows in display order; the first shows the item at <see cref="PoolIndex"/>.</summary>
    public List<SceneObject> PoolItems { get; } = [];

    public List<T> List { get; private set; } = [];

    public Template? UIPrefab { get; private set; }

    public bool IsInited { get; private set; }

    public bool IsDragging { get; private set; }

    public int PoolIndex { get; protected set; }

    public ScrollView Scroll => field ??= Owner.Require<ScrollView>();

    public LineLayout Layout => field ??= Scroll.Content.Owner.Require<LineLayout>();

    /// <summary>The scroll position at which the next row is fetched.</summary>
    protected abstract float DeltaToPreload { get; }

    protected bool NeedToExtend => List.Count > PoolCount;

    /// <summary>The item for the row that <see cref="MoveNext"/> has just put at the end.</summary>
    protected virtual int RecycledIndex => PoolIndex + PoolCount - 1;

    public ScrollView GetScroll() => Scroll;

    public List<SceneObject> Spawn(Template template, IEnumerable<T> items)
    {
        List = [.. items];
        UIPrefab = template;
        Init(template);
        ResetSroll();
        for (var i = 0; i < Math.Min(PoolCount, List.Count); i++) Show(PoolItems[i], List[i]);
        return PoolItems;
    }

    public void HideAll() => PoolItems.ForEach(row => row.SetActive(false));

    /// <summary>Appends an item. A list that is full drops its oldest.</summary>
    public void PushNew(T item)
    {
        List.Add(item);
        if (!IsInited) return;
        if (NeedToExtend)
        {
            List.RemoveAt(0);
            Show(MoveRow(from: 0, to: PoolCount - 1), item);
        }
        else
        {
            Show(PoolItems[List.Count - 1], item);
        }
    }

    public void ResetSroll()
    {
        IsDragging = false;
        Scroll.Content.AnchoredPosition = Vector2.Zero;
        Scroll.StopMovement();
        SetPoolIndex(0);
    }

    public void MoveNext()
    {
        if (PoolIndex + PoolCount >= List.Count) return;
        SetPoolIndex(PoolIndex + 1);
        var row = MoveRow(from: 0, to: PoolCount - 1);
        Scroll.Offset -= Pitch(row);
        Show(row, List[RecycledIndex]);
    }

    public void MovePrev()
    {
        if (PoolIndex <= 0 || !NeedToExtend) return;
        SetPoolIndex(PoolIndex - 1);
        var row = MoveRow(from: PoolCount - 1, to: 0);
        Show(row, List[PoolIndex]);
        Scroll.Offset += Pitch(row);
    }

    public void OnScrollMove(Vector2 position)
    {
        if (!NeedToExtend || IsDragging || Direction == ScrollerSide.NONE) return;
        var vertical = Direction == ScrollerSide.VERTICAL;
        var travelled = (vertical ? 1 - position.Y : position.X) * Scroll.Range;
        var nextFrom = (vertical ? 1 - DeltaToPreload : DeltaToPreload) * Scroll.Range;
        var previousUpTo = Scroll.Range - nextFrom;

        // Only a row that is out of view moves, and never one that the next event would send straight back.
        nextFrom = MathF.Max(nextFrom, Pitch(PoolItems[0]));
        if (travelled >= nextFrom) MoveNext();
        else if (travelled <= previousUpTo && (travelled <= 0 || travelled + Pitch(PoolItems[^1]) < nextFrom - 1)) MovePrev();
    }

    public virtual void OnBeginDrag(PointerEvent pointer) => IsDragging = true;

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        // A drag that stopped at the pool's end leaves no movement that would fetch the rows beyond.
        OnScrollMove(Scroll.NormalizedPosition);
    }

    protected override void OnDisable() => IsDragging = false;

    protected override void OnDestroy()
    {
        if (IsInited) Scroll.Scrolled -= OnScrollMove;
    }

    private static void Show(SceneObject row, T item)
    {
        row.SetActive(true);
        row.Get<IScrollableItem<T>>()?.Display(item);
    }

    private void Init(Template template)
    {
        if (!IsInited) Scroll.Scrolled += OnScrollMove;
        IsInited = true;
        while (PoolItems.Count < PoolCount) PoolItems.Add(template.Instantiate(Root));
        PoolCount = PoolItems.Count;
        HideAll();
    }

    private void SetPoolIndex(int index)
    {
        PoolIndex = index;
        var pitch = NeedToExtend && IsInited ? Pitch(PoolItems[0]) : 0;
        Scroll.UnseenBefore = pitch * index;
        Scroll.UnseenAfter = pitch * (List.Count - PoolCount - index);
    }

    private SceneObject MoveRow(int from, int to)
    {
        var row = PoolItems[from];
        PoolItems.RemoveAt(from);
        PoolItems.Insert(to, row);
        if (to == 0) row.MoveToFirstSibling();
        else row.MoveToLastSibling();
        return row;
    }

    private float Pitch(SceneObject row) => row.Rect.Size[(int)Scroll.Axis] + Layout.Spacing;
}
