namespace Norvo.Core;

/// <summary>A row of a recycling list. It is reused for other items, so it sets everything it shows each time.</summary>
public interface IScrollableItem<in T>
{
    void Display(T item);
}
