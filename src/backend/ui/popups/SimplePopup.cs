namespace Norvo.UI;

/// <summary>A message with an OK button.</summary>
public sealed class SimplePopup : Popup
{
    private Action? CurrentAction;

    public void Setup(PopupRequest request) => (Title.Text, Body.Text, CurrentAction, Body.UsesMarkup) = request;

    public void OnOk() => Answer(CurrentAction);
}
