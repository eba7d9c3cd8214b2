namespace Norvo.UI;

/// <summary>A title and a message that the player answers.</summary>
public abstract class Popup : Component
{
    public Label Title = null!;
    public Label Body = null!;

    // Closes first, so that an action may open the same popup with the next message.
    protected void Answer(Action? action)
    {
        Owner.SetActive(false);
        action?.Invoke();
    }
}
