namespace Norvo.UI;

/// <summary>A question with a yes and a no button.</summary>
public sealed class YesNoPopup : Popup
{
    private Action? YesAction;
    private Action? NoAction;

    public void Setup(YesNoPopupRequest request) => (Title.Text, Body.Text, YesAction, NoAction) = request;

    public void OnYes() => Answer(YesAction);

    public void OnNo() => Answer(NoAction);
}
