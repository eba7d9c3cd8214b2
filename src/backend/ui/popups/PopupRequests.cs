namespace Norvo.UI;

/// <param name="BodyIsMarkup">Reads the body's tags. Text from outside then has to be escaped.</param>
public record struct PopupRequest(string? Title, string? Body, Action? OnOkAction = null, bool BodyIsMarkup = false);

public record struct YesNoPopupRequest(string? Title, string? Body, Action? OnYesAction = null, Action? OnNoAction = null);
