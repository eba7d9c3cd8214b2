namespace Norvo.UI;

/// <summary>A window that is a list of tasks, and has nothing to show when they can't be read.</summary>
public abstract class TasksWindow : Component
{
    public TasksScroller Scroller = null!;

    protected void CloseWithError(SimpleError error)
    {
        new PopupViewer().ShowFabError(error);
        Owner.SetActive(false);
    }
}
