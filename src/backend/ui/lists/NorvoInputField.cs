namespace Norvo.UI.Utils;

/// <summary>Sits beside an input field and hears when its editing ends. It leaves the field's behaviour as it is.</summary>
public class NorvoInputField : Component
{
    protected override void OnStart() => Owner.Require<InputField>().EditEnded += OnEndEdit;

    protected virtual void OnEndEdit(string text) { }
}
